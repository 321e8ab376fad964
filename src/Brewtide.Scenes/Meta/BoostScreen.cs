/*
 * Builds the screen on which a venue boost is had for an advert or for gems. Build makes three
 * pictured dialogs (the offer, the gem question and the outcome) and gives them to one
 * WatchAdFrame along with their empty labels and the gem image. Its buttons are bound to that
 * frame's methods once it exists, and Kit.Page sets the dialogs on one canvas without a dimmer.
 */
using Brewtide.Data;
using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The offer of a venue boost, the question before gems are spent on it, and the outcome.</summary>
public static class BoostScreen
{
    [Template(nameof(WatchAdFrame))]
    public static Node Build()
    {
        var watch = Kit.Button("WatchAd", "BoostFrame.WatchAd", width: 280, icon: "icon_video");
        var useGems = Kit.ButtonOf(
            "UseGems",
            Hue.Purple,
            240,
            Kit.ButtonHeight,
            Ui.Text("", Styles.On(Hue.Purple, 25)).Out(out LocalizedLabel cost),
            Ui.Icon(null, 38).Out(out Image gem));
        // The message column needs 40 + 8 + 110 = 158 of the 190 that Kit.Pictured gives it in
        // height.
        var offer = Dialog(
            "picture_boost",
            Ui.Column(
                Kit.Gap,
                Ui.Text("", Styles.Heading with { Size = 29 }).Sized(390, 40).Out(out LocalizedLabel venueName),
                Ui.Text("BoostFrame.Offer", Styles.LargeBody).Sized(390, 110)),
            useGems,
            watch);

        var no = Kit.Button("No", "BoostFrame.No", Hue.Red);
        var yes = Kit.Button("Yes", "BoostFrame.Yes");
        var question = Dialog("inapp_gems_2", Ui.Text("", Styles.LargeBody).Out(out LocalizedLabel ask), no, yes);
        var okay = Kit.Button("Okay", "Button.OK!");
        var notice = Dialog("picture_boost", Ui.Text("", Styles.LargeBody).Out(out LocalizedLabel outcome), okay);

        var frame = new WatchAdFrame
        {
            mainModal = offer,
            useGemsModal = question,
            notifModal = notice,
            venueNameLabel = venueName,
            useGemsText = ask,
            notifText = outcome,
            gemCost = cost,
            gemImage = gem,
            venueList = Catalogs.Venues,
        };
        watch.OnClick(frame.DidPressWatchAd);
        useGems.OnClick(frame.DidPressUseGems);
        yes.OnClick(frame.TryUseGems);
        // No, Okay and the offer's close button share DidPressBack, which is not told which of
        // them was pressed.
        no.OnClick(frame.DidPressBack);
        okay.OnClick(frame.DidPressBack);
        return Kit.Page(frame, offer.Closable(frame.DidPressBack), Springing(question), Springing(notice));
    }

    private static Node Dialog(string picture, Node message, params Node[] buttons) =>
        Kit.Pictured("BoostFrame.Title", Ui.Icon(picture, 190), message, buttons);

    /// <summary>
    /// With an Entrance of its own, the dialog makes the offer's TitleRibbon fade while it is up.
    /// Unlike Kit.Overlay, this adds no dimmer and leaves the dialog active.
    /// </summary>
    private static Node Springing(Node dialog) => dialog.With(new Group(), new Entrance { Spring = dialog });
}
