/*
 * Lays drinks and snacks in a grid on a cloth that hides the floor, each with its order picture
 * above it. List makes one shot per season for the add-ons and two for the colours. Each runs
 * LayOut, which opens an empty shop and then asks AddOns or Colours for nodes; those build them
 * with Drink and Snack, which need the shop's Floor.Day and snack makers. AddPicture hangs the
 * order picture on the node, so moving the node moves both.
 */
using Brewtide.Data;
using Brewtide.Scenes;
using Brewtide.Stations;

namespace Brewtide.Tools;

/// <summary>
/// Everything that can be ordered, laid out over a day's floor: as its bubble shows it, above the thing itself.
/// </summary>
public sealed class GoodsShots : IShots
{
    /// <summary>
    /// Above anything being carried. The cloth goes 9 below this, which still covers the floor but
    /// not the goods.
    /// </summary>
    private const int Order = Floor.CarriedOrder + 50;
    /// <summary>
    /// AddOns fills a row per cup size: with six drink add-ons, 6 single + 3 paired + 3 snacks =
    /// 12. Another number of add-ons shifts the rows.
    /// </summary>
    private const int Columns = 12;
    private const int WellStockedVenue = 5;

    private static readonly CupSize[] Sizes = [CupSize.Small, CupSize.Medium, CupSize.Large];

    /// <summary>The months whose event has its own add-ons, and one that has none.</summary>
    private static readonly (string Name, int Month)[] Seasons =
    [
        ("plain", 3), ("lunar", 1), ("spring", 4), ("anniversary", 7), ("halloween", 10), ("marigold", 11), ("holiday", 12),
    ];

    public IEnumerable<Shot> List()
    {
        foreach (var (name, month) in Seasons)
        {
            yield return new Shot($"goods-{name}", game => LayOut(game, AddOns)) { Start = In(month) };
        }

        yield return new Shot("goods-colours", game => LayOut(game, Colours)) { Start = In(month: 3) };
        yield return new Shot("goods-colour-blind", game =>
        {
            LayOut(game, Colours);
            ColorBlindSettings.EnableBlindMode();
            game.Step();
        })
        { Start = In(month: 3) };
    }

    /// <summary>
    /// The month picks the event; the special drops are set to the same venue that the day is
    /// played in.
    /// </summary>
    private static HeadlessOptions In(int month) => Days.At(WellStockedVenue, day: 29, new()
    {
        Now = new DateTime(2026, month, 15),
        Save = save => save.SetKeyValue(Balance.SPECIAL_DROPS_LOCATION_KEY, WellStockedVenue),
    });

    /// <summary>
    /// The goods come as a function, not as a list, because making them needs the shop that is
    /// opened first.
    /// </summary>
    private static void LayOut(Headless game, Func<IEnumerable<Node>> goods)
    {
        game.OpenEmptyShop();
        Scene.Add(Ui.WorldCanvas("Cloth", Order - 9, Ui.Fill(Palette.Cream).Sized(1024, 560).At(0, -30)));
        foreach (var (index, node) in goods().Index())
        {
            // Fills row by row from the top left. Index 13 is row 1, column 1, at x = -3.6 + 0.655
            // = -2.945 and y = 0.65 - 1.38 = -0.73.
            var (row, column) = Math.DivRem(index, Columns);
            node.Position = new Vector3(-3.6f + (0.655f * column), 0.65f - (1.38f * row), 0);
        }

        game.Wait(2);
    }

    /// <summary>Each add-on alone, then two at once, on each shape; then the dressed snacks.</summary>
    private static IEnumerable<Node> AddOns()
    {
        var addOns = Catalogs.AddOns.addOnBlueprint.Select(addOn => Catalogs.AddOns.AddOnDataForKey(addOn.key))
            .ToLookup(addOn => addOn.placement);
        AddOnData[] forDrinks = [.. addOns[AddOnPlacement.Drink]];
        AddOnData[] forSnacks = [.. addOns[AddOnPlacement.Snack]];
        // Three snacks per maker: first add-on, second add-on, then all of them. The queue is
        // filled before the first drink is made. Nine are taken below, three for each size, so the
        // floor needs at least three makers, or Dequeue throws.
        var snacks = new Queue<Node>(
            from maker in Scene.FindAll<SnackMaker>()
            from dressing in (AddOnData[][])[[forSnacks[0]], [forSnacks[1]], forSnacks]
            select Snack(maker, dressing));

        foreach (var size in Sizes)
        {
            foreach (var (index, addOn) in forDrinks.Index())
            {
                yield return Drink(size, firstColour: index * 3, addOn);
            }

            for (var pair = 0; pair < 3; pair++)
            {
                // Pairs add-ons 0 and 3, 1 and 4, 2 and 5, so there must be six for drinks.
                yield return Drink(size, firstColour: pair + 1, forDrinks[pair], forDrinks[pair + 3]);
            }

            for (var snack = 0; snack < 3; snack++)
            {
                yield return snacks.Dequeue();
            }
        }
    }

    /// <summary>Each colour alone, and then in threes.</summary>
    private static IEnumerable<Node> Colours()
    {
        // The large cups fill up what the single colours leave of three rows: 8 colours leave 36 -
        // 8 = 28. More than 36 colours would make the count negative, which Range refuses.
        var count = Floor.Day.GetAvailableFills().Count;
        return Enumerable.Range(0, count).Select(colour => Drink(Sizes[0], colour))
            .Concat(Enumerable.Range(0, (3 * Columns) - count).Select(index => Drink(Sizes[^1], index * 3)));
    }

    private static Node Drink(CupSize size, int firstColour, params AddOnData[] addOns)
    {
        var (cup, colours) = (Floor.Day.RandomCup(size), Floor.Day.GetAvailableFills());
        for (var layer = 0; layer < cup.CupDetail.assetsLocation.FillCount; layer++)
        {
            // Colours wrap round: with 8 of them, a start of 6 and three layers give 6, 7 and 0.
            // Callers may therefore pass a start beyond the last colour.
            var fill = Floor.Day.FillForKey(colours[(firstColour + layer) % colours.Count]);
            cup.DidStartPour(fill);
            cup.SetDestinationFillProgress(1);
            cup.Fill(fill);
        }

        Array.ForEach(addOns, cup.AddOn);
        cup.SetZOrder(Order);
        // The picture is made after the fills and add-ons, from the cup's own data, so that it
        // shows the finished drink.
        AddPicture<DisplayCup>(cup.Node, OrderPictures.DisplayCup, height: 0.9f)
            .SetCupOrderData(new(cup.CupData, cup.CupDetail));
        return cup.Node;
    }

    private static Node Snack(SnackMaker maker, AddOnData[] addOns)
    {
        // Takes a new snack from the maker and reports it as removed, since it leaves the grill
        // for the grid. Its routines are stopped before it is set to cooked, so that none of them
        // goes on changing it.
        maker.GenerateSnacks();
        var snack = maker.snacks[0];
        maker.DidRemove(snack.draggable);
        snack.StopAllRoutines();
        snack.SetCooked(true);
        Array.ForEach(addOns, snack.AddOn);
        snack.SetBaseZOrder(Order);
        AddPicture<SnackDisplay>(snack.Node, OrderPictures.SnackDisplay, height: 0.6f)
            .SetSnackOrderData(new(snack.snackData, maker.detail));
        return snack.Node;
    }

    private static T AddPicture<T>(Node over, Template picture, float height)
        where T : OrderPicture
    {
        var canvas = over.Add(Ui.WorldCanvas("Order", Order));
        canvas.LocalPosition = Vector3.UnitY * height;
        return picture.Instantiate<T>(canvas);
    }
}
