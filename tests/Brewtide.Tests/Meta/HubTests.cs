/*
 * Checks what the map does around its buttons: which screens open, which pop-ups come up unasked,
 * and what its badges and play button show. Tests shape the save before the map loads, let a
 * second or so pass, and read the current frame from BTFrameManager. The daily goal tests go
 * through StartWithGoal, which writes when the goal began and its streak, while Meet writes enough
 * progress to complete it. AssertPaidOnly then compares both balances with one calendar reward, so
 * it needs a save that began with no coins or gems.
 */
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Online;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;
using DateHelper;
using Vexlore.UI;

namespace Brewtide.Tests.Meta;

public sealed class HubTests
{
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Looks the map up in the scene on each use, because leaving and reopening it can put another
    /// one there. It must be in the scene when this is read.
    /// </summary>
    private static MapFrame Hub => Scene.Find<MapFrame>()!;

    [Theory]
    [InlineData("Shop", typeof(ShopFrame))]
    [InlineData("Guests", typeof(GuestFrame))]
    [InlineData("Achievements", typeof(AchievementsFrame))]
    [InlineData("Statistics", typeof(StatsFrame))]
    [InlineData("DailyGoal", typeof(DailyRewardFrame))]
    [InlineData("Account", typeof(FacebookFrame))]
    [InlineData("Options", typeof(OptionsFrame))]
    [InlineData("QuickPlay", typeof(VenueFrame))]
    [InlineData("Boost", typeof(WatchAdFrame))]
    public void A_button_opens_its_screen_and_the_back_key_restores_the_map(string button, Type screen)
    {
        using var game = Maps.Start();

        game.Tap(button);
        game.Wait(1.5f);
        Assert.IsType(screen, BTFrameManager.Instance.CurrentFrame);
        Assert.True(BlurShaderPanel.Existing!.IsShown);

        game.Back();
        game.Wait(1.5f);
        // Two frames on the stack is the resting state of the map, so a higher count means that a
        // screen was left behind. The buttons are then tried by name, and the name is the failure
        // message.
        Assert.Equal(2, BTFrameManager.Instance.FrameCount());
        Assert.All(["Shop", "Coins/Add", "Starluck/Door"], name => Assert.True(game.CanTap(name), name));
    }

    [Theory]
    [InlineData(23.9, true, 4, 4, false)]
    [InlineData(30, true, 4, 5, true)]
    [InlineData(30, false, 4, 0, true)]
    [InlineData(30, true, 29, 0, true)]
    [InlineData(49, true, 4, 0, true)]
    public void The_streak_goes_on_only_the_day_after_a_goal_was_met(
        double hours, bool done, int streak, int expected, bool isNew)
    {
        // Hours are counted back from now. A met goal 23.9 hours old is still the current one, at
        // 30 hours it adds a day to the streak, and at 49 the streak is lost. Streak 29 is the
        // last of thirty counted from 0, so it starts over at 0 instead of becoming 30.
        using var game = StartWithGoal(hours, streak, save => save.SetKeyValue(DailyGoal.DoneKey, done ? 1 : 0));
        game.Wait(1);

        Assert.Equal(expected, DailyGoal.Streak);
        Assert.Equal(isNew, BTFrameManager.Instance.CurrentFrame is DailyRewardFrame);
        Assert.Equal(!isNew, DailyGoal.IsDone);
        Assert.Equal(!isNew, Hub.dailyTaskCheck.ActiveSelf);
    }

    [Fact]
    public void A_goal_first_seen_met_on_the_next_day_pays_its_own_day_and_then_shows_the_new_goal()
    {
        // Meet writes progress but not the done mark, so the game finds out that yesterday's goal
        // was met only now. The payment must be for index 1, the day it belonged to, although the
        // streak has already moved to 2.
        using var game = StartWithGoal(hours: 30, streak: 1, Meet);

        game.WaitForScreen<DailyRewardCompleteFrame>();
        AssertPaidOnly(day: 1);
        Assert.Equal(2, DailyGoal.Streak);

        game.Back();
        game.WaitForScreen<DailyRewardFrame>();
    }

