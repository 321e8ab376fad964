/*
 * Builds the set of day keys that hold whole numbers, which RewardRules uses to test what tasks
 * and counters track. WholeNumbers joins the fixed keys to those made from venues, races,
 * dispensers and goods, and Goods supplies the names for the last of these. Much of it is read
 * from the catalogs, so they must have loaded before the call.
 */
using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tools;

/// <summary>The keys under which a day counts things in whole numbers.</summary>
internal static class DayResults
{
    private const int MostColoursInAMix = 3;
    private const int AddOnsOfAKind = 4;

    public static HashSet<string> WholeNumbers() =>
    [
        DayKeys.HappyCustomers, DayKeys.AngryCustomers, DayKeys.MissedCustomers, DayKeys.TippingCustomers,
        DayKeys.DrinksServed, DayKeys.SnacksServed, DayKeys.CakesServed, DayKeys.GoodsSold,
        DayKeys.SunScrollsUsed, DayKeys.GoblinScrollsUsed, DayKeys.ThievesKicked, DayKeys.EvilEyesKicked,
        DayKeys.DropsEarned, DayKeys.Emblems, DayKeys.WholeTips, DayKeys.Payout, DayKeys.DayComplete,
        .. VenueRules.Playable.Select(venue => $"{DayKeys.DayComplete}_VENUE{venue.index}"),
        .. CustomerRules.Races.Select(race => $"{race.ToUpperInvariant()}_SERVED_KEY"),
        .. Numbered(ColourRules.BaseColours.Length, slot => $"DISPENSER{slot}_USED_KEY"),
        .. Goods().Select(goods => $"{goods}_SOLD_KEY"),
    ];

    /// <summary>
    /// Names come without their ending, which WholeNumbers adds: GECKO becomes GECKO_SOLD_KEY.
    /// Runes count from 0 in their catalog but from 1 in their keys, so index 0 gives RUNE1, while
    /// boons keep their index.
    /// </summary>
    private static IEnumerable<string> Goods() =>
    [
        "CONDIMENT", "GARNISH",
        .. Numbered(AddOnsOfAKind, slot => $"CONDIMENT{slot}"),
        .. Numbered(AddOnsOfAKind, slot => $"GARNISH{slot}"),
        .. Numbered(MostColoursInAMix, colours => $"MIX{colours}"),
        .. Numbered(ColourRules.BaseColours.Length, colour => $"COLOR{colour}_COMPONENT"),
        .. ColourRules.All.Select(colour => $"COLOR{(int)colour}"),
        .. Catalogs.Cups.cupDetails.Select(cup => $"LAYER{(int)cup.cupSize}_POTIONS"),
        .. Catalogs.Runes.runeDetails.Select(rune => $"RUNE{rune.index + 1}"),
        .. Catalogs.Boons.boonDetails.Select(boon => $"BOOSTER{boon.index}"),
        .. Catalogs.Snacks.snackDetails.Select(snack => snack.key),
        .. Catalogs.Cakes.cakeDetails.Select(cake => cake.key),
    ];

    /// <summary>
    /// Counting starts at 1 and includes the last number, so a count of 3 gives MIX1, MIX2 and
    /// MIX3.
    /// </summary>
    private static IEnumerable<string> Numbered(int count, Func<int, string> key) => Enumerable.Range(1, count).Select(key);
}
