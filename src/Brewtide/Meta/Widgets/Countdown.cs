/*
 * Writes time spans as clock texts and keeps them running on labels. To and ToMonthEnd hand
 * Ticking a function that it calls with the current time every second; it has no end of its own,
 * so whoever runs it must stop it.
 */
using System.Globalization;
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>The clocks that tick on the goal and event screens.</summary>
public static class Countdown
{
    private const int DaysShownAsHours = 3;

    /// <summary>
    /// TotalHours counts whole days in: 2 days and 5 hours begin with 53.
    /// </summary>
    public static string InHours(TimeSpan span) => Joined((int)span.TotalHours, span.Minutes, span.Seconds);

    public static string InDays(TimeSpan span) => Joined(span.Days, span.Hours, span.Minutes, span.Seconds);

    public static string Joined(params int[] fields) =>
        string.Join(':', fields.Select(field => field.ToString("D2", CultureInfo.InvariantCulture)));

    public static string UntilNextMonth(DateTime now)
    {
        var remaining = new DateTime(now.Year, now.Month, 1).AddMonths(1) - now;
        // Exactly 3 days left still reads 72:00:00; anything longer gets a field for days.
        return remaining.TotalDays > DaysShownAsHours ? InDays(remaining) : InHours(remaining);
    }

    public static IEnumerator<Wait> ToMonthEnd(Label label) => Ticking(label, UntilNextMonth);

    public static IEnumerator<Wait> To(DateTime deadline, Label label) => Ticking(label, now => InHours(deadline - now));

    private static IEnumerator<Wait> Ticking(Label label, Func<DateTime, string> text)
    {
        while (true)
        {
            label.Text = text(Clock.Now);
            yield return Wait.Seconds(1);
        }
    }
}