    [Fact]
    public void A_reward_that_was_still_waiting_when_the_game_was_killed_is_paid_once_after_it()
    {
        using var game = Maps.Start();
        // With the shop open the reward screen can't come up, so the goal is marked done while its
        // payment still waits. The balances must be zero at this point, or the payment after the
        // restart would prove nothing.
        game.Open<ShopFrame>("Shop");
        Meet(Save);
        game.LoseFocus();
        game.RegainFocus();
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        Assert.True(DailyGoal.IsDone);
        Assert.Equal(0, Save.CurrentCoins + Save.CurrentGems);

        game.Restart(killed: true);
        game.GoTo(SceneNames.Map).WaitForScreen<DailyRewardCompleteFrame>();
        AssertPaidOnly(day: 0);

        // The second restart checks that the payment itself was saved: the map stays clear and the
        // balances hold one reward.
        game.Restart(killed: true);
        game.OpenMap().Wait(1);
        Assert.True(BTFrameManager.Instance.IsOnMap);
        AssertPaidOnly(day: 0);
    }

    [Fact]
    public void A_pop_up_waits_for_the_end_of_a_tutorial()
    {
        // Starts on the title so that the tutorial can be added before the map loads. Its single
        // state ends on the GO condition, which keeps it running until the test raises that.
        using var game = Journeys.StartIn(SceneNames.Title, Maps.At(options: new() { Save = Meet }));
        var script = new TutorialData { states = [new() { key = "wait", exitCondition = "GO" }] };
        TutorialManager.Current.eventCollection.tutorials.Add(
            new() { tutorialKey = "WAIT", completeKey = "WAITED", data = script });
        game.OpenMap().Wait(1);
        Assert.True(BTFrameManager.Instance.IsOnMap);

        TutorialConditionEvent.Raise("GO");

        game.WaitForScreen<DailyRewardCompleteFrame>();
    }

    [Fact]
    public void A_task_that_the_catalog_has_lost_is_replaced_without_breaking_the_streak()
    {
        // Two hours is well within the goal's day, so the new goal screen can come only from the
        // missing task and not from a change of day.
        using var game = StartWithGoal(hours: 2, streak: 6, save => save.SetStringValueForKey(DailyGoal.TaskKey, "GONE"));

        game.WaitForScreen<DailyRewardFrame>();

        Assert.NotNull(Catalogs.DailyTasks.GetDailyTaskForKey(DailyGoal.Task));
        Assert.Equal(6, DailyGoal.Streak);
    }

    [Theory]
    [InlineData(26, "Desktop", 2026, typeof(ReviewFrame))]
    [InlineData(27, "Desktop", 2026, typeof(MapFrame))]
    [InlineData(5, "asus ASUS_X00TD", 2026, typeof(PhoneModelRewardFrame))]
    [InlineData(5, "Desktop", 2021, typeof(SequelSoonFrame))]
    public void An_owed_pop_up_opens_once(int day, string model, int year, Type expected)
    {
        // The shown day is set to 0 so that the review counts as not yet asked for. Device model
        // and year select the other two pop-ups.
        using var game = Journeys.StartIn(SceneNames.Map, Maps.At(day: day, options: new()
        {
            Device = new() { Model = model },
            Now = new DateTime(year, 11, 12),
            Save = save => save.SetKeyValue(ReviewFrame.ShownDayKey, 0),
        }));
        game.Wait(1.5f);
        Assert.IsType(expected, BTFrameManager.Instance.CurrentFrame);

        // After the pop-up is closed, two seconds on the map show that it isn't opened again. In
        // the day 27 row the map itself gets the back press and must stay.
        BTFrameManager.Instance.CurrentFrame!.DidPressBack();
        game.Wait(2);
        Assert.True(BTFrameManager.Instance.IsOnMap);
    }

    [Theory]
    [InlineData(2, 30, 2, false)]
    [InlineData(2, 31, 3, true)]
    [InlineData(6, 30, 6, false)]
    [InlineData(6, 31, 1, false)]
    public void Quick_play_opens_the_newest_venue_then_the_next_and_at_last_the_active_one(
        int newest, int day, int expected, bool isLocked)
    {
        // The active venue is set to 1 to tell it apart from the newest. With venue 2, day 30
        // still opens 2 and day 31 opens 3 behind a lock; with venue 6, day 31 has no next one to
        // offer and falls back to 1.
        using var game = Maps.Start(newest, day, options: new() { Save = save => save.SetKeyValue(SaveKeys.ActiveVenue, 1) });
        Assert.Equal((isLocked, !isLocked), (Hub._lockIcon.Node.ActiveSelf, Hub._playIcon.Node.ActiveSelf));

        Assert.Equal(expected, game.Open<VenueFrame>("QuickPlay").panel.GetShownVenue().index);
    }

