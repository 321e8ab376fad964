using System.Globalization;

namespace DateHelper;

/// <summary>Writes and reads dates the same way whatever the device's language and calendar.</summary>
public static class DateTimeHelper
{
    public const string MonthFirstFormat = "MM/dd/yyyy HH:mm:ss";
    private const string DayFirstFormat = "dd/MM/yyyy HH:mm:ss";

    public static readonly string[] SAVEFILE_DATETIME_READER = [MonthFirstFormat, DayFirstFormat];

    public static string ToStringInvariant(this DateTime dateTime, string format = MonthFirstFormat) =>
        dateTime.ToString(format, CultureInfo.InvariantCulture);

    public static DateTime ParseExact(string dateString, string format) =>
        DateTime.ParseExact(dateString, format, CultureInfo.InvariantCulture);

    public static bool TryParseExact(
        string? dateString, string format, out DateTime time, DateTimeStyles styles = DateTimeStyles.None) =>
        DateTime.TryParseExact(dateString, format, CultureInfo.InvariantCulture, styles, out time);

    public static bool TryParseExact(
        string? dateString, string[] formats, out DateTime time, DateTimeStyles styles = DateTimeStyles.None) =>
        DateTime.TryParseExact(dateString, formats, CultureInfo.InvariantCulture, styles, out time);

    public static bool TryParse(string? dateString, out DateTime time, DateTimeStyles styles = DateTimeStyles.None) =>
        DateTime.TryParse(dateString, CultureInfo.InvariantCulture, styles, out time);

    /// <summary>Reads a saved timestamp in any form that a save may hold. What cannot be read counts as now.</summary>
    public static DateTime TryParseExactAll(string? timestampValue)
    {
        if (TryParseExact(timestampValue, MonthFirstFormat, out _))
        {
            Log.Info($"Parsed with format {MonthFirstFormat}");
        }

        if (TryParseExact(timestampValue, SAVEFILE_DATETIME_READER, out var time))
        {
            Log.Info("Parsed with reader format ");
            return time;
        }

        if (TryParse(timestampValue, out time))
        {
            Log.Info("Parsed with generic format");
            return time;
        }

        Log.Info("Can't parse timestamp, defaulting to now");
        return Clock.Now;
    }
}
