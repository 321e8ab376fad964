/*
 * Covers what the player is given without buying: social pages, rewarded ads, the daily goal's
 * reward and calendar, friend invites, one-time gifts and event drops. Tests set counters and
 * start times in the save, then play the offer through, answering ads with SkipAd or WatchAd. Time
 * is part of the input, so some tests move the clock by leaving the game and returning later, and
 * one counts single frames. Where a reward must last, the game is killed and reopened before the
 * balance is read.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Meta;
using Brewtide.Platform;
using Brewtide.Scenes;
using Brewtide.Shell;
using DateHelper;

namespace Brewtide.Tests.Meta;

public sealed class OfferAndRewardTests
{
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Theory]
    [InlineData("Like")]
    [InlineData("Follow")]
    public void ASocialPagePaysOnceOnReturn(string offer)
    {
        using var game = Maps.Start();
        game.Open<OffersFrame>("Stores/Offers");
        game.Tap(offer);
        game.Tap("SheetConfirm");
        game.Tap("Confirm");
        // The page is visited outside the game, so the reward is tied to regaining focus, here ten
        // seconds later. The three seconds after that let the header count up to 500.
        game.LoseFocus();
        game.RegainFocus(TimeSpan.FromSeconds(10));
        game.Wait(3);

        Assert.Null(Scene.FindNamed(offer + "Offer"));
        Assert.Equal("500", Brewtide.UI.CoinFrame.Existing!.coinsBar!.priceText.Text);
        // The balance must still be 500 after the kill: the first payment was saved, and reopening
        // doesn't add a second.
        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal(500, Save.CurrentCoins);
    }

    /// <summary>
    /// The tenth ad is watched on 10 June 2026 at noon; the player comes back at another time, and the day counted
    /// moves to that one's midnight.
    /// </summary>
    [Theory]
    [InlineData("2026-06-11T09:00", "10 left today", "06/11/2026 00:00:00")]
    [InlineData("2026-07-10T12:00", "10 left today", "07/10/2026 00:00:00")]
    [InlineData("2026-06-09T12:00", "10 left today", "06/09/2026 00:00:00")]
    [InlineData("2026-05-10T12:00", "10 left today", "05/10/2026 00:00:00")]
    [InlineData("2027-06-10T12:00", "10 left today", "06/10/2027 00:00:00")]
    [InlineData("2026-06-10T23:59", "0 left today", "06/10/2026 00:00:00")]
    public void TheTenthAdIsTheLastUntilTheDateChanges(string back, string shown, string counted)
    {
        // Nine ads are already counted. The skipped one must pay nothing and leave the tenth
        // available, and the watched one pays 2 gems and turns the button off.
        using var game = Maps.Start(options: new()
        {
            Now = new(2026, 6, 10, 12, 0, 0),
            Save = save => save.SetKeyValue("WATCH_AD_COUNTER", 9),
        });
        var offers = game.Open<OffersFrame>("Stores/Offers");
        game.Tap("Watch");
        game.SkipAd();
        Assert.Equal(0, Save.CurrentGems);

        game.Tap("Watch");
        game.WatchAd();
        game.Tap("Confirm");
        Assert.Equal((2, false), (Save.CurrentGems, offers._watchAdsButton!.Interactable));

        game.LoseFocus();
        // The span is negative for the rows that return on an earlier date, and those reset the
        // count as well. The rows in July, May and 2027 fall on the 10th again, so comparing the
        // day number alone would wrongly keep it at the limit.
        game.RegainFocus(DateTime.Parse(back, CultureInfo.InvariantCulture) - Clock.Now);
        offers.UpdateButtonsStatus();
        Assert.Equal((shown, counted), (offers._adsAvailableText!.Text, Save.GetStringValueForKey("WATCH_AD_DATE")));
        Assert.Equal(shown != "0 left today", offers._watchAdsButton.Interactable);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 30)]
    [InlineData(29, 30)]
    public void AMetGoalPaysItsOwnDayOnceAndAnAdDoublesIt(int streak, int hoursLater)
    {
        // Created first so that the save callback can count back from the same Now that the game
        // will start with.
        var options = new HeadlessOptions();
        using var game = Journeys.StartIn(SceneNames.Map, Maps.At(options: options with
        {
            Save = save =>
            {
                save.SetKeyValue(DailyGoal.StreakKey, streak);
                save.SetKeyValue(DailyGoal.ProgressKey, 1000);
                save.SetStringValueForKey(DailyGoal.StartKey, options.Now.AddHours(-hoursLater).ToStringInvariant());
            },
        }));
        var reward = Catalogs.DailyRewards.dailyRewardList[streak];
        var currency = reward.rewardType == DailyRewardType.Coin ? CurrencyType.Coin : CurrencyType.Gems;
        game.WaitForScreen<DailyRewardCompleteFrame>();
        game.Tap("Double");
        game.SkipAd();
        // The plain reward is already paid when the screen is up, and skipping the ad neither adds
        // to it nor takes the Double button away.
        Assert.Equal(reward.quantity, Save.AmountOf(currency));

        game.Tap("Double");
        game.WatchAd();
        game.Tap("CollectDouble");
        game.Restart(killed: true);
        game.GoTo(SceneNames.Map).Wait(3);
        // Adds coins and gems together, which covers either currency: the one not used stays 0.
        // The kill shows that the doubled part was saved and the reward isn't paid again on the
        // next visit.
        Assert.Equal(2 * reward.quantity, Save.CurrentCoins + Save.CurrentGems);
    }

    [Theory]
    [InlineData(119, "You earned 358 coins!")]
    [InlineData(120, "You earned 360 coins!")]
    [InlineData(121, "You earned 360 coins!")]
    public void TheDoubledRewardCountsUpToTheWholeAmountInTwoSeconds(int frames, string shown)
    {
        var options = new HeadlessOptions();
        using var game = Journeys.StartIn(SceneNames.Map, Maps.At(options: options with
        {
            Save = save =>
            {
                save.SetKeyValue(DailyGoal.ProgressKey, 1000);
                save.SetStringValueForKey(DailyGoal.StartKey, options.Now.AddHours(-1).ToStringInvariant());
            },
        }));
        var reward = game.WaitForScreen<DailyRewardCompleteFrame>();
        game.Tap("Double");
        // Plays the ad by its sheet buttons, so that the test can stop on the very frame in which
        // it is paid for and count from there.
        game.WaitFor("SheetClose");
        game.Wait(6);
        game.Tap("SheetConfirm");

        // The count begins in the frame in which the ad is paid for.
        game.WaitUntil(() => !reward.watchVideoButton.ActiveSelf);
        // The rows fit a count from 180 to 360 over 120 frames, 1.5 a frame: after 119 it stands
        // at 358.5 and shows 358. At 120 it reaches 360, and frame 121 must not go past that.
        game.Step(frames);
        Assert.Equal(shown, reward.rewardText.Text);
    }

    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(12, 1, 10)]
    [InlineData(29, 1, 29)]
    public void TheCalendarEndsOnThePageOfToday(int streak, int shownBefore, int visibleIndex)
    {
        using var game = Maps.Start();
        DailyGoal.Streak = streak;
        Save.SetKeyValue("FINAL_GOAL_SHOWN", shownBefore);
        BTFrameManager.Instance.ShowDailyReward();
        var days = game.WaitForScreen<DailyRewardFrame>().scroller;
        // The calendar may travel before it settles, so five seconds pass before its cells are
        // looked up.
        game.Wait(5);
        Assert.NotNull(days.CellFor(visibleIndex));
        // Today's cell has to be in view, or the lookup gives null and the test fails here. The
        // stored flag ends at 1 whether it began at 0 or at 1.
        Assert.True(((DailyRewardItem)days.CellFor(streak)!).tailImage.Node.ActiveSelf);
        Assert.Equal(1, Save.LevelForKey("FINAL_GOAL_SHOWN"));
    }

    [Fact]
    public void WithoutAnAdTheOffersApologiseAndPayNothing()
    {
        // These ads never load, so the tap on Watch has to end in the apology. The wait for it
        // allows up to 40 because the game tries for a while before giving up.
        using var game = Maps.Start(options: new()
        {
            Services = services => services with { Ads = new Online.ServiceTests.BrokenAds(loads: false) },
        });
        game.Open<OffersFrame>("Stores/Offers");
        game.Tap("Watch");

        // The back key must not take the screen away from under the answer.
        game.Back();
        Assert.Equal("OffersFrame.NoVideos", game.WaitFor<EarningModal>(40).description.Key);
        game.Tap("Confirm");
        Assert.Equal((0, 0), (Save.CurrentGems, Save.LevelForKey("WATCH_AD_COUNTER")));
    }

    [Fact]
    public void TheOfferTilesPayForAnAdWithoutCountingIt()
    {
        using var game = Maps.Start();
        BTFrameManager.Instance.Open<OffersFrame>(OfferScreens.OfferTiles);
        game.Tap("play_video_ad/Take");
        game.WatchAd();
        game.Tap("Confirm");
        // Pays the same 2 gems as the Watch button, but the counter behind the daily limit stays
        // at 0.
        Assert.Equal((2, 0), (Save.CurrentGems, Save.LevelForKey("WATCH_AD_COUNTER")));
    }

    [Fact]
    public void TheOfferTilesCentreTheirShortLastRow()
    {
        using var game = Maps.Start();
        BTFrameManager.Instance.Open<OffersFrame>(OfferScreens.OfferTiles);
        game.Wait(1);
        // The order of the catalog is the order of the tiles, so indexes 0 to 2 are the upper row
        // and 3 and 4 the lower.
        var middles = Catalogs.InAppStore.GetOffers()
            .Select(offer => Aim.MiddleOf(game.WaitFor(offer.productID))).ToList();
        Assert.Equal(5, middles.Count);

        // Three above, and the two below straddle the middle one of them.
        Assert.Equal(middles[1].X, (middles[3].X + middles[4].X) / 2, 0.5f);
    }

    [Fact]
    public void TheInviteTileRemembersTheFriendAndPaysNothingYet()
    {
        using var game = Maps.Start();
        // The login asks for a name on a sheet, answered first with the player's own; the invite
        // then asks for the friend's on the same kind of sheet.
        Services.Current.Facebook.LogIn([], _ => { });
        AnswerWithName("Wren");
        BTFrameManager.Instance.Open<OffersFrame>(OfferScreens.OfferTiles);
        game.Tap("fb_invite/Take");
        AnswerWithName("Pip");
        Assert.Equal("OffersFrame.FriendsInvited", game.WaitFor<EarningModal>().description.Key);
        game.Tap("Confirm");
        Assert.Equal((1, 0), (Save.FbFriends.Count, Save.CurrentCoins));

        void AnswerWithName(string name)
        {
            game.WaitFor("SheetName");
            // Lets one frame pass after the name field appears, before the typing starts.
            game.Step();
            game.Type(name);
            game.Tap("SheetConfirm");
            game.Wait(1);
        }
    }

    [Fact]
    public void TheEventRulesLeadToTheFirstSeasonalGuestAndBack()
    {
        using var game = Maps.Start(options: new() { Now = new(2026, 10, 10) });
        game.Open<EventDropsInfoFrame>("Drops");
        var guests = game.Open<GuestFrame>("Content/Row/Guests").guestPanel;
        Assert.Equal(GuestRarity.Seasonal_Halloween, guests.selectedItem!.shopData.guestRarity);

        // The rules now take the collection's place, so that it never gets to bring the header's buttons back.
        game.Open<EventDropsInfoFrame>("Drops");
        game.Back();
        // Opening the market from the header shows that its buttons work again after the rules
        // were closed.
        game.Open<MarketFrame>("Stores/Market");
    }

    [Fact]
    public void TheOneTimeGiftsAreSavedAsTheyOpen()
    {
        // A guest already at level 100 must stay there after the gifts rather than go past it.
        using var game = Maps.Start(options: new() { Save = save => save.SetGuestLevel("G_GREGG", 100) });
        BTFrameManager.Instance.ShowLoginReward();
        game.Tap("Collect");
        game.OpenMap();
        BTFrameManager.Instance.ShowPhoneModelReward();
        // Killed straight after the second gift opens, with nothing tapped, so it must have been
        // saved on opening.
        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal((50_000, 100), (Save.CurrentCoins, Save.CurrentGems));
        Assert.Equal((100, 1), (Save.GetGuestLevel("G_GREGG"), Save.GetGuestLevel("G_CUPID")));
    }

    [Theory]
    [InlineData("10.05:03:02", "10:05:03:02")]
    [InlineData("2.12:00:00", "60:00:00")]
    [InlineData("3.00:00:00", "72:00:00")]
    public void TheEventClockShowsDaysOnlyAboveThree(string left, string shown) =>
        Assert.Equal(
            shown, Countdown.UntilNextMonth(new DateTime(2027, 1, 1) - TimeSpan.Parse(left, CultureInfo.InvariantCulture)));

    [Fact]
    public void AnAdDoublesTheDaysDrops()
    {
        using var game = Days.Start(0, 5, new() { Now = new(2026, 10, 10) });
        game.OpenShop();
        // Writes the drops straight into the day's data in place of earning them. The day must be
        // open by then, since GameManager exists only while it runs.
        GameManager.Existing!.dayData.SetIntForKey(Balance.SPECIAL_DROPS_EARNED_KEY, 3);
        game.WaitForScreen<EventBonusFrame>(300);
        game.Tap("Double");
        game.WatchAd();
        game.Tap("Ok");
        game.WaitForEvaluation();
        // Three drops doubled make 6. They are read after the evaluation, when the day's result
        // has reached the save.
        Assert.Equal(6, Save.CurrentHalloweenPumpkins);
    }
}
