/*
 * Reads one statistic from the save and formats it by its value type, with whole numbers as the
 * fallback. String values are marked for translation, which StatsItem does later.
 */
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A row of the statistics. A score that is localized is a word rather than a number.</summary>
public sealed record StatsData(string category, string score, bool localize)
{
    public static StatsData Read(StatsCategory category, string key, PlayerSaveData save) => new(
        category.label,
        category.valueType switch
        {
            "string" => save.GetStringValueForKey(key),
            "float" => Constants.Constants.FormattedMeasure(save.GetStatFloat(key)),
            "time" => Duration(TimeSpan.FromSeconds(save.GetStatFloat(key))),
            _ => Constants.Constants.FormattedWhole(save.GetStatInt(key)),
        },
        localize: category.valueType == "string");

    /// <summary>
    /// The largest unit above zero picks the format: 90 minutes has one hour and goes to InHours,
    /// 59 seconds to Joined(0, 59).
    /// </summary>
    public static string Duration(TimeSpan span) =>
        span.Days > 0 ? Countdown.InDays(span)
        : span.Hours > 0 ? Countdown.InHours(span)
        : Countdown.Joined(span.Minutes, span.Seconds);
}
