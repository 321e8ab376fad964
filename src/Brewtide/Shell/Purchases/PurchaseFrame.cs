/*
 * Credits a purchase to the save as soon as PurchaseSuccess is called, and remembers the amounts
 * and earlier balances in fields. PurchaseComplete, reached by the done button or the back key,
 * uses those fields only for the flying rewards, then closes the screen and announces it. The
 * goods therefore do not depend on how the screen is closed. PurchaseError grants nothing and
 * shows a failure text on the same screen.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Stations;
using Brewtide.UI;
using static Brewtide.Constants.Constants;

namespace Brewtide.Shell;

/// <summary>The result of a purchase. Opening it credits the goods; closing it sends them flying to the header.</summary>
public sealed class PurchaseFrame : ScalingFrame
{
    private const float BurstDepth = 0.1f;

    public required LocalizedLabel title;
    public required LocalizedLabel body;
    public required Node doneButton;
    public required Image picture;
    public required Sprite errorPicture;
    public required ParticleSystem confetti;
    public MarketList _marketList = Catalogs.Market;
    public SeasonalEventList _lootPackList = Catalogs.SeasonalEvents;

    /// <summary>
    /// Filled only by GrantBoosters, so for other purchases the loop in PurchaseComplete does
    /// nothing.
    /// </summary>
    private readonly Dictionary<BoosterEnum, int> boostersCountDict = [];
    private float coinCount;
    private int gemsCount;
    /// <summary>
    /// The balances from before the grant, from which the flying rewards start.
    /// </summary>
    private float currentCoinCount;
    private float currentGemsCount;
    private int frameCount;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <param name="productId">The full id of a loot pack, or the short id of anything from the market.</param>
    public void PurchaseSuccess(string productId, MarketItemType type, int quantity)
    {
        var amount = FormattedCoins(quantity);
        // Null when the market has no such product; the picture is then left as it is.
        var offer = _marketList.GetMarketDataForProductId(Balance.AddProductIdPrefix(productId));
        switch (type)
        {
            case MarketItemType.Coins:
                GrantCoins(quantity);
                Tell("PurchaseFrame.Purchase Coins Completed", "PurchaseFrame.SuccessCoins", amount);
                break;
            case MarketItemType.Gems:
                GrantGems(quantity);
                Tell("PurchaseFrame.Purchase Gems Completed", "PurchaseFrame.SuccessGems", amount, "0");
                break;
            // Loot packs are looked up by the id as given, without the prefix added for the
            // market.
            case MarketItemType.EventLoot when _lootPackList.GetLootPackForProductId(productId) is { } pack:
                GrantLoot(pack);
                Tell("PurchaseFrame.Purchase Completed", "PurchaseFrame.SuccessEvent");
                break;
            case MarketItemType.BoosterBundle when offer is BoosterBundleMarketData bundle:
                // For a bundle, the quantity is its gems; the boosters come from the bundle's own
                // data.
                GrantGems(quantity);
                GrantBoosters(bundle);
                Tell("PurchaseFrame.Purchase Completed", "PurchaseFrame.SuccessEvent");
                break;
        }

        // One save after the switch stores the balances, boosters and purchase marks together.
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        confetti.Play();
        if (offer is not null)
        {
            picture.Load(offer.image);
        }
    }

    /// <param name="failureReason">The key of a text.</param>
    public void PurchaseError(string failureReason)
    {
        (coinCount, gemsCount, currentCoinCount, currentGemsCount) = (0, 0, 0, 0);
        picture.Sprite = errorPicture;
        Tell("PurchaseFrame.ErrorTitle", failureReason);
    }

    /// <summary>
    /// The base is not called: the back key takes the same path as finishing, so the rewards still
    /// fly.
    /// </summary>
    public override void DidPressBack() => PurchaseComplete();

    public void PurchaseComplete()
    {
        var from = doneButton.Position + new Vector3(0, 0, BurstDepth);
        // Tells both flights whether they share the screen: a pack with 500 coins and 20 gems
        // gives 2, coins alone give 1.
        var currencies = coinCount > 0 && gemsCount > 0 ? 2 : 1;
        Rewards.FlyCoins(from, currentCoinCount, (int)coinCount, currencies);
        Rewards.FlyGems(from, currentGemsCount, gemsCount, currencies);
        Rewards.FlyGuests(from, frameCount);
        foreach (var (booster, count) in boostersCountDict.Where(pair => pair.Value > 0))
        {
            // The booster's number is an offset, so one with value 2 becomes
            // Booster_UnlimitedStock + 2. The booster entries of CurrencyType must keep the order
            // of BoosterEnum.
            var currency = CurrencyType.Booster_UnlimitedStock + (int)booster;
            BTCurrencySpawner.Existing?.SpawnBoosters(from, new CurrencyValueCount(count, 1), currency);
        }

        BTFrameManager.Instance.HideCurrent(animated: true);
        EventManager.Instance?.TriggerEvent(new PurchaseModalCloseEvent());
    }

    private void Tell(string titleKey, string bodyKey, params object?[] values)
    {
        title.Key = titleKey;
        body.Show(bodyKey, values);
    }

    /// <summary>
    /// The old balance is read before EarnCoins changes it: with 300 coins and 500 bought, the
    /// flight gets 300 and 500 while the save holds the new total. The fields are overwritten, not
    /// added to, so call this once per purchase.
    /// </summary>
    private void GrantCoins(int coins)
    {
        (coinCount, currentCoinCount) = (coins, Save.CurrentCoins);
        Save.EarnCoins(coins);
    }

    private void GrantGems(int gems)
    {
        (gemsCount, currentGemsCount) = (gems, Save.CurrentGems);
        Save.EarnGems(gems);
    }

    private void GrantLoot(SeasonalEventData pack)
    {
        // Marks the pack as bought in the save.
        Save.SetKeyValue(pack.purchasedKey, 1);
        GrantCoins(pack.eventLootCoins);
        GrantGems(pack.eventLootGems);
        // Raises a level once per key, so a guest listed twice goes up twice and counts twice in
        // frameCount.
        pack.guestKeys.ForEach(Save.RaiseGuestLevel);
        frameCount = pack.guestKeys.Count;
    }

    private void GrantBoosters(BoosterBundleMarketData bundle)
    {
        foreach (var (booster, qty) in bundle.boosters)
        {
            boostersCountDict[booster] = qty;
            Save.AddBooster(booster, qty);
        }

        // Only limited bundles leave a purchase mark in the save.
        if (bundle.isLimited)
        {
            Save.SetKeyValue(bundle.purchaseKey, 1);
        }

        EventManager.Instance?.TriggerEvent(new MarketBoosterBundlePurchasedEvent());
    }
}
