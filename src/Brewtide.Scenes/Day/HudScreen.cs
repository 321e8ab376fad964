/*
 * Builds the bar at the top of the shop and the parts that move in it. `Hud` makes the counters
 * and the day timer, gives each its panel component, and ties them together in a `GameFrame`,
 * which slides the whole strip in and out. `Counter` and `Bouncing` are shared by the drops, the
 * customers served and the coins. `DayTimer` nests and stacks its pictures so that several
 * movements can act on the sun at once.
 */
using Brewtide.Shell;
using Brewtide.Stations;
using Brewtide.Tutorial;
using Vexlore.UI;

namespace Brewtide.Scenes;

/// <summary>The strip along the top of the shop: pause, the sun's way across the day, and the counters.</summary>
public static class HudScreen
{
    /// <summary>
    /// Also sets how far the strip moves away to hide: twice this, 112.
    /// </summary>
    private const float StripHeight = 56;
    private const float SunTravel = 184;

    [Template]
    public static Node Hud()
    {
        // Two markers without size, between which the drops counter slides. The strip is 1136 wide
        // and ends 568 from its middle, so -1100 is well outside it, and the counter starts there.
        var shownDrops = Ui.Box("DropsShown").Sized(0, 0).At(-330, 0);
        var hiddenDrops = Ui.Box("DropsHidden").Sized(0, 0).At(-1100, 0);
        // The label and the icon are found by the names that the pill gives them, so "Amount" and
        // "Icon" have to match.
        var drops = Counter("Drops", "icon_star", 112).Out("Amount", out Label dropCount).Out("Icon", out Image dropIcon);
        var served = Served().Out(out CustomerPanel customers);
        var coins = Counter("DayCoins", "icon_coin", 128).Out("Amount", out Label coinCount).Out("Icon", out Image coinIcon);
        var strip = Ui.Box(
            "Strip",
            shownDrops,
            hiddenDrops,
            drops.At(-1100, 0).With(new EventDropPanel
            {
                eventDropText = dropCount,
                bouncer = Bouncing(drops),
                shownLocation = shownDrops,
                hiddenLocation = hiddenDrops,
            }),
            Kit.SpriteButton("Pause", "button_pause").Sized(52, 52).At(-490, -1).Out(out Button pause),
            DayTimer().At(-37, 0).Out(out TimePanel timer),
            served.At(286, 0),
            coins.At(452, 0).With(new CoinPanel
            {
                priceText = coinCount,
                profitColor = Palette.Cream,
                lossColor = Palette.Coral,
                bouncer = Bouncing(coins),
            }));

        // The strip starts hidden: -112 from the top edge and a `hiddenPosition` of 112 mean the
        // same place, one counting down and the other up. `eggPanelTransform` gets the marker
        // rather than the counter, since the marker keeps its place while the counter slides.
        var frame = new GameFrame
        {
            id = FrameIds.Game,
            movingTransform = strip.Sized(1136, StripHeight).Pinned(Anchor.Top, 0, -2 * StripHeight).Box(),
            hiddenPosition = new Vector2(0, 2 * StripHeight),
            showDuration = 0.6f,
            hideDuration = 0.4f,
            pauseButton = pause,
            timePanel = timer,
            customerPanel = customers,
            eventDropIcon = dropIcon,
            coinPanelTransform = coinIcon.Node,
            eggPanelTransform = shownDrops,
        };
        // Hooked up here because the button is made before the frame. The tutorial finds the same
        // button under the key "Pause".
        pause.Clicked += frame.DidPressPause;
        return Ui.Canvas(nameof(GameFrame), Layers.Hud, strip).With(
            new Group(), frame, new TutorialSelectableHandler { pairs = [new() { key = "Pause", obj = pause }] });
    }

    /// <summary>
    /// The icon is 44 high on a pill of 38, so it stands out by 3 above and below. `Out` must come
    /// before `Set`, which uses the picture it caught.
    /// </summary>
    private static Node Counter(string name, string icon, float width) =>
        Kit.Pill(name, icon, width).Tall(38).Out("Icon", out Image picture).Set<Image>(_ => picture.Node.Sized(44, 44));

