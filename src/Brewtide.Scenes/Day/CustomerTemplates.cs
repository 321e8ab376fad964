/*
 * Builds the street with its seats, and the templates for the customers who come to them. `Area`
 * makes the generator, the body recycler and the `CustomerArea` that uses both, and passes
 * `Customer`, `Boss` and `CustomerBody` on as functions, to be built when they are needed. Both
 * kinds of customer get their common equipment from `Parts` and differ in their bubbles. Heights
 * within a customer count from the seat, not from the ground of the scene.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;
using Vexlore.Touch;

namespace Brewtide.Scenes;

/// <summary>The street, the three seats, and those who sit in them. A customer's origin is on the counter's far edge.</summary>
public static class CustomerTemplates
{
    /// <summary>The height of the counter's far edge.</summary>
    public const float SeatY = 0.38f;

    /// <summary>The height at which things stand on the counter.</summary>
    public const float CounterY = 0.09f;

    /// <summary>
    /// Three seats with the middle one at 0 stand at -2.6, 0 and 2.6.
    /// </summary>
    private const float SeatSpacing = 2.6f;
    private const float StreetEnd = 6.8f;
    private const float CupGap = 0.4f;
    /// <summary>
    /// The hearts and the huff borrow this group's place in the drawing order, so moving the group
    /// in the enum moves them as well.
    /// </summary>
    private const int MoodOrder = (int)SortingOrderGroup.GoblinThiefBody;

    // Where the tail of an order bubble points, from the seat.
    private const float BubbleX = 0.66f;
    private const float BubbleY = 1.18f;
    /// <summary>
    /// The boss has a bubble on either side, so this distance is used once negative and once
    /// positive.
    /// </summary>
    private const float BossBubbleX = 0.8f;
    private const float BossBubbleY = 1.1f;

    /// <summary>
    /// Besides building the area this writes to `stations`, so it must be given the same manager as
    /// the rest of the scene.
    /// </summary>
    public static Node Area(UpgradeManager stations)
    {
        var area = new Node("CustomerArea");
        // `Add` hands back what it added, so the generator can go to the recycler and the area
        // alike.
        var generator = area.Add(new CustomerGenerator());
        var bodies = area.Add(new CustomerSpineRecycler
        {
            generator = generator,
            recyclerRoot = area.Add(new Node("Bodies")),
            bodyPrefab = CustomerBody,
        });
        // The stations and the customer area share this one recycler, and with it one stock of
        // bodies.
        stations.spineRecycler = bodies;
        return area.With(new CustomerArea
        {
            customerPrefab = Customer,
            specialCustomerPrefab = Boss,
            dropPoints =
                [.. Enumerable.Range(0, 3).Select(seat => area.Point($"Seat{seat}", (seat - 1) * SeatSpacing, SeatY))],
            leftStart = area.Point("LeftEnd", -StreetEnd, SeatY),
            rightStart = area.Point("RightEnd", StreetEnd, SeatY),
            walkers = area.Add(new Node("Walkers")),
            customerGenerator = generator,
            spineRecycler = bodies,
        });
    }

    [Template]
    private static Node CustomerBody() => new Node("Body").With(new RigRenderer(), new CustomerSpineItem());

    [Template]
    private static Node Customer()
    {
        // The root comes before its component, because `Parts` and the anchors hang their nodes on
        // it while the component is being filled in.
        var root = new Node("Customer");
        return root.With(new Customer
        {
            parts = Parts(root),
            orderBubblePrefab = BubbleTemplates.OrderBubble,
            orderBubblePosition = root.Point("BubbleAnchor", BubbleX, BubbleY),
        });
    }

    [Template]
    private static Node Boss()
    {
        // The anchors match the sides of the bubbles: `BossBubble` opens to the left and is
        // anchored at -0.8, `BossExtraBubble` opens to the right and is anchored at 0.8.
        var root = new Node("Boss");
        return root.With(new SpecialCustomer
        {
            parts = Parts(root),
            specialCustomer = true,
            orderBubblePrefab = BubbleTemplates.BossBubble,
            orderBubblePosition = root.Point("BubbleAnchor", -BossBubbleX, BossBubbleY),
            orderBubbleExtraPrefab = BubbleTemplates.BossExtraBubble,
            orderBubbleRightPosition = root.Point("ExtraBubbleAnchor", BossBubbleX, BossBubbleY),
        });
    }

    /// <summary>
    /// Adds the children to `root` as it goes, so it should run once for each customer. Bubbles,
    /// thumbnails and tips are passed as functions, while the heart and huff effects are built here
    /// and stay with the customer.
    /// </summary>
    private static CustomerParts Parts(Node root)
    {
        // Footsteps have a source of their own, apart from the `audioSource` below, so that steps
        // and other sounds do not take each other's clip.
        var steps = root.Add(new AudioSource { Clip = Sounds.Clip("footstep") });
        // The customer's origin is at `SeatY`, so the table goes 0.09 - 0.38 = -0.29 from it to
        // stand at the counter's height. Cups then sit at -0.4, 0 and 0.4 across, with the middle
        // place first in the list.
        var table = root.Point("CupTable", 0, CounterY - SeatY);
        return new CustomerParts
        {
            walker = root.Add(new CustomerWalker { footsteps = steps }),
            customerSprite = root.Add(new Node("Figure")).Add(new CustomerSprite()),
            dropArea = Lap(root),
            audioSource = root.Add(new AudioSource()),
            orderFulfilledAudio = Sounds.Clip("order_fulfilled"),
            cupPositions = [table.Point("Middle", 0, 0), table.Point("Left", -CupGap, 0), table.Point("Right", CupGap, 0)],
            cupThumbPrefab = OrderPictures.DisplayCup,
            snackThumbPrefab = OrderPictures.SnackDisplay,
            cakeThumbPrefab = BubbleTemplates.CakeDisplay,
            boonBubblePrefab = BubbleTemplates.BoonBubble,
            boonBubblePosition = root.Point("BoonAnchor", -0.39f, 0.62f),
            boonBubbleDwarfPosition = root.Point("DwarfBoonAnchor", -0.39f, 0.5f),
            tipPrefab = PaymentTemplates.Payment,
            eventDropPrefab = VisitorTemplates.EventDrop,
            servedEffect = Templates.Find("OrderServed"),
            happyEffect = root.Point("Delight", 0, 0.7f).AddEffect("CustomerHearts", MoodOrder),
            angryEffect = root.Point("Huff", 0, 1.3f).AddEffect("CustomerHuff", MoodOrder),
        };
    }

    /// <summary>
    /// Takes in the whole customer with the bubbles beside them. The node itself is up at the head, so that a cup on
    /// the counter is the nearer target for what is dropped on it.
    /// </summary>
    private static DropArea Lap(Node root) => root.Point("DropArea", 0, 1.3f)
        .With(new BoxCollider { Size = new(2.1f, 1.9f), Offset = new(0.1f, -0.6f), IsTrigger = true })
        .Add(new DropArea
        {
            categories =
            [
                TouchCategories.MixingCups, TouchCategories.AddOns, TouchCategories.Runes, TouchCategories.Snacks,
                TouchCategories.Cakes, TouchCategories.Boons,
            ],
        });
}
