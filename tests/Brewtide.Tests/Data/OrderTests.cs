/*
 * Checks when a drink counts as the one ordered, which extras a drink or snack accepts, and which
 * layers the potion catalogue draws at random. Drinks are written as short recipes, which the
 * Drink helper turns into CupData through the catalogues. The random draws are repeated a hundred
 * times or more, so that the assertions can speak about the set of possible results.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Tests.Data;

public sealed class OrderTests : DataTest
{
    /// <summary>
    /// Fills compare in order, so 1 4 is not 4 1, while add-ons may come in any order. A recipe
    /// without a size is medium, which is why Small 1 4 fails to match 1 4.
    /// </summary>
    [Theory]
    [InlineData("1 4 CONDIMENT_1 GARNISH_1", "1 4 GARNISH_1 CONDIMENT_1", true)]
    [InlineData("3 RUNE_FLAME", "3 RUNE_FLAME", true)]
    [InlineData("1 4", "4 1", false)]
    [InlineData("1", "1 4", false)]
    [InlineData("1 CONDIMENT_1", "1 CONDIMENT_2", false)]
    [InlineData("1 CONDIMENT_1 RUNE_FLAME", "1 CONDIMENT_1", false)]
    [InlineData("3 RUNE_FLAME", "3 RUNE_FROST", false)]
    [InlineData("Large 1 4", "Large 1 4", true)]
    [InlineData("Small 1 4", "1 4", false)]
    [InlineData("1 4", "Large 1 4", false)]
    [InlineData("UltraLarge 1 4 CONDIMENT_1", "SuperLarge 1 4 CONDIMENT_1", false)]
    public void ADrinkServesOnlyTheOrderThatItMatches(string made, string ordered, bool serves) =>
        Assert.Equal(serves, Drink(made).Equals(Drink(ordered)));

    [Fact]
    public void ADrinkOrASnackTakesOneAddOnOfEachKindThatIsMeantForIt()
    {
        // The drink already holds a condiment and the snack a garnish, so what is left for each is
        // the other kind.
        var (drink, snack) = (Drink("1 CONDIMENT_1"), Catalogs.Snacks.SnackDetailForIndex(0).Data(1));
        snack.AddAddOn(Catalogs.AddOns.AddOnDataForKey("GARNISH_4"));
        var all = Catalogs.AddOns.addOnBlueprint.Select(addOn => addOn.Detail().Data()).ToList();

        Assert.Equal(["GARNISH_1", "GARNISH_2", "GARNISH_3"], all.Where(drink.CanAdd).Select(addOn => addOn.key));
        Assert.Equal(["CONDIMENT_4"], all.Where(snack.CanAdd).Select(addOn => addOn.key));
    }

    [Fact]
    public void TryingADropOnACloneLeavesTheDrinkAlone()
    {
        var drink = Drink("1 CONDIMENT_1");
        var (trial, lemon) = (drink.Clone(), Catalogs.AddOns.AddOnDataForKey("GARNISH_1"));

        trial.AddAddOn(lemon);

        // A clone that shared its add-on list with the drink would leave two entries here.
        Assert.Single(drink.addOns);
        Assert.Equal(drink.price + lemon.price, trial.price);
    }

    [Theory]
    [InlineData(1, new short[] { 1, 2, 4 })]
    [InlineData(3, new short[] { 3, 4 })]
    public void ALayerIsAlwaysAColourThatCanBeMade(int complexity, short[] expected)
    {
        // Colour 4 turns up at both complexities, 1 and 2 only at the lower, and 3 only at the
        // higher.
        Catalogs.Potions.SetAvailableFills([1, 2, 4, 3]);

        var layers = Enumerable.Range(0, 200)
            .Select(_ => Catalogs.Potions.RandomFill(complexity, [5, 5, 5, 5, 5], [true, true, true]))
            .ToList();

        // Equality checks both directions: no other colour comes up, and in 200 draws no expected
        // one stays out.
        Assert.Equal(expected, layers.Select(layer => layer.fill!.fillValue).Distinct().Order());
        Assert.DoesNotContain(layers, layer => layer.condiment || layer.garnish || layer.rune);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ExtrasAreDrawnOnlyAfterTheFirstColourAndOnlyWhereFree(int complexity, bool garnished)
    {
        Catalogs.Potions.SetAvailableFills([1, 2, 3]);

        // The flags mark kinds already taken; the false in the middle leaves the garnish free.
        var layers = Enumerable.Range(0, 100)
            .Select(_ => Catalogs.Potions.RandomFill(complexity, [5, 5, 5, 5, 5], [true, false, true]))
            .ToList();

        Assert.Equal(garnished, layers.Exists(layer => layer.garnish));
        // A garnish comes along with a colour, never in place of one.
        Assert.DoesNotContain(layers, layer => layer.fill is null || layer.condiment || layer.rune);
    }

    /// <summary>A drink from its fill values and the keys of its extras, medium unless another size is named first.</summary>
    private static CupData Drink(string recipe)
    {
        var drink = new CupData(CupSize.Medium);
        foreach (var part in recipe.Split(' '))
        {
            // Numbers must be tried before sizes, because Enum.TryParse accepts numeric text and
            // would take "1" for a cup size.
            if (StringParse.TryInt(part, out var value))
            {
                drink.AddFill(Catalogs.Potions.FillForKey((short)value).Copy());
            }
            else if (Enum.TryParse<CupSize>(part, out var size))
            {
                drink.cupSize = size;
            }
            else if (Catalogs.Runes.RuneDataForKey(part) is { } rune)
            {
                drink.AddRune(rune);
            }
            else
            {
                // Whatever is no number, size or rune is looked up as an add-on.
                drink.AddAddOn(Catalogs.AddOns.AddOnDataForKey(part));
            }
        }

        return drink;
    }
}
