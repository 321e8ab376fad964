/*
 * Turns a customer's wishes into thumbnails in a bubble, a separate bubble for the boon, and a cup
 * on the counter for each drink. MakeOrder and MakeOrderWithPreset both go through
 * TakeRegularOrders, which makes the bubbles, and then TakeOrders, which fills them and hides the
 * cups. ShowOrdersAndCups must come later: it reveals everything and starts the routine that runs
 * patience down. A served order stays in the list and is told apart by its type, while
 * remainingOrders holds the number still to come.
 */
using Brewtide.Data;
using Brewtide.Stations;

namespace Brewtide.Day;

// Taking the order, and showing it: a bubble of thumbnails, and a serving cup on the counter for each drink.
public partial class Customer
{
    private const string GoblinRace = "goblin";
    private const float CupStaggerSeconds = 0.1f;
    private const float CupSnapDistance = 0.2f;

    public required Template orderBubblePrefab;
    public required Node orderBubblePosition;

    /// <summary>By table position; a slot is empty once its drink is served.</summary>
    public readonly ServingCup?[] servingCups = new ServingCup?[3];

    /// <summary>
    /// Holds only orders with a thumbnail in a bubble. The boon has no entry, so a lookup that may
    /// meet one must use TryGetValue.
    /// </summary>
    private readonly Dictionary<OrderData, OrderIndexItem> orderIndices = [];
    private bool orderWasMade;
    private bool madeEventOrder;
    private float startOrderTime;

    public List<OrderData> orders { get; private set; } = [];

    /// <summary>Those neither served nor given up, the boon among them.</summary>
    public int remainingOrders { get; private set; }

    public OrderBubble? currentBubble { get; private protected set; }

    /// <summary>A scripted customer whom the evil eye is sure to visit.</summary>
    public bool triggerEvilEyeEventInstantly { get; private set; }

    /// <summary>
    /// The parent of the first cup position stands for the whole table, so hiding it hides the
    /// other cups only if their positions share that parent.
    /// </summary>
    private Node CupTable => parts.cupPositions[0].Parent!;

    /// <summary>
    /// Leaves out both empty slots and cups already destroyed. Numbering this sequence counts the
    /// cups present, which need not match their table positions.
    /// </summary>
    private IEnumerable<ServingCup> PresentCups => servingCups.OfType<ServingCup>().Where(static cup => cup.IsAlive());

    /// <param name="eventOrder">Whether they leave a seasonal drop if they are made happy.</param>
    public virtual void MakeOrder(bool eventOrder)
    {
        triggerEvilEyeEventInstantly = false;
        var wishes = Game.GenerateOrderList(customerData.drinkPreference);
        if (eventOrder)
        {
            madeEventOrder = true;
            Game.EventOrderOrdered();
        }

        TakeRegularOrders(wishes);
    }

    /// <summary>Takes a script's orders, which are separated by semicolons.</summary>
    public void MakeOrderWithPreset(string orderPreset)
    {
        // Parts that give no order are dropped by OfType. The evil eye flag is removed before the
        // orders are counted, since nobody could serve it: two drinks and a flag leave two orders.
        var wishes = orderPreset.Split(';').Select(Game.OrdersFromPresetString).OfType<OrderData>().ToList();
        triggerEvilEyeEventInstantly = wishes.RemoveAll(static order => order.type == OrderType.EvilEyeFlag) > 0;
        TakeRegularOrders(wishes);
    }

    public virtual void ShowOrdersAndCups()
    {
        RestorePatienceToFull();
        currentBubble?.ShowAt(orderBubblePosition);
        if (hasBoonOrder)
        {
            // The window has to open first, because TurnToBoonIfLast does nothing without a
            // running boon routine. If the boon is the sole order, that call hides the ordinary
            // bubble and skips the delay.
            OpenBoonWindow(showBoonInstantly);
            TurnToBoonIfLast();
        }

        CupTable.SetActive(true);
        foreach (var (index, cup) in PresentCups.Index())
        {
            // The delay grows with each cup, so three cups set off at 0, 0.1 and 0.2 seconds.
            StartRoutine(PutDown(cup, index * CupStaggerSeconds));
        }

        StartRoutine(WaitToBeServed());
        canReceiveOrder = true;
        startOrderTime = Time.Now;
        Say(customerData.voiceSet?.orderVoice);
    }

    public virtual void HideBubble() => currentBubble.IfAlive()?.Hide();

    public virtual void DestroyBubble()
    {
        // Clearing both references afterwards turns later patience updates into no-ops, as those
        // reach the bubbles through null checks.
        currentBubble?.Node.Destroy();
        boonBubble?.Node.Destroy();
        (currentBubble, boonBubble) = (null, null);
    }

    public virtual void ActivateCup(bool allowDrop)
    {
        foreach (var cup in PresentCups)
        {
            // Once the customer is leaving, even a call with true keeps the cups closed.
            cup.allowDrop = allowDrop && !isLeaving;
        }
    }

