/*
 * Builds the node trees for the bubbles beside a customer, and for the cake and add-on pictures.
 * The three order bubbles are one layout, made by `Orders`, and differ in side, patience bar and
 * ornament. `BoonBubble` has a layout of its own but shares `Bar` with them. Each method makes its
 * pictures first, catching them in out variables, and then hands them to the component that runs
 * the finished node.
 */
using Brewtide.Day;
using Vexlore.AssetLoader;

namespace Brewtide.Scenes;

/// <summary>The customers' speech bubbles. The origin of each is the tip of its tail.</summary>
public static class BubbleTemplates
{
    private const string Bundle = "floor/common";
    /// <summary>
    /// Half of this is 43, so with a `Reach` of 55 the near edge of a bubble lies 12 from the tip
    /// of its tail.
    /// </summary>
    private const float Width = 86;

    /// <summary>From the tip of the tail to the middle of the bubble.</summary>
    private const float Reach = 55;

    /// <summary>From the tail to the top of an order bubble, which grows downwards.</summary>
    private const float Headroom = 70;

    /// <summary>
    /// The sides are signs that `Orders` multiplies offsets and the tail's scale by, so they must
    /// stay 1 and -1.
    /// </summary>
    private const int Right = 1;
    private const int Left = -1;

    [Template]
    public static Node OrderBubble() => Orders("OrderBubble", Right, hasBar: true, isOrnate: false);

    [Template]
    public static Node BossBubble() => Orders("BossBubble", Left, hasBar: true, isOrnate: true);

    [Template]
    public static Node BossExtraBubble() => Orders("BossExtraBubble", Right, hasBar: false, isOrnate: true);

    [Template]
    public static Node BoonBubble()
    {
        // This bubble hangs to the left of its origin, hence the negative `Reach` below, and has a
        // fixed height, unlike the order bubbles.
        var bubble = Ui.Box(
            "Bubble",
            Ui.Image("boon_bubble").Stretched(),
            Ui.Image("boon_bubble_tail").At(37, 0),
            Ui.Image(null).Named("Boon").Out(out Image boon).Centered(Anchor.Top, 0, 37)
                .With(new Motion { Pulse = 0.06f, Seconds = 0.7f }),
            Ui.Row(2, Ui.Icon("payment_coin", 20), Ui.Label("", Styles.Caption).Out(out Label price))
                .Centered(Anchor.Top, -1, 76),
            Bar(out var bar));
        return Ui.Box("BoonBubble", bubble.Sized(Width, 124).At(-Reach, 0))
            .With(new BoonBubble { boonSprite = boon, price = price, patienceBar = bar });
    }

    /// <summary>
    /// Each display gets a material of its own, so a change made to one cake's pattern does not
    /// show on another's.
    /// </summary>
    [Template]
    public static Node CakeDisplay() =>
        Ui.Box("CakeDisplay", Ui.Image(null).Out(out Image sponge), Ui.Image(null).Out(out Image icing))
            .With(
                new LayoutItem { PreferredWidth = 60, PreferredHeight = 52 },
                new CakeDisplay { bottomImage = sponge, topImage = icing, copyMaterial = new Material(Shaders.Patterned) });

    [Template]
    private static Node AddonThumb()
    {
        // The layout item has no size yet; `AddonThumb` holds it together with the picture.
        var (picture, height) = (Ui.Image(null).Out(out Image image), new LayoutItem());
        return Ui.Box("AddonThumb", picture).With(height, new AddonThumb { image = image, element = height });
    }

    /// <summary>
    /// Only the thumbnails and the unknown mark take up room in the column. The alarm, paper, tail,
    /// ornament and bar float, so they follow the bubble's size without adding to it.
    /// </summary>
    private static Node Orders(string name, int side, bool hasBar, bool isOrnate)
    {
        var alarm = Ui.Image("order_bubble_alarm").Stretched(-8).Floating().Hidden()
            .With(new Motion { Twinkle = 0.5f, Seconds = 0.6f });
        var paper = Ui.Image("order_bubble").Stretched().Floating();
        // The bubble's top is put `Headroom` above the origin and the tail the same distance below
        // that top, so the tail stays level with the origin however long the order is. Sideways it
        // lies 55 - 37 = 18 from the origin, on the bubble's side.
        var tail = Ui.Image("order_bubble_tail").Centered(Anchor.Top, -37 * side, Headroom).Floating();
        // A scale of -1 mirrors the tail's picture for a bubble on the left.
        tail.LocalScale = new Vector3(side, 1, 1);
        var decor = Ui.Image("order_bubble_decor").Centered(Anchor.Top, 0, -1).Floating();
        // The ornament is built for plain bubbles too and only switched off, so
        // `OrderBubble.decor` is set either way.
        decor.SetActive(isOrnate);
        var thumbnails = Ui.Column(2).Named("Orders");
        var unknown = Ui.Image("order_unknown").Hidden().With(new Motion { Sway = 6, Seconds = 1.4f });

        // Ornament and bar each need extra padding, 20 instead of 13 and 35 instead of 18, to keep
        // the thumbnails clear of them. The pivot at the top makes a long order push the lower
        // edge down.
        var bubble = Ui.Column(0, alarm, paper, tail, decor, thumbnails, unknown)
            .Named("Bubble").Padded(new Margins(0, isOrnate ? 20 : 13, 2, hasBar ? 35 : 18)).Aligned(Anchor.Center)
            .With(new LayoutItem { MinHeight = 100 })
            .Wide(Width).Pivoted(Anchor.Top).At(Reach * side, Headroom);
        // Stays null for a bubble without a bar, as in `BossExtraBubble`, and is passed on as
        // null.
        PatienceBarFill? bar = null;
        if (hasBar)
        {
            bubble.Add(Bar(out bar).Floating());
        }

        var placer = new ImageAssetPlacer
        {
            targets = [new(paper, Bundle, "order_bubble"), new(tail, Bundle, "order_bubble_tail")],
        };
        return Ui.Box(name, bubble).With(placer, new OrderBubble
        {
            patienceBar = bar,
            orderParent = thumbnails,
            orderHider = unknown,
            placer = placer,
            decor = decor,
            alarm = alarm,
        });
    }

    private static Node Bar(out PatienceBarFill bar)
    {
        // Gives "patience_fill_1" to "patience_fill_5"; the bar starts out with the last of them.
        List<string> fills = [.. Enumerable.Range(1, 5).Select(level => $"patience_fill_{level}")];
        var fill = Ui.Image(fills[^1]).Out(out Image image);
        image.FillMode = FillMode.FromLeft;
        bar = new PatienceBarFill { sprites = fills, image = image };
        return Ui.Image("patience_track").Named("Patience").Centered(Anchor.Bottom, -1, 22).With(fill, bar);
    }
}
