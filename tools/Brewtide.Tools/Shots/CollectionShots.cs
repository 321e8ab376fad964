/*
 * Lists pictures of the screens that open over the map. They all go through Of, which opens the
 * map, blurs it, runs the shot's own opener, makes one more tap if asked, and waits before the
 * picture is taken. They share one start, a fixed date and a save filled by PlayAWhile, so that
 * records and guests have something to show. Openers can change that state first, but must do so
 * before they open the screen that reads it.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Scenes;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>The market, the rewards, the seasonal events, the guests and the records.</summary>
internal sealed class CollectionShots : IShots
{
    private const int October = 10;
    private const int July = 7;

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that a shot follows whichever
    /// manager is current when it runs.
    /// </summary>
    private static BTFrameManager Screens => BTFrameManager.Instance;

    /// <summary>
    /// Building the list opens nothing: the lambdas wait until their shot is played. A last string
    /// argument is what Of taps after the screen has opened.
    /// </summary>
    public IEnumerable<Shot> List() =>
    [
        Of("MarketFrame", _ => Screens.ShowMarketRecommended()),
        .. Enum.GetValues<MarketTabEnum>().Select(tab => Of($"MarketFrame-{tab}", _ => Screens.ShowMarket(tab))),
        Of("MarketFrame-note", _ => Screens.ShowMarket(MarketTabEnum.Coins), "coins_2/AdsNote/AdsInfo"),
        Of("MoreGemsFrame", _ => Screens.ShowMoreGems()),
        Of("InAppFrame", _ => Screens.Open<InAppFrame>(MarketScreens.OlderStore).SetInAppType(InAppPanel.Gems)),
        Of("OffersFrame", _ => Screens.ShowOffers()),
        Of("OffersPanel", _ => Screens.Open<OffersFrame>(OfferScreens.OfferTiles)),
        Of("EarningModal", game =>
        {
            // The offers screen is told directly that an ad succeeded, so no ad has to play. The
            // wait supplies the frame to call.
            Screens.ShowOffers();
            game.WaitForScreen<OffersFrame>().WatchAdSuccess();
        }),
        Of("DailyRewardFrame", game =>
        {
            Screens.ShowDailyReward();
            game.Wait(3);
        }),
        Of("DailyRewardFrame-last-day-met", _ =>
        {
            // Replaces the streak of 6 and the progress of 11 from PlayAWhile, before the screen
            // opens.
            DailyGoal.Streak = DailyGoal.LastStreakDay;
            PlayerSaveData.Instance.SetKeyValue(DailyGoal.ProgressKey, 1000);
            Screens.ShowDailyReward();
        }),
        Of("DailyRewardCompleteFrame", _ =>
        {
            DailyGoal.Complete();
            Screens.ShowDailyRewardComplete();
        }),
        Of("DailyRewardCompleteFrame-no-ads", game =>
        {
            DailyGoal.Complete();
            Screens.ShowDailyRewardComplete();
            // Switched on by hand, so the shot does not depend on asking for an ad and getting
            // none.
            game.WaitForScreen<DailyRewardCompleteFrame>().noAdsAvailableModal.SetActive(true);
        }),
        Of("LoginRewardFrame", _ => Screens.ShowLoginReward()),
        Of("PhoneModelRewardFrame", _ => Screens.ShowPhoneModelReward()),
        Of("DownloadGameRewardFrame", _ => Screens.ShowDownloadGameReward()),
        Of("EventLootFrame", _ => Screens.ShowEventLoot()),
        Of("EventLootFrame-anniversary", _ => Screens.ShowEventLoot((Month)July)),
        Of("EventDropsInfoFrame", _ => Screens.ShowEasterEggsInfo()),
        Of("EventBonusFrame", _ => Screens.Open<EventBonusFrame>(EventScreens.EventBonus).SetDrops(7)),
        Of("EventBonusFrame-doubled", game =>
        {
            // The doubling takes a tap and then an ad. Of can only make a single tap, so both
            // steps are made here.
            Screens.Open<EventBonusFrame>(EventScreens.EventBonus).SetDrops(7);
            game.Tap("Double");
            game.WatchAd();
        }),
        Of("GuestFrame", _ => ShowGuest("G_VESPER")),
        Of("GuestFrame-details", _ => ShowGuest("G_DAISY"), "G_DAISY/Stand/Card/Info"),
        Of("GuestPurchaseModal", _ => ShowGuest("G_JACK"), "Action/Buy"),
        Of("GatchaMailFrame", _ => ShowGuest("G_DAISY"), "LuckyPost"),
        Of("GatchaMailFrame-revealed", game =>
        {
            // Two taps in a row, more than Of offers. The 3.5 seconds here and the 1.8 in Of put
            // the picture 5.3 seconds after the second tap.
            ShowGuest("G_DAISY");
            game.Tap("LuckyPost");
            game.Tap("Draw");
            game.Wait(3.5f);
        }),
        Of("AchievementsFrame", _ => Screens.ShowAchievements(), "Claim"),
        Of("StatsFrame", _ => Screens.ShowStats(-1)),
        Of("RecipesFrame", _ => Screens.ShowRecipes()),
        Of("RecipesFrame-colours", game => ShowRecipesFrom(game, rowsFromEnd: 21)),
        Of("RecipesFrame-mixes", game => ShowRecipesFrom(game, rowsFromEnd: 10)),
    ];

    private static void ShowRecipesFrom(Headless game, int rowsFromEnd)
    {
        Screens.ShowRecipes();
        var book = game.WaitForScreen<RecipesFrame>().scroller;
        // The rows may not be there as soon as the screen is. Jumping while the count is 0 would
        // ask for row -21; with 60 rows it asks for row 39.
        game.WaitUntil(() => book.Count > 0);
        book.JumpTo(book.Count - rowsFromEnd);
    }

    private static void ShowGuest(string key)
    {
        // Skipped if there is no event manager.
        EventManager.Instance?.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: false, excludeEventHeader: true));
        // ShowGuestUI takes no key, so the choice of guest has to be in place before it is called.
        GuestPanel.LastSelected = key;
        Screens.ShowGuestUI();
    }

    private static Shot Of(string name, Action<Headless> open, string? thenTap = null) => new(name, game =>
    {
        // The map has to be open and blurred before the opener puts its screen on top.
        game.OpenMap();
        Blur.On();
        open(game);
        if (thenTap is not null)
        {
            // Lets the screen arrive before the tap. A shot with a tap thus takes 2.8 seconds
            // after its opener, others 1.8.
            game.Wait(1);
            game.Tap(thenTap);
        }

        game.Wait(1.8f);
    })
    {
        // A fixed clock in place of today's date keeps the pictures comparable from one run to the
        // next.
        Start = Maps.At(1, 9, 12_480, 35, new() { Now = new(2026, October, 14, 17, 20, 0), Save = PlayAWhile }),
    };

    private static void PlayAWhile(PlayerSaveData save)
    {
        save.SetKeyValue(DailyGoal.StreakKey, 6);
        save.SetKeyValue(DailyGoal.ProgressKey, 11);
        // Seven days' takings parted by slashes. The best of them, 1480, is also the
        // HIGHEST_EARNINGS below, so change the two together.
        save.SetStringValueForKey("STATS_DAILY_COINS", "640/815.5/720/1260/990/1480/1315");
        save.SetStringValueForKey("STATS_MOST_SOLD_COLOR", "orange");
        save.SetStatValueFloat("STATS_AVERAGE_SATISFACTION", 4.1666665f);
        foreach (var (key, value) in (ReadOnlySpan<(string, int)>)
        [
            ("DAYS_COMPLETED", 38), ("COINS_EARNED", 21_460), ("TIPS_EARNED", 4_120), ("HIGHEST_EARNINGS", 1_480),
            ("CUSTOMERS_SERVED", 412), ("CUSTOMERS_LOST", 17), ("GOODS_SOLD", 655),
        ])
        {
            // The table leaves out the common prefix: DAYS_COMPLETED is saved as
            // STATS_DAYS_COMPLETED.
            save.SetStatValue("STATS_" + key, value);
        }

        // G_JACK gets no level here, and it is the guest whose shot taps the Buy button.
        foreach (var (key, level) in (ReadOnlySpan<(string, int)>)[("G_DAISY", 12), ("G_GREGG", 3), ("G_VESPER", 4)])
        {
            save.SetGuestLevel(key, level);
        }
    }
}
