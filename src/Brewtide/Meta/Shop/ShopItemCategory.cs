namespace Brewtide.Meta;

/// <summary>The tabs of the upgrade shop.</summary>
public enum ShopItemCategory
{
    Items = 1,
    Venues = 2,
}
