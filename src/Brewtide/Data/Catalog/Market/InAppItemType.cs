namespace Brewtide.Data;

/// <summary>Whether an offer of the older store is a promotion.</summary>
public enum InAppItemType
{
    Promo = 1,
    Regular = 2,
}
