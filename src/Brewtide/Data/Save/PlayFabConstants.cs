/*
 * Supplies the date formats, and the parsing that ignores the device's culture, with which
 * PlayFabData reads a cloud copy's timestamp.
 */
using System.Globalization;

namespace Vexlore.PlayFab;

/// <summary>The forms in which cloud saves have written their dates.</summary>
public static class PlayFabConstants
{
    public const string SAVEFILE_DATETIME_FORMAT = @"yyyy-MM-dd\THH:mm:ss\Z";

    /// <summary>
    /// The order decides: 03/04 is read as 4 March, and day first is reached only when month first
    /// fails, as for 25/12.
    /// </summary>
    public static string[] SAVEFILE_DATETIME_READER => ["MM/dd/yyyy HH:mm:ss", "dd/MM/yyyy HH:mm:ss"];

    public static bool TryParseExact(string text, string format, out DateTime result, DateTimeStyles styles) =>
        TryParseExact(text, [format], out result, styles);

    public static bool TryParseExact(string text, string[] formats, out DateTime result, DateTimeStyles styles) =>
        DateTime.TryParseExact(text, formats, CultureInfo.InvariantCulture, styles, out result);
}
