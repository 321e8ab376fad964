/*
 * Hosts the shop panel as a screen and handles leaving it, either back or over to the market for
 * coins or gems. Categories are passed straight to the panel, and while the screen is enabled a
 * tutorial event can narrow the panel's list. A purchase modal opened for this screen reaches the
 * two currency methods through ICurrencyButtons.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.UI;

/// <summary>The screen of the upgrade shop.</summary>
public sealed class ShopFrame : ScalingFrame, ICurrencyButtons
{
    public required ShopPanel panel;

    private static BTFrameManager Screens => BTFrameManager.Instance;

    public static void SaveShopData() => PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);

    public void SetCategory(ShopItemCategory category, int index) => panel.SetCategory(category, index);

    public override void DidPressBack()
    {
        // An open purchase modal takes the back press for itself, so that press closes it and the
        // shop stays.
        if (Scene.Find<ShopPurchaseModal>() is { } modal)
        {
            modal.CloseModal();
            return;
        }

        base.DidPressBack();
        Screens.HideCurrent(animated: true);
        Blur.Off();
        TutorialConditionEvent.Raise("DID_PRESS_SHOP_BACK");
    }

    public void DidPressCoins()
    {
        LeaveForMarket(MarketTabEnum.Coins);
        TutorialConditionEvent.Raise("DID_PRESS_SHOP_INAPP");
    }

    public void DidPressGems() => LeaveForMarket(MarketTabEnum.Gems);

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);

    protected override void OnDisable() =>
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);

    private static void LeaveForMarket(MarketTabEnum tab)
    {
        // HideCurrent acts on whichever screen is current, so the shop must go before the market
        // is shown.
        Screens.HideCurrent(animated: true);
        Screens.ShowMarket(tab);
    }

    private void DidReceiveTutorialAction(TutorialActionEvent e)
    {
        if (e.eventKey == "FilterShopList")
        {
            panel.UpdateFilterList([.. e.table.Select(pair => pair.value)]);
        }
    }
}
