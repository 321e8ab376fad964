/*
 * Turns a finished day's figures and the levels of a venue's upgrades into saved statistics, then
 * checks the venue's goals against them. TrackVenueGoals and TrackUpgradeVenueGoals both update
 * the statistics first and call MarkGoals last, because a goal is judged only by the saved value
 * under its conditionKey. A goal's own key turns from 0 to 1 when it is met, which keeps it from
 * being counted again. The daily goal is separate and only gathers progress here.
 */
using Brewtide.Framework;

namespace Brewtide.Data;

// The venues' goals, the statistics that only they need, and the daily goal.
public static partial class StatsTracker
{
    /// <summary>Four upgrades, each bought from level 1 to level 5.</summary>
    private const int UpgradesInAVenue = 16;

    /// <summary>After so many days in the first venue, a day's satisfaction counts towards its goal.</summary>
    private const int SeasonedDays = 40;

    /// <summary>Satisfaction runs up to 5; that goal is in percent.</summary>
    private const int PercentPerSatisfaction = 20;

    public static void TrackVenueGoals(DataTable dayData, IReadOnlyList<VenueGoal> venueGoals)
    {
        var venue = Save.GetCurrentVenue();
        TrackVenueStats(venue, dayData);
        MarkGoals(venueGoals, venue);
    }

    public static void TrackUpgradeVenueGoals(IReadOnlyList<VenueGoal> venueGoals, int venue)
    {
        // Once the saved count reaches 16 this block is skipped, so a venue adds to
        // STATS_FULLY_UPGRADED a single time.
        var bought = SaveKeys.InVenue(venue, "STATS_UPGRADES_BOUGHT");
        if (Save.GetStatInt(bought) < UpgradesInAVenue)
        {
            // Worked out afresh from the levels, so repeated calls do not count an upgrade twice.
            // Levels 3, 1, 1 and 2 give 2 + 0 + 0 + 1 = 3, and four upgrades at level 5 give 16.
            Save.SetStatValue(bought, SaveKeys.VenueUpgrades(venue).Sum(upgrade => Save.LevelForKey(upgrade) - 1));
            if (Save.GetStatInt(bought) == UpgradesInAVenue)
            {
                Save.IncrementStat("STATS_FULLY_UPGRADED", 1);
            }
        }

        MarkGoals(venueGoals, venue);
    }

    /// <summary>From 0 to 1, with every goal weighing the same.</summary>
    public static float GetVenueGoalsProgress(IReadOnlyList<VenueGoal> venueGoals) => Maths.Clamp01(
        venueGoals.Sum(goal => Progress(goal.conditionKey, goal.amountRequired) / venueGoals.Count));

    public static void TrackDailyGoals(DataTable dayData, DailyTaskData dailyTask)
    {
        // Progress stops growing once the goal is marked done. Until then each call adds the day's
        // figure, so it must be called once per day.
        if (Save.LevelForKey("DAILY_GOAL_DONE") == 0)
        {
            Save.IncrementKey("DAILY_GOAL_PROGRESS", dayData.IntForKey(dailyTask.dayDataTracked));
        }
    }

    /// <summary>
    /// Capped at 1, so that overshooting one goal cannot make up for another. Of four goals, two
    /// met, one half met and one untouched give 0.25 + 0.25 + 0.125 = 0.625.
    /// </summary>
    private static float Progress(string stat, float required) => Math.Min(Save.GetStatInt(stat) / required, 1);

    private static void MarkGoals(IReadOnlyList<VenueGoal> goals, int venue)
    {
        foreach (var goal in goals)
        {
            // A goal that is already marked stays so, even if its statistic later falls below the
            // amount.
            if (Save.GetStatInt(goal.key) == 0 && Save.GetStatInt(goal.conditionKey) >= goal.amountRequired)
            {
                Save.SetStatValue(goal.key, 1);
                Save.IncrementStat(SaveKeys.InVenue(venue, "STATS_GOALS_DONE"), 1);
            }
        }
    }

    /// <summary>
    /// Records only what the given venue needs. A venue without a case, such as 3, records nothing,
    /// though its goals are still checked afterwards.
    /// </summary>
    private static void TrackVenueStats(int venue, DataTable day)
    {
        switch (venue)
        {
            case 0:
                KeepHighest(Stat("MOST_CUSTOMERS_IN_A_DAY"), day.IntForKey("CUSTOMERS_HAPPY_KEY"));
                KeepHighest(Stat("MOST_EARNINGS_IN_A_DAY"), day.IntForKey("TOTAL_EARNINGS"));
                // Strictly more, so the 41st day is the first to count. The cast drops the
                // fraction: a satisfaction of 4.5 gives 90, and 4.37 gives 87.
                if (Save.GetDaysForVenue(venue) > SeasonedDays)
                {
                    KeepHighest(
                        Stat("SATISFACTION_BEYOND_FORTY"),
                        (int)(day.FloatForKey("SATISFACTION_ON_DAY") * PercentPerSatisfaction));
                }

                Save.IncrementStat(Stat("EMBLEMS_EARNED"), Emblems.Sum(day.IntForKey));
                break;
            case 1:
                // The streak has to be updated before the next line reads it, or the maximum would
                // lag a day behind.
                CountStreak(Stat("NO_LOST_CUSTOMERS_STREAK"), goesOn: day.IntForKey("CUSTOMERS_ANGRY_KEY") == 0);
                KeepHighest(Stat("NO_LOST_CUSTOMERS_STREAK_MAX"), Save.GetStatInt(Stat("NO_LOST_CUSTOMERS_STREAK")));
                KeepHighest(Stat("MOST_TIPS_IN_A_DAY"), day.FloatForKey("TIPS_KEY"));
                // Set, not added to, so it holds the three kinds' sum for the latest day: 4, 0 and
                // 7 give 11.
                Save.SetStatValue(
                    Stat("ALL_CONDIMENTS_SOLD"),
                    Enumerable.Range(1, 3).Sum(kind => day.IntForKey($"CONDIMENT{kind}_SOLD_KEY")));
                Add("BOOSTER_TO_DWARF", "BOOSTER1_TO_DWARF_SOLD_KEY");
                break;
            case 2:
                KeepHighest(Stat("MOST_EARNINGS_IN_A_DAY"), day.IntForKey("TOTAL_EARNINGS"));
                break;
            case 4:
                Add("SNACKS_SOLD", "SNACKS_SERVED_KEY");
                Add("SUN_SCROLL_USED");
                break;
            case 5:
                Add("SNACKS_SOLD", "SNACKS_SERVED_KEY");
                Add("GOBLIN_SCROLL_USED");
                Add("GOBLIN_THIEF_KICKED");
                Add("EVIL_EYE_KICKED");
                break;
            case 6:
                Add("CAKE_CIRCLE_SOLD");
                Add("CAKE_TRIANGLE_SOLD");
                Add("CAKE_SQUARE_SOLD");
                break;
        }

        string Stat(string name) => SaveKeys.InVenue(venue, "STATS_" + name);

        // Without a dayKey the day's key is the name plus "_KEY": "CAKE_CIRCLE_SOLD" reads
        // "CAKE_CIRCLE_SOLD_KEY" and adds it to the venue's "STATS_CAKE_CIRCLE_SOLD".
        void Add(string name, string? dayKey = null) =>
            Save.IncrementStat(Stat(name), day.IntForKey(dayKey ?? name + "_KEY"));
    }
}
