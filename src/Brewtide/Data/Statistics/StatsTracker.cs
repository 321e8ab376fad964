/*
 * Adds a finished day's table to the saved statistics, once under bare keys for the whole game and
 * once under the current venue's prefix. AddToStats drives the private helpers, which read and
 * write PlayerSaveData; the play time of the current sitting is kept in SessionData until
 * ResetCurrentTime clears it. The helpers depend on one another's results, so their order in
 * AddToStats matters. The streaks and the minutes played are kept for the whole game alone.
 */
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>
/// Turns the results of finished days into the player's lasting statistics. It keeps nothing, and never saves.
/// </summary>
public static partial class StatsTracker
{
    private const string CurrentTime = "STATS_CURRENT_TIME";
    private const string LongestTime = "STATS_LONGEST_TIME";
    /// <summary>
    /// Sets both how many colour counters are added up and how many GetMostSoldColor compares, so
    /// the two stay in step.
    /// </summary>
    private const int ColorCount = 24;

    /// <summary>
    /// Must stay above Counters, whose initializer reads it: static fields are set in textual
    /// order, and a null here would make the type fail to initialize. The order also settles ties
    /// for the favourite race, where the first listed wins.
    /// </summary>
    private static readonly string[] Races = ["HUMAN", "ORC", "DWARF", "ELF", "GOBLIN"];
    private static readonly string[] Emblems = ["DAILY_TASK_1", "DAILY_TASK_2", "DAILY_TASK_3"];

    /// <summary>The statistics that only add up, each with the day's count that it adds.</summary>
    private static readonly (string Stat, string DayKey)[] Counters =
    [
        ("STATS_CUSTOMERS_SERVED", "CUSTOMERS_HAPPY_KEY"),
        ("STATS_CUSTOMERS_LOST", "CUSTOMERS_ANGRY_KEY"),
        ("STATS_CUSTOMERS_MISSED", "CUSTOMERS_MISSED_KEY"),
        ("STATS_GOODS_SOLD", "GOODS_SOLD"),
        ("STATS_GOODS_WASTED", "GOODS_WASTED"),
        ("STATS_COINS_EARNED", "TOTAL_EARNINGS"),
        ("STATS_DRINKS_SOLD", "DRINKS_SERVED_KEY"),
        .. Races.SelectMany(race => Named($"{race}_SERVED", $"{race}_ANGRY")),
        .. Named("GECKO_SOLD", "ROOT_SOLD", "MEAT_SOLD", "STEAK_SOLD"),
        .. Counted("COLOR#_SOLD", ColorCount),
        .. Counted("DISPENSER#_USED", 5),
        .. Counted("MIX#_SOLD", 3),
        .. Counted("LAYER#_POTIONS_SOLD", 7),
        .. Counted("CONDIMENT#_SOLD", 4),
        .. Counted("GARNISH#_SOLD", 4),
        .. Counted("RUNE#_SOLD", 2),
        .. Counted("COLOR#_COMPONENT_SOLD", 5),
    ];

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>Adds a finished day to the statistics of the whole game, and to its venue's copy of them.</summary>
    public static void AddToStats(DataTable dayData)
    {
        foreach (var prefix in (string[])["", VenuePrefix(Save.GetCurrentVenue())])
        {
            AddPlayTime(prefix, dayData.FloatForKey("DAY_TIME_KEY"));
            // Must run before AddSatisfaction, which divides by the days completed and by the
            // customers counted here, and before GetMostSoldColor, which compares the new colour
            // totals.
            AddCounts(prefix, dayData);
            AddSatisfaction(prefix, dayData);
            KeepFastestServe(prefix + "STATS_FASTEST_SERVE_TIME", dayData.FloatForKey("SERVE_TIME_KEY"));
            KeepHighest(prefix + "STATS_HIGHEST_EARNINGS", dayData.IntForKey("TOTAL_EARNINGS"));
            Save.SetStringValueForKey(prefix + "STATS_MOST_SOLD_COLOR", GetMostSoldColor(prefix));
        }

        // Waits until the loop has brought the longest time of the whole game up to date.
        CheckMinutesPlayed();
        // All three emblems must be exactly 1; a single miss sets the streak back to 0.
        CountStreak("STATS_ALL_EMBLEMS_STRAIGHT", goesOn: Emblems.All(emblem => dayData.IntForKey(emblem) == 1));
        CountConsecutiveDays();
    }

    /// <summary>
    /// The cast comes before the division, so both steps round down: 3599.9 seconds become 3599,
    /// then 59 minutes.
    /// </summary>
    public static void CheckMinutesPlayed() =>
        Save.SetStatValue("STATS_LONGEST_MINUTES", (int)Save.GetStatFloat(LongestTime) / 60);

    /// <summary>Of colours sold equally often, the one with the lowest value.</summary>
    public static string GetMostSoldColor(string venuePrefix = "") => ((FillColorNames)Enumerable.Range(1, ColorCount)
        .MaxBy(color => Save.GetStatInt($"{venuePrefix}STATS_COLOR{color}_SOLD"))).ToString();

    /// <summary>Ends the sitting: its play time starts again from nothing.</summary>
    public static void ResetCurrentTime()
    {
        // Covers the whole game and the venues numbered from 0 up to the unlocked count, less one.
        // With none unlocked, the whole game's time is still cleared.
        foreach (var prefix in Enumerable.Range(0, Save.GetUnlockedVenuesCount()).Select(VenuePrefix).Prepend(""))
        {
            SessionData.Instance.SetFloatValue(prefix + CurrentTime, 0);
        }
    }

