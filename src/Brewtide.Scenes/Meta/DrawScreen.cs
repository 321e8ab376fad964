/*
 * Builds the guest draw page: the animated stage on the left, a side column that holds first the
 * pitch and then the result, and the buy button below. The scene supplies the idle and reveal
 * timelines, and this code adds the side column's tracks to them, so that text and props run on
 * one clock. A GatchaPanel receives the labels, sounds and portrait and takes the buy and share
 * presses, while the GatchaMailFrame takes the close press.
 */
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The guest draw: a letter leaps from the mailbox, opens, and its card turns out to be somebody.</summary>
public static class DrawScreen
{
    private const int Layer = Layers.Page + 3;
    /// <summary>
    /// Three above the page's own canvas, so that the bursts are drawn over it.
    /// </summary>
    private const int ParticleLayer = Layer + 3;

    [Template]
    public static Node GuestDraw()
    {
        var scene = new DrawScene(ParticleLayer);
        var top = DetailRow(out var topRow);
        var bottom = DetailRow(out var bottomRow);
        var pitch = Ui.Box(
            "Pitch",
            Ui.Text("GuestUI.Draw_Heading", Styles.Heading.Wrapping()).At(0, 154).Sized(340, 70),
            Ui.Text("GuestUI.Draw_Body", Styles.Body with { Size = 19 }).At(0, 62).Sized(330, 110),
            Ui.Column(6, Rarity(GuestRarity.Common), Rarity(GuestRarity.Rare), Rarity(GuestRarity.Epic)).At(0, -96));
        // The thumbnail has no picture yet; it is handed to the panel as shareThumb.
        var sharing = Ui.Box(
            "Sharing",
            Kit.Button("Share", "GuestUI.Share", Hue.Teal, 230, icon: "icon_share").At(42, 0).As(out var share),
            Kit.Panel("panel_round", Ui.Image(null).Stretched(4).Out(out Image thumbnail))
                .Sized(68, 82).At(-122, 4).Turned(7));
        // The texts start empty because the panel receives these labels to fill in. The sharing
        // box is kept as a node of its own so that it can appear later than the rest.
        var result = Ui.Box(
            "Result",
            Ui.Label("", Styles.Heading with { Color = Palette.Loss }).At(0, 176).Sized(340, 34).Out(out Label headline),
            Kit.Plate("", 330, "plate_name_gold").At(0, 126).Out("Text", out Label name),
            Ui.Label("", Styles.Body with { Size = 19 }).At(0, 64).Sized(330, 64).Out(out Label invite),
            top.At(0, -2),
            bottom.At(0, -62),
            sharing.At(0, -146));
        var buy = Kit.ButtonOf(
            "Draw", Hue.Green, 340, 76, Ui.Icon("icon_mail", 44), Showcase.Priced(Styles.On(Hue.Green, 30), out var price));
        // Pitch and result lie on top of each other in the side column, and have a Group each so
        // that one can fade independently of the other.
        var window = Kit.FullWindow(
            "GuestUI.Draw_Title",
            scene.Stage.Placed(0, 0, 550, 480),
            Ui.Box("Side", pitch.With(new Group()), result.With(new Group())).Placed(566, 0, 350, 400),
            buy.Pinned(Anchor.BottomRight, 5));

        // The panel has to exist before the reveal is built, since the timeline binds to its
        // methods. Its animator is therefore added empty here and given its states further down.
        var panel = window.Add(new GatchaPanel
        {
            modalPrefab = GuestScreen.NotEnough,
            animator = window.Add(new Animator()),
            detailsName = name,
            inviteText = invite,
            inviteStringKey = "GuestUI.Invite_Body",
            specialGuestText = headline,
            topDetailRow = topRow,
            bottomDetailRow = bottomRow,
            icons = [price],
            portrait = scene.Portrait,
            insigniaAudio = window.Sound("draw_insignia"),
            envelopeAudio = window.Sound("draw_envelope"),
            frameAudio = window.Sound("draw_frame"),
            frameRect = scene.Stage.Box(),
            thumbnailRect = scene.Portrait.Node.Box(),
            facebookButton = share,
            shareThumb = thumbnail,
        });
        var idle = scene.Idle().Active(result, (0, false));
        // The pitch fades from 3.6 to 3.75, and at that moment the result becomes active and fades
        // in until 4.0, so the two never overlap. The sharing box stays at scale zero until 4.15,
        // the beat of the screenshot.
        var reveal = scene.Reveal(panel)
            .Fade(pitch, (0, 1), (DrawScene.Revealed, 1), (DrawScene.Told, 0))
            .Active(result, (0, false), (DrawScene.Told, true))
            .Fade(result, (DrawScene.Told, 0), (DrawScene.Told + 0.25f, 1))
            .Scale(result, (DrawScene.Told, 0.8f), (DrawScene.Told + 0.35f, 1, Ease.Back))
            .Scale(sharing, (DrawScene.Captured, 0), (DrawScene.Captured + 0.3f, 1, Ease.Back));
        // Starting at idle hides the props before anything is triggered. The states are reached by
        // these names, so a rename must be matched wherever they are triggered.
        panel.animator.StartAt(idle).On("Idle", idle).On("Unlock", reveal);

        var frame = new GatchaMailFrame();
        buy.OnClick(panel.DidPressBuy);
        share.OnClick(panel.DidPressShare);
        return Kit.Page(frame, window.Closable(frame.DidPressBack)).Set<Canvas>(canvas => canvas.SortingOrder = Layer);
    }

