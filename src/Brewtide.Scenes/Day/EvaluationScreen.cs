/*
 * Builds the pop-up that closes a day. `Evaluation` puts together the window, with emblems, two
 * boxes of counts and three rows of sums, and hands each part to one `EvalFrame`, which runs the
 * screen. The helpers below it each return a node that carries its own component, and `Evaluation`
 * picks that component out as it lays the node down. Texts are left empty and animations wait for
 * named triggers, so the look is settled here while the figures and the timing come from the
 * components.
 */
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The evening's reckoning: three emblems, the day's counts and its coins, with the keeper looking on.</summary>
public static class EvaluationScreen
{
    /// <summary>
    /// One above the pop-up's own layer, so that sparks and confetti are drawn over the window.
    /// </summary>
    private const int EffectsOrder = Layers.PopUp + 1;
    /// <summary>
    /// Serves as both the step between medals and the width of each, so the three stand edge to
    /// edge: 3 × 226 = 678, within the panel's 708.
    /// </summary>
    private const float EmblemSpacing = 226;

    [Template]
    public static Node Evaluation()
    {
        var day = Ui.Label("", Styles.Title with { Color = Palette.Gold }).Named("Day").Sized(560, 44)
            .Centered(Anchor.Top, 0, 16);
        // On "ShowLabel" the day swells to 1.2 times its size by 0.18 s and is back to normal at
        // 0.5 s.
        var cheer = new Animator()
            .On("ShowLabel", new Timeline().Scale(day, (0, 1), (0.18f, 1.2f, Ease.Out), (0.5f, 1, Ease.Back)));
        // The out variables are filled while the window's contents are being made, so the window
        // has to be built before the `EvalFrame` that takes them.
        var window = Kit.Window(
            "",
            800,
            548,
            day.With(cheer),
            Emblems().Placed(4, 44, 708, 176).Out(out EmblemHandler emblems),
            Counts("Customers", "icon_face_happy", "tile_teal").Placed(4, 228, 290, 86).Out(out EvalDescriptionBox customers),
            Counts("Goods", "icon_flask", "tile_purple").Placed(4, 318, 290, 86).Out(out EvalDescriptionBox goods),
            Sum("Earnings", "row_plain", Styles.Name).Placed(302, 228, 410, 54).Out(out EvalFrameRow earnings),
            Sum("Tips", "row_plain", Styles.Name).Placed(302, 284, 410, 54).Out(out EvalFrameRow tips),
            Sum("Balance", "row_gold", Styles.Heading).Placed(302, 340, 410, 64).Out(out EvalFrameRow balance));
        // The window is made with an empty title, and its label, found by the name "Title",
        // becomes the frame's `levelText`. It is moved 140 to the left of its usual place.
        window.Out("Title", out Label venue).At(-140, -4);
        // Its click is hooked up only at the end, since the frame that answers it does not exist
        // yet.
        var proceed = Kit.Button("Continue", "Eval.Continue", Hue.Green, 280, 72).Centered(Anchor.Bottom, 0, 34);
        var keeper = Ui.Box("Keeper").With(new RigGraphic("keeper", "animation")).Sized(0, 0).Centered(Anchor.Bottom, 424, -6)
            .Scaled(0.75f);

        // The same source is given to the frame and, below, to the canvas; both are needed, as the
        // frame only refers to it.
        var jingles = new AudioSource();
        var frame = new EvalFrame
        {
            id = FrameIds.Evaluation,
            fadeInTime = 0.3f,
            fadeOutTime = 0.3f,
            levelText = venue,
            dayText = day.Require<Label>(),
            dayTextAnimator = cheer,
            customerBox = customers,
            cookedBox = goods,
            earningsRow = earnings,
            tipsRow = tips,
            balanceRow = balance,
            emblemHandler = emblems,
            audioSource = jingles,
            victoryAudio = Sounds.Clip("day_victory"),
            loopAudio = Sounds.Clip("music_evaluation"),
        };
        // The window stays at scale 0 for the first 0.1 s and is full size at 0.4 s. The keeper
        // waits 480 below until 0.15 s and has risen into place at 0.6 s.
        var entrance = new Animator().Playing(new Timeline()
            .Scale(window, (0, 0), (0.1f, 0), (0.4f, 1, Ease.Back))
            .Move(keeper, (0, 0, -480), (0.15f, 0, -480), (0.6f, 0, 0, Ease.Out)));
        // The children go from back to front: dimmer, sunburst, window, and the keeper over the
        // window's edge.
        return Ui.Canvas(
            nameof(EvalFrame),
            Layers.PopUp,
            Kit.Dimmer(),
            Kit.Sunburst(1100, Palette.Gold.WithAlpha(0.35f)).Centered(Anchor.Bottom, 428, 280),
            window.With(proceed.OnClick(frame.DidPressBack)),
            keeper).With(new Group(), jingles, entrance, frame);
    }

