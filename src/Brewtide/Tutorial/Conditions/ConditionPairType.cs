/*
 * Says how EventConditionPair compares a saved value with its level.
 */
namespace Brewtide.Tutorial;

public enum ConditionPairType
{
    Less = 1,
    Equal = 2,
    LessThanEqual = 3,
    Greater = 4,
    GreaterThanEqual = 6,
}
