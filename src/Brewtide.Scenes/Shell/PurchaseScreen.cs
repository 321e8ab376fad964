using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>How a purchase went.</summary>
public static class PurchaseScreen
{
    [Template(nameof(PurchaseFrame))]
    public static Node Build()
    {
        var done = Kit.Button("Done", "Button.OK!", width: 260);
        var dialog = Kit.Pictured(
            "PurchaseFrame.Purchase Completed",
            Ui.Icon("inapp_chest_open", 180).Out(out Image picture),
            Ui.Text("PurchaseFrame.SuccessEvent", Styles.LargeBody with { Size = 24 }).Out(out LocalizedLabel body),
            done).Out("Title", out LocalizedLabel title);
        var frame = new PurchaseFrame
        {
            title = title,
            body = body,
            doneButton = done,
            picture = picture,
            errorPicture = Art.Sprite("icon_warning"),
        };
        done.OnClick(frame.PurchaseComplete);

        // The screen that took the order may be a pop-up itself, with particles just in front of it.
        return Kit.PopUp(frame, dialog).Set<Canvas>(canvas => canvas.SortingOrder += 10);
    }
}
