using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>
/// Decides the next move from one look at the shop. It remembers nothing, so a slip, a customer who walks out or a
/// tutorial's meddling needs no handling of its own: the next look simply leads to another plan.
/// </summary>
internal sealed partial class Planner
{
    /// <summary>Somebody's bar is this low when the sun scroll is worth its rest.</summary>
    private const float WorryingPatience = 0.8f;

    private const int Seats = 3;
    private const int BountiesInADay = 2;

    private readonly ShopView shop;
    private readonly List<Move> moves = [];
    private int seatRank;

    private Planner(ShopView shop) => this.shop = shop;

    /// <summary>There is a bounty on thieves, so while a seat is free anyway, a payment may lie as bait.</summary>
    private bool LeavesBait => shop.ThievesChased < BountiesInADay && shop.Seats.Count + shop.Payments.Count < Seats;

    /// <summary>All that is worth doing now, the most urgent first.</summary>
    /// <exception cref="DriverException">An order cannot be made with what is on the floor.</exception>
    public static IEnumerable<Move> MovesIn(ShopView shop)
    {
        var planner = new Planner(shop);
        planner.Plan();
        return planner.moves.OrderBy(move => move.Urgency).ThenBy(move => move.SeatRank);
    }

    private static DriverException CannotMake(string what) => new($"A customer ordered {what}, which cannot be made here.");

    private void Plan()
    {
        TapAll(Urgency.Fleeting, shop.Pests);
        TapAll(Urgency.Starting, [.. shop.Drops, .. shop.Payments.Skip(LeavesBait ? 1 : 0), .. shop.Empties]);
        if (shop.Scroll is { } scroll && shop.Seats.Any(NeedsScroll))
        {
            Add(new Move(Urgency.Starting, scroll));
        }

        foreach (var seat in shop.Seats)
        {
            PlanFood(seat);
            PlanDrinks(seat);
            foreach (var boon in seat.Orders.OfType<BoonOrderData>())
            {
                Fetch(Urgency.Fleeting, boon.data.key, seat.Lap);
            }

            seatRank++;
        }

        ClearKitchen();
        PlanMixing();
    }

    private bool NeedsScroll(ShopView.Seat seat) =>
        shop.ScrollTranslates ? !seat.IsReadable : seat.Patience < WorryingPatience || shop.Seats.Count > 1;

    /// <summary>Brings a piece from its jar, sack, bag or stone, if that has one to give.</summary>
    private void Fetch(Urgency urgency, string key, Node target)
    {
        var supply = shop.Supplies.FirstOrDefault(supply => supply.Key == key) ?? throw CannotMake(key);
        if (supply.IsReady)
        {
            Add(new Move(urgency, supply.Node, target));
        }
    }

    private void Dress(Node dish, List<AddOnData> wanted, List<AddOnData> present)
    {
        foreach (var addOn in wanted.ExceptBy(present.Select(addOn => addOn.key), addOn => addOn.key))
        {
            Fetch(Urgency.Serving, addOn.key, dish);
        }
    }

    private void TapAll(Urgency urgency, IEnumerable<Node> things) =>
        moves.AddRange(things.Select(thing => new Move(urgency, thing)));

    private void Add(Move move) => moves.Add(move with { SeatRank = seatRank });
}
