using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tools;

/// <summary>What a campaign has been like so far, and the figures that tell whether the game is in balance.</summary>
public sealed class Chronicle
{
    private const int AllEmblems = 3;

    private readonly List<Entry> entries = [];
    private int locked = int.MaxValue;

    public IReadOnlyList<Entry> Days => entries;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>The goals, achievements and unlocks that the player has yet to reach, each with how far off it is.</summary>
    public static IEnumerable<string> Unreached()
    {
        var goals = Catalogs.Venues.venueList.SelectMany(venue => venue.venueGoals)
            .Where(goal => Save.GetStatInt(goal.key) == 0)
            .Select(goal => Shortfall(goal.key, goal.conditionKey, goal.amountRequired));
        var achievements = Catalogs.Achievements.achievementsList
            .Where(feat => Save.GetAchievementLevel(feat.key) == 0)
            .Select(feat => Shortfall(feat.key, feat.conditionKey, feat.amountRequired));
        return [.. goals, .. achievements, .. Locked().Select(key => $"{key}: locked")];
    }

    /// <summary>Notes a day, once the player is back on the map with its pay.</summary>
    public Entry Add(DayReport day)
    {
        var before = locked;
        locked = Locked().Count();
        var wait = entries is [.., { HadNews: false } last] ? last.Wait + 1 : 1;
        entries.Add(new Entry(day, locked < before, wait, Save.CurrentGems));
        return entries[^1];
    }

    public void Print()
    {
        Console.WriteLine("venue  days  coins/day  emblems  all three  on target  all happy  no waste  lost/day  bought  wait  gems");
        foreach (var venue in entries.GroupBy(entry => entry.Day.Venue))
        {
            var days = venue.Select(entry => entry.Day).ToList();
            string Share(string emblem) => Percent(days.Average(day => day.Count(emblem)));
            Console.WriteLine(
                $"{venue.Key + 1,5}  {days.Count,4}  {days.Average(day => day.Paid),9:0}  {days.Average(day => day.Emblems),7:0.0}  "
                + $"{Percent(PerfectShare(days)),9}  {Share(DayKeys.AllServed),9}  {Share(DayKeys.AllHappy),9}  "
                + $"{Share(DayKeys.NoneWasted),8}  {days.Average(day => day.Lost),8:0.0}  "
                + $"{venue.Sum(entry => entry.Purchases.Count),6}  {venue.Max(entry => entry.Wait),4}  {venue.Last().Gems,4}");
        }

        var (all, unreached) = (entries.ConvertAll(entry => entry.Day), Unreached().ToList());
        unreached.ForEach(aim => Console.WriteLine($"not reached: {aim}"));
        Workbench.PrintFigure("venues_reached", Save.GetUnlockedVenuesCount());
        Workbench.PrintFigure("most_days_in_a_venue", all.Max(day => day.Day));
        Workbench.PrintFigure("longest_wait_for_something_new", entries.Max(entry => entry.Wait));
        Workbench.PrintFigure("emblems_per_day", all.Average(day => day.Emblems));
        Workbench.PrintFigure("three_emblem_days_percent", Math.Round(100 * PerfectShare(all)));
        Workbench.PrintFigure("coins_per_day", Math.Round(all.Average(day => day.Paid)));
        Workbench.PrintFigure("not_reached", unreached.Count);
    }

    private static double PerfectShare(List<DayReport> days) => days.Average(day => day.Emblems == AllEmblems ? 1 : 0);

    private static string Percent(double share) => $"{100 * share:0}%";

    private static string Shortfall(string key, string statistic, float amount) =>
        $"{key}: {statistic} is {Save.GetStatInt(statistic)} of {amount}";

    private static IEnumerable<string> Locked() =>
    [
        .. Catalogs.Unlocks.unlocks.Select(rule => rule.isUnlockedKey).Where(key => key != "" && Save.LevelForKey(key) == 0),
        .. Enum.GetValues<BoosterEnum>().Where(booster => !GameDataManager.Current.IsBoosterUnlocked(booster))
            .Select(booster => $"{booster}"),
    ];

    /// <param name="Wait">The days, this one included, that have been played since the last one with news.</param>
    public sealed record Entry(DayReport Day, bool Unlocked, int Wait, float Gems)
    {
        /// <summary>The upgrades, or the venue, that could be afforded after this day.</summary>
        public List<string> Purchases { get; } = [];

        public bool HadNews => Unlocked || Purchases.Count > 0;

        public override string ToString() => Purchases.Count > 0 ? $"{Day}; bought {string.Join(", ", Purchases)}" : $"{Day}";
    }
}
