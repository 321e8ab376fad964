using System.Globalization;

namespace Brewtide.Framework;

/// <summary>Reads numbers the same way whatever the device's language.</summary>
public static class StringParse
{
    public static bool TryFloat(string? s, out float result) =>
        float.TryParse(s, NumberStyles.Any, CultureInfo.InvariantCulture, out result);

    public static bool TryInt(string? s, out int result) =>
        int.TryParse(s, NumberStyles.Any, CultureInfo.InvariantCulture, out result);

    public static float Float(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    public static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    public static int Int32(string s) => Int(s);
}
