/*
 * Carries a purchase from the press to its result. StartPurchase mutes the screen, shows the
 * spinner and gives the platform two callbacks, PurchaseItem for success and ShowPurchaseModalFail
 * for failure. Both lead to a method that hides the spinner and opens a result screen. Ids are
 * looked up in the market first and among the loot packs second.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.Shell;
using Vexlore.UI;

namespace Brewtide.Meta;

/// <summary>Takes a real-money purchase to the platform, and its outcome to the result screen.</summary>
public sealed class PurchaseReceiver : Nimbit.Singleton<PurchaseReceiver>
{
    public MarketList marketList = Catalogs.Market;
    public SeasonalEventList _lootPackList = Catalogs.SeasonalEvents;

    /// <summary>Mutes the screen under the spinner. It is for the screen to wake when the result closes.</summary>
    public void StartPurchase(Frame screen, string productId)
    {
        screen.Interactable = false;
        LoadingIndicator.Existing?.ShowLoading();
        // The name is the market's, or else the loot pack's title; where no translation comes of
        // it, the platform gets the bare id.
        var nameKey = marketList.GetMarketDataForProductId(productId)?.localizedKey
            ?? (_lootPackList.GetLootPackForProductId(productId) is { } pack ? EventLootFrame.TitleKey(pack) : null);
        Services.Current.Purchases.Purchase(
            productId,
            nameKey.Translate() ?? productId,
            PurchaseItem,
            failure => ShowPurchaseModalFail(failure.ToString()));
    }

    public void PurchaseItem(string productId)
    {
        if (marketList.GetMarketDataForProductId(productId) is { } product)
        {
            ShowPurchaseModalSuccess(product.productID, product.type, product.quantity);
        }
        else if (_lootPackList.GetLootPackForProductId(productId) is not null)
        {
            // The loot pack is told by its id alone, so the quantity is just 0.
            ShowPurchaseModalSuccess(productId, MarketItemType.EventLoot, 0);
        }
        else
        {
            ShowPurchaseModalFail(nameof(PurchaseFailure.ProductUnavailable));
        }

        var save = PlayerSaveData.Instance;
        // The count is kept as text: a stored "4" is read as 4 and written back as "5".
        StringParse.TryInt(save.GetStringValueForKey(SaveKeys.PurchaseCount), out var purchases);
        save.SetStringValueForKey(SaveKeys.PurchaseCount, (purchases + 1).ToString(CultureInfo.InvariantCulture));
        // Saving comes after the count is raised, so that the new count is part of it.
        PlayerManager.Instance.Save(SaveDataType.AlwaysOnline);
        PlayerManager.Instance.SaveSessionData();
    }

    public void ShowPurchaseModalSuccess(string productId, MarketItemType type, int quantity)
    {
        LoadingIndicator.Existing?.HideLoading();
        BTFrameManager.Instance.ShowPurchaseSuccess(productId, type, quantity);
    }

    /// <summary>
    /// The reason is the name of a PurchaseFailure, as StartPurchase passes it. Names other than
    /// the two below, such as ProductUnavailable, get the general error.
    /// </summary>
    public void ShowPurchaseModalFail(string reason)
    {
        LoadingIndicator.Existing?.HideLoading();
        BTFrameManager.Instance.ShowPurchaseError(reason switch
        {
            nameof(PurchaseFailure.PurchasingUnavailable) => "PurchaseFrame.ErrorNoInternet",
            nameof(PurchaseFailure.UserCancelled) => "PurchaseFrame.ErrorCancelled",
            _ => "PurchaseFrame.ErrorException",
        });
    }

    protected override void OnCreate() => DestroyIfDuplicate();
}
