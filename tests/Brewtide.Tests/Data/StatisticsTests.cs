/*
 * Feeds tables of day results to StatsTracker and reads sums, averages, streaks and goal progress
 * back from the player's save. Every test has a Phone of its own, since the test framework builds
 * a new instance for each case and Dispose ends it. StatsTracker writes to that phone's save
 * through shared state, so a test sets the venue, clock or upgrades before it calls the tracker.
 * The last two tests reach the game services, where Settle lets pending work finish before a
 * restart or a read.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.Tests.Online;

namespace Brewtide.Tests.Data;

public sealed class StatisticsTests : IDisposable
{
    private readonly Phone phone = new(new() { Offline = true });

    private PlayerSaveData Save => phone.Save;

    public void Dispose() => phone.Dispose();

    [Fact]
    public void Days_add_up_for_the_whole_game_and_for_their_own_venue()
    {
        StatsTracker.AddToStats(
            Day(
                ("COLOR5_SOLD_KEY", 4),
                ("ORC_SERVED_KEY", 2),
                ("ORC_TOTAL_SATISFACTION_KEY", 6f),
                ("SERVE_TIME_KEY", 7f)));
        Save.SetKeyValue(SaveKeys.ActiveVenue, 1);
        StatsTracker.AddToStats(
            Day(("COLOR3_SOLD_KEY", 4), ("SATISFACTION_ON_DAY", 5f), ("DAY_TIME_KEY", 130f), ("TIPS_KEY", 2.9f)));

        // Both colours sold 4, and the tie goes to the lower number: COLOR3 is Orange, COLOR5 is
        // Violet. Venue 1 served no race on its only day, so its preference falls back to human.
        Assert.Equal(
            ["Orange", "Violet", "orc", "human"],
            Array.ConvertAll(
                [
                    "STATS_MOST_SOLD_COLOR", "VENUE0_STATS_MOST_SOLD_COLOR",
                    "STATS_RACIAL_PREFERENCE", "VENUE1_STATS_RACIAL_PREFERENCE",
                ],
                (string key) => Save.GetStringValueForKey(key)));
        // The first day brings no satisfaction and counts as 0, so the game averages (0 + 5) / 2 =
        // 2.5 and venue 1 has 5 / 1. A day without a serve time leaves the 7 alone, a day time of
        // 130 gives 2 whole minutes, and tips of 2.9 drop to 2.
        Assert.Equal(
            [2.5f, 5, 7, 2, 2],
            Array.ConvertAll(
                [
                    "STATS_AVERAGE_SATISFACTION", "VENUE1_STATS_AVERAGE_SATISFACTION", "STATS_FASTEST_SERVE_TIME",
                    "STATS_LONGEST_MINUTES", "STATS_TIPS_EARNED",
                ],
                (string key) => Save.GetStatFloat(key)));
    }

    [Theory]
    [InlineData(100, 100, 5)]
    [InlineData(100, 102, 6)]
    [InlineData(100, 103, 1)]
    [InlineData(365, 2, 6)]
    [InlineData(364, 1, 1)]
    public void The_streak_of_days_forgives_one_missed_day(int last, int today, int streak)
    {
        Save.SetStatValue("STATS_CONSECUTIVE_DAYS", 5);
        // Both arguments are days of a year counted from 1, so 365 is 31 December 2026 and 2 is 2
        // January 2027. After day 100, day 102 raises the 5 to 6, and day 103 starts again at 1.
        SessionData.Instance.lastSession = new DateTime(2026, 1, 1).AddDays(last - 1);
        Clock.Now = new DateTime(2027, 1, 1, 12, 0, 0).AddDays(today - 1);

        StatsTracker.AddToStats(Day());

        Assert.Equal(streak, Save.GetStatInt("STATS_CONSECUTIVE_DAYS"));
    }

    [Fact]
    public void Every_statistic_of_every_venue_comes_back_from_the_cloud_under_its_own_key()
    {
        var save = PlayerSaveData.Instance;
        for (var venue = 0; venue < Balance.availableVenues; venue++)
        {
            var goals = Catalogs.Venues.GetVenueForIndex(venue).venueGoals;
            save.SetKeyValue(SaveKeys.ActiveVenue, venue);
            save.SetKeyValue(SaveKeys.VenueDays(venue), 41);
            StatsTracker.AddToStats(new DataTable());
            StatsTracker.TrackVenueGoals(new DataTable(), goals);
            StatsTracker.TrackUpgradeVenueGoals(goals, venue);
        }

        // The keys come from the tracker's own writes above, so a new statistic is covered without
        // a list here. One whose short form is shared or misread would come back under another
        // name.
        var keys = save.StatValues.Keys.Order().ToList();
        keys.ForEach(key => save.SetStatValue(key, 1));

        Assert.Equal(keys, save.DecompressStatTableKeys(save.CompressStatTableKeys()).Keys.Order());
    }

    [Fact]
    public void A_goal_and_a_fully_upgraded_venue_each_count_once()
    {
        VenueGoal[] goals =
        [
            new("G1", "", "VENUE0_STATS_MOST_CUSTOMERS_IN_A_DAY", 10),
            new("G2", "", "VENUE0_STATS_UPGRADES_BOUGHT", 16),
        ];
        StatsTracker.TrackVenueGoals(Day(("CUSTOMERS_HAPPY_KEY", 5)), goals);
        Array.ForEach(SaveKeys.VenueUpgrades(0), upgrade => Save.SetKeyValue(upgrade, 5));

        StatsTracker.TrackUpgradeVenueGoals(goals, 0);
        StatsTracker.TrackUpgradeVenueGoals(goals, 0);

        // Five happy customers of 10 make 0.5, the upgrades make 1, and the mean is 0.75.
        Assert.Equal(0.75f, StatsTracker.GetVenueGoalsProgress(goals));
        Assert.Equal((1, 1), (Save.GetStatInt("VENUE0_STATS_GOALS_DONE"), Save.GetStatInt("STATS_FULLY_UPGRADED")));
    }

    [Fact]
    public void Reported_progress_is_still_with_the_game_services_after_a_restart()
    {
        var achievement = Catalogs.Achievements.achievementsList[0];
        // Twice the required amount, so the reported progress has to stop at 100.
        Save.SetStatValue(achievement.conditionKey, (int)achievement.amountRequired * 2);
        StatsTracker.ReportAchievements([achievement]);
        phone.Settle();

        phone.Restart();
        double percent = 0;
        Services.Current.GameServices.LoadAchievements(all => percent = all[achievement.googlePlayId]);
        phone.Settle();

        Assert.Equal(100, percent);
    }

    /// <summary>A file of the game services that holds no scores or events, as an earlier one may, takes them.</summary>
    [Fact]
    public void A_game_services_file_that_holds_only_progress_takes_scores_and_events()
    {
        var file = Path.Combine(phone.Game.DataFolder, "gameServices.json");
        File.WriteAllText(file, """{ "Achievements": { "first": 50 } }""");
        phone.Restart();

        var services = Services.Current.GameServices;
        services.ReportScore("best", 120, _ => { });
        services.IncrementEvent("served", 2);
        phone.Settle();

        Assert.Equal(
            """{"Achievements":{"first":50},"Scores":{"best":120},"Events":{"served":2}}""", File.ReadAllText(file));
    }

    private static DataTable Day(params (string Key, SaveValue Value)[] results)
    {
        var day = new DataTable();
        foreach (var (key, value) in results)
        {
            // The literal's type picks the setter: 4 is stored as an integer, 6f as a float.
            if (value.IsFloat)
            {
                day.SetFloatForKey(key, value.AsFloat());
            }
            else
            {
                day.SetIntForKey(key, value.AsInt());
            }
        }

        return day;
    }
}
