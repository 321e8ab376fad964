/*
 * Checks how the game moves between scenes and what Back does along the way. The loading tests
 * call Listen once the game is open, then compare the order and timing of the exit, start and end
 * events it collects. The sting tests change the sound, restart the game and read the level at
 * which the clip was played again. The remaining tests press Back at the title or in a day and
 * watch the screens, the time scale or the wish to quit.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Tests.Shell;

public sealed class NavigationTests
{
    /// <summary>
    /// 1200 by 900 and 1300 by 975 share the ratio 1.33 and differ only in quality. 1136 and 1500
    /// wide share a height, so height alone cannot decide the quality; and the wide ratio of 2.34
    /// still gets the 16-9 movie.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, "vexlore_intro-4-3_SD.mp4")]
    [InlineData(1300, 975, "vexlore_intro-4-3_HD.mp4")]
    [InlineData(1136, 640, "vexlore_intro-16-9_SD.mp4")]
    [InlineData(1500, 640, "vexlore_intro-16-9_HD.mp4")]
    public void TheBootPlaysItsMovieAndReachesTheTitleBehindOneOverlay(int width, int height, string movie)
    {
        using var game = Headless.Start(Title.Returning with { Size = new(width, height) });
        var events = Listen();
        Assert.Equal(movie, SplashScreen.MovieName);

        game.WaitForScene(SceneNames.Title).Wait(4);

        Assert.Equal(["exit Boot", "exit Boot", "start MainMenu", "end MainMenu"], events.Select(e => e.Name));
        // Runs from the first exit to the end of the overlay, so a second overlay or a skipped
        // wait would fall outside the range.
        Assert.InRange(events[^1].Time - events[0].Time, 2.8f, 3.3f);
        Assert.IsType<MainMenuFrame>(Assert.Single(BTFrameManager.Instance.FrameStack));
        Assert.Equal(["intro_sting", "music_menu"], game.Played.Select(sound => sound.Name));
    }

    [Fact]
    public void TheMakersStingIsHeardAtTheSavedEffectsVolume()
    {
        using var game = Headless.Start(Title.Returning);
        game.WaitForScene(SceneNames.Title);
        Assert.Equal(0.6f, game.Played.First(sound => sound.Name == "intro_sting").Level, 0.001f);
        AudioManager.Instance!.SetSFXVolume(0.5f);
        PlayerManager.Instance.SaveSettings();

        game.Restart();
        game.WaitForScene(SceneNames.Title);
        // The saved volume enters twice: 0.6 × 0.5 × 0.5 = 0.15, against 0.6 at full volume.
        Assert.Equal(0.6f * 0.5f * 0.5f, game.Played.Last(sound => sound.Name == "intro_sting").Level, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStingIsSilentAfterThePlayerTurnedTheSoundOffAndClosedTheGame(bool leftTheOptions)
    {
        using var game = Title.Open();
        game.Tap("Options");
        game.Drag("Sound/Travel/Knob", new Vector2(-400, 0));
        // Without Back the game restarts with the options still open, and the silence must have
        // been saved all the same.
        if (leftTheOptions)
        {
            game.Back();
        }

        game.Restart();
        game.WaitForScene(SceneNames.Title);
        Assert.Equal((0, 0), (game.Played.Last(sound => sound.Name == "intro_sting").Level, AudioManager.sfxVolume));
    }

    [Fact]
    public void ARequestBehindTheClosedOverlayRunsAfterTheRunningOne()
    {
        using var game = Title.Open();
        Title.Empty(SceneNames.Map);
        var events = Listen();

        BTFrameManager.Instance.NavigateToScene(SceneNames.Map);
        // Waits for the scene's name only, so the next request comes before the overlay has
        // opened. The event order then shows that the first journey ends before the second begins.
        game.WaitUntil(() => Scene.Name == SceneNames.Map);
        BTFrameManager.Instance.NavigateToScene(SceneNames.Title);
        game.WaitForScene(SceneNames.Title).WaitForScreen<MainMenuFrame>();

        Assert.Equal(
            ["exit MainMenu", "start MapScene", "end MapScene", "exit MapScene", "start MainMenu", "end MainMenu"],
            events.Select(e => e.Name));
    }

    [Fact]
    public void TheOverlayWaitsForTheSaveOrForAConflict()
    {
        using var game = Title.Open();
        Balance.saveLoaded = false;
        BTFrameManager.Instance.NavigateToScene(SceneNames.Title);
        game.Wait(10);
        Assert.True(BTFrameManager.Instance.IsLoading);
        Assert.False(game.CanTap("Play"));

        // The save still counts as not loaded; the pending conflict alone must let the overlay go.
        Balance.pendingConflictResolution = true;
        game.WaitForScene(SceneNames.Title);
    }

    [Fact]
    public void BackOffersToQuitAndTakesTheOfferBack()
    {
        using var game = Title.Open();
        game.Back();
        game.WaitForScreen<ExitFrame>();
        game.Back();
        Assert.True(game.WaitForScreen<MainMenuFrame>().shouldHide);

        game.Wait(1);
        game.Tap("Quit");
        Assert.False(game.Runtime.WantsToQuit);
        game.Tap("ConfirmQuit");
        Assert.True(game.Runtime.WantsToQuit);
    }

    [Fact]
    public void InADayBackPausesAndResumes()
    {
        using var game = Days.Start(0, 5);
        game.Back();
        game.WaitForScreen<PauseFrame>();
        BTFrameManager.Instance.ShowExit();
        game.Tap("Stay");
        game.Wait(1);
        // Staying returns to the pause screen beneath, so time must still stand still.
        Assert.Equal(0, Time.Scale);

        game.Back();
        game.WaitUntil(() => Time.Scale == 1);
    }

    /// <summary>
    /// The returned list keeps growing as events arrive, so it has to be fetched before the journey
    /// under test. The scene's name is read when each event fires, which is why an exit carries the
    /// scene being left.
    /// </summary>
    private static List<(string Name, float Time)> Listen()
    {
        List<(string, float)> events = [];
        EventManager.Current.AddListener<ExitSceneEvent>(_ => events.Add(($"exit {Scene.Name}", Time.Now)));
        EventManager.Current.AddListener<LoadingFinishStart>(_ => events.Add(($"start {Scene.Name}", Time.Now)));
        EventManager.Current.AddListener<LoadingFinishEnd>(_ => events.Add(($"end {Scene.Name}", Time.Now)));
        return events;
    }
}
