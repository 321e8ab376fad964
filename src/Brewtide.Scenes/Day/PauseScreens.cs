/*
 * Builds two pop-ups as trees of nodes: the pause window, with its settings, booster panel and
 * buttons, and the dialog that asks before a day is given up. Each template makes the parts its
 * frame must reach, hands them to the frame, and only then builds the buttons, because their
 * clicks go to the frame's methods. The frame therefore has to exist before the window or dialog
 * around it. The row of boosters made for the dialog also serves the card shown before a day.
 */
using Brewtide.Constants;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>The pause screen, and the question before a day is left or restarted.</summary>
public static class PauseScreens
{
    [Template]
    public static Node Pause()
    {
        var settings = Ui.Column(
            Kit.Gap,
            Setting("icon_music", "Pause.Music", Kit.Slider("MusicVolume", 190).Out(out Slider music)),
            Setting("icon_sound", "Pause.Sound", Kit.Slider("SoundVolume", 190).Out(out Slider sound)),
            Setting("icon_eye", "Pause.ColorBlind", Kit.Switch("ColorBlind").Out(out Toggle colorBlind)));
        var day = Ui.Label("", Styles.Title with { Size = 40, Color = Palette.Gold }).Named("Day");
        var frame = new PauseFrame
        {
            id = FrameIds.Pause,
            dayText = day.Require<Label>(),
            musicSlider = music,
            sfxSlider = sound,
            colorBlindIndicator = colorBlind,
        };
        music.Changed += frame.DidChangeMusicVolume;
        sound.Changed += frame.DidChangeSFXVolume;
        // The volume handlers receive the slider's new value, but this one drops what the switch
        // reports, because the frame's method takes no argument.
        colorBlind.Changed += _ => frame.ColorBlindButtonPressed();

        // The bottom row takes 860 of the window's 960: three buttons of 190, one of 254 and three
        // gaps of 12. Building the window also assigns boosterQuestion, which is needed below.
        var window = Kit.Window(
            "Pause.Title",
            960,
            480,
            Kit.Well(settings.Filled().Stretched(14)).Placed(8, 16, 440, 244),
            day.Placed(538, 20, 260, 56),
            Kit.RoundButton("MoreGems", "icon_gem", size: 60).Centered(Anchor.TopLeft, 836, 50).OnClick(frame.ShowMoreGems),
            BoosterTemplates.PausePanel(frame, out var boosterQuestion).Placed(468, 100, 400, 160),
            Ui.Row(
                12,
                Kit.Button("ExitDay", "Pause.Exit", Hue.Red, 190, icon: "icon_map").OnClick(frame.DidPressExit),
                Kit.Button("Restart", "Pause.Restart", Hue.Purple, 190, icon: "icon_restart").OnClick(frame.DidPressRestart),
                Kit.Button("Recipes", "Pause.Recipes", Hue.Teal, 190, icon: "icon_book").OnClick(frame.DidPressRecipes),
                Kit.Button("Resume", "Pause.Resume", Hue.Green, 254, Kit.LargeButtonHeight, "icon_play")
                    .OnClick(frame.DidPressBack))
                .Pinned(Anchor.Bottom, 0, 14));
        // The booster question is added to the pop-up itself, beside the window and not inside it,
        // so the window's size and layout do not bind it. Closing the window calls the same method
        // as Resume.
        return Kit.PopUp(frame, window.At(0, -20).Closable(frame.DidPressBack)).With(boosterQuestion);
    }

    [Template]
    public static Node ExitConfirm()
    {
        var question = Ui.Label("", Styles.Heading.Wrapping()).Named("Question").Sized(520, 68);
        var atStake = Ui.Column(
            Kit.Gap,
            Boosters(size: 68, out var boosters),
            Ui.Text("Pause.BoostersLost", Styles.Body).Sized(520, 44));
        // Built to the same measure as atStake, a 68 high picture, a gap and a 44 high text, so
        // that showing one in place of the other does not shift the dialog. The face sways in real
        // time and keeps moving while game time stands still.
        var warning = Ui.Column(
            Kit.Gap,
            Ui.Icon("icon_face_worried", 68).With(new Motion { Sway = 6, UsesRealTime = true }),
            Ui.Text("Pause.EarningsLost", Styles.Body).Sized(520, 44));
        // Despite its name, extraSpacer receives the whole warning, with icon and text, and not an
        // empty gap.
        var frame = new ExitConfirmFrame
        {
            label = question.Require<Label>(),
            boostersRoot = atStake,
            extraSpacer = warning,
            boosterIcons = boosters,
        };
        var dialog = Kit.Dialog(
            "Pause.Sure",
            620,
            384,
            Ui.Column(Kit.Gap, question, atStake, warning).Pinned(Anchor.Top),
            Ui.Row(
                Kit.Margin,
                Kit.Button("Confirm", "Pause.Yes", Hue.Red).OnClick(frame.DidPressConfirm),
                Kit.Button("Cancel", "Pause.No").OnClick(frame.DidPressBack)).Pinned(Anchor.Bottom, 0, Kit.Gap));
        return Kit.PopUp(frame, dialog.At(0, -20));
    }

    /// <summary>A picture for each booster, side by side.</summary>
    internal static Node Boosters(float size, out BoosterIcon[] icons)
    {
        // Makes one picture for each value of the enum, in the ascending order that Enum.GetValues
        // gives. The value itself is ignored here, so the icons start out alike, and code that
        // fills them must follow the same order. A new booster widens the row wherever it is used.
        var pictures = Array.ConvertAll(Enum.GetValues<BoosterEnum>(), _ => BoosterTemplates.Icon(size));
        icons = Array.ConvertAll(pictures, picture => picture.Require<BoosterIcon>());
        return Ui.Row(Kit.Gap, pictures).Named("Boosters");
    }

    /// <summary>
    /// The text gets what the icon and control leave. In the pause window's well, 440 wide with 14
    /// off each side, a row has 412; less 24 of padding, 44 of icon, two gaps of 10 and a slider of
    /// 190, that is 134, hence the wrapping.
    /// </summary>
    private static Node Setting(string icon, string key, Node control) =>
        Ui.Row(10, Ui.Icon(icon, 44), Ui.Text(key, Styles.Name.Left().Wrapping()).GrowsWide().Tall(52), control)
            .Padded(new Margins(12, 0, 12, 4)).Tall(66).With(new Image { Sprite = Art.Sprite("row_plain") });
}