    private static Node Emblems()
    {
        (string Key, string Caption)[] tasks =
            [("all_served", "Eval.AllServed"), ("all_happy", "Eval.AllHappy"), ("no_wasted", "Eval.NoWaste")];
        // The medals land at -226, 0 and 226. `ToArray` matters, because they are gone through
        // twice, for the panel and for the pairs below; a lazy query would build a second set, and
        // the handler would hold emblems that are not on the panel.
        var medals = tasks.Select((task, i) => Medal(task.Key, task.Caption).At((i - 1) * EmblemSpacing, 0)).ToArray();
        // Two separate effects, one for each outer medal, as a node can hang in one place only.
        ParticleSystem[] confetti = [Effect("Confetti"), Effect("Confetti")];
        return Kit.Panel("panel_dark", medals).Named("Emblems").With(
            Spot(confetti[0]).At(-EmblemSpacing, -40),
            Spot(confetti[1]).At(EmblemSpacing, -40),
            new EmblemHandler
            {
                emblems =
                    [.. tasks.Zip(medals, (task, medal) => new EmblemHandler.EmblemPair(task.Key, medal.Require<Emblem>()))],
                sfxs = [Sounds.Clip("emblem_1"), Sounds.Clip("emblem_2"), Sounds.Clip("emblem_3")],
                finalBurstParticles = confetti,
            });
    }

    private static Node Medal(string key, string captionKey)
    {
        // Raises the earned and the unearned picture alike, so that one lies exactly over the
        // other.
        const float Lift = 18;

        var medal = new RigGraphic("emblem");
        // The key picks the art: "all_served" wears "emblem_all_served_skin", and its unearned
        // picture is "emblem_all_served_off".
        medal.Player.SetSkin($"emblem_{key}_skin");
        var caption = Ui.Text(captionKey, Styles.Caption.Light().Wrapping()).Sized(216, 40).At(0, -60);
        var bonus = Ui.Label("", Styles.Title with { Color = Palette.Gold }).Sized(110, 44).At(74, 50);
        // The bonus stays at scale 0 until 0.2 s and is full size at 0.5 s, while the caption goes
        // from 0.55 to full strength in 0.3 s. The animator uses this timeline twice: its
        // beginning is the look of an unearned medal, and "ShowLabel" plays it.
        var earned = new Timeline()
            .Scale(bonus, (0, 0), (0.2f, 0), (0.5f, 1, Ease.Back))
            .Fade(caption, (0, 0.55f), (0.3f, 1));
        // The parts are made inside the initializer and have no place in the tree yet; the box
        // below takes them from the emblem and lays them out.
        var emblem = new Emblem
        {
            imageActive = medal,
            imageInactive = Ui.Image($"emblem_{key}_off").At(0, Lift).Require<Image>(),
            description = bonus.Require<Label>(),
            burstParticles = Effect("SparkleBurst"),
            glowParticles = Effect("Twinkle"),
            audioSource = new AudioSource(),
            labelAnimator = new Animator().StartAt(earned).On("ShowLabel", earned),
        };
        return Ui.Box(
            key,
            emblem.imageInactive.Node,
            Ui.Box("Medal").Sized(0, 0).At(0, Lift).With(medal),
            Spot(emblem.burstParticles, emblem.glowParticles).At(0, Lift),
            caption,
            bonus).Sized(EmblemSpacing, 160).With(emblem.audioSource, emblem.labelAnimator, emblem);
    }

