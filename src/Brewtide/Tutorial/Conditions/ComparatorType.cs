/*
 * Says how several results are joined: all must hold, or one suffices.
 */
namespace Brewtide.Tutorial;

public enum ComparatorType
{
    And = 1,
    Or = 2,
}
