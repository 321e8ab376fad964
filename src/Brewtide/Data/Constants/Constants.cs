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
}
