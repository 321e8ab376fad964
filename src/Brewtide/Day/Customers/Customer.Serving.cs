/*
 * Takes what the player drops on a customer and closes the orders it meets. Snacks, cakes and
 * boons are matched directly in DidDrop, while drink layers go into the best cup, which reports
 * back through DidChangeCupContents. Both ways end in ProcessOrder, which bills by kind and lowers
 * remainingOrders. The routine that waits to be served watches that count and waitIndex to decide
 * when the customer leaves.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Stations;
using Vexlore.Touch;

namespace Brewtide.Day;

// What a customer takes from the player, and what serving an order does.
public partial class Customer : IDropDelegate, ICupContentDelegate
{
    private const float HoveredScale = 1.01f;
    private const float PatiencePerOrder = 8;

    /// <summary>The pours and casts under way into the cups. Nobody leaves in the middle of one.</summary>
    public int waitIndex { get; private set; }

    public float currentBill { get; private protected set; }

    public bool ShouldAllowDrop(Draggable draggable)
    {
        if (!canReceiveOrder)
        {
            return false;
        }

        // With several cups there is no telling which one a layer is meant for.
        var isAmbiguous = draggable.Node.Get<Cup>() is not null && CountRemainingCups() > 1;
        // With two cups out, a dragged cup is refused, but an add-on is allowed if either cup
        // accepts it, as SearchBestCupToFill picks between them.
        return OrderMetBy(draggable.Node) is not null || (!isAmbiguous && AnyCupAccepts(draggable));
    }

    public void DidDrop(Draggable draggable)
    {
        if (OrderMetBy(draggable.Node) is { } order)
        {
            parts.servedEffect.Instantiate(draggable.Node.Position);
            // The position matters only to drinks, which OrderMetBy does not return, so 0 is just
            // a filler.
            ProcessOrder(order, 0);
            draggable.Node.Destroy();
        }
        else
        {
            SearchBestCupToFill(draggable);
        }
    }

    public void OnDropAreaSelect() => Node.LocalScale = new Vector3(HoveredScale);

    public void OnDropAreaDeselect() => Node.LocalScale = Vector3.One;

    /// <summary>A drink serves the first open order that it equals, whichever one its cup was set out for.</summary>
    public void DidChangeCupContents(CupData data, int tablePosition)
    {
        // The position tells which cup to take away, not which order it was set out for. If the
        // cup at 1 equals the first drink ordered, that order closes and the cup at 0 remains.
        if (Open<DrinkOrderData>().FirstOrDefault(order => data.Equals(order.data)) is { } served)
        {
            ProcessOrder(served, tablePosition);
        }
    }

    public void CupIsCleaned(CupDetail detail, int index)
    {
        if (!isLeaving)
        {
            // The fresh cup takes over the same slot, so the position keeps pointing at a live
            // cup.
            GenerateServingCup(index, detail).bouncer.Bounce();
        }
    }

    /// <summary>
    /// Each call needs a matching CupFreeWait. While the count is above zero the customer stays,
    /// even with patience at zero, so a missing release would keep them seated.
    /// </summary>
    public void CupShouldWait() => waitIndex++;

    public void CupFreeWait() => waitIndex--;

    protected virtual void ProcessOrderCup(OrderData orderData, int tablePosition)
    {
        // The slot must still hold its cup. Price and position are read from it before it is
        // destroyed, and the bill follows the cup's contents, not the order's data.
        var cup = servingCups[tablePosition]!;
        Game.DrinkWasServed(((DrinkOrderData)orderData).data);
        Log.Info($"Cup Data {cup.CupData.price}");
        Bill(orderData, cup.CupData.price);
        Log.Info($"ProcessOrderCup {orderData} {tablePosition} = {currentBill}");

        parts.servedEffect.Instantiate(cup.Node.Position + cup.CupDetail.dropAreaOffset.WithZ());
        cup.Node.Destroy();
        servingCups[tablePosition] = null;
    }

    /// <summary>
    /// Bill is private, so an override can close the order through it only by calling the base
    /// method.
    /// </summary>
    protected virtual void ProcessOrderSnack(OrderData orderData)
    {
        var snack = ((SnackOrderData)orderData).data;
        Game.SnackWasServed(snack);
        Bill(orderData, snack.price);
        Log.Info($"ProcessOrderSnake {orderData} = {currentBill}");
    }

    protected virtual void ProcessOrderCake(OrderData orderData)
    {
        var cake = ((CakeOrderData)orderData).data;
        Game.CakeWasServed(cake);
        Bill(orderData, cake.price);
        Log.Info($"ProcessOrderCake {orderData} = {currentBill}");
    }

    private void ProcessOrder(OrderData orderData, int tablePosition)
    {
        switch (orderData.type)
        {
            case OrderType.Cup:
                ProcessOrderCup(orderData, tablePosition);
                break;
            case OrderType.Snack:
                ProcessOrderSnack(orderData);
                break;
            case OrderType.Cake:
                ProcessOrderCake(orderData);
                break;
            case OrderType.Boon:
                ProcessOrderBoon((BoonOrderData)orderData);
                break;
        }

        // The last order brings neither patience nor sound, since the wait ends there. Otherwise
        // patience rises by 8 up to the maximum: with a maximum of 30, 25 becomes 30. The boon
        // check follows the decrement because it looks for exactly one order left.
        if (--remainingOrders > 0)
        {
            Patience = Math.Min(Patience + PatiencePerOrder, customerData.maxPatience);
            parts.audioSource.PlayEffect(parts.orderFulfilledAudio);
            TurnToBoonIfLast();
        }
    }

    /// <summary>Puts the order on the bill, and takes it off the list and out of the bubble.</summary>
    private void Bill(OrderData order, float price)
    {
        currentBill += price;
        order.Destroy();
        // A boon has no thumbnail to hide, so a missing entry is normal.
        if (orderIndices.TryGetValue(order, out var item))
        {
            item.thumbnailObject.SetActive(false);
        }
    }

    /// <summary>The first open order that a snack, a cake or a boon would serve.</summary>
    private OrderData? OrderMetBy(Node item)
    {
        var (snack, cake, boon) = (item.Get<Snack>(), item.Get<Cake>(), item.Get<Boon>());
        // Runs in list order, so of two equal orders the earlier is served first. A boon counts
        // only while its bubble is up, and is compared by key.
        foreach (var order in orders)
        {
            var isMet = order.type != default && order switch
            {
                SnackOrderData wanted => snack is not null && snack.snackData.Equals(wanted.data),
                CakeOrderData wanted => cake is not null && cake.cakeData.Equals(wanted.data),
                BoonOrderData wanted => boonBubble is { isActive: true } && boon?.boonData.key == wanted.data.key,
                _ => false,
            };
            if (isMet)
            {
                return order;
            }
        }

        return null;
    }

    private bool AnyCupAccepts(Draggable draggable)
    {
        foreach (var cup in servingCups)
        {
            if (cup.IsAlive() && cup.ShouldAllowDrop(draggable))
            {
                return true;
            }
        }

        return false;
    }

    private void SearchBestCupToFill(Draggable draggable)
    {
        // The same test as in AnyCupAccepts, made into a list so that the index from Closest
        // refers to these cups and not to table positions.
        var cups = PresentCups.Where(cup => cup.ShouldAllowDrop(draggable)).ToList();
        if (cups.Count > 0)
        {
            var wanted = Open<DrinkOrderData>().Select(static order => order.data).ToList();
            // Each candidate is judged as it would be after the drop, against the drinks still
            // open, and only the chosen cup receives the item.
            cups[ServingMatch.Closest(cups.Select(TryIn), wanted)].DidDrop(draggable);
        }

        CupData TryIn(ServingCup cup)
        {
            // Works on a clone, so trying a layer leaves the real cup's contents alone.
            var drink = cup.CupData.Clone();
            if (draggable.Node.Get<Cup>()?.FillData is { } fill)
            {
                drink.AddFill(fill);
            }
            else if (draggable.Node.Get<AddOn>() is { } addOn)
            {
                drink.AddAddOn(addOn.addOnData);
            }

            return drink;
        }
    }
}
