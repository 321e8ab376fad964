/*
 * Decides whether an item carries a virtual price; data may give its number.
 */
namespace Vexlore.PlayFab;

public enum PromoItemType
{
    Real,
    Virtual,
}
