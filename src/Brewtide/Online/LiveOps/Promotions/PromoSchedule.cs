using Brewtide.Framework;

namespace Vexlore.PlayFab;

/// <summary>When a promotion set's cycles begin and end. Each begins at a midnight.</summary>
internal static class PromoSchedule
{
    private const int DaysInAWeek = 7;

    private static readonly string[] Weekdays = ["mo", "tu", "we", "th", "fr", "sa", "su"];

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public static int NumberOf(DayOfWeek day) => day == DayOfWeek.Sunday ? DaysInAWeek : (int)day;

    /// <summary>0 for a word that names no day.</summary>
    public static int NumberOf(string abbreviatedDay) =>
        Array.IndexOf(Weekdays, abbreviatedDay.Trim().ToLowerInvariant()) + 1;

    /// <summary>A set without cycles is open for the whole of its date range.</summary>
    public static bool HasCycles(this PlayFabPromoItemSet set) => set.repeatMode == PromoRepeatMode.DayInterval
        ? IntervalOf(set) > 0
        : Enum.IsDefined(set.repeatMode);

    /// <summary>The cycle that is open at <paramref name="now"/>, if one is.</summary>
    public static (DateTime Start, DateTime End)? CycleAt(this PlayFabPromoItemSet set, DateTime now)
    {
        if (LatestStart(set, now) is not { } start || start < set.startDate || start > now)
        {
            return null;
        }

        var longest = set.repeatMode == PromoRepeatMode.Daily ? TimeSpan.FromDays(1) : DateTime.MaxValue.Date - start;
        var end = start.AddSeconds(Math.Clamp(set.showDuration, -1, longest.TotalSeconds));
        return now <= end ? (start, end) : null;
    }

    private static int IntervalOf(PlayFabPromoItemSet set) =>
        StringParse.TryInt(set.repeatSchedule, out var days) ? days : 0;

    private static DateTime? LatestStart(PlayFabPromoItemSet set, DateTime now)
    {
        var today = now.Date;
        var entries = set.repeatSchedule.Split(',');
        return set.repeatMode switch
        {
            PromoRepeatMode.Daily => today,
            PromoRepeatMode.Weekly => LatestWeekday(entries, today),
            PromoRepeatMode.Monthly => LatestDay(entries, today, today.Day, first => first.AddMonths(-1)),
            PromoRepeatMode.Yearly => LatestDay(entries, today, today.DayOfYear, first => first.AddYears(-1)),
            _ => set.startDate.AddDays((now - set.startDate).Days / IntervalOf(set) * IntervalOf(set)).Date,
        };
    }

    private static DateTime? LatestWeekday(string[] entries, DateTime today) => entries
        .Select(NumberOf)
        .Where(day => day > 0)
        .Max(day => (DateTime?)today.AddDays(-((NumberOf(today.DayOfWeek) - day + DaysInAWeek) % DaysInAWeek)));

    /// <summary>
    /// The last listed day of a month or year that has come, or else the list's last in the one before.
    /// </summary>
    private static DateTime? LatestDay(
        string[] entries, DateTime today, int todaysNumber, Func<DateTime, DateTime> periodBefore)
    {
        const int DaysInALongYear = 366;

        var first = today.AddDays(1 - todaysNumber);
        var days = Array.ConvertAll(
            entries, entry => StringParse.TryInt(entry, out var day) && day <= DaysInALongYear ? day : 0);
        var passed = days.Where(day => day > 0).TakeWhile(day => day <= todaysNumber).LastOrDefault();
        return passed > 0 ? first.AddDays(passed - 1) : days[^1] > 0 ? periodBefore(first).AddDays(days[^1] - 1) : null;
    }
}
