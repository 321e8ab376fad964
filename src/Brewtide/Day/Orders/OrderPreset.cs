/*
 * Turns a line of tutorial script into the same order objects that OrderGenerator draws at random.
 * Parse splits the line, picks the kind from the first field and hands the rest to one builder for
 * each kind, which looks the items up in the catalogues. Price levels and the choice of cup come
 * from OrderGenerator, so scripted orders follow the same rules there.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>
/// Reads one order of a tutorial's script: <c>0|size|fills|add-ons|runes</c> is a drink, <c>1|index</c> a snack,
/// <c>2|key</c> a boon, <c>3</c> a call for the evil eye and <c>5|index|fill</c> a cake. Lists hold commas.
/// </summary>
public static class OrderPreset
{
    private enum Kind
    {
        Drink = 0,
        Snack = 1,
        Boon = 2,
        EvilEye = 3,
        Cake = 5,
    }

    /// <summary>Null for an unknown kind or boon.</summary>
    /// <exception cref="FormatException">The order lacks a field.</exception>
    public static OrderData? Parse(string preset)
    {
        var fields = preset.Split('|');
        var kind = (Kind)Number(fields[0]);
        // Fields beyond those named are ignored, but empty ones must still be written: "0|2|1,4||"
        // is a drink without extras, while "0|2|1,4" throws. Kind 4 is not defined and gives null.
        return (kind, fields) switch
        {
            (Kind.Drink, [_, var size, var fills, var addOns, var runes, ..]) => Drink(size, fills, addOns, runes),
            (Kind.Snack, [_, var index, ..]) => Snack(Catalogs.Snacks.SnackDetailForIndex(Number(index))),
            (Kind.Boon, [_, var key, ..]) => Boon(Catalogs.Boons.BoonDetailForKey(key)),
            (Kind.EvilEye, _) => new OrderData(OrderType.EvilEyeFlag),
            (Kind.Cake, [_, var index, var fill, ..]) => Cake(Catalogs.Cakes.CakeDetailForIndex(Number(index)), fill),
            _ when Enum.IsDefined(kind) => throw new FormatException($"The order '{preset}' lacks a field."),
            _ => null,
        };
    }

    private static DrinkOrderData Drink(string size, string fills, string addOns, string runes)
    {
        var cup = new CupData((CupSize)Number(size));
        // Empty entries are not dropped here as they are in Keys, so an empty list of fills still
        // adds one fill, for key 0.
        foreach (var fill in fills.Split(','))
        {
            cup.AddFill(FillOf(fill));
        }

        foreach (var key in Keys(addOns))
        {
            cup.AddAddOn(Catalogs.AddOns.AddOnDataForKey(key));
        }

        // A rune key that yields null is skipped.
        foreach (var rune in Keys(runes).Select(Catalogs.Runes.RuneDataForKey).OfType<RuneData>())
        {
            cup.AddRune(rune);
        }

        return OrderGenerator.InRandomCup(cup);
    }

    private static SnackOrderData Snack(SnackDetail snack) => new(snack.Data(OrderGenerator.PriceLevel(snack)), snack);

    private static BoonOrderData? Boon(BoonDetail? boon) => boon is null ? null : new(boon.BoonData(), boon);

    private static CakeOrderData Cake(CakeDetail cake, string fill) =>
        new(cake.Data(OrderGenerator.PriceLevel(cake), FillOf(fill)), cake);

    private static string[] Keys(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static int Number(string text) => StringParse.TryInt(text, out var number) ? number : 0;

    /// <summary>
    /// Text that is no short number counts as key 0.
    /// </summary>
    private static Fill FillOf(string text) =>
        Catalogs.Potions.FillForKey(short.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default);
}
