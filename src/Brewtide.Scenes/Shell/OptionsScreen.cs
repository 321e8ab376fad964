/*
 * Builds the options window with its settings, links and confirmation dialogs, as the template for
 * OptionsFrame. Build lays out the controls, makes a Question for each yes-or-no dialog, and
 * passes them all to an OptionsPanel on the window. Only then does it connect the events, as
 * nearly all the handlers belong to that panel, while OptionsFrame itself handles just the
 * closing. The dialogs hang beside the window on the pop-up and not inside it.
 */
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The options: settings on the left, ways elsewhere on the right, and the small print beneath.</summary>
public static class OptionsScreen
{
    private const float ControlWidth = 236;
    private const float WayWidth = 268;
    private const float WayHeight = 48;
    private const float ChangeWidth = 100;
    private const float LanguageWidth = 176;

    [Template(nameof(OptionsFrame))]
    public static Node Build()
    {
        // The "on" picture lies over the "off" one and is the only one handed to the panel, so
        // showing or hiding it is enough to flip the toggle.
        var colorBlind = Ui.Box("ColorBlind", Ui.Image("toggle_off"), Ui.Image("toggle_on").As(out var colorBlindOn))
            .Sized(88, 46).Tappable();
        var settings = Kit.Well(Ui.Column(
            0,
            Setting("icon_music", "Settings.Music", Kit.Slider("Music", ControlWidth).Out(out Slider music)),
            Setting("icon_sound", "Settings.Sound", Kit.Slider("Sound", ControlWidth).Out(out Slider sound)),
            Setting("icon_eye", "Settings.ColorBlind", colorBlind),
            Setting(
                "icon_globe",
                "Settings.Language",
                Ui.Row(
                    Kit.Gap,
                    Kit.Dropdown("Language", LanguageWidth).Out(out Dropdown language),
                    Kit.Button("ChangeLanguage", "Settings.ChangeLanguage", Hue.Teal, ChangeWidth, Kit.SmallButtonHeight).As(out var change))))
            .Filled().Stretched(Kit.Gap));
        // Six full buttons and the row of two halves, at 48 each, fill the column's 336 exactly.
        // The logo grows into whatever is left, so it gets room only where buttons such as the
        // unlink ones give up theirs. Another button here needs a taller column.
        var ways = Ui.Column(
            0,
            Way("Recipes", "Settings.Recipes", Hue.Teal, "icon_book").As(out var recipes),
            Ui.Row(
                Kit.Gap,
                HalfWay("Tutorial", "Settings.Tutorial").As(out var tutorial),
                HalfWay("Support", "Settings.Support").As(out var support)),
            Way("TitleScreen", "Settings.MainMenu", Hue.Teal, "icon_home").As(out var title),
            Way("UnlinkFacebook", "Settings.Unlink.Facebook", Hue.Gold, "icon_unlink").As(out var unlinkFacebook),
            Way("UnlinkApple", "Settings.Unlink.Apple", Hue.Gold, "icon_unlink").As(out var unlinkApple),
            Ui.Image("logo_brew_tide").Set<Image>(logo => logo.KeepsAspect = true).Wide(WayWidth - 60).GrowsTall(),
            Way("DeleteAccount", "Settings.DeleteAccount", Hue.Red, "icon_trash").As(out var delete),
            Way("ResetData", "Settings.ResetData", Hue.Red, "icon_restart").As(out var reset));
        // The version and player id start as empty texts and are filled through the panel, which
        // receives both labels.
        var smallPrint = Ui.Row(
            Kit.Gap,
            Kit.Link("Terms", "Settings.TermsOfService", 248).As(out var terms),
            Kit.Link("Privacy", "Settings.PrivacyPolicy", 248).As(out var privacy),
            Ui.Column(
                0,
                Ui.Text("", Styles.Small).Sized(WayWidth + Kit.Gap, 21).Out(out LocalizedLabel version),
                Ui.Text("", Styles.Small).Sized(WayWidth + Kit.Gap, 21).Out(out LocalizedLabel playerId)));
        // The settings end at 508 and the ways begin at 524, which leaves 16 between the two
        // columns.
        var window = Kit.Window(
            "Settings.Title",
            880,
            516,
            settings.Placed(4, 8, 504, 336),
            ways.Placed(524, 8, WayWidth, 336),
            smallPrint.Pinned(Anchor.BottomLeft, 4, 6));

        var askLanguage =
            new Question("LanguageQuestion", "Settings.Language", "Settings.ChangeLanguageMessage", "icon_globe");
        // The message is empty because the panel gets the label as disconnectText, and one dialog
        // serves both unlink buttons.
        var askUnlink = new Question("UnlinkQuestion", "Settings.UnlinkTitle", "", "icon_unlink");
        // Title, message and the yes button's text are all empty, and the panel receives the three
        // labels to word the warning itself.
        var askReset = new Question("ResetQuestion", "", "", "icon_warning", isDangerous: true);
        var done = Kit.Prompt("", "", Kit.Button("Okay", "Button.OK!").As(out var okay))
            .Out("Title", out LocalizedLabel doneTitle).Out("Message", out LocalizedLabel doneMessage);
        // Must come after the questions, since the initialiser reads their nodes and labels. Add
        // returns the component, which the event wiring below relies on.
        var panel = window.Add(new OptionsPanel
        {
            musicSlider = music,
            soundSlider = sound,
            colorBlindIndicator = colorBlindOn,
            languageDropdown = language,
            changeLanguageModal = askLanguage.Node,
            changeLanguageText = askLanguage.Message,
            gameVersionText = version,
            playfabIdText = playerId,
            mainMenuButton = title,
            fbDisconnectButton = unlinkFacebook,
            appleDisconnectButton = unlinkApple,
            _deleteAccountButton = delete,
            disconnectModal = askUnlink.Node,
            disconnectText = askUnlink.Message,
            resetButton = reset,
            resetModalWarning = askReset.Node,
            _resetWarningTitle = askReset.Title,
            _resetWarningDesc = askReset.Message,
            yesResetButton = askReset.Yes.Require<Button>(),
            yesResetText = askReset.Yes.GetInChildren<LocalizedLabel>(includeInactive: true)!,
            resetModalComplete = Kit.Overlay("ResetDone", done),
            _resetCompleteTitle = doneTitle,
            _resetCompleteDesc = doneMessage,
        });

        music.Changed += panel.DidChangeMusicVolume;
        sound.Changed += panel.DidChangeSFXVolume;
        language.Changed += panel.DidSelectLanguage;
        change.OnClick(panel.DidPressChangeLanguage);
        // This is the method itself and not a node, so the dropdown can have entries built when it
        // wants them.
        language.EntryTemplate = LanguageEntry;
        colorBlind.OnClick(panel.ColorBlindButtonPressed);
        recipes.OnClick(panel.DidPressRecipes);
        tutorial.OnClick(panel.DidPressTutorial);
        support.OnClick(panel.DidPressSupport);
        title.OnClick(panel.DidPressMainMenu);
        unlinkFacebook.OnClick(panel.DidPressDisconnectFacebook);
        unlinkApple.OnClick(panel.DidPressDisconnectApple);
        delete.OnClick(panel.DidPressDeleteAccount);
        reset.OnClick(panel.DidPressResetData);
        terms.OnClick(panel.DidPressTermsOfService);
        privacy.OnClick(panel.DidPressPrivacyPolicy);
        okay.OnClick(panel.DidAcknowledgeReset);
        // The answers are bound here, not in the constructor, because the panel that handles them
        // is itself made from the questions' nodes.
        askLanguage.Answers(panel.DidConfirmLanguage, panel.CloseLanguageModal);
        askUnlink.Answers(panel.DidConfirmDisconnect, panel.DidRefuseDisconnect);
        askReset.Answers(panel.DidConfirmReset, panel.DidRefuseReset);

        // The frame only needs the panel. All four overlays, including the one created within the
        // panel's initialiser, still have to be added to the pop-up below to be part of the
        // screen.
        var frame = new OptionsFrame { optsPanel = panel };
        return Kit.PopUp(frame, window.At(0, -14).Closable(frame.DidPressBack))
            .With(askLanguage.Node, askUnlink.Node, askReset.Node, panel.resetModalComplete);
    }