    public int CountRemainingCups()
    {
        var count = 0;
        foreach (var cup in servingCups)
        {
            count += cup.IsAlive() ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// A key appears once per open order, so two open orders for the same snack list it twice.
    /// </summary>
    public virtual List<string> GetAllowedSnacks() => [.. Open<SnackOrderData>().Select(static order => order.data.key)];

    public virtual List<string> GetAllowedCakes() => [.. Open<CakeOrderData>().Select(static order => order.data.key)];

    /// <summary>A bubble on the day's world canvas, as yet unseen.</summary>
    private protected static T MakeBubble<T>(Template template)
        where T : Bubble
    {
        var bubble = template.Instantiate<T>(Game.WorldCanvas.Node);
        bubble.HideInstantly();
        return bubble;
    }

    /// <summary>Sets out the cups, and puts each order's thumbnail into the bubble for its place in the list.</summary>
    private protected void TakeOrders(List<OrderData> wishes, Func<int, OrderBubble> bubbleFor)
    {
        orders = wishes;
        remainingOrders = orders.Count;
        // Drinks are numbered among themselves, not by their place in the list. A snack, a drink,
        // a cake and a drink put cups at positions 0 and 1. More than three drinks would overrun
        // servingCups.
        foreach (var (tablePosition, drink) in orders.OfType<DrinkOrderData>().Index())
        {
            GenerateServingCup(tablePosition, drink.cupDetail);
        }

        foreach (var (index, order) in orders.Index())
        {
            if (order is BoonOrderData boon)
            {
                // The boon shows in its own bubble and gets no thumbnail, yet it is counted in
                // remainingOrders.
                boonBubble?.SetBoonOrder(boon.data);
                hasBoonOrder = true;
            }
            else if (MakeThumbnail(order) is { } thumbnail)
            {
                bubbleFor(index).AddObjectForKey(thumbnail, order);
                orderIndices[order] = new OrderIndexItem(thumbnail);
            }
        }

        CupTable.SetActive(false);
        // Tells a finished list from one not yet taken, as remainingOrders is zero in both cases
        // and IsDone must hold only for the first.
        orderWasMade = true;
    }

    /// <summary>
    /// Throws for an order without a thumbnail, such as the boon.
    /// </summary>
    private protected Node ThumbnailOf(OrderData order) => orderIndices[order].thumbnailObject;

    private IEnumerable<T> Open<T>()
        where T : OrderData => orders.OfType<T>().Where(static order => order.type != default);

    private void TakeRegularOrders(List<OrderData> wishes)
    {
        var bubble = currentBubble = MakeBubble<OrderBubble>(orderBubblePrefab);
        // The boon bubble must exist before TakeOrders, which would otherwise skip filling it
        // without any error.
        boonBubble = MakeBubble<BoonBubble>(parts.boonBubblePrefab);
        TakeOrders(wishes, _ => bubble);
        if (customerData.key == GoblinRace && !Game.GetGoblinScrollEffect())
        {
            bubble.MakeOrderUnknown();
        }
        else
        {
            bubble.MakeOrderKnown();
        }
    }

    private Node? MakeThumbnail(OrderData order)
    {
        // Stays null for any other kind of order, which TakeOrders then leaves out of the bubble.
        Node? thumbnail = null;
        switch (order)
        {
            case DrinkOrderData drink:
                (thumbnail = parts.cupThumbPrefab.Instantiate()).Require<DisplayCup>().SetCupOrderData(drink);
                break;
            case SnackOrderData snack:
                (thumbnail = parts.snackThumbPrefab.Instantiate()).Require<SnackDisplay>().SetSnackOrderData(snack);
                break;
            case CakeOrderData cake:
                (thumbnail = parts.cakeThumbPrefab.Instantiate()).Require<CakeDisplay>().SetCakeOrderData(cake);
                break;
        }

        return thumbnail;
    }

    private ServingCup GenerateServingCup(int tablePosition, CupDetail detail)
    {
        var cup = Game.RandomCup(detail.cupSize);
        // The slot index and the cup's tablePosition must agree, because the cup reports changes
        // with that number and ProcessOrderCup uses it to find the cup again.
        servingCups[tablePosition] = cup;
        (cup.allowDrop, cup.contentDelegate, cup.tablePosition) = (true, this, tablePosition);
        cup.Node.SetParent(parts.cupPositions[tablePosition], keepWorldPosition: false);
        return cup;
    }

    /// <summary>The cup goes from the customer's hands to its place on the counter.</summary>
    private IEnumerator<Wait> PutDown(ServingCup cup, float delay)
    {
        cup.Node.Position = Node.Position;
        yield return Wait.Seconds(delay);
        while (cup.Node.LocalPosition.Length() > CupSnapDistance)
        {
            // Halves the distance every frame, so the speed follows the frame rate. From 3 units
            // it goes 1.5, 0.75, 0.375, 0.1875, and then snaps into place.
            cup.Node.LocalPosition /= 2;
            yield return Wait.Frame;
        }

        cup.Node.LocalPosition = Vector3.Zero;
        cup.bouncer.Bounce();
    }

    private void TranslateOrders(TranslateGoblinOrdersEvent e) => currentBubble.IfAlive()?.MakeOrderKnown();

    private readonly record struct OrderIndexItem(Node thumbnailObject);
}
