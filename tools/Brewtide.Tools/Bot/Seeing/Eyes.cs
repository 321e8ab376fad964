/*
 * Builds a ShopView from the live scene for the bot to plan on. The field initializers look up the
 * stations, recipes and thief unlock once, so an instance must be created after the day's scene
 * stands and serves only that scene. Each call of Look then reads the present state of those
 * objects afresh, and the See overloads turn one component each into a plain record. Customers'
 * orders come from the BubbleReader, which goes by the sprites on show.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;

namespace Brewtide.Tools;

/// <summary>Reads one day's shop as it is drawn: no order that its bubble hides, no timer, nobody yet to sit.</summary>
internal sealed class Eyes
{
    private const string ThiefUnlock = "GOBLIN_THIEF_UNLOCK";

    private readonly CustomerArea area = Scene.Find<CustomerArea>()!;
    private readonly CupArea rack = Scene.Find<CupArea>()!;
    private readonly List<Dispenser> dispensers = Scene.FindAll<Dispenser>();
    private readonly List<AddOnMaker> jars = Scene.FindAll<AddOnMaker>();
    private readonly List<BoonMaker> bags = Scene.FindAll<BoonMaker>();
    private readonly List<RuneSpawner> stones = Scene.FindAll<RuneSpawner>();
    private readonly List<SnackMaker> grill = Scene.FindAll<SnackMaker>();
    private readonly List<StoveSlot> moulds = Scene.FindAll<StoveSlot>();
    private readonly ToolManager? scroll = Scene.Find<ToolManager>();
    private readonly GoblinManager? visitors = Scene.Find<GoblinManager>();
    private readonly WashBasin basin = Scene.Find<WashBasin>()!;
    /// <summary>
    /// A bin without a sprite counts as no bin, so the view offers no node to drag to.
    /// </summary>
    private readonly TrashBin? bin = Scene.Find<TrashBin>() is { trashBin.Sprite: not null } shown ? shown : null;
    private readonly List<short> recipes = [.. GameManager.Current.GetAvailableFills()];
    private readonly bool knowsOfThieves = Floor.Offer.othersKeys.Contains(ThiefUnlock) && Floor.Level(ThiefUnlock) > 0;
    private readonly BubbleReader bubbles = new();

    public ShopView Look()
    {
        // See gives null for a cup that is neither under a tank nor in its rack place, and OfType
        // drops it. With three active cups and one away, two are listed and CupIsComing is true.
        var cups = rack.activeCups.Select(See).OfType<ShopView.MixingCup>().ToList();
        return new ShopView
        {
            Seats = [.. area.customers.Values.Where(IsWaiting).Select(See).OrderBy(seat => seat.Patience)],
            Cups = cups,
            CupIsComing = cups.Count < rack.activeCups.Length,
            Tanks = [.. dispensers.Select(See)],
            Recipes = recipes,
            Supplies = [.. Supplies()],
            Grill = [.. grill.Select(See)],
            Moulds = [.. moulds.Select(See)],
            Empties = [.. Empties()],
            Payments = [.. Lying<Tip>().Where(payment => payment.IsOnCounter).Select(payment => payment.button.Node)],
            Drops = [.. Lying<EventDrop>().Select(drop => drop.button.Node)],
            Pests = [.. Pests().Where(pest => !pest.IsLeaving).Select(pest => pest.button.Node)],
            ThievesChased = knowsOfThieves ? GameManager.Current.dayData.IntForKey(DayKeys.ThievesKicked) : null,
            Scroll = scroll is { toolEnabled: true, toolStatus: ToolStatus.ReadyToUse } ? scroll.Node : null,
            ScrollTranslates = scroll?.currentTool == ToolCategory.GoblinScroll,
            Basin = basin.dropArea.Node,
            Bin = bin?.dropArea.Node,
        };
    }

    /// <summary>
    /// Looks only at the scene's root nodes, so a thing parented under another node is not found.
    /// </summary>
    private static IEnumerable<T> Lying<T>()
        where T : Component => Scene.Roots.Select(root => root.Get<T>()).OfType<T>().Where(thing => thing.IsAlive());

    private static bool IsWaiting(Customer customer) => customer.IsAlive()
        && (customer.currentBubble is { isActive: true } || customer.boonBubble is { isActive: true });

    private ShopView.Seat See(Customer customer)
    {
        var bubble = customer.currentBubble!;
        // The hider matters only while the bubble is active: an inactive one counts as readable,
        // which lets a customer with just a boon bubble through. A missing patience bar reads as
        // full.
        var isReadable = !bubble.orderHider.ActiveSelf;
        var orders = bubbles.Read(customer);
        var glasses = customer.servingCups.Where(cup => cup.IsAlive() && cup.Node.ActiveInScene).Select(See!);
        var patience = bubble.patienceBar?.image.FillAmount ?? 1;
        return new(customer.parts.dropArea.Node, patience, isReadable || !bubble.isActive, [.. orders], [.. glasses]);
    }

    private static ShopView.Glass See(ServingCup cup)
    {
        var drink = cup.CupData.Clone();
        // Queued layers are added to the clone, not to the cup's own data. They are compared by
        // reference because two layers of one colour are still two layers: with red A poured and A
        // and red B queued, only B is added.
        var queued = cup.pourables.cups.Select(pourer => pourer.fillData!);
        drink.fills.AddRange(queued.Except<Fill>(cup.CupData.fills, ReferenceEqualityComparer.Instance));
        return new(cup.Node, drink, cup.myDraggable.isDraggable);
    }

    private static ShopView.Tank See(Dispenser tank) =>
        new(tank.dropArea.Node, tank.fillKey, tank.AllowsDrops() && !tank.refiller.isEmpty && !tank.IsRefilling);

    private static ShopView.GrillColumn See(SnackMaker column) => new(
        column.button.Node,
        column.snackKey,
        column.snacks.Count < column.cookCount,
        [.. column.snacks.Select(snack => new ShopView.Dish(snack.Node, snack.snackData, snack.isCooked))]);

    private static ShopView.Mould See(StoveSlot mould)
    {
        var cake = mould.Node.GetInChildren<Cake>();
        // The best source comes first: the cake's own fill, then that of a cup inside the mould,
        // then the potion whose primary colour matches the batter sprite. An unoccupied mould, or
        // a tint that matches nothing, ends as colour 0.
        var fill = !mould.occupied ? null
            : cake?.cakeData.fill
            ?? mould.Node.GetInChildren<Cup>()?.fillData
            ?? Catalogs.Potions.availableFills.Find(known => known.primary == mould.stoveFillSprite.Color);
        return new(mould.Node, mould.cakeDetail.key, fill?.fillValue ?? 0, cake?.Node);
    }

    private ShopView.MixingCup? See(Cup cup)
    {
        int held = cup.fillData?.fillValue ?? 0;
        // A cup under a tank already counts as holding the tank's colour. Fill values combine as
        // bits, so 1 in the cup and 2 running in read as 3.
        if (dispensers.Find(tank => tank.dragParent == cup.Node.Parent) is { } filling)
        {
            return new(cup.Node, held | (ushort)filling.fillKey, IsOnRack: false);
        }

        // A cup must sit in the place of its own index; anywhere else it is left out and shows up
        // only through CupIsComing.
        var isOnRack = cup.Node.ActiveInScene && cup.Node.Parent == rack.cupPositions[cup.cupIndex];
        return isOnRack ? new(cup.Node, held, IsOnRack: true) : null;
    }

    private IEnumerable<ShopView.Supply> Supplies() =>
    [
        .. jars.Select(jar => new ShopView.Supply(jar.Node, jar.addOnKey, !jar.refiller.isEmpty)),
        .. bags.Select(bag => new ShopView.Supply(bag.Node, bag.detail.key, bag.currentLevel != FillLevel.Empty)),
        .. stones.Select(stone => new ShopView.Supply(stone.Node, stone.runeDetail.key, stone.IsReady)),
    ];

    /// <summary>
    /// Tanks and jars already being refilled are left out, so that they are not tapped again.
    /// </summary>
    private IEnumerable<Node> Empties() =>
    [
        .. dispensers.Where(tank => tank.refiller.isEmpty && !tank.IsRefilling).Select(tank => tank.button.Node),
        .. jars.Where(jar => jar.refiller.isEmpty && !jar.IsRestocking).Select(jar => jar.button.Node),
    ];

    private IEnumerable<Pest> Pests() => visitors?.Node.Children.Select(child => child.Get<Pest>()).OfType<Pest>() ?? [];
}