    private static JellyBouncer Bouncing(Node counter) => counter.Add(new JellyBouncer { maxScaleOffset = 0.12f });

    /// <summary>The happy customers, out of the day's target.</summary>
    private static Node Served()
    {
        // The pill's own label only lends its style and is then hidden; two labels take its place,
        // so that the count and the target can be set apart from each other.
        var pill = Counter("Served", "icon_face_delighted", 128).Out("Amount", out Label count);
        var tally = Ui.Row(0, Ui.Label("0", count.Style).Out(out Label happy), Ui.Label("", count.Style).Out(out Label target));
        count.Node.Hidden();
        return pill.With(tally.Stretched(30, 0, 12, 3), new CustomerPanel
        {
            customerText = happy,
            targetText = target,
            reachedColor = Palette.Lime,
            bouncer = Bouncing(pill),
        });
    }

    /// <summary>The sun uncovers the colours of the day on its way to the moon.</summary>
    private static Node DayTimer()
    {
        // The night covers the day's colours and is filled from the right, so as its fill shrinks
        // the cover draws back towards the moon.
        var night = Ui.Image("hud_day_night").Set<Image>(image => image.FillMode = FillMode.FromRight);
        var alarm = Ui.Image("glow", Palette.Red).Sized(110, 110);
        // Three nested nodes share the sun's movement: the picture sways, "Beat" around it is
        // scaled, and "Sun" around that is moved along the track. On a single node these would
        // overwrite each other.
        var sun = Ui.Image("hud_sun").With(new Motion { Sway = 7, Seconds = 3 });
        var sign = Kit.Flag("Hud.Closed").Named("Closed").At(0, -2);
        // The order is from back to front: the day's colours, the night over them, then moon,
        // alarm glow and sun, with the closed sign on top.
        var panel = Ui.Image("hud_day_track").Named("DayTimer").With(
            Ui.Image("hud_day_fill"),
            night,
            Ui.Image("hud_moon").At(180, 0),
            Ui.Box("Alarm", alarm).Sized(0, 0).Out(out Box alarmSpot),
            Ui.Box("Sun", Ui.Box("Beat", sun).Sized(0, 0).As(out var beat)).Sized(0, 0).Out(out Box sunSpot),
            sign);

        // One beat lasts 0.8 s: up to 1.1 times the size by 0.2 s, then slowly back.
        var hurry = new Timeline()
            .Scale(beat, (0, 1), (0.2f, 1.1f, Ease.Out), (0.8f, 1))
            .Looping();
        var closing = new Timeline().Scale(sign, (0, 0), (0.4f, 1, Ease.Back)).Rotate(sign, (0, 14), (0.3f, -6), (0.6f, 0));
        // `closing` starts at scale 0, which as the starting look keeps the sign out of sight
        // until "ShopClosed" plays it. "TimeUp" is a state rather than a moment: while it holds,
        // the sun beats and the red glow is on.
        var animator = new Animator()
            .StartAt(closing)
            .On("ShopClosed", closing)
            .While("TimeUp", hurry)
            .Toggle("TimeUp", new Timeline().Fade(alarm, (0, 0), (0.4f, 1)));
        var bar = new ProgressBar { fillImage = night.Require<Image>() };
        // The sun and its glow are separate boxes sent along the same line, 184 to either side of
        // the middle. `startPoint` is the right-hand end, near the moon at 180.
        var point = new ProgressPoint
        {
            toPosition = sunSpot,
            toPositionFlicker = alarmSpot,
            startPoint = new Vector2(SunTravel, 0),
            endPoint = new Vector2(-SunTravel, 0),
        };
        // `TimePanel` gets the same bar, point and animator that are put on the panel, so what it
        // changes is what is seen.
        return panel.With(animator, bar, point, new TimePanel { bar = bar, points = [point], dayTimerAnimator = animator });
    }
}
