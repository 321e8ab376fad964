/*
 * Holds the colours of the potion catalog, the drink orders and the recipe book against the values
 * of FillColorNames. Check compares recipes and patterns with the enum, then the liquids with one
 * another, then the ordered values, and ends in CheckBook. All and BaseColours also feed the rules
 * for tastes, dispensers and day counters, so a new enum value widens those checks too.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Tools;

/// <summary>Every colour has a recipe, looks like no other, and is explained truly in the recipe book.</summary>
internal static class ColourRules
{
    public static readonly FillColorNames[] All = Enum.GetValues<FillColorNames>();
    /// <summary>
    /// A base colour is a single bit, so 1 and 2 are base colours, while 3 is their mix and is left
    /// out, as 0 would be. The values come in ascending order, which the dispensers have to follow.
    /// </summary>
    public static readonly FillColorNames[] BaseColours = [.. All.Where(colour => int.IsPow2((int)colour))];

    /// <summary>The least distance between two liquids, where red, green and blue each run from 0 to 1.</summary>
    private const float LeastDifference = 0.15f;

    public static void Check(CatalogReport report)
    {
        var potions = Catalogs.Potions;
        report.RequireExactly(potions.recipes.Select(fill => (FillColorNames)fill.fillValue), All, potions);
        report.RequireExactly(
            potions.colorPatterns.Select(pattern => $"the pattern of {(FillColorNames)pattern.index}"),
            BaseColours.Select(colour => $"the pattern of {colour}"),
            potions);

        // The bad fill is no recipe, yet it too must look different from each of them.
        Fill[] liquids = [.. potions.recipes, potions.badFill];
        foreach (var (index, fill) in liquids.Index())
        {
            foreach (var other in liquids.Skip(index + 1))
            {
                // Shades 0.1 apart in all three channels are about 0.17 apart and pass; 0.1 in a
                // single channel is too close.
                report.Require(
                    fill != other && Vector3.Distance(Shade(fill), Shade(other)) >= LeastDifference,
                    potions,
                    $"{(FillColorNames)fill.fillValue} cannot be told from {(FillColorNames)other.fillValue}");
            }
        }

        foreach (var value in Catalogs.EventOrders.drinkOrderList.SelectMany(venue => venue.fillValues))
        {
            report.Require(
                StringParse.TryInt(value, out var colour) && All.Contains((FillColorNames)colour),
                Catalogs.EventOrders,
                $"{value} is no colour");
        }

        CheckBook(report);
    }

    private static Vector3 Shade(Fill fill) => new(fill.primary.R, fill.primary.G, fill.primary.B);

    private static int Mix(params int[] colours) => colours.Aggregate((mix, colour) => mix | colour);

    private static void CheckBook(CatalogReport report)
    {
        var book = Catalogs.RecipeBook;
        RecipePrimaryData[] rows = [.. book.primaryList, .. book.secondaryList, .. book.tertiaryList];
        report.RequireExactly(rows.Select(row => (FillColorNames)row.resultKey), All, book);
        foreach (var row in rows)
        {
            // Parts are joined bit by bit, so 1 and 2 must result in 3. A primary row has no parts
            // and passes as it stands.
            var mixed = row switch
            {
                RecipeTertiaryData three => Mix(three.color1Key, three.color2Key, three.color3Key),
                RecipeSecondaryData two => Mix(two.color1Key, two.color2Key),
                _ => row.resultKey,
            };
            report.Require(mixed == row.resultKey, book, $"the colours of {row.name} make something else");
        }
    }
}