    /// <summary>
    /// Makes one line of the odds table, its percentage worked out from the weights the draw's
    /// decider holds, so the table follows the catalog.
    /// </summary>
    private static Node Rarity(GuestRarity rarity)
    {
        // The catalog must have an entry for the rarity, as its star count and icon are read
        // without a check.
        var look = Catalogs.GuestRarities.GuestRarityDetail(rarity)!;
        var odds = Catalogs.Guests.decider.pairs;
        // The share is taken of the whole table's weight, which must not be zero. With weights 70,
        // 25 and 5, the second gives 100 * 25 / 100 = 25. Multiplying first keeps whole-number
        // weights from being cut to zero by the division.
        var percent = 100 * odds.Where(pair => pair.rarity == rarity)
            .Sum(pair => pair.weight) / odds.Sum(pair => pair.weight);
        // The enum value's name completes the text key, so renaming a rarity also changes the key
        // that is looked up.
        return Kit.Well(
            Ui.Row(-6).With(Enumerable.Range(0, look.starCount).Select(_ => Ui.Icon(look.frameIconLocation.assetName, 34)))
                .Centered(Anchor.Left, 58),
            Ui.Text("GuestUI.Rarity." + rarity, Styles.Name.Left()).Stretched(116, 6, 76, 6),
            Ui.Label($"{percent}%", Styles.Name.Right()).Pinned(Anchor.Right, 16).Sized(60, 30)).Sized(330, 50);
    }

    /// <summary>
    /// Builds both layouts of a row in the same space: one wrapped text, or a title with a figure
    /// at its right. That figure is either a single value or a before and after pair, pinned to the
    /// same spot. The row component gets the nodes as well as the labels, so that it can switch
    /// between them.
    /// </summary>
    private static Node DetailRow(out GachaDetailRow row)
    {
        var gain = Styles.Heading with { Color = Palette.Gain };
        return Kit.Well(
            Ui.Label("", Styles.Name.Wrapping()).Stretched(12, 4, 12, 4).Out(out Label single),
            Ui.Box(
                "Titled",
                Ui.Label("", Styles.Name.Left()).Pinned(Anchor.Left, 16).Sized(140, 34).Out(out Label title),
                Ui.Label("", gain).Pinned(Anchor.Right, 16).Out(out Label value),
                Ui.Row(
                    4,
                    Ui.Label("", Styles.Name).Out(out Label before),
                    Ui.Icon("icon_arrow_right", 24),
                    Ui.Label("", gain).Out(out Label after))
                    .Pinned(Anchor.Right, 16).As(out var change)).Stretched().As(out var titled))
        .Sized(330, 54).With(row = new GachaDetailRow
        {
            singleRow = single.Node,
            singleRowText = single,
            doubleRow = titled,
            doubleTitleText = title,
            doubleSingleText = value,
            change = change,
            doublePreviousText = before,
            doubleCurrentText = after,
        });
    }
}
