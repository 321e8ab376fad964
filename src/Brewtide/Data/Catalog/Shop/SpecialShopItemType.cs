namespace Brewtide.Data;

/// <summary>A boon is bought by the bagful, where everything else is bought by the level.</summary>
public enum SpecialShopItemType
{
    None = 0,
    Boon = 1,
}