    /// <summary>
    /// The name takes the width that the icon and the control leave over, and it wraps, so a wide
    /// control squeezes the text and not the row.
    /// </summary>
    private static Node Setting(string icon, string key, Node control) =>
        Kit.Row(
            key,
            "row_plain",
            Ui.Row(10, Ui.Icon(icon, 46), Ui.Text(key, Styles.Name.Left().Wrapping()).GrowsWide().Tall(56), control)
                .Stretched(Kit.Margin, 0, Kit.Margin, 4));

    private static Node Way(string name, string key, Hue hue, string icon) =>
        Kit.Button(name, key, hue, WayWidth, WayHeight, icon);

    /// <summary>
    /// Two halves and the gap between them add up to WayWidth, which keeps the pair flush with the
    /// full-width buttons above and below.
    /// </summary>
    private static Node HalfWay(string name, string key) =>
        Kit.Button(name, key, Hue.Teal, (WayWidth - Kit.Gap) / 2, WayHeight);

    /// <summary>
    /// The entry's label goes both into the tree and to DropdownItem, which is given ink for the
    /// normal state and cream for the pressed one.
    /// </summary>
    private static Node LanguageEntry() => Kit.DropdownEntry().Out(out Label text).With(new DropdownItem
    {
        text = text,
        outline = Palette.Ink,
        colorNormal = Palette.Ink,
        colorPressed = Palette.Cream,
    });

    /// <summary>A yes-or-no dialog within the screen. Where yes is dangerous, no is the green way on.</summary>
    private sealed class Question
    {
        private readonly Node no;

        public Question(string name, string titleKey, string messageKey, string icon, bool isDangerous = false)
        {
            // The colours swap with the danger: normally yes is green and no is red, but for a
            // reset no is green and yes is red.
            no = Kit.Button("No", "Settings.No", isDangerous ? Hue.Green : Hue.Red);
            // A dangerous yes has no caption of its own. Build finds the label inside this button
            // and passes it to the panel as yesResetText.
            Yes = Kit.Button("Yes", isDangerous ? "" : "Settings.Confirm", isDangerous ? Hue.Red : Hue.Green);
            var text = Ui.Text(messageKey, Styles.LargeBody).Out(out LocalizedLabel message);
            var dialog = Kit.Pictured(titleKey, Ui.Icon(icon, 120), text, no, Yes).Out("Title", out LocalizedLabel title);
            (Node, Title, Message) = (Kit.Overlay(name, dialog), title, message);
        }

        public Node Node { get; }

        public Node Yes { get; }

        public LocalizedLabel Title { get; }

        public LocalizedLabel Message { get; }

        /// <summary>
        /// Call this once per question, after the handlers' owner exists. It is the only way to the
        /// no button, which stays private, while Yes is exposed because the panel needs it.
        /// </summary>
        public void Answers(Action onYes, Action onNo)
        {
            Yes.OnClick(onYes);
            no.OnClick(onNo);
        }
    }
}
