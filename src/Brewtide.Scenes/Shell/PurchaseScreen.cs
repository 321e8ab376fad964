using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>How a purchase went.</summary>
public static class PurchaseScreen
{
    /// <summary>The screen that took the order may be a pop-up itself, with particles just in front of it.</summary>
    private const int Layer = Layers.PopUp + 10;

    /// <summary>The confetti flies between the dimmer and the dialog, so that it never falls across the message.</summary>
    private const int DialogLayer = Layer + 2;

    private const float ConfettiX = 320;

    [Template(nameof(PurchaseFrame))]
    public static Node Build()
    {
        var done = Kit.Button("Done", "Button.OK!", width: 260);
        var dialog = Kit.Pictured(
            "PurchaseFrame.Purchase Completed",
            Ui.Icon("inapp_chest_open", 180).Out(out Image picture),
            Ui.Text("PurchaseFrame.SuccessEvent", Styles.LargeBody with { Size = 24 }).Out(out LocalizedLabel body),
            done).Out("Title", out LocalizedLabel title);
        // One burst from each of the dialog's upper corners, which plays the other's with it.
        var confetti = Effects.Build("Confetti", Layer + 1);
        confetti.PlaysOnEnable = false;
        confetti.Node.With(Effects.Build("Confetti", Layer + 1).Node.At(2 * ConfettiX, 0));
        var frame = new PurchaseFrame
        {
            title = title,
            body = body,
            doneButton = done,
            picture = picture,
            confetti = confetti,
            errorPicture = Art.Sprite("icon_warning"),
        };
        done.OnClick(frame.PurchaseComplete);
        return Kit.PopUp(frame, Ui.Box("Celebration").At(-ConfettiX, 150).With(confetti), dialog.SortedAt(DialogLayer))
            .Set<Canvas>(canvas => canvas.SortingOrder = Layer);
    }
}
