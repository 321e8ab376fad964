/*
 * Builds two pop-ups that ask something of the player: a review request in three steps, and a
 * promotion with gifts and a store button. Each is the template for its own frame, which receives
 * the parts first and then supplies the click handlers. Step and Gift build the pieces that repeat
 * within them.
 */
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The favours that the map asks of the player now and then.</summary>
public static class RequestScreens
{
    [Template(nameof(ReviewFrame))]
    public static Node Review()
    {
        var no = Kit.Button("No", "Review.No", Hue.Teal);
        var yes = Kit.Button("Yes", "Review.Yes", icon: "icon_heart");
        var rate = Kit.Button("Rate", "Review.Rate", width: 280, icon: "icon_star");
        var write = Kit.Button("Feedback", "Review.Feedback", width: 280, icon: "icon_mail");
        // All three steps are built at once and handed to the frame, which has to choose the one
        // to show. No and yes belong to the first step, while the other two have one button each.
        var frame = new ReviewFrame
        {
            mainModal = Step("Ask", Ui.Icon("logo_brew_tide", 200), no, yes),
            rateModal = Step("Thanks", Ui.Image("picture_review"), rate),
            feedbackModal = Step("Sorry", Ui.Icon("draw_envelope", 170), write),
        };
        no.OnClick(frame.DidPressNo);
        yes.OnClick(frame.DidPressYes);
        rate.OnClick(frame.DidPressRate);
        write.OnClick(frame.DidPressFeedback);
        Node[] steps = [frame.mainModal, frame.rateModal, frame.feedbackModal];
        // Each step gets its own close button, group and entrance, with the step itself as the
        // node that springs, so any of them can appear and be closed by itself.
        Array.ForEach(steps, step => step.Closable(frame.DidPressBack).With(new Group(), new Entrance { Spring = step }));
        return Kit.PopUp(frame, steps);
    }

    [Template(nameof(SequelSoonFrame))]
    public static Node Promotion()
    {
        // Two buttons with the same caption and handler, which the frame knows separately as the
        // Google Play and the App Store one.
        var play = Kit.Button("VisitStore", "Sequel.Visit", width: 300);
        var appStore = Kit.Button("VisitAppStore", "Sequel.Visit", width: 300);
        // The coin and gem texts are empty keys whose labels go to the frame, while the guest's
        // text is fixed, so its label is discarded.
        var gifts = Ui.Column(
            0,
            Gift("icon_coin", "", out var coins),
            Gift("icon_gem", "", out var gems),
            Gift("guest_card", "Sequel.Guest", out _)).Filled().Placed(522, 44, 266, 240);
        var window = Kit.Window(
            "Sequel.Title",
            880,
            540,
            Ui.Box("Poster", Ui.Image("promo_picture").Stretched(6), Ui.Image("preview_frame").Stretched())
                .Placed(4, 14, 508, 262),
            Ui.Text("Sequel.Gifts", Styles.Name).Placed(522, 10, 266, 32),
            gifts,
            Ui.Text("Sequel.Message", Styles.LargeBody).Placed(20, 288, 756, 72),
            Ui.Row(0, play, appStore).Pinned(Anchor.Bottom, 0, 8));
        var frame = new SequelSoonFrame
        {
            googlePlayButton = play,
            appStoreButton = appStore,
            rewardOrigin = gifts,
            coinText = coins,
            gemText = gems,
        };
        play.OnClick(frame.DidPressBT2);
        appStore.OnClick(frame.DidPressBT2);
        return Kit.PopUp(frame, window.At(0, -14).Closable(frame.DidPressBack));
    }

    /// <summary>
    /// The icon is 52 wide and centred at 44, so it ends at 70, and the text starts 10 further on
    /// at 80.
    /// </summary>
    private static Node Gift(string icon, string key, out LocalizedLabel text) =>
        Kit.Row(
            "Gift",
            "row_gold",
            Ui.Icon(icon, 52).Centered(Anchor.Left, 44, 2),
            Ui.Text(key, Styles.Name.Left().Wrapping()).Stretched(80, 10, 14, 14).Out(out text));

    /// <summary>
    /// The name picks the texts as well as naming the node: "Ask" gives Review.Ask.Title and
    /// Review.Ask.Message, so a new step needs both keys.
    /// </summary>
    private static Node Step(string name, Node picture, params Node[] buttons) =>
        Kit.Pictured($"Review.{name}.Title", picture, Ui.Text($"Review.{name}.Message", Styles.LargeBody), buttons)
            .Named(name);
}
