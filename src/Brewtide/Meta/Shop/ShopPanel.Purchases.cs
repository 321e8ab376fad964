/*
 * Lets the upgrade panel price and buy upgrades from the open list. BuyKey takes the payment and
 * sets the level in the save; EndTransaction then writes the save, redraws the rows and tells
 * listeners, so it has to follow the purchase. Tutorial events mark the start, the purchase and
 * the end.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;
using static Brewtide.Data.ShopUpgradeItemGroup;

namespace Brewtide.Meta;

// The till. Prices are paid in whole coins and gems.
public sealed partial class ShopPanel : IShopPurchase
{
    public required AudioSource audioSource;
    public required AudioClip upgradeAudio;

    public event Action? Purchased;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void StartTransaction() => TutorialConditionEvent.Raise("SHOP_START_TRANSACTION");

    public bool CanBuyKey(string key, int level) => Listed(key).CanBuyLevel(level);

    /// <summary>
    /// The cast drops the fraction, 99.9 becoming 99, as CanBuyLevel does.
    /// </summary>
    public int PriceForKey(string key, int level) => (int)Listed(key).UpgradePriceForLevel(level);

    public void BuyKey(string key, int level, bool unlimited)
    {
        var item = Listed(key);
        // An unlimited item is charged at level 1 whatever level it reaches: going to 12 costs the
        // price of 1 but stores 12.
        var priceLevel = unlimited ? 1 : level;
        var coins = PriceForKey(key, priceLevel);
        Save.SpendCoins(coins);
        Save.IncrementStat("STATS_COINS_SPENT_UPGRADES", coins);
        Save.SpendGems((int)item.UpgradeGemsForLevel(priceLevel));
        Save.ChangeLevel(key, level);
        item.OnBuy(level);
        // Raised after the spending, so that listeners read the new balances.
        EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
        TutorialConditionEvent.Raise("DID_BUY_" + key);
    }

    public void EndTransaction()
    {
        audioSource.Clip = upgradeAudio;
        AudioManager.PlaySFX(audioSource);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        RefreshStoreItems();
        Purchased?.Invoke();
        TutorialConditionEvent.Raise("SHOP_END_TRANSACTION");
    }

    /// <summary>For developers: everything but boons goes to its highest level, free of charge.</summary>
    public void CheatBuyUpgrades()
    {
        // Both tabs are covered, whichever is open; a group gives its children, a single upgrade
        // its descriptor.
        var upgrades = shopItemList.upgradeGroups.Concat(venueItemList.upgradeGroups)
            .SelectMany(group => group.type == ShopUpgradeType.Group ? group.children : [group.descriptor])
            .Where(item => item.specialType != SpecialShopItemType.Boon);
        foreach (var item in upgrades)
        {
            Save.ChangeLevel(item.key, item.maxLevel);
        }

        LoadStoreItems();
    }
}
