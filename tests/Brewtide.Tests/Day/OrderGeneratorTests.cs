/*
 * Checks which orders are generated for a customer from the venue's settings and the stock, and
 * how preset strings are read into orders. Tune sets the current venue in the save and replaces
 * its order settings in the catalog, and the tests then narrow what is available before they
 * generate. Exact results are expected where the settings leave no choice; elsewhere Draw collects
 * 1000 results, and the checks allow a range. The constructor stocks all seven colours first, so a
 * test that needs fewer must set them afterwards.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Tests.Data;

namespace Brewtide.Tests.Day;

public sealed class OrderGeneratorTests : DataTest
{
    /// <summary>
    /// Equal weights for five colours, so that taste does not sway the tests that are about
    /// something else.
    /// </summary>
    private static readonly PreferenceString AnyColour = new("10/10/10/10/10");

    private readonly OrderGenerator generator;

    public OrderGeneratorTests()
    {
        generator = new OrderGenerator();
        Catalogs.Potions.SetAvailableFills([1, 2, 4, 3, 5, 6, 7]);
    }

    /// <summary>
    /// Venue 0 ignores cakes that are available and venue 6 ignores snacks. Where the venue's own
    /// food is in stock it takes the last place, which leaves two drinks instead of three, even
    /// with a drink chance of 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 3, OrderType.Cup)]
    [InlineData(0, false, true, 3, OrderType.Cup)]
    [InlineData(0, true, true, 2, OrderType.Snack)]
    [InlineData(6, true, false, 3, OrderType.Cup)]
    [InlineData(6, true, true, 2, OrderType.Cake)]
    public void OnlyFoodThatTheVenueMakesTodayIsOrdered(int venue, bool snacks, bool cakes, int drinks, OrderType last)
    {
        Tune(venue, orders: "0/0/0/1", components: "1", budget: 9).drinkOrderChance = 1;
        Catalogs.Snacks.SetAvailableSnacks(snacks ? ["GECKO"] : []);
        Catalogs.Cakes.SetAvailableCakes(cakes ? [Catalogs.Cakes.cakeDetails[0].key] : []);

        var orders = generator.GenerateOrderList(AnyColour);

        Assert.Equal(drinks, orders.Count(order => order.type == OrderType.Cup));
        Assert.Equal(last, orders[^1].type);
        Assert.Equal(
            last != OrderType.Cup, generator.GenerateSpecialOrderList(AnyColour).Exists(order => order is not DrinkOrderData));
    }

    /// <summary>
    /// A budget of 0 gives an empty list, not a single order. One more unit, from 3 to 4, is enough
    /// for the second order.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void OrdersStopAtTheBudget(int budget, int expected)
    {
        Tune(0, orders: "0/0/1", components: "0/0/1", budget);

        Assert.Equal(expected, generator.GenerateOrderList(AnyColour).Count);
    }

    [Fact]
    public void EveryLayerCanBeMadeWhateverTheCustomerLikes()
    {
        Tune(0, orders: "1", components: "0/0/0/0/1", budget: 5).maxCupLayers = [new(0, -1, 3)];
        // Only colours 2, 4 and 6 are stocked, while the customer's weights lie on the first,
        // third and fifth places. A layer must still come from the stock.
        Catalogs.Potions.SetAvailableFills([2, 4, 6]);

        var cups = Draw(() => generator.GenerateRandomCup(new PreferenceString("9/0/1/0/9"), 5));

        Assert.All(cups.SelectMany(cup => cup.fills), fill => Assert.Contains(fill.fillValue, (short[])[2, 4, 6]));
        // The number behind a cup size is its count of layers, and a cup is ordered full.
        Assert.All(cups, cup => Assert.Equal((int)cup.cupSize, cup.fills.Count));
        // The sizes are drawn at random, so small cups are checked as a share of 1000, between 64
        // and 78 in a hundred.
        Assert.InRange(cups.Count(cup => cup.cupSize == CupSize.Small), 640, 780);
        Assert.Contains(cups, cup => cup.cupSize == CupSize.Large);
    }

    [Fact]
    public void ExtrasAndBoonsComeOnlyFromWhatIsStocked()
    {
        Tune(0, orders: "1", components: "0/0/1", budget: 3);
        Catalogs.AddOns.SetAvailableAddOns(["GARNISH_1"]);
        Catalogs.Boons.SetAvailableBoon([Catalogs.Boons.boonDetails[0].key]);

        var orders = Draw(() => generator.GenerateOrderList(AnyColour)).SelectMany(list => list).ToList();

        Assert.Equal(
            ["GARNISH_1"],
            orders.OfType<DrinkOrderData>().SelectMany(drink => drink.data.addOns).Select(addOn => addOn.key).Distinct());
        // One list is drawn per round, so this expects a boon in roughly 30 of 100 lists.
        Assert.InRange(orders.OfType<BoonOrderData>().Count(), 250, 350);
    }

    [Fact]
    public void TheBossFillsItsSlotsWithTheFirstKindsThatAreStocked()
    {
        Tune(0, orders: "1", components: "1", budget: 1);
        // Two drinks of two layers, each with room for one extra. An add-on and a rune are both
        // stocked, and the single place goes to the add-on, which gives 2 layers, 1 add-on and 0
        // runes.
        Catalogs.Venues.GetCurrentVenue().bossOrderSet = Parse<BossOrderSet>(
            """{ "potions": "2", "layers": "2", "maxEssences": "3", "maxAddOns": "1", "snacks": "0" }""");
        Catalogs.AddOns.SetAvailableAddOns(["GARNISH_1"]);
        Catalogs.Runes.SetAvailableRunes(["RUNE_FLAME"]);

        // The cast throws while the list is compared if the boss asks for anything but drinks.
        var drinks = generator.GenerateSpecialOrderList(AnyColour).Cast<DrinkOrderData>();

        Assert.Equal(
            [(2, 1, 0), (2, 1, 0)],
            drinks.Select(drink => (drink.data.fills.Count, drink.data.addOns.Count, drink.data.runes.Count)));
    }

    [Fact]
    public void ASnackHasAnAddOnForEachFurtherComponent()
    {
        Catalogs.Snacks.SetAvailableSnacks(["GECKO"]);
        Catalogs.AddOns.SetAvailableAddOns(["CONDIMENT_4", "GARNISH_4"]);

        // The snack itself is the first component, so 1, 2 and 3 components leave 0, 1 and 2
        // add-ons.
        Assert.Equal(
            [0, 1, 2], Enumerable.Range(1, 3).Select(components => generator.GenerateRandomSnack(components).addOns.Count));
    }

    [Fact]
    public void PresetsNameEachKindOfOrder()
    {
        // The fields of a drink are its kind, size, colours, add-ons and runes. A rune that is not
        // in the catalog is left out without an error, as Single confirms.
        var drink = Assert.IsType<DrinkOrderData>(OrderPreset.Parse("0|2|3,4|CONDIMENT_1|RUNE_FLAME,UNKNOWN")).data;
        Assert.Equal([3, 4], drink.fills.Select(fill => (int)fill.fillValue));
        Assert.Equal(
            (CupSize.Medium, "CONDIMENT_1", "RUNE_FLAME"),
            (drink.cupSize, drink.addOns.Single().key, drink.runes.Single().Key));
        Assert.Equal("GECKO", Assert.IsType<SnackOrderData>(OrderPreset.Parse("1|0")).data.key);
        Assert.Equal("BOON_BERRY", Assert.IsType<BoonOrderData>(OrderPreset.Parse("2|BOON_BERRY")).data.key);
        Assert.Equal(5, Assert.IsType<CakeOrderData>(OrderPreset.Parse("5|1|5")).data.fill.fillValue);
        Assert.Equal(OrderType.EvilEyeFlag, OrderPreset.Parse("3")?.type);
        // Kind 4 gives null, whereas a drink that breaks off after its colours throws.
        Assert.Null(OrderPreset.Parse("4"));
        Assert.Throws<FormatException>(() => OrderPreset.Parse("0|1|1"));
    }

    /// <summary>
    /// The list is filled at once, so several checks on it look at the same draws.
    /// </summary>
    private static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];

    /// <summary>
    /// Changes the venue object that the catalog hands out and returns it, so a test can adjust it
    /// further. The active venue is saved before the catalog is asked for the current one. Drinks
    /// and snacks share one component setting.
    /// </summary>
    private static VenueData Tune(int index, string orders, string components, int budget)
    {
        Save.SetKeyValue(SaveKeys.ActiveVenue, index);
        Save.SetKeyValue(SaveKeys.VenueDays(index), 9);
        var venue = Catalogs.Venues.GetCurrentVenue();
        venue.ordersPerCustomer = [new(0, -1, new PreferenceString(orders))];
        venue.componentsPerOrder = venue.snackComponentsPerOrder = [new(0, -1, new PreferenceString(components))];
        venue.totalComponents = [new(0, -1, 0, budget)];
        return venue;
    }
}
