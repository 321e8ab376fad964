/*
 * Opens the screens for the market, rewards, events, guests and records, each from its own
 * template. Most methods pass the template to Open, naming the frame type they expect, and some
 * then set up the frame that Open returns. Others give Open a callback that does the setup. Both
 * market methods go through OpenMarket, so that the header is told before the market opens.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;

namespace Brewtide.Shell;

// The market, the rewards, the seasonal events, the guests and the player's records.
public sealed partial class BTFrameManager
{
    public required Template marketFrame;
    public required Template moreGemsFrame;
    public required Template offersFrame;
    public required Template dailyRewardFrame;
    public required Template dailyRewardCompleteFrame;
    public required Template loginRewardFrame;
    public required Template phoneModelRewardFrame;
    public required Template downloadGameRewardFrame;
    public required Template eventLootFrame;
    public required Template eventDropsInfoFrame;
    public required Template guestFrame;
    public required Template gachaFrame;
    public required Template achievementsFrame;
    public required Template statsFrame;
    public required Template recipesFrame;

    public void ShowMarket(MarketTabEnum tab) => OpenMarket().ShowTab(tab);

    public void ShowMarketRecommended() => OpenMarket().ShowRecommended();

    public void ShowMoreGems() => Open<MoreGemsFrame>(moreGemsFrame);

    /// <summary>
    /// Sets subId through the callback, since the frame needs its identity as part of being opened.
    /// </summary>
    public void ShowOffers() => Open<OffersFrame>(offersFrame, frame => frame.subId = FrameIds.Offers);

    public void ShowDailyReward() => Open<DailyRewardFrame>(dailyRewardFrame);

    public void ShowDailyRewardComplete() => Open<DailyRewardCompleteFrame>(dailyRewardCompleteFrame);

    public void ShowLoginReward() => Open<LoginRewardFrame>(loginRewardFrame);

    public void ShowPhoneModelReward() => Open<PhoneModelRewardFrame>(phoneModelRewardFrame);

    public void ShowDownloadGameReward() => Open<DownloadGameRewardFrame>(downloadGameRewardFrame);

    /// <summary>
    /// Shows the default loot, where the overload below shows that of a given month.
    /// </summary>
    public void ShowEventLoot() => Open<EventLootFrame>(eventLootFrame).SetEventLootDefault();

    public void ShowEventLoot(Month month) => Open<EventLootFrame>(eventLootFrame).SetEventLoot(month);

    public void ShowEasterEggsInfo() => Open<EventDropsInfoFrame>(eventDropsInfoFrame);

    public void ShowGuestUI() => Open<GuestFrame>(guestFrame, frame => frame.guestPanel.RefreshList());

    /// <summary>
    /// Uses OpenOnTop where the other screens here use Open.
    /// </summary>
    public void ShowGachaUI() => OpenOnTop<GatchaMailFrame>(gachaFrame);

    public void ShowAchievements() => Open<AchievementsFrame>(achievementsFrame);

    public void ShowStats(int index) => Open<StatsFrame>(statsFrame).SetVenueShown(index);

    public void ShowRecipes() => Open<RecipesFrame>(recipesFrame);

    /// <summary>
    /// Asks for the coin header's extras to be hidden, then opens the market and returns it so that
    /// the caller can pick a tab. Without an event manager the request is skipped and the market
    /// still opens.
    /// </summary>
    private MarketFrame OpenMarket()
    {
        EventManager.Instance?.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: false));
        return Open<MarketFrame>(marketFrame);
    }
}
