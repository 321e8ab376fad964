using Brewtide.Data;
using DateHelper;

namespace Brewtide.Meta;

/// <summary>The daily goal as the save keeps it: today's task, the streak, and the rewards not yet paid.</summary>
public static class DailyGoal
{
    public const string StartKey = "DAILY_GOAL_START";
    public const string TaskKey = "DAILY_GOAL_KEY";
    public const string ProgressKey = "DAILY_GOAL_PROGRESS";
    public const string DoneKey = "DAILY_GOAL_DONE";
    public const string StreakKey = "DAILY_GOAL_STREAK";
    public const string OwedKey = "DAILY_GOAL_OWED";
    public const int LastStreakDay = 29;

    private const char OwedSeparator = '/';

    public static TimeSpan Duration => TimeSpan.FromDays(1);

    public static bool HasBegun => Save.GetStringValueForKey(StartKey).Length > 0;

    public static DateTime Start => DateTimeHelper.TryParseExactAll(Save.GetStringValueForKey(StartKey));

    public static TimeSpan Age => Clock.Now - Start;

    public static string Task => Save.GetStringValueForKey(TaskKey);

    public static int Progress => Save.LevelForKey(ProgressKey);

    public static bool IsDone => Save.LevelForKey(DoneKey) != 0;

    public static int Streak
    {
        get => Save.LevelForKey(StreakKey);
        set => Save.SetKeyValue(StreakKey, value);
    }

    public static bool IsRewardOwed => Owed().Any();

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public static void Begin(string task)
    {
        Save.SetStringValueForKey(StartKey, Clock.Now.ToStringInvariant());
        Save.SetStringValueForKey(TaskKey, task);
        Save.SetKeyValue(ProgressKey, 0);
        Save.SetKeyValue(DoneKey, 0);
    }

    /// <summary>Marks the goal as done and its reward as owed, so that no save holds the one without the other.</summary>
    public static void Complete()
    {
        Save.SetKeyValue(DoneKey, 1);
        KeepOwed(Owed().Append(new OwedReward(Streak, Task)));
    }

    /// <summary>Strikes the oldest owed reward off, for the caller to pay before the next save.</summary>
    public static OwedReward? TakeOwedReward()
    {
        var owed = Owed().ToList();
        KeepOwed(owed.Skip(1));
        return owed.FirstOrDefault();
    }

    private static IEnumerable<OwedReward> Owed() =>
        Save.GetStringValueForKey(OwedKey).Split(OwedSeparator).Select(OwedReward.Parse).OfType<OwedReward>();

    private static void KeepOwed(IEnumerable<OwedReward> owed) =>
        Save.SetStringValueForKey(OwedKey, string.Join(OwedSeparator, owed));
}
