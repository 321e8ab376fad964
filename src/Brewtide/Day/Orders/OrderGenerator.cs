/*
 * Draws random orders for ordinary customers and for the boss. GenerateOrderList spreads a
 * component budget over several orders, while GenerateSpecialOrderList takes its counts from the
 * venue's boss order. Each drink, snack or cake is made in two steps: a GenerateRandom method
 * builds the data, and an order method pairs it with a detail from the catalogues. Components
 * become colour picks in a drink or a cake's fill, and toppings on a snack. Limits, locks and the
 * current venue are read anew for each order.
 */
using Brewtide.Data;

namespace Brewtide.Day;

/// <summary>Composes customers' orders from what the stations have said that they can make today.</summary>
public sealed class OrderGenerator
{
    private const int CakeVenue = 6;

    /// <summary>While there is food to be had, further orders are for food.</summary>
    private const int DrinksBeforeFood = 2;

    /// <summary>A seat has room for so many cups.</summary>
    private const int MostDrinks = 3;
    private const int MostPicksInALayer = 3;

    // Each component of a drink adds this much to the chance of that many layers, or more.
    private const float TwoLayerChance = 0.06f;
    private const float ThreeLayerChance = 0.03f;

    /// <summary>By number of components.</summary>
    private static readonly int[] BossSnackWeights = [0, 5, 3, 2];

    /// <summary>Rules out a condiment, a garnish and a rune.</summary>
    private static readonly bool[] NoExtras = [true, true, true];

    private readonly VenueList venues = Catalogs.Venues;
    private readonly PotionMasterList potions = Catalogs.Potions;
    private readonly AddOnList addOns = Catalogs.AddOns;
    private readonly RuneAssets runes = Catalogs.Runes;
    private readonly SnackList snacks = Catalogs.Snacks;
    private readonly CakeList cakes = Catalogs.Cakes;
    private readonly BoonList boons = Catalogs.Boons;

    public static bool IsCakeVenue => PlayerSaveData.Instance.GetCurrentVenue() == CakeVenue;

    /// <summary>
    /// Asks only the lock that matters in this venue. Both order lists test it before they call
    /// GenerateFoodOrder, because the random snack and cake methods throw when there is nothing to
    /// draw.
    /// </summary>
    private bool CanMakeFood => !(IsCakeVenue ? cakes.AreCakesLocked() : snacks.AreSnacksLocked());

    public List<OrderData> GenerateOrderList(PreferenceString drinkPref)
    {
        var orders = new List<OrderData>();
        var wanted = venues.GetOrdersPerCustomer();
        var budget = venues.GetMaxComponents();
        var drinks = 0;
        // Ends at whichever limit comes first. With 3 orders wanted, a budget of 5 and draws of 3
        // and 3, the second order is cut to 2, the budget is spent and the loop stops at two
        // orders.
        while (orders.Count < wanted && budget > 0 && drinks < MostDrinks)
        {
            // After two drinks the venue's draw no longer matters if food can be made. If it
            // cannot, each order is a drink, and MostDrinks ends the loop at three even when more
            // were wanted.
            var isDrink = (venues.IsDrinkOrder() && drinks < DrinksBeforeFood) || !CanMakeFood;
            var components = Math.Min(isDrink ? venues.GetComponentsPerOrder() : venues.GetSnackComponentsPerOrder(), budget);
            budget -= components;
            drinks += isDrink ? 1 : 0;
            orders.Add(isDrink ? GenerateDrinkOrder(drinkPref, components) : GenerateFoodOrder(drinkPref, components));
        }

        // A boon comes on top of the wanted number and costs no budget. It is drawn only after the
        // other two tests have passed.
        if (boons.AreBoonsAvailable() && Chance.Value < Balance.boonOrderChance && GenerateBoonOrder() is { } boon)
        {
            orders.Add(boon);
        }

        return orders;
    }

    /// <summary>The boss's order.</summary>
    public List<OrderData> GenerateSpecialOrderList(PreferenceString drinkPref)
    {
        var boss = venues.GetBossOrder();
        var orders = new List<OrderData>();
        for (var drink = 0; drink < boss.potions; drink++)
        {
            orders.Add(GenerateSpecialDrinkOrder(drinkPref));
        }

        for (var dish = 0; CanMakeFood && dish < boss.snacks; dish++)
        {
            // Math.Max keeps the bounds apart: with maxAddOns 0 they are 1 and 2. For snacks the
            // index of a weight is the component count, and index 0 weighs nothing because the
            // snack itself is a component.
            var components = IsCakeVenue
                ? Chance.Range(1, Math.Max(1, boss.maxAddOns) + 1)
                : Balance.WeightedRandomizer(BossSnackWeights);
            orders.Add(GenerateFoodOrder(drinkPref, components));
        }

        return orders;
    }

    public DrinkOrderData GenerateDrinkOrder(PreferenceString drinkPref, int components) =>
        InRandomCup(GenerateRandomCup(drinkPref, components));

    public DrinkOrderData GenerateSpecialDrinkOrder(PreferenceString drinkPref) =>
        InRandomCup(GenerateRandomSpecialCup(drinkPref));

    public SnackOrderData GenerateSnackOrder(int components)
    {
        var snack = GenerateRandomSnack(components);
        return new SnackOrderData(snack, snacks.SnackDetailForKey(snack.key)!);
    }

    public CakeOrderData GenerateCakeOrder(PreferenceString drinkPref, int components)
    {
        var cake = GenerateRandomCake(drinkPref, components);
        return new CakeOrderData(cake, cakes.CakeDetailForKey(cake.key)!);
    }

