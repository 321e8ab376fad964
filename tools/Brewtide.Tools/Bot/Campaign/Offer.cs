using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>The next level of an upgrade, or the next bag of a boon, and where in the shop it is found.</summary>
internal sealed record Offer(ShopUpgradeItem Item, ShopUpgradeItemGroup Row, bool IsVenues)
{
    public int Held => Save.LevelForKey(Item.key);

    public bool IsBoon => Item.specialType == SpecialShopItemType.Boon;

    public float Coins => Item.UpgradePriceForLevel(Level);

    public float Gems => Item.UpgradeGemsForLevel(Level);

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    private int Level => IsBoon ? 1 : Held + 1;

    /// <summary>What the shop has for the stations, and for the newest venue.</summary>
    public static IEnumerable<Offer> All() => Catalogs.ItemShop.upgradeGroups.SelectMany(row => In(row, isVenues: false))
        .Concat(In(Catalogs.VenueShop.upgradeGroups[Save.GetUnlockedVenuesCount() - 1], isVenues: true))
        .Where(offer => offer.Level <= offer.Item.maxLevel
            && offer.Row.descriptor.CanUpgradeToLevel(1) && offer.Item.CanUpgradeToLevel(offer.Level));

    private static IEnumerable<Offer> In(ShopUpgradeItemGroup row, bool isVenues) =>
        row.children.DefaultIfEmpty(row.descriptor).Select(item => new Offer(item, row, isVenues));
}
