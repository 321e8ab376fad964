/*
 * Rewrites the long key names in a statistics text as short ones for the cloud, and back again.
 * CompressStatKeys and DecompressStatKeys both go through ProcessStatKeys, which passes the text
 * through the rows of ShortKeys from top to bottom, in the same order both ways. The replacements
 * are plain substring matches, so a row's place decides what the later rows can still find. A key
 * that no row matches keeps its name.
 */
namespace Brewtide.Data;

public static partial class StatsTracker
{
    /// <summary>
    /// How keys are shortened for the cloud. Every cloud save was written with these rows in this order, repeats
    /// and all, so none may be changed or moved.
    /// </summary>
    private static readonly (string Long, string Short)[] ShortKeys =
    [
        .. Numbered("VENUE#_", "#_", 0, 6),
        ("STATS_TOTAL_TIME=", "TTm="),
        ("STATS_LONGEST_TIME=", "LTm="),
        ("STATS_CUSTOMERS_SERVED=", "CtS="),
        ("STATS_CUSTOMERS_LOST=", "CtL="),
        ("STATS_CUSTOMERS_MISSED=", "CtM="),
        ("STATS_GOODS_SOLD=", "GdS="),
        ("STATS_GOODS_WASTED=", "GdW="),
        ("STATS_COINS_EARNED=", "CnE="),
        ("STATS_DAYS_COMPLETED=", "DC="),
        ("STATS_TOTAL_SATISFACTION=", "TSf="),
        ("STATS_AVERAGE_SATISFACTION=", "ASf="),
        ("STATS_GOBLIN_SCROLL_USED", "GoScU"),
        .. RaceKeys("HUMAN", "Hu"),
        .. RaceKeys("ORC", "Or"),
        .. RaceKeys("DWARF", "Dw"),
        .. RaceKeys("ELF", "El"),
        .. RaceKeys("GOBLIN", "Go"),
        ("STATS_FASTEST_SERVE_TIME", "FST"),
        .. Numbered("STATS_COLOR#_SOLD", "C#S", 1, 24),
        .. Numbered("STATS_DISPENSER#_USED", "D#U", 1, 5),
        .. Numbered("STATS_MIX#_SOLD", "M#S", 1, 3),
        .. Numbered("STATS_LAYER#_POTIONS_SOLD", "L#PS", 1, 7),
        ("STATS_GECKO_SOLD", "GeS"),
        ("STATS_ROOT_SOLD", "RoS"),
        ("STATS_MEAT_SOLD", "MeS"),
        ("STATS_STEAK_SOLD", "StS"),
        .. Numbered("STATS_CONDIMENT#_SOLD", "Co#S", 1, 4),
        .. Numbered("STATS_GARNISH#_SOLD", "Ga#S", 1, 4),
        .. Numbered("STATS_RUNE#_SOLD", "Ru#S", 1, 2),
        .. Numbered("STATS_BOOSTER#_SOLD", "Bo#S", 1, 2),
        .. Numbered("STATS_COLOR#_COMPONENT_SOLD", "Cp#CS", 1, 5),
        ("STATS_DRINKS_SOLD", "DrS"),
        ("STATS_TIPS_EARNED", "TpE"),
        ("STATS_ALL_EMBLEMS_STRAIGHT", "AES"),
        ("STATS_CONSECUTIVE_DAYS", "CD"),
        ("STATS_LONGEST_MINUTES", "LMn"),
        ("STATS_COINS_SPENT_UPGRADES", "CnSU"),
        ("STATS_HIGHEST_EARNINGS", "HgE"),
        ("STATS_MOST_CUSTOMERS_IN_A_DAY", "MCtD"),
        ("STATS_MOST_EARNINGS_IN_A_DAY", "MEnD"),
        ("STATS_SATISFACTION_BEYOND_FORTY", "SBF"),
        ("STATS_EMBLEMS_EARNED", "EE"),
        ("STATS_NO_LOST_CUSTOMERS_STREAK_MAX", "NLCtSkM"),
        ("STATS_NO_LOST_CUSTOMERS_STREAK", "NLCtSk"),
        ("STATS_MOST_TIPS_IN_A_DAY", "MTpD"),
        ("STATS_ALL_CONDIMENTS_SOLD", "ACoS"),
        ("STATS_BOOSTER_TO_DWARF", "BoTDw"),
        ("STATS_SNACKS_SOLD", "SnS"),
        ("STATS_SUN_SCROLL_USED", "SuScU"),
        ("STATS_GOBLIN_SCROLL_USED", "GoScU"),
        ("STATS_GOBLIN_THIEF_KICKED", "GoTK"),
        ("STATS_EVIL_EYE_KICKED", "EvEK"),
        ("STATS_CAKE_CIRCLE_SOLD", "CCiS"),
        ("STATS_CAKE_TRIANGLE_SOLD", "CTrS"),
        ("STATS_CAKE_SQUARE_SOLD", "CSqS"),
        ("STATS_UPGRADES_BOUGHT", "UpB"),
        ("STATS_FULLY_UPGRADED", "FUp"),
        .. Numbered("STATS_GOAL#", "Gl#", 1, 5),
        ("STATS_GOALS_DONE", "GlD"),
    ];

