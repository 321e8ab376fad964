/*
 * Plans the snacks and cakes of each seat, using what is already on the grill or in the moulds
 * before starting anything new. A dish or mould chosen for an order goes into taken, so seats
 * planned earlier have first pick. Orders without room leave their key in crowdedOut, which
 * ClearKitchen reads once all seats are planned. Cakes that need filling add to wanted, so
 * PlanMixing has to run after this.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

// Snacks and cakes.
internal sealed partial class Planner
{
    /// <summary>The snacks and the moulds that are meant for somebody.</summary>
    private readonly HashSet<Node> taken = [];

    /// <summary>The snacks and cakes that somebody waits for, and for which there is no room.</summary>
    private readonly HashSet<string> crowdedOut = [];

    private void PlanFood(ShopView.Seat seat)
    {
        foreach (var order in seat.Orders)
        {
            if (order is SnackOrderData snack)
            {
                PlanSnack(snack.data, seat.Lap);
            }
            else if (order is CakeOrderData cake)
            {
                PlanCake(cake.data, seat.Lap);
            }
        }
    }

    private void PlanSnack(SnackData order, Node customer)
    {
        var column = shop.Grill.FirstOrDefault(column => column.Key == order.key) ?? throw CannotMake(order.key);
        // A dish with an add-on that was not ordered is ruled out, as pieces are only ever added
        // here. Among the rest, more add-ons win and being cooked breaks a tie: one add-on beats
        // none, and cooked with none beats uncooked with none.
        var dish = column.Dishes
            .Where(dish => !taken.Contains(dish.Node))
            .Where(dish => dish.Snack.addOns.TrueForAll(added => order.addOns.Exists(addOn => addOn.key == added.key)))
            .MaxBy(dish => (dish.Snack.addOns.Count, dish.IsCooked));
        if (dish is null)
        {
            StartSnack(column);
            return;
        }

        // Claimed even while uncooked, when no move follows, so that no other order counts on it
        // and ClearKitchen leaves it alone.
        taken.Add(dish.Node);
        if (dish.IsCooked && dish.Snack.Equals(order))
        {
            Add(new Move(Urgency.Serving, dish.Node, customer));
        }
        else if (dish.IsCooked)
        {
            Dress(dish.Node, order.addOns, dish.Snack.addOns);
        }
    }

    private void StartSnack(ShopView.GrillColumn column)
    {
        if (column.HasRoom)
        {
            Add(new Move(Urgency.Starting, column.Button));
        }
        else
        {
            crowdedOut.Add(column.Key);
        }
    }

    private void PlanCake(CakeData order, Node customer)
    {
        if (!shop.Moulds.Any(mould => mould.Key == order.key))
        {
            throw CannotMake(order.key);
        }

        var moulds = shop.Moulds.Where(mould => mould.Key == order.key && !taken.Contains(mould.Node)).ToList();
        var baking = moulds.Where(mould => mould.Colour == order.fill.fillValue).MaxBy(mould => mould.Cake is not null);
        // A mould with the right colour comes first, a finished cake ahead of one still baking;
        // failing that, an empty mould will do.
        if ((baking ?? moulds.Find(mould => mould.Colour == 0)) is not { } chosen)
        {
            crowdedOut.Add(order.key);
            // Without a target the potion is mixed but not poured, so it can be ready when a mould
            // comes free.
            wanted.Add(new Potion(order.fill.fillValue, null, seatRank));
            return;
        }

        taken.Add(chosen.Node);
        if (chosen.Cake is { } cake)
        {
            Add(new Move(Urgency.Serving, cake, customer));
        }
        else if (baking is null)
        {
            wanted.Add(new Potion(order.fill.fillValue, chosen.Node, seatRank));
        }
    }

    /// <summary>Throws away what nobody wants, when it is in the way of something that somebody does.</summary>
    private void ClearKitchen()
    {
        var dishes = shop.Grill.Where(column => crowdedOut.Contains(column.Key)).SelectMany(column => column.Dishes)
            .Where(dish => !taken.Contains(dish.Node))
            .Select(dish => dish.Node);
        var cakes = shop.Moulds.Where(mould => crowdedOut.Contains(mould.Key) && !taken.Contains(mould.Node))
            .Select(mould => mould.Cake).OfType<Node>();
        // Added without Add, so the seat rank stays 0 and clearing is not put behind the later
        // seats' serving.
        moves.AddRange(dishes.Concat(cakes).Select(waste => new Move(Urgency.Serving, waste, shop.Bin ?? shop.Basin)));
    }
}
