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
        Array.ForEach(steps, step => step.Closable(frame.DidPressBack).With(new Group(), new Entrance { Spring = step }));
        return Kit.PopUp(frame, steps);
    }

    private static Node Step(string name, Node picture, params Node[] buttons) =>
        Kit.Pictured($"Review.{name}.Title", picture, Ui.Text($"Review.{name}.Message", Styles.LargeBody), buttons).Named(name);
}