    [Fact]
    public void The_badges_count_what_can_be_bought_and_claimed()
    {
        // The save gets exactly the price of one upgrade, so the badge counts 1, and spending a
        // single coin later is enough to clear it.
        using var game = Maps.Start(day: 1, options: new() { Save = save => save.EarnCoins(CheapestUpgrade()) });
        Assert.Equal("1", Hub.upgradesNotifText.Text);
        Assert.False(Hub.achvNotif.ActiveSelf);

        // Distinct conditions are needed because progress is stored by condition key: two
        // achievements on the same one would overwrite each other's value. Both are met and one is
        // hidden, so the badge must show 1 and not 2.
        var achievements = Catalogs.Achievements.GetAchievementsList().DistinctBy(each => each.conditionKey).Take(2).ToList();
        achievements.ForEach(each => Save.SetStatValue(each.conditionKey, (int)each.amountRequired));
        achievements[0].hidden = true;
        Save.SpendCoins(1);
        // The trip to the venue screen and back gives the map a reason to count its badges again.
        game.Open<VenueFrame>("QuickPlay");
        game.Back();

        Assert.False(Hub.upgradesNotif.ActiveSelf);
        Assert.Equal((true, "1"), (Hub.achvNotif.ActiveSelf, Hub.achvNotifText.Text));
    }

    [Theory]
    [InlineData(12, "181", "0", true)]
    [InlineData(12, "180", "0", false)]
    [InlineData(11, "181", "0", false)]
    [InlineData(12, "181", "1", false)]
    public void The_ad_between_days_spares_new_and_paying_players(int day, string playtime, string purchases, bool isShown)
    {
        using var game = Maps.Start(day: day);
        game.Wait(5);
        // The values are written after the map has settled, so the return from the venue screen is
        // what tests them. The first row passes every condition and each later row breaks one:
        // playtime of 180 is not yet enough, day 11 is too early, and a purchase rules the ad out.
        Save.SetStringValueForKey(AdManager.InterstitialPlaytimeKey, playtime);
        Save.SetStringValueForKey("INAPP_WEIGHT", purchases);

        game.Open<VenueFrame>("QuickPlay");
        game.Back();
        game.Wait(2);

        Assert.Equal(isShown, game.CanTap("SheetClose"));
        // Showing the ad starts the playtime count again from 0; without it the count must stay
        // untouched.
        Assert.Equal(isShown ? "0" : playtime, Save.GetStringValueForKey(AdManager.InterstitialPlaytimeKey));
    }

    /// <summary>
    /// The shape callback runs last, so it can add to the start time and streak or overwrite them.
    /// It runs while the save is being prepared, before the map reads it.
    /// </summary>
    private static Headless StartWithGoal(double hours, int streak, Action<PlayerSaveData> shape) =>
        Journeys.StartIn(SceneNames.Map, Maps.At(options: new()
        {
            Save = save =>
            {
                save.SetStringValueForKey(DailyGoal.StartKey, Clock.Now.AddHours(-hours).ToStringInvariant());
                save.SetKeyValue(DailyGoal.StreakKey, streak);
                shape(save);
            },
        }));

    /// <summary>
    /// Takes the amount from the first task in the catalog, so it completes a goal that asks for no
    /// more than that. The done mark is left for the game to set.
    /// </summary>
    private static void Meet(PlayerSaveData save) =>
        save.SetKeyValue(DailyGoal.ProgressKey, Catalogs.DailyTasks.TaskList[0].quantity);

    /// <summary>
    /// The day is an index from 0. The pair is coins then gems, and the currency the reward doesn't
    /// use must be 0.
    /// </summary>
    private static void AssertPaidOnly(int day)
    {
        var reward = Catalogs.DailyRewards.GetRewardList()[day];
        var expected = reward.rewardType == DailyRewardType.Coin ? (reward.quantity, 0) : (0, reward.quantity);
        Assert.Equal(expected, ((int)Save.CurrentCoins, (int)Save.CurrentGems));
    }

    /// <summary>
    /// Makes no search: it takes level 2 of the first venue's patience upgrade. The badge test
    /// relies on that sum buying this and nothing else.
    /// </summary>
    private static float CheapestUpgrade() => Catalogs.VenueShop.ItemForKey(SaveKeys.PatienceUpgrade(0))!.UpgradePriceForLevel(2);
}
