/*
 * Records a campaign day by day and turns the record into balance figures. Add expects one call
 * per day: it compares the number of things still locked with the number at the previous call, and
 * works out how long the player has waited for something new. Purchases can be put into the
 * returned entry until the next Add reads them. Print groups the entries into one row per venue,
 * then prints what is unreached and the overall figures. Goals, achievements and unlocks come from
 * the current save, so Unreached describes the moment it is called.
 */
using System.Globalization;
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tools;

/// <summary>What a campaign has been like so far, and the figures that tell whether the game is in balance.</summary>
public sealed class Chronicle
{
    private const int AllEmblems = 3;

    /// <summary>The table has a row for the stay in each venue.</summary>
    private static readonly (string Heading, string Format, Func<List<Entry>, double> Of)[] Columns =
    [
        ("venue", "0", stay => stay[0].Day.Venue + 1),
        ("days", "0", stay => stay.Count),
        ("coins/day", "0", stay => stay.Average(entry => entry.Day.Paid)),
        ("emblems", "0.0", stay => stay.Average(entry => entry.Day.Emblems)),
        ("all three", "0%", PerfectShare),
        ("on target", "0%", stay => stay.Average(entry => entry.Day.Count(DayKeys.AllServed))),
        ("all happy", "0%", stay => stay.Average(entry => entry.Day.Count(DayKeys.AllHappy))),
        ("no waste", "0%", stay => stay.Average(entry => entry.Day.Count(DayKeys.NoneWasted))),
        ("lost/day", "0.0", stay => stay.Average(entry => entry.Day.Lost)),
        ("bought", "0", stay => stay.Sum(entry => entry.Purchases.Count)),
        ("longest wait", "0", stay => stay.Max(entry => entry.Wait)),
        ("gems left", "0", stay => stay[^1].Gems),
    ];

    private readonly List<Entry> entries = [];
    /// <summary>
    /// Starts above any real count, so the first Add finds fewer things locked and marks its day as
    /// news.
    /// </summary>
    private int locked = int.MaxValue;

    public IReadOnlyList<Entry> Days => entries;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>The goals, achievements and unlocks that are yet to be reached, with how far off each is.</summary>
    public IEnumerable<string> Unreached()
    {
        var goals = Catalogs.Venues.venueList.SelectMany(venue => venue.venueGoals)
            .Where(goal => Save.GetStatInt(goal.key) == 0)
            .Select(goal => Shortfall(goal.key, goal.conditionKey, goal.amountRequired));
        var achievements = Catalogs.Achievements.achievementsList
            .Where(feat => Save.GetAchievementLevel(feat.key) == 0)
            .Select(feat => Shortfall(feat.key, feat.conditionKey, feat.amountRequired));
        // Measured against the sum over the recorded days, not against the save: a task for 50
        // stays listed while the days add up to 49.
        var dailyGoals = Catalogs.DailyTasks.TaskList
            .Where(task => entries.Sum(entry => entry.Day.Count(task.dayDataTracked)) < task.quantity)
            .Select(task => $"{task.key}: more than all the days together");
        return [.. goals, .. dailyGoals, .. achievements, .. Locked().Select(key => $"{key}: locked")];
    }

    /// <summary>Notes a day, once the player is back on the map with its pay.</summary>
    public Entry Add(DayReport day)
    {
        var before = locked;
        locked = Locked().Count();
        // The previous entry's news is read only now, so that purchases made after it was added
        // still count. Quiet days run 1, 2, 3; if the third brings news, the day after it starts
        // again at 1.
        var wait = entries is [.., { HadNews: false } last] ? last.Wait + 1 : 1;
        entries.Add(new Entry(day, locked < before, wait, Save.CurrentGems));
        return entries[^1];
    }

    /// <summary>
    /// Needs at least one recorded day, since Max and Average throw on an empty list.
    /// </summary>
    public void Print()
    {
        Console.WriteLine(string.Join("  ", Columns.Select(column => column.Heading)));
        // A group holds at least one entry, which the columns rely on when they take the first or
        // last day or an average.
        foreach (var stay in entries.GroupBy(entry => entry.Day.Venue).Select(stay => stay.ToList()))
        {
            // Padding never cuts, so a value longer than its heading pushes the rest of its row to
            // the right.
            var cells = Columns.Select(column => Cell(column.Of(stay), column.Format).PadLeft(column.Heading.Length));
            Console.WriteLine(string.Join("  ", cells));
        }

        var (all, unreached) = (entries.ConvertAll(entry => entry.Day), Unreached().ToList());
        unreached.ForEach(aim => Console.WriteLine($"not reached: {aim}"));
        Workbench.PrintFigure("venues_reached", Save.GetUnlockedVenuesCount());
        Workbench.PrintFigure("most_days_in_a_venue", all.Max(day => day.Day));
        Workbench.PrintFigure("longest_wait_for_something_new", entries.Max(entry => entry.Wait));
        Workbench.PrintFigure("emblems_per_day", all.Average(day => day.Emblems));
        Workbench.PrintFigure("three_emblem_days_percent", Math.Round(100 * PerfectShare(entries)));
        Workbench.PrintFigure("coins_per_day", Math.Round(all.Average(day => day.Paid)));
        Workbench.PrintFigure("not_reached", unreached.Count);
    }

    /// <summary>
    /// A fraction from 0 to 1: one such day in four gives 0.25. The "0%" format shows that as 25%,
    /// while Print has to multiply by 100 itself.
    /// </summary>
    private static double PerfectShare(List<Entry> days) => days.Average(entry => entry.Day.Emblems == AllEmblems ? 1 : 0);

    private static string Cell(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static string Shortfall(string key, string statistic, float amount) =>
        $"{key}: {statistic} is {Save.GetStatInt(statistic)} of {amount}";

    private static IEnumerable<string> Locked() =>
    [
        .. Catalogs.Unlocks.unlocks.Select(rule => rule.isUnlockedKey)
            .Where(key => key != "" && Save.LevelForKey(key) == 0),
        .. Enum.GetValues<BoosterEnum>().Where(booster => !GameDataManager.Current.IsBoosterUnlocked(booster))
            .Select(booster => $"{booster}"),
    ];

    /// <param name="Wait">The days, this one included, that have been played since the last one with news.</param>
    public sealed record Entry(DayReport Day, bool Unlocked, int Wait, float Gems)
    {
        /// <summary>The upgrades, or the venue, that could be afforded after this day.</summary>
        public List<string> Purchases { get; } = [];

        /// <summary>
        /// Worked out at each read, so it can turn true after the entry was made, whereas Wait is
        /// fixed from the start.
        /// </summary>
        public bool HadNews => Unlocked || Purchases.Count > 0;

        public override string ToString() =>
            Purchases.Count > 0 ? $"{Day}; bought {string.Join(", ", Purchases)}" : $"{Day}";
    }
}
