/*
 * Builds the main menu and the exit, notice, permission and about screens, each as a node tree
 * with its frame on it. The frame holds the behaviour, and the methods here only tie clicks to it.
 * Where a frame needs references to controls, these are made first and their clicks are tied once
 * the frame exists; otherwise the frame comes first and the clicks are tied in passing. TitleScene
 * pushes Menu, Menu hands About to its own frame, and ScreenRegistry gives the other three to the
 * frame manager.
 */
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Scenes;

/// <summary>The title's menu, and the small screens that open from it.</summary>
public static class TitleScreens
{
    [Template(nameof(MainMenuFrame))]
    public static Node Menu()
    {
        var play = Kit.PlayButton("Play", "MainMenu.Play").Wide(300).With(new Motion { Pulse = 0.022f, Seconds = 1.6f });
        var options = Kit.MenuButton("Options", "icon_gear", "MainMenu.Options");
        var about = Kit.MenuButton("About", "icon_info", "MainMenu.About");
        var social = Kit.MenuButton("Connect", "icon_cloud_sync", "MainMenu.Connect");
        // Shares its text with the social button but has a handler of its own. The frame receives
        // both buttons, so it can tell them apart.
        var apple = Kit.MenuButton("SignIn", "icon_key", "MainMenu.Connect");
        var quit = Kit.RoundButton("Quit", "icon_exit", size: 58).Centered(Anchor.TopLeft, 44, 44);
        // The box keeps two effects apart: the button's Motion works on the button, while the
        // pop-up scaling works on this box around it.
        var playPlace = Ui.Box("PlayPlace", play).At(TitleScene.Middle, -142);
        // The play button and this row take their x from TitleScene.Middle, as the logo does, so
        // moving that one value moves the whole upright.
        var row = Ui.Row(48, options, social, apple, about).At(TitleScene.Middle, -246);

        var frame = new MainMenuFrame
        {
            id = FrameIds.MainMenu,
            fbConnectButton = social,
            appleSignInButton = apple,
            aboutFrame = About,
            scalingItems =
            [
                ScalingFrameItem.PopUp(playPlace),
                ScalingFrameItem.PopUp(options, 0.06f),
                ScalingFrameItem.PopUp(social, 0.1f),
                ScalingFrameItem.PopUp(apple, 0.1f),
                ScalingFrameItem.PopUp(about, 0.14f),
                ScalingFrameItem.PopUp(quit, 0.14f),
            ],
        };
        play.OnClick(frame.DidPressPlay);
        options.OnClick(frame.DidPressOptions);
        about.OnClick(frame.DidPressAbout);
        social.OnClick(frame.DidPressFacebookLogin);
        apple.OnClick(frame.DidPressAppleLogin);
        // Quit has no handler of its own: it goes through the frame's back action.
        quit.OnClick(frame.TriggerBack);
        // The developer panel is built only when App.IsDeveloper holds. Otherwise With receives
        // null in its place, so With has to go on accepting an absent part.
        return Ui.Canvas(nameof(MainMenuFrame), Layers.Hud, playPlace, row, quit)
            .With(App.IsDeveloper ? DeveloperPanel.Build(frame) : null, new Group(), frame);
    }

    /// <summary>
    /// The close button and Stay both call DidPressBack, so dismissing the question means staying.
    /// ConfirmQuit alone leads to DidPressExit.
    /// </summary>
    [Template(nameof(ExitFrame))]
    public static Node Exit()
    {
        var frame = new ExitFrame();
        return Kit.PopUp(frame, Kit.Pictured(
            "Exit.Title",
            Ui.Icon("loading_cauldron_still", 170),
            Ui.Text("Exit.Message", Styles.LargeBody),
            Kit.Button("ConfirmQuit", "Exit.Quit", Hue.Red).OnClick(frame.DidPressExit),
            Kit.Button("Stay", "Exit.Stay").OnClick(frame.DidPressBack)).Closable(frame.DidPressBack));
    }

