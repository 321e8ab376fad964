using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.UI;

// The header's buttons. They can be pressed beside another screen, which they then replace.
public sealed partial class CoinFrame
{
    private static BTFrameManager Screens => BTFrameManager.Instance;

    private static string? CurrentId => Screens.CurrentFrame?.id;

    public void DidPressFacebookLogin() => Connect(LoginType.Facebook);

    public void DidPressAppleLogin() => Connect(LoginType.Apple);

    public void DidPressCoins() => OpenMarket(MarketTabEnum.Coins, FrameIds.InAppCoins);

    public void DidPressGems() => OpenMarket(MarketTabEnum.Gems, FrameIds.InAppGems);

    public void DidPressOffers() => Screens.ShowOffers();

    public void DidPressMarket()
    {
        Blur.Darker();
        Screens.ShowMarketRecommended();
    }

    public void DidPressEventInfo()
    {
        // The month may have turned since the header was last checked.
        CheckEvents();
        if (ActiveDrop is not null && CurrentId != FrameIds.EventDropsInfo)
        {
            MakeWay();
            Screens.ShowEasterEggsInfo();
            Blur.On();
        }
    }

    public void DidPressEventLoot()
    {
        CheckEvents();
        if (eventChestIcon.ActiveSelf && CurrentId == FrameIds.Map)
        {
            Screens.ShowEventLoot();
            Blur.On();
        }
    }

    /// <summary>Lets a developer see the pack of any month.</summary>
    public void DidPressEventLoot(int month)
    {
        if (Catalogs.SeasonalEvents.GetEventForMonth(month) is not null && CurrentId == FrameIds.Map)
        {
            Screens.ShowEventLoot((Month)month);
            Blur.On();
        }
    }

    private static void OpenMarket(MarketTabEnum tab, string inAppSubId)
    {
        switch (Screens.CurrentFrame)
        {
            case { id: FrameIds.InApp } store when store.subId == inAppSubId:
                return;
            case MarketFrame market:
                market.ShowTab(tab);
                break;
            default:
                MakeWay();
                Screens.ShowMarket(tab);
                break;
        }

        Blur.Darker();
    }

    /// <summary>Closes the current screen, or all down to the hub from the offers, but never the hub.</summary>
    private static void MakeWay()
    {
        if (CurrentId == FrameIds.Offers)
        {
            Screens.PopToIdentifier(FrameIds.Map, animated: true);
        }
        else if (CurrentId != FrameIds.Map)
        {
            Screens.HideCurrent(animated: true);
        }
    }

    private void Connect(LoginType type)
    {
        Hide(animate: true);
        Screens.ShowFacebook(type);
        Blur.On();
    }
}
