using System.Globalization;

namespace Brewtide.Constants;

/// <summary>How money is written, and how far statistics may count.</summary>
public static class Constants
{
    public const int MAX_STAT_VALUE = 9_999_999;

    private const char NarrowSpace = '\u202F';
    private const char NoBreakSpace = '\u00A0';

    private static readonly PerRun<Dictionary<string, CultureInfo>> Cultures = new(() => []);

    /// <summary>How the game's language writes numbers; the device's way for a language that the system lacks.</summary>
    public static CultureInfo NumberCulture
    {
        get
        {
            var language = Strings.Language;
            if (!Cultures.Value.TryGetValue(language, out var culture))
            {
                Cultures.Value[language] = culture = CultureFor(language);
            }

            return culture;
        }
    }

    /// <summary>A whole number, grouped as the player's language groups digits.</summary>
    public static string FormattedCoins(float amount)
    {
        // Adding zero turns a rounded-away small debt from "-0" into "0".
        var whole = MathF.Round(amount, MidpointRounding.AwayFromZero) + 0f;
        return whole.ToString("N0", NumberCulture);
    }

    /// <summary>The whole part of a number, grouped: a sum that counts up shows no figure before it is reached.</summary>
    public static string FormattedWhole(float amount) => ((long)amount).ToString("N0", NumberCulture);

    /// <summary>An amount added to a sum, with its sign.</summary>
    public static string FormattedChange(float amount) =>
        ((long)amount).ToString("+#,##0;-#,##0;+0", NumberCulture);

    /// <summary>A measure such as an average, grouped and to one decimal at most; nothing left but zero reads "0".</summary>
    public static string FormattedMeasure(float value) =>
        (MathF.Round(value, 1, MidpointRounding.AwayFromZero) + 0f).ToString("#,##0.#", NumberCulture);

    // French groups digits with a narrow space, which the typefaces lack; a plain one that does not break serves.
    private static CultureInfo CultureFor(string language)
    {
        CultureInfo culture;
        try
        {
            culture = CultureInfo.GetCultureInfo(language switch
            {
                "zh-CHS" => "zh-Hans",
                "zh-CHT" => "zh-Hant",
                var code => code,
            });
        }
        catch (CultureNotFoundException)
        {
            culture = CultureInfo.CurrentCulture;
        }

        if (!culture.NumberFormat.NumberGroupSeparator.Contains(NarrowSpace, StringComparison.Ordinal))
        {
            return culture;
        }

        var plain = (CultureInfo)culture.Clone();
        plain.NumberFormat.NumberGroupSeparator = plain.NumberFormat.NumberGroupSeparator.Replace(NarrowSpace, NoBreakSpace);
        return CultureInfo.ReadOnly(plain);
    }
}
