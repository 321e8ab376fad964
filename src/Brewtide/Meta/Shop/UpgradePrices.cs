using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>What the next step of an upgrade costs, and whether the player can take it.</summary>
internal static class UpgradePrices
{
    /// <summary>The requirements are met, and the whole coins and gems of the price are there.</summary>
    public static bool CanBuyLevel(this ShopUpgradeItem item, int level) => item.CanUpgradeToLevel(level)
        && PlayerSaveData.Instance.CurrentCoins >= (int)item.UpgradePriceForLevel(level)
        && PlayerSaveData.Instance.CurrentGems >= (int)item.UpgradeGemsForLevel(level);

    /// <summary>The next level, or the next pack of a boon; nothing for what cannot go higher.</summary>
    public static (float Coins, float Gems) NextPrice(this ShopUpgradeItem item)
    {
        var level = item.specialType == SpecialShopItemType.Boon ? 1 : item.SavedLevel + 1;
        return level > item.maxLevel ? default : (item.UpgradePriceForLevel(level), item.UpgradeGemsForLevel(level));
    }

    public static (float Coins, float Gems) NextPrice(this ShopUpgradeItemGroup group) =>
        (group.children.Sum(child => child.NextPrice().Coins), group.children.Sum(child => child.NextPrice().Gems));

    public static bool IsAffordable(this (float Coins, float Gems) price) =>
        PlayerSaveData.Instance.CurrentCoins >= price.Coins && PlayerSaveData.Instance.CurrentGems >= price.Gems;
}
