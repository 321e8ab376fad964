using System.Globalization;

namespace Brewtide.Constants;

/// <summary>How money is written, and how far statistics may count.</summary>
public static class Constants
{
    public const int MAX_STAT_VALUE = 9_999_999;

    /// <summary>A whole number, grouped as the player's language groups digits.</summary>
    public static string FormattedCoins(float amount)
    {
        // Adding zero turns a rounded-away small debt from "-0" into "0".
        var whole = MathF.Round(amount, MidpointRounding.AwayFromZero) + 0f;
        return whole.ToString("N0", CultureInfo.CurrentCulture);
    }

    /// <summary>The whole part of a number, grouped: a sum that counts up shows no figure before it is reached.</summary>
    public static string FormattedWhole(float amount) => ((long)amount).ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>An amount added to a sum, with its sign.</summary>
    public static string FormattedChange(float amount) =>
        ((long)amount).ToString("+#,##0;-#,##0;+0", CultureInfo.CurrentCulture);

    /// <summary>A measure such as an average, grouped and to one decimal at most; nothing left but zero reads "0".</summary>
    public static string FormattedMeasure(float value) =>
        (MathF.Round(value, 1, MidpointRounding.AwayFromZero) + 0f).ToString("#,##0.#", CultureInfo.CurrentCulture);
}