    /// <summary>
    /// Unlike Exit and Permission, this dialog is not made Closable, so Okay is its one button
    /// besides the two links.
    /// </summary>
    [Template(nameof(ImportantNoticeFrame))]
    public static Node Notice()
    {
        var frame = new ImportantNoticeFrame();
        // The message grows in both directions and takes the spare room, which pushes the links to
        // the bottom of the column.
        var text = Ui.Column(
            Kit.Gap,
            Ui.Text("Notice.Message", Styles.Body with { Size = 19 }).GrowsWide().GrowsTall(),
            Ui.Row(
                Kit.Gap,
                Kit.Link("Terms", "Settings.TermsOfService").OnClick(frame.DidPressTermsOfService),
                Kit.Link("Privacy", "Settings.PrivacyPolicy").OnClick(frame.DidPressPrivacyPolicy)));
        return Kit.PopUp(frame, Kit.Pictured(
            "Notice.Title",
            Ui.Image("picture_notice"),
            text,
            Kit.Button("Okay", "Notice.Okay", width: 260).OnClick(frame.DidPressOkay)));
    }

    [Template(nameof(GrantPermissionFrame))]
    public static Node Permission()
    {
        var style = Styles.Body with { Size = 19 };
        var first = Ui.Text("PermissionRequest.Message", style).GrowsWide().GrowsTall();
        var second = Ui.Text("PermissionRequest.Refused", style).GrowsWide().GrowsTall();
        var privacy = Kit.Link("Privacy", "Settings.PrivacyPolicy");
        var deny = Kit.Button("Deny", "PermissionRequest.Deny", Hue.Red);
        // Out looks the label up by the name "Text" inside the button, so that name must match the
        // child that Kit.Button makes.
        var okay = Kit.Button("Okay", "", width: 260).Out("Text", out LocalizedLabel okayText);
        var dialog = Kit.Pictured(
            "PermissionRequest.Title", Ui.Image("picture_permission"), Ui.Column(Kit.Gap, first, second, privacy), deny, okay);
        // The frame has to be made after the dialog. Okay gets its parent only when Kit.Pictured
        // places it, and before that okay.Parent would be null and this line would fail. Require
        // then fetches the StackLayout from the node that holds the button.
        var frame = new GrantPermissionFrame
        {
            firstMessage = first,
            secondMessage = second,
            okayButtonText = okayText,
            denyButton = deny,
            layoutGroup = okay.Parent!.Require<StackLayout>(),
        };
        privacy.OnClick(frame.DidPressPrivacyPolicy);
        deny.OnClick(frame.DidPressDeny);
        okay.OnClick(frame.DidPressOkay);
        return Kit.PopUp(frame, dialog.Closable(frame.DidPressBack));
    }

    [Template(nameof(AboutFrame))]
    private static Node About()
    {
        // The credits' own sizes are meant for twice the canvas's resolution.
        const float Reduction = 0.55f;
        var roll = Ui.Column(0, Ui.Label("", Styles.Name.Outlined(42).Wrapping()).GrowsWide().Out(out Label credits))
            .Padded(new Margins(0, 0, 0, 360));
        // The view scrolls the same column that stands in the Credits box below. That box carries
        // the Clip as well, so text that has rolled past its edge is cut off.
        var view = new AutoScrollRect
        {
            Content = roll.Anchored(Anchor.Top).FullWidth().Box(),
            Vertical = true,
            shouldAutoScroll = true,
            autoCycle = true,
            scrollSpeed = 80,
        };
        var frame = new AboutFrame { creditsText = credits, scrollRect = view, fadeInTime = 0.3f, fadeOutTime = 0.25f };
        // The credits box measures 1020 by 996, which at 0.55 comes to 561 by about 548 and so
        // fits the panel of 600 by 560. Change the size and Reduction together. Taps on the
        // backdrop and on the credits both go to DidTap, while Close goes to DidPressBack.
        return Ui.Canvas(
            nameof(AboutFrame),
            Layers.PopUp,
            Ui.Image("loading_backdrop").Covering(1600, 860).Blocking()
                .OnClick(frame.DidTap).Set<Button>(tap => tap.Target = null),
            Ui.Box("Keeper").At(-370, -190).Scaled(1.15f).With(new RigGraphic("keeper_stirring", "animation")),
            Kit.Panel(
                "panel_dark",
                Ui.Box("Credits", roll).Sized(1020, 996).Scaled(Reduction).With(new Clip(), view).OnClick(frame.DidTap),
                Ui.Image("preview_frame").Stretched(-4))
                .Sized(600, 560).At(130, 0),
            Kit.SpriteButton("Close", "button_close").At(420, 270).OnClick(frame.DidPressBack)).With(new Group(), frame);
    }
}
