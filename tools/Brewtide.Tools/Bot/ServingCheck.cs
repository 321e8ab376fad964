using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// Fails when a customer does not take what their bubble shows: a drink stays standing once it is just that, or a
/// snack or a cake is turned away when it is brought.
/// </summary>
internal sealed class ServingCheck
{
    /// <summary>A customer takes a drink as soon as nothing more runs into it. This is a look or two later.</summary>
    private const float LongestServingSeconds = 1;

    /// <summary>The glasses that hold just what their bubble shows, and since when.</summary>
    private readonly Dictionary<Node, float> finished = [];

    public void LookAt(ShopView shop)
    {
        var standing = shop.Seats.SelectMany(seat => seat.Glasses.Where(glass => glass.IsAtRest)
            .Where(glass => seat.Orders.OfType<DrinkOrderData>().Any(order => glass.Drink.Equals(order.data))));
        foreach (var glass in standing)
        {
            if (!finished.TryAdd(glass.Node, Time.Now) && Time.Now - finished[glass.Node] > LongestServingSeconds)
            {
                throw new DriverException(
                    $"A customer leaves standing {Describe(glass.Drink)}, though it is just what their bubble shows.");
            }
        }
    }

    /// <summary>A dish is taken or refused as it is let go of; a boon's bag stays where it hangs either way.</summary>
    /// <param name="after">The shop just after the thing was let go of on the customer.</param>
    public static void Brought(Move move, ShopView before, Func<ShopView> after)
    {
        var isDish = !before.Supplies.Any(supply => supply.Node == move.Thing);
        if (isDish && before.Seats.FirstOrDefault(seat => seat.Lap == move.Target) is { } seat
            && move.Thing.IsAlive() && move.Thing.ActiveInScene && after().Seats.Any(other => other.Lap == seat.Lap))
        {
            throw new DriverException(
                $"A customer turned {move.Thing.Path} away, though their bubble shows {Describe(seat.Orders)}.");
        }
    }

    public void Forget() => finished.Clear();

    private static string Describe(IEnumerable<OrderData> orders) => string.Join(", ", orders.Select(order => order switch
    {
        DrinkOrderData drink => Describe(drink.data),
        SnackOrderData snack => string.Join(" with ", [snack.data.key, .. snack.data.addOns.Select(addOn => addOn.key)]),
        CakeOrderData cake => $"{cake.data.key} in {(FillColorNames)cake.data.fill.fillValue}",
        BoonOrderData boon => boon.data.key,
        _ => $"{order.type}",
    }));

    /// <summary>The layers from the top down, as a glass is seen.</summary>
    private static string Describe(CupData drink) => string.Join(
        " with ",
        [
            $"{drink.cupSize} {string.Join(" on ", drink.fills.Select(fill => (FillColorNames)fill.fillValue).Reverse())}",
            .. drink.addOns.Select(addOn => addOn.key), .. drink.runes.Select(rune => rune.Key),
        ]);
}