    public static string CompressStatKeys(string statValues) => ProcessStatKeys(statValues, compress: true);

    /// <summary>
    /// Null or empty text comes back as an empty string without a pass over the table.
    /// </summary>
    public static string DecompressStatKeys(string? statValues) =>
        string.IsNullOrEmpty(statValues) ? "" : ProcessStatKeys(statValues, compress: false);

    /// <summary>Shortens or restores the keys in the compact text of a statistics table.</summary>
    public static string ProcessStatKeys(string statValues, bool compress)
    {
        // These renames must come before the table runs, because NLCtS= ends in CtS=, the short
        // key for customers served. Left alone, NLCtS=3 would come back as
        // NLSTATS_CUSTOMERS_SERVED=3.
        if (!compress)
        {
            // The streak's first short keys, which old cloud saves still hold.
            statValues = statValues.Replace("NLCtS=", "NLCtSk=").Replace("NLCtSM=", "NLCtSkM=");
        }

        // When restoring, the venue rows run while STATS_COLOR1_SOLD is still C1S; run later, they
        // would find the 1_ in the long name and make it STATS_COLORVENUE1_SOLD. For a like reason
        // GoScU is restored before GoS, and NLCtSkM before NLCtSk, since the shorter key begins
        // the longer. When shortening, VENUE2_STATS_TOTAL_TIME=90 becomes 2_STATS_TOTAL_TIME=90
        // and then 2_TTm=90.
        return ShortKeys.Aggregate(statValues, (text, row) => StatReplace(text, row.Long, row.Short, compress));
    }

    /// <summary>
    /// Replaces all occurrences, minding case. Where a row's keys end in =, that sign ties the
    /// match to the end of a key name.
    /// </summary>
    public static string StatReplace(string statValues, string longKey, string shortKey, bool compress) =>
        compress ? statValues.Replace(longKey, shortKey) : statValues.Replace(shortKey, longKey);

    /// <summary>
    /// Both ends are included, hence the + 1: 0 to 6 gives seven rows, from VENUE0_ with 0_ to
    /// VENUE6_ with 6_.
    /// </summary>
    private static IEnumerable<(string, string)> Numbered(string longKey, string shortKey, int first, int last) =>
        Enumerable.Range(first, last - first + 1)
            .Select(n => (longKey.Replace("#", $"{n}"), shortKey.Replace("#", $"{n}")));

    /// <summary>
    /// HUMAN with Hu gives the short keys HuS, HuA and HuTS.
    /// </summary>
    private static (string, string)[] RaceKeys(string race, string initials) =>
    [
        ($"STATS_{race}_SERVED", initials + "S"),
        ($"STATS_{race}_ANGRY", initials + "A"),
        ($"STATS_{race}_TOTAL_SATISFACTION", initials + "TS"),
    ];
}
