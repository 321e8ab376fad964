using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tools;

// Which serving cup is to become which drink, and what each still lacks.
internal sealed partial class Planner
{
    private static bool CanBecome(CupData drink, CupData order) =>
        ServingMatch.CompareCups(order, drink) != ServingMatch.Hopeless
        && drink.runes.TrueForAll(rune => order.runes.Exists(wanted => wanted.Index == rune.Index));

    /// <summary>An order for each cup, or none for one that is spoilt, so that as few as possible are.</summary>
    private static List<CupData?> Match(IEnumerable<ShopView.Glass> glasses, List<CupData> orders)
    {
        if (glasses.FirstOrDefault() is not { } glass)
        {
            return [];
        }

        return orders.Where(order => CanBecome(glass.Drink, order)).Append(null)
            .Select(order => Match(glasses.Skip(1), orders.FindAll(other => other != order)).Prepend(order).ToList())
            .MinBy(match => match.Zip(glasses).Where(pair => pair.First is null).Sum(pair => Loss(pair.Second)))!;
    }

    /// <summary>A cup that goes without an order had better be one that can be washed, and then used again.</summary>
    private static int Loss(ShopView.Glass glass) => glass.Drink.IsCleanable() ? 1 : 2;

    private void PlanDrinks(ShopView.Seat seat)
    {
        var orders = seat.Orders.OfType<DrinkOrderData>().Select(order => order.data).ToList();
        foreach (var (glass, order) in seat.Glasses.Zip(Match(seat.Glasses, orders)))
        {
            if (order is not null)
            {
                Complete(glass, order);
            }
            else if (seat.IsReadable && glass.IsAtRest && glass.Drink.IsCleanable())
            {
                Add(new Move(Urgency.Serving, glass.Node, shop.Basin));
            }
        }
    }

    private void Complete(ShopView.Glass glass, CupData order)
    {
        foreach (var (index, layer) in order.fills.Skip(glass.Drink.fills.Count).Index())
        {
            wanted.Add(new Potion(layer.fillValue, index == 0 ? glass.Node : null, seatRank));
        }

        if (order.runes is [var rune, ..] && glass.Drink.runes.Count == 0)
        {
            Fetch(Urgency.Serving, rune.Key, glass.Node);
        }

        Dress(glass.Node, order.addOns, glass.Drink.addOns);
    }
}
