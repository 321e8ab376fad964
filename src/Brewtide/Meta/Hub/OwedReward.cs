using System.Globalization;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>The reward of a daily goal that was met, from then until it is paid.</summary>
/// <param name="Day">The day of the streak on which it was earned, from 0.</param>
/// <param name="TaskKey">The task that earned it.</param>
public sealed record OwedReward(int Day, string TaskKey)
{
    private const char Separator = ':';

    /// <summary>Reads what <see cref="ToString"/> wrote; null for anything else.</summary>
    public static OwedReward? Parse(string text) =>
        text.Split(Separator) is [var day, var task] && StringParse.TryInt(day, out var index)
            && index is >= 0 and <= DailyGoal.LastStreakDay
            ? new OwedReward(index, task)
            : null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Day}{Separator}{TaskKey}");
}
