/*
 * Builds the dialog that shows a local and a cloud save as two like cards, registered as the
 * template for ConflictResolverFrame. Card makes a card and returns the labels and button the
 * frame needs, while Choice and Confirmation make the two overlays that ask and then report. Build
 * hands all of these to the frame before it wires the cards' buttons, whose handlers belong to the
 * frame. The texts that depend on the saves start out empty here.
 */
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>Two saves side by side, of which the player keeps one.</summary>
public static class ConflictScreen
{
    [Template(nameof(ConflictResolverFrame))]
    public static Node Build()
    {
        // Two cards of 354 and the 28 between them take 736 of the window's 860, so a wider card
        // has to be checked against that room.
        var local = Card("KeepLocal", "Sync.Local", "picture_device", "card_teal");
        var cloud = Card("TakeCloud", "Sync.Cloud", "picture_cloud", "card_purple");
        var window = Kit.Window(
            "Sync.Title",
            860,
            580,
            Ui.Text("Sync.Explanation", Styles.Body with { Size = 19 }).Pinned(Anchor.Top).FullWidth(40).Tall(52),
            Ui.Row(28, local.Node, cloud.Node).Pinned(Anchor.Bottom, 0, 6)).At(0, -14);

        // There is one choice overlay for two questions, since both card buttons lead to Ask
        // handlers on the frame and the frame is given this single modal.
        var resolve = Choice();
        var confirm = Confirmation();
        var frame = new ConflictResolverFrame
        {
            localTimestamp = local.Time,
            localCoins = local.Coins,
            localGems = local.Gems,
            localDays = local.Days,
            cloudTimestamp = cloud.Time,
            cloudCoins = cloud.Coins,
            cloudGems = cloud.Gems,
            cloudDays = cloud.Days,
            resolveModal = resolve,
            confirmModal = confirm,
        };
        local.Button.OnClick(frame.AskKeep);
        cloud.Button.OnClick(frame.AskOverwrite);
        return Kit.PopUp(frame, window).With(resolve.Node, confirm.Node);
    }

    private static SaveCard Card(string button, string key, string picture, string sprite)
    {
        var figures = Ui.Column(
            0,
            Figure("icon_coin", "Sync.Coins", out var coins),
            Figure("icon_gem", "Sync.Gems", out var gems),
            Figure("icon_calendar", "Sync.Days", out var days)).Filled().Padded(new Margins(Kit.Margin, Kit.Gap));
        // The caption, the time and the parchment all end at 334 (150 + 184 and 20 + 314), which
        // leaves 20 free at the right of the 354 wide card. Change these widths together.
        var card = Kit.Panel(
            sprite,
            Ui.Icon(picture, 130).Centered(Anchor.TopLeft, 84, 78),
            Ui.Text(key, Styles.Heading.Wrapping()).Placed(150, 24, 184, 66),
            Ui.Label("", Styles.Body).Placed(150, 92, 184, 26).Out(out Label time),
            Kit.Panel("panel_parchment", figures.Stretched(new Margins(4, 6))).Placed(20, 144, 314, 160),
            Kit.Button(button, "Sync.Choose", width: 260).Pinned(Anchor.Bottom, 0, 26).As(out var choose));
        return new SaveCard(card.Sized(354, 404), choose, time, coins, gems, days);
    }

    /// <summary>
    /// The name takes the width that the icon and the fixed 100 of the amount leave over, so the
    /// amounts of all three rows line up whatever the length of the translated name.
    /// </summary>
    private static Node Figure(string icon, string key, out Label amount) =>
        Ui.Row(
            Kit.Gap,
            Ui.Icon(icon, 36),
            Ui.Text(key, Styles.Body.Left() with { Size = 19 }).GrowsWide().Tall(40),
            Ui.Label("", Styles.Heading.Right()).Sized(100, 40).Out(out amount)).Tall(44);

    /// <summary>
    /// Every text is an empty key here, and the labels go to the modal so that they can be filled
    /// when a question is asked. The modal has to exist before the clicks are wired, as the buttons
    /// call its own Confirm and Close.
    /// </summary>
    private static ChoiceModal Choice()
    {
        var no = Kit.Button("No", "", Hue.Red);
        var yes = Kit.Button("Yes", "");
        var dialog = Kit.Prompt("", "", no, yes);
        var modal = Kit.Overlay("Resolve", dialog).Add(new ChoiceModal
        {
            title = LabelOf(dialog, "Title"),
            description = LabelOf(dialog, "Message"),
            buttonText = LabelOf(yes, "Text"),
            button2Text = LabelOf(no, "Text"),
            confirmButton = yes,
            closeButton = no,
        });
        yes.OnClick(modal.Confirm);
        no.OnClick(modal.Close);
        return modal;
    }

    /// <summary>
    /// Built like the choice, but with a fixed title and a single button, so there is no close
    /// button or second text to hand over.
    /// </summary>
    private static BasicModal Confirmation()
    {
        var okay = Kit.Button("Okay", "");
        var dialog = Kit.Prompt("Sync.Done", "", okay);
        var modal = Kit.Overlay("Resolved", dialog).Add(new BasicModal
        {
            title = LabelOf(dialog, "Title"),
            description = LabelOf(dialog, "Message"),
            buttonText = LabelOf(okay, "Text"),
            confirmButton = okay,
        });
        okay.OnClick(modal.Confirm);
        return modal;
    }

    /// <summary>
    /// Turns the out parameter into a return value, so that a label can be fetched inside an object
    /// initialiser. The name must match that of a node within the given one, such as "Title" in a
    /// prompt or "Text" in a button.
    /// </summary>
    private static LocalizedLabel LabelOf(Node node, string name)
    {
        node.Out(name, out LocalizedLabel label);
        return label;
    }

    private sealed record SaveCard(Node Node, Node Button, Label Time, Label Coins, Label Gems, Label Days);
}