    /// <summary>
    /// Effects would otherwise start as soon as the screen is shown; with this off they wait until
    /// a component plays them.
    /// </summary>
    private static ParticleSystem Effect(string name)
    {
        var particles = Effects.Build(name, EffectsOrder);
        particles.PlaysOnEnable = false;
        return particles;
    }

    /// <summary>
    /// A box without size keeps the effects centred on one point.
    /// </summary>
    private static Node Spot(params ParticleSystem[] effects) =>
        Ui.Box("Effects").Sized(0, 0).With(effects.Select(effect => effect.Node));

    /// <summary>
    /// The colours are fixed here, gain for the upper line and loss for the lower, so the component
    /// must put the good count in the first pair and the bad one in the second.
    /// </summary>
    private static Node Counts(string name, string icon, string tile)
    {
        return Kit.Panel(
            "row_plain",
            Kit.Tile(icon, tile).Pinned(Anchor.Left, 12, 2).Out("Icon", out Image picture),
            Line(Palette.Gain, out var good, out var goodCount).Placed(84, 10, 188, 32),
            Line(Palette.Loss, out var bad, out var badCount).Placed(84, 41, 188, 32))
            .Named(name)
            .With(new EvalDescriptionBox
            {
                thumbnail = picture,
                title1 = good,
                value1 = goodCount,
                title2 = bad,
                value2 = badCount,
            });

        // The title takes all the width that is left, which pushes the count to the right-hand
        // end.
        static Node Line(Color color, out Label title, out Label count) => Ui.Row(
            Kit.Gap,
            Ui.Label("", Styles.Name.Left() with { Size = 19, Color = Palette.Cocoa }).GrowsWide().Tall(32).Out(out title),
            Ui.Label("", Styles.Heading with { Color = color }).Out(out count));
    }

    private static Node Sum(string name, string sprite, TextStyle style)
    {
        // `Ui.Text` gives a `LocalizedLabel`, which the row asks for below; a plain `Ui.Label`
        // would not do for the title.
        var title = Ui.Text("", Styles.Name.Left()).GrowsWide().Tall(40);
        var extra = Ui.Label("", Styles.Name with { Color = Palette.Gain });
        // Number and coin grow with the style, by 4 and 12, so the balance in its heading style
        // gets a larger coin too.
        var value = Ui.Label("", style with { Size = style.Size + 4 });
        var coin = Ui.Icon("icon_coin", style.Size + 12);
        // The thumbnail starts with no picture and a size of 0, so a row that needs none keeps its
        // title at the left.
        var line = Ui.Row(Kit.Gap, Ui.Icon(null, 0).Out(out Image thumbnail), title, extra, value, coin)
            .Stretched(10, 0, 14, 4);
        // The extra amount fades in within 0.1 s, stays until 1.4 s and is gone at 1.8 s, while
        // the coin pops.
        var added = new Timeline()
            .Fade(extra, (0, 0), (0.1f, 1), (1.4f, 1), (1.8f, 0))
            .Scale(coin, (0, 1), (0.12f, 1.3f, Ease.Out), (0.5f, 1, Ease.Back));
        // Here the extra is visible from the first moment, and the number pops instead of the
        // coin.
        var doubled = new Timeline()
            .Fade(extra, (0, 1), (1.4f, 1), (1.8f, 0))
            .Scale(value, (0, 1), (0.15f, 1.3f, Ease.Out), (0.5f, 1, Ease.Back));
        var animator = new Animator().On("Show", added).On("Bonus", doubled);
        return Kit.Panel(sprite, line).Named(name).With(animator, new EvalFrameRow
        {
            title = title.Require<LocalizedLabel>(),
            value = value.Require<Label>(),
            extra = extra.Require<Label>(),
            thumbnail = thumbnail,
            animator = animator,
        });
    }
}