    private static string VenuePrefix(int venue) => SaveKeys.InVenue(venue, "");

    /// <summary>
    /// GECKO_SOLD becomes the statistic STATS_GECKO_SOLD, fed by the day key GECKO_SOLD_KEY. Pairs
    /// that break this pattern, such as STATS_GOODS_SOLD with GOODS_SOLD, are written out in
    /// Counters.
    /// </summary>
    private static IEnumerable<(string, string)> Named(params IEnumerable<string> names) =>
        names.Select(name => ($"STATS_{name}", $"{name}_KEY"));

    /// <summary>
    /// Numbers start at 1: MIX#_SOLD with a count of 3 gives MIX1_SOLD, MIX2_SOLD and MIX3_SOLD.
    /// </summary>
    private static IEnumerable<(string, string)> Counted(string pattern, int count) =>
        Named(Enumerable.Range(1, count).Select(number => pattern.Replace("#", $"{number}")));

    private static void AddPlayTime(string prefix, float seconds)
    {
        Save.IncrementStatFloat(prefix + "STATS_TOTAL_TIME", seconds);
        SessionData.Instance.IncrementFloat(prefix + CurrentTime, seconds);
        // Compares the sitting's sum, with this day already in it. Two days of 100 and 120 seconds
        // in one sitting offer 220 as the longest time.
        KeepHighest(prefix + LongestTime, SessionData.Instance.FloatForKey(prefix + CurrentTime));
    }

    private static void AddCounts(string prefix, DataTable dayData)
    {
        foreach (var (stat, dayKey) in Counters)
        {
            Save.IncrementStat(prefix + stat, dayData.IntForKey(dayKey));
        }

        // The cast drops the fraction day by day: tips of 12.9 add 12.
        Save.IncrementStat(prefix + "STATS_TIPS_EARNED", (int)dayData.FloatForKey("TIPS_KEY"));
        Save.IncrementStat(prefix + "STATS_DAYS_COMPLETED", 1);
    }

    private static void AddSatisfaction(string prefix, DataTable dayData)
    {
        var total = prefix + "STATS_TOTAL_SATISFACTION";
        Save.IncrementStatFloat(total, dayData.FloatForKey("SATISFACTION_ON_DAY"));
        // The average is per day, not per customer: days of 80 and 60 give 140 / 2 = 70. AddCounts
        // has already counted today, so the divisor is at least 1 on a first day.
        Save.SetStatValueFloat(
            prefix + "STATS_AVERAGE_SATISFACTION",
            Save.GetStatFloat(total) / Save.GetStatInt(prefix + "STATS_DAYS_COMPLETED"));

        foreach (var race in Races)
        {
            Save.IncrementStatFloat(
                $"{prefix}STATS_{race}_TOTAL_SATISFACTION", dayData.FloatForKey($"{race}_TOTAL_SATISFACTION_KEY"));
        }

        // Needs the sums stored just above. When no race has been served, all the means are 0 and
        // HUMAN, the first, is chosen.
        var favourite = Races.MaxBy(race => MeanSatisfaction($"{prefix}STATS_{race}_"))!;
        Save.SetStringValueForKey(prefix + "STATS_RACIAL_PREFERENCE", favourite.ToLowerInvariant());
    }

    /// <summary>
    /// Angry customers lower the mean by widening the divisor: a total of 90 with 8 served and 2
    /// angry gives 9. A race with nobody served gets 0, which also avoids dividing by zero.
    /// </summary>
    private static float MeanSatisfaction(string race) => Save.GetStatInt(race + "SERVED") is var served and not 0
        ? Save.GetStatFloat(race + "TOTAL_SATISFACTION") / (served + Save.GetStatInt(race + "ANGRY"))
        : 0;

    /// <summary>A time of 0 is no time: nobody was served, or nobody has been yet.</summary>
    private static void KeepFastestServe(string stat, float seconds)
    {
        var record = Save.GetStatFloat(stat);
        // Without the test for a record of 0, no positive time could replace the empty record.
        if (seconds > 0 && (record == 0 || seconds < record))
        {
            Save.SetStatValueFloat(stat, seconds);
        }
    }

    private static void KeepHighest(string stat, int value) =>
        Save.SetStatValue(stat, Math.Max(Save.GetStatInt(stat), value));

    private static void KeepHighest(string stat, float value) =>
        Save.SetStatValueFloat(stat, Math.Max(Save.GetStatFloat(stat), value));

    private static void CountStreak(string stat, bool goesOn) =>
        Save.SetStatValue(stat, goesOn ? Save.GetStatInt(stat) + 1 : 0);

    /// <summary>Calendar days with a finished day; one missed day is forgiven.</summary>
    private static void CountConsecutiveDays()
    {
        const string Streak = "STATS_CONSECUTIVE_DAYS";
        const int LastDayOfYear = 365;

        // Days are compared by their number in the year, so the turn of the year needs its own
        // case: last on day 365 and today day 1 or 2 still follows.
        var (today, last) = (Clock.Now.DayOfYear, SessionData.Instance.lastSession.DayOfYear);
        var follows = today - last is 1 or 2 || (today <= 2 && last >= LastDayOfYear);
        var streak = Math.Max(Save.GetStatInt(Streak), 1);
        // With a streak of 4 and the last session on day 100, day 101 or 102 gives 5, day 100
        // again leaves 4, and day 103 starts over at 1. A stored 0 counts as 1. The last session
        // is read above, before SaveNewSession is called.
        Save.SetStatValue(Streak, follows ? streak + 1 : today == last ? streak : 1);
        SessionData.Instance.SaveNewSession();
    }
}