    public BoonOrderData? GenerateBoonOrder() => boons.RandomBoon() is { } boon ? new(boon.BoonData(), boon) : null;

    /// <summary>A layer cannot pick an extra that the layer before it picked, and only the last layer's picks count.</summary>
    public CupData GenerateRandomCup(PreferenceString drinkPref, int components)
    {
        // One share for each layer, and a share may be zero. A component count below one is raised
        // to one first.
        var shares = Balance.SequenceGenerator(
            Math.Max(1, components), DrawLayerCount(components), MostPicksInALayer, allowZero: true);
        var cup = new CupData((CupSize)shares.Length);
        bool[] taken = [!addOns.AreCondimentsAvailable(), !addOns.AreGarnishesAvailable(), !runes.AreRunesAvailable()];
        foreach (var share in shares)
        {
            // In taken, true first marks a kind of extra that is not available. After that it
            // holds what the previous layer picked, and once the loop is over AddExtras reads it
            // as what to add.
            var layer = potions.RandomFill(share, drinkPref.GetPreferenceList(), taken);
            cup.AddFill(layer.fill ?? AnySingleColour());
            taken = [layer.condiment, layer.garnish, layer.rune];
        }

        AddExtras(cup, condiment: taken[0], garnish: taken[1], rune: taken[2]);
        return cup;
    }

    public CupData GenerateRandomSpecialCup(PreferenceString drinkPref)
    {
        var boss = venues.GetBossOrder();
        var shares = Balance.SequenceGenerator(boss.maxEssences, boss.layers, MostPicksInALayer, allowZero: false);
        var cup = new CupData((CupSize)shares.Length);
        foreach (var share in shares)
        {
            cup.AddFill(PlainFill(drinkPref, share));
        }

        // Slots go to condiment, garnish and rune in that order, so the order of the arguments
        // matters. A kind that is not available uses none, because && stops before the decrement.
        // With maxAddOns 1, no condiments and garnishes open, the garnish gets the slot and the
        // rune is left out.
        var slots = boss.maxAddOns;
        AddExtras(
            cup,
            condiment: addOns.AreCondimentsAvailable() && slots-- > 0,
            garnish: addOns.AreGarnishesAvailable() && slots-- > 0,
            rune: runes.AreRunesAvailable() && slots > 0);
        return cup;
    }

    /// <summary>The snack itself is one component, and each of its two add-ons another.</summary>
    public SnackData GenerateRandomSnack(int components)
    {
        var detail = snacks.RandomSnackDetail() ?? throw new InvalidOperationException("No snack can be made today.");
        var snack = detail.Data(PriceLevel(detail));
        AddOnData?[] toppings = components switch
        {
            3 => [addOns.RandomSnackCondiment(), addOns.RandomSnackGarnish()],
            2 => [Chance.Value < 0.5f ? addOns.RandomSnackCondiment() : addOns.RandomSnackGarnish()],
            _ => [],
        };
        // OfType passes over nulls, so a topping that could not be drawn is simply left off.
        foreach (var topping in toppings.OfType<AddOnData>())
        {
            snack.AddAddOn(topping);
        }

        return snack;
    }

    public CakeData GenerateRandomCake(PreferenceString drinkPref, int components)
    {
        var detail = cakes.RandomCakeDetail() ?? throw new InvalidOperationException("No cake can be made today.");
        return detail.Data(PriceLevel(detail), PlainFill(drinkPref, components));
    }

    internal static int PriceLevel(FoodDetail food) => PlayerSaveData.Instance.LevelForKey(food.priceUpgradeKey);

    internal static DrinkOrderData InRandomCup(CupData drink) => new(drink, Catalogs.Cups.RandomCupDetail(drink.cupSize));

    private OrderData GenerateFoodOrder(PreferenceString drinkPref, int components) =>
        IsCakeVenue ? GenerateCakeOrder(drinkPref, components) : GenerateSnackOrder(components);

    /// <summary>
    /// One draw settles both questions, so the three-layer range lies inside the two-layer one.
    /// With 4 components and a limit of 3 layers, a draw below 0.12 gives three, one from there up
    /// to 0.24 gives two, and the rest give one. With a limit of 2, a draw below 0.24 gives two.
    /// </summary>
    private int DrawLayerCount(int components)
    {
        var most = venues.GetMaxCupLayers();
        // Any other limit, 4 included, means a single layer.
        if (most is not (2 or 3))
        {
            return 1;
        }

        var draw = Chance.Value;
        return most == 3 && draw < components * ThreeLayerChance ? 3 : draw < components * TwoLayerChance ? 2 : 1;
    }

    private Fill PlainFill(PreferenceString drinkPref, int picks) =>
        potions.RandomFill(picks, drinkPref.GetPreferenceList(), NoExtras).fill ?? AnySingleColour();

    /// <summary>Stands in when a customer's picks come to a mix that cannot be made.</summary>
    private Fill AnySingleColour() => Chance.Pick(potions.availableFills.FindAll(fill => fill.GetComplexity() == 1));

    /// <summary>
    /// A flag only permits its kind; where the draw returns null, the cup goes without.
    /// </summary>
    private void AddExtras(CupData cup, bool condiment, bool garnish, bool rune)
    {
        if (condiment && addOns.RandomCondiment() is { } chosenCondiment)
        {
            cup.AddAddOn(chosenCondiment);
        }

        if (garnish && addOns.RandomGarnish() is { } chosenGarnish)
        {
            cup.AddAddOn(chosenGarnish);
        }

        if (rune && runes.RandomRune() is { } chosenRune)
        {
            cup.AddRune(chosenRune.RuneData());
        }
    }
}
