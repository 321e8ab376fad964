/*
 * Checks the options screen: that its settings outlast a restart, how the language question is
 * asked and refused, how its buttons lead elsewhere, and how a reset is guarded. Each test opens
 * the title or the map, taps through the panel, then reads the panel, the frame stack or the state
 * after a restart. Restarts here are killed ones, so a setting passes only if it was already
 * saved.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tests.Shell;

public sealed class OptionsTests
{
    [Fact]
    public void VolumesColourBlindModeAndLanguageSurviveARestart()
    {
        using var game = Title.Open();
        game.Tap("Options");
        game.Tap("Music");
        game.Drag("Sound/Travel/Knob", new Vector2(-400, 0));
        game.Tap("ColorBlind");
        // The title below must not take taps while the options cover it.
        Assert.False(game.CanTap("TitleScreen"));
        game.Tap("Language");
        game.Tap("Deutsch");
        game.Tap("Yes");
        game.Back();

        game.RestartToTitle();

        Assert.Equal(0.5f, AudioManager.musicVolume, 0.05f);
        Assert.Equal((0f, true, "de"), (AudioManager.sfxVolume, PhoneSettings.Instance.colorBlindOption, Strings.Language));
    }

    [Fact]
    public void BackClosesTheListOrRefusesALanguageAndLeavesTheOptionsOpen()
    {
        using var game = Title.Open();
        game.Tap("Options");
        game.Tap("Language");
        game.Back();
        // The first Back closes only the list; the taps that follow rely on the options still
        // being open.
        Assert.False(game.CanTap("Deutsch"));

        game.Tap("Language");
        game.Tap("Deutsch");
        game.WaitFor("LanguageQuestion");
        game.Back();

        var panel = game.WaitForScreen<OptionsFrame>().optsPanel;
        // Refusing must also put the dropdown back to its first entry, or it would show a language
        // that is not in use.
        Assert.Equal(("en", 0, false), (Strings.Language, panel.languageDropdown.Value, panel.changeLanguageModal.ActiveSelf));
    }

    [Fact]
    public void TheLanguageQuestionNamesTheLanguageChosen()
    {
        using var game = Title.Open();
        game.Tap("Options");
        game.Tap("Language");
        game.Tap("日本語");
        game.WaitFor("LanguageQuestion");
        var panel = game.WaitForScreen<OptionsFrame>().optsPanel;
        Assert.Equal("Do you want to switch the game to 日本語?", panel.changeLanguageText.Text);

        game.Tap("No");
        game.Tap("Language");
        game.Tap("Deutsch");
        game.WaitFor("LanguageQuestion");
        // A second choice after a refusal must rewrite the question and not repeat the first
        // language.
        Assert.Equal("Do you want to switch the game to Deutsch?", panel.changeLanguageText.Text);
    }

    [Fact]
    public void TheChangeLanguageButtonTellsBothLanguagesAndAsksOnlyAboutAnother()
    {
        using var game = Title.Open(Title.Returning with
        {
            Save = save =>
            {
                // Replacing Save drops the delegate it had, so the returning player's preparation
                // is called here by hand.
                Title.Returning.Save!(save);
                Tests.Meta.RecordTests.Speak(save, "de");
            },
        });
        game.Tap("Options");
        var panel = game.WaitForScreen<OptionsFrame>().optsPanel;
        // Marks where the log stands, so only lines written by the tap are compared.
        var read = game.Logged.Count;

        game.Tap("ChangeLanguage");

        Assert.Equal(
            ["Current Language: de", "Chosen Language: de"],
            game.Logged.Skip(read).Select(entry => entry.Message).Where(line => line.EndsWith("Language: de")));
        // Both languages are German, so there is nothing to ask.
        Assert.False(panel.changeLanguageModal.ActiveSelf);
    }

    [Theory]
    [InlineData("Tutorial", SceneNames.Title)]
    [InlineData("Support", SceneNames.Title)]
    [InlineData("Tutorial", SceneNames.Map)]
    [InlineData("Support", SceneNames.Map)]
    public void TutorialAndSupportCloseTheOptionsOntoTheScreensBelow(string button, string scene)
    {
        using var game = scene == SceneNames.Title ? Title.Open() : Maps.Start(venue: 0, day: 3);
        var screens = BTFrameManager.Instance;
        // Taken before the options open, to check that the very same frame is on top again and
        // shown.
        var below = screens.CurrentFrame!;
        game.Tap("Options");
        game.WaitForScreen<OptionsFrame>();
        game.Tap("Music");

        game.Tap(button);
        game.Wait(1);

        Assert.Null(Scene.Find<OptionsFrame>());
        Assert.Equal((below, Frame.FrameState.Shown), (screens.CurrentFrame, below.state));
        // Looks at the frame under the top one if there is one; with a single frame on the stack
        // this checks nothing.
        Assert.All(screens.FrameStack.Skip(1).Take(1), frame => Assert.Equal(Frame.FrameState.Shown, frame.state));
        Assert.False(BlurShaderPanel.Existing?.IsShown ?? false);
        Assert.True(game.CanTap("Options"));

        game.RestartToTitle();
        Assert.Equal(0.5f, AudioManager.musicVolume, 0.05f);
    }

    [Fact]
    public void AResetWaitsOutItsWholeCountdownAndThenStartsOver()
    {
        using var game = Title.Open();
        game.Tap("Options");
        game.Tap("ResetData");
        game.Wait(3);
        game.Back();
        game.Tap("ResetData");
        // 7.5 s have passed since the first opening but only 4.5 s since the second, and Yes is
        // still locked: leaving the question must start the countdown afresh.
        game.Wait(4.5f);
        Assert.False(game.CanTap("Yes"));

        game.Tap("Yes");
        game.Back();
        game.WaitForScreen<ImportantNoticeFrame>();
        game.Restart(killed: true);
        game.GoTo(SceneNames.Title);
        // Read after a killed restart, so the reset must have reached the stored save and not just
        // memory.
        Assert.True(PlayerSaveData.Instance.IsNewGameData());
    }
}
