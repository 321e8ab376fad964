using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;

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
        Assert.False(game.CanTap("Deutsch"));

        game.Tap("Language");
        game.Tap("Deutsch");
        game.WaitFor("LanguageQuestion");
        game.Back();

        var panel = game.WaitForScreen<OptionsFrame>().optsPanel;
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
        Assert.Equal("Do you want to switch the game to Deutsch?", panel.changeLanguageText.Text);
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
        game.Wait(4.5f);
        Assert.False(game.CanTap("Yes"));

        game.Tap("Yes");
        game.Back();
        game.WaitForScreen<ImportantNoticeFrame>();
        game.Restart(killed: true);
        game.GoTo(SceneNames.Title);
        Assert.True(PlayerSaveData.Instance.IsNewGameData());
    }
}
