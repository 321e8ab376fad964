/*
 * Plays a day through taps, back presses, focus changes and events, then reads the scene, the save
 * and the current GameManager to check what the player would see. The pausing tests share
 * AssertHeld, which lets two seconds of game time pass by itself, so it also gives screens time to
 * settle between steps. The counter tests trigger earnings and events directly and compare texts,
 * colours or positions after a chosen wait. The evaluation tests call StartOutro and let the
 * figures finish counting before they read them.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Vexlore.Touch;

namespace Brewtide.Tests.Shell;

public sealed class DayScreenTests
{
    /// <summary>
    /// Looks the manager up at each use, so after a restarted day it gives the new one; a test that
    /// needs the old one must keep its own reference.
    /// </summary>
    private static GameManager Director => GameManager.Current;

    [Fact]
    public void PausingHoldsTheDayAndKeepsTheSettingsMadeMeanwhile()
    {
        using var game = Days.Start();

        game.Tap("Pause");
        game.Tap("ColorBlind");
        game.Tap("MusicVolume");
        AssertHeld(game, true);
        game.Tap("Resume");
        AssertHeld(game, false);

        // Coming back finds the day held although nothing was tapped, and a single Back frees it.
        game.LoseFocus();
        game.RegainFocus();
        AssertHeld(game, true);
        game.Back();
        AssertHeld(game, false);

        // The restart is a killed one, so both settings must have reached the save during the
        // pause, without an orderly shutdown.
        game.Restart(killed: true);
        game.WaitForScene(SceneNames.Title);
        Assert.True(PhoneSettings.Instance.colorBlindOption);
        Assert.Equal(0.5f, AudioManager.musicVolume, tolerance: 0.05f);
    }

    [Fact]
    public void TheDayStaysHeldUnderTheGemPacksAndTheRecipeBook()
    {
        using var game = Days.Start();

        game.Tap("Pause");
        game.Tap("MoreGems");
        AssertHeld(game, true);
        game.Back();
        game.Tap("Recipes");
        AssertHeld(game, true);
        game.LoseFocus();
        game.RegainFocus();
        AssertHeld(game, true);
        game.Back();
        // The first Back only uncovers the recipe book, so the day is still held. The second one
        // closes the book and frees the day, with no older pause screen left beneath.
        AssertHeld(game, true);
        game.Back();

        AssertHeld(game, false);
        Assert.Equal(GamePhase.Game, Director.Phase);
    }

    [Fact]
    public void PausingWhileTheRecipeBookClosesStillGivesTouchBack()
    {
        using var game = Days.Start();
        game.Tap("Pause");
        game.Tap("Recipes");
        game.WaitForScreen<RecipesFrame>();
        game.Wait(1);

        // No wait stands between the two presses, so the second reaches the game while the book is
        // still closing. It must not resume the day, and Resume must work afterwards.
        game.Back();
        game.Back();
        AssertHeld(game, true);
        game.Tap("Resume");

        AssertHeld(game, false);
    }

    /// <summary>
    /// Each row gives the screen expected on top after focus returns, then the taps that lead up to
    /// the loss of focus. A confirmation or the gem packs stay on top of the pause they came from,
    /// while the recipe book gets the pause screen over it.
    /// </summary>
    [Theory]
    [InlineData(typeof(PauseFrame))]
    [InlineData(typeof(PauseFrame), "Pause")]
    [InlineData(typeof(PauseFrame), "Pause", "Recipes")]
    [InlineData(typeof(ExitConfirmFrame), "Pause", "ExitDay")]
    [InlineData(typeof(MoreGemsFrame), "Pause", "MoreGems")]
    public void LeavingTheWindowPausesTheDayOverAnyScreenButNeverTwice(Type current, params string[] taps)
    {
        using var game = Days.Start();
        Array.ForEach(taps, game.Tap);
        game.Wait(1);

        game.LoseFocus();
        game.RegainFocus();
        game.Wait(1);

        // The count of one fails both for a missing pause screen and for a second one stacked on
        // the first.
        Assert.Equal((current, 1), (BTFrameManager.Instance.CurrentFrame?.GetType(), Scene.FindAll<PauseFrame>().Count()));
    }

    [Fact]
    public void ThePauseScreenOverTheRecipeBookLeadsBackToThatBook()
    {
        using var game = Days.Start();
        game.Tap("Pause");
        game.Tap("Recipes");
        game.Wait(1);
        game.LoseFocus();
        game.RegainFocus();
        game.Wait(1);
        game.Tap("Recipes");
        AssertHeld(game, true);
        // Tapping Recipes on the pause screen must return to the open book. A second book would
        // show here, and would also need one more Back than the single one below.
        Assert.Single(Scene.FindAll<RecipesFrame>());

        game.Back();
        AssertHeld(game, false);
    }

    [Fact]
    public void LeavingTheWindowOverTheEvaluationPausesNothing()
    {
        using var game = Days.Start();
        Director.StartOutro();
        // From here the day is over, so losing focus must leave the evaluation on top and open no
        // pause screen.
        game.WaitForEvaluation();

        game.LoseFocus();
        game.RegainFocus();
        game.Wait(1);

        Assert.IsType<EvalFrame>(BTFrameManager.Instance.CurrentFrame);
        Assert.Null(Scene.Find<PauseFrame>());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void PausingJustAsTheShopOpensStillGivesTouchBack(int frames)
    {
        using var game = Journeys.StartIn(SceneNames.Game, Days.At(venue: 0, day: 2));
        game.WaitUntil(() => Director.Phase == GamePhase.Intro);
        // Counted from the moment the intro phase is seen, the rows press Back after 58, 59 and 60
        // frames, so the pause falls just before, on or just after the frame in question.
        game.Step(59 + frames);

        game.Back();
        game.Tap("Resume");
        game.Wait(1);

        AssertHeld(game, false);
    }

    [Theory]
    [InlineData("ExitDay", SceneNames.Map)]
    [InlineData("Restart", SceneNames.Game)]
    public void ADayIsGivenUpOnlyOnConfirmingAndPaysNothing(string button, string scene)
    {
        using var game = Days.Start();
        var coins = PlayerSaveData.Instance.CurrentCoins;
        // Kept because Director will no longer lead to this day's manager once the scene has been
        // left.
        var interrupted = Director;
        // Gives the day something to lose: neither the 50 nor the 5 may appear in the saved coins
        // at the end.
        Director.Earn(50, 5);

        game.Tap("Pause");
        game.Tap(button);
        game.Tap("Cancel");
        // Cancel falls back to the pause, so the day is still held and the session still open.
        AssertHeld(game, true);
        Assert.True(PlayerManager.Instance.IsInGameSession);

        game.Tap(button);
        game.Tap("Confirm");
        game.WaitForScene(scene);
        Assert.False(interrupted.IsAlive());
        // Both ways out must set time running again, but only a restart leaves the player in a
        // game session.
        Assert.Equal((1, scene == SceneNames.Game), (Time.Scale, PlayerManager.Instance.IsInGameSession));
        Assert.Equal((coins, 1), (PlayerSaveData.Instance.CurrentCoins, PlayerSaveData.Instance.GetDaysForVenue(0)));
    }

    [Fact]
    public void CoinsCountUpButSpendingShowsAtOnce()
    {
        using var game = Days.Start();
        var shown = Scene.Find<CoinPanel>()!.priceText;

        Director.Earn(900, 100);
        game.Wait(0.25f);
        // The day has earned 900 + 100 = 1000, and a quarter of a second later the counter should
        // be about halfway there.
        Assert.InRange(StringParse.Int(shown.Text), 400, 600);
        Director.Spend(980);
        // 1000 - 980 = 20, read without any wait: a loss skips the counting, even one that arrives
        // while the counter is still rising.
        Assert.Equal("20", shown.Text);
        Director.Earn(1200, 0);
        game.Wait(0.6f);
        Assert.Equal(Brewtide.Constants.Constants.FormattedCoins(1220), shown.Text);
    }

    /// <summary>
    /// Day 10 is the boss day, whose target text is empty. The colours must change on both days
    /// alike.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheCountersMarkALossAndAReachedTargetWhichABossDayDoesNotShow(int day, bool showsTarget)
    {
        using var game = Days.Start(venue: 0, day);
        var (coins, served) = (Scene.Find<CoinPanel>()!, Scene.Find<CustomerPanel>()!);
        var target = Director.dayData.IntForKey(DayKeys.TargetCustomers);
        Assert.Equal(showsTarget ? $"/{target}" : "", served.targetText.Text);

        Director.Spend(4);
        // One customer short of the target, so the reached colour must not show yet.
        EventManager.Current.TriggerEvent(new CustomerServeEvent(target - 1));
        Assert.Equal(coins.lossColor, coins.priceText.Color);
        Assert.NotEqual(served.reachedColor, served.customerText.Color);

        // Brings the balance back from the loss to exactly where it began, which must already
        // count as profit.
        Director.Earn(4, 0);
        EventManager.Current.TriggerEvent(new CustomerServeEvent(target));
        game.Wait(0.6f);
        Assert.Equal((coins.profitColor, served.reachedColor), (coins.priceText.Color, served.customerText.Color));
    }

    [Fact]
    public void TheDropCounterSlidesInForADropAndOutAgain()
    {
        using var game = Days.Start();
        var panel = Scene.Find<EventDropPanel>()!;

        EventManager.Current.TriggerEvent(new EventDropPressEvent());
        game.Wait(1);
        Director.SpecialDropEarned();
        EventManager.Current.TriggerEvent(new EventDropParticleGoneEvent());
        // After 0.9 s the panel still rests at its shown place with the drop counted; 1.6 s after
        // the event it must be back at its hidden place.
        game.Wait(0.9f);
        Assert.Equal((panel.shownLocation.Position, "1"), (panel.Node.Position, panel.eventDropText.Text));
        game.Wait(0.7f);
        Assert.Equal(panel.hiddenLocation.Position, panel.Node.Position);
    }

    /// <summary>
    /// With no customers, the 100 earned show as 110 and the 30 in tips stay 30. The second row
    /// adds twelve served customers and a saved boost, and expects three emblems instead of one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "110", "30")]
    [InlineData(12, 1, 3, "260", "60")]
    public void TheEvaluationCountsUpToExactlyWhatWasSaved(int customers, int boosts, int emblems, string earnings, string tips)
    {
        using var game = Days.Start(options: new() { Save = save => save.SetKeyValue("VENUE0_BOOSTS_LEFT", boosts) });
        Director.Earn(100, 30);
        for (var served = 0; served < customers; served++)
        {
            Director.DrinkWasServed(new CupData(CupSize.Small));
            Director.CustomerLeftHappy("orc", 5, 3);
        }

        Director.StartOutro();
        var results = game.WaitForEvaluation();
        game.Wait(4);

        Assert.Equal($"{PlayerSaveData.Instance.CurrentCoins}", results.balanceRow.value.Text);
        Assert.Equal((earnings, tips), (results.earningsRow.value.Text, results.tipsRow.value.Text));
        // An emblem counts as won when its glow is playing.
        Assert.Equal(emblems, results.emblemHandler.emblems.Count(pair => pair.emblem.glowParticles.IsPlaying));
    }

    [Fact]
    public void TheClosingCountdownHoldsItsBreathWhileTheDayIsPausedAndGoesOnAfter()
    {
        using var game = Days.Start();
        var speakers = new Mixer();
        // Sound now goes to a mixer that the test empties by hand, so it can measure what would be
        // heard.
        Sounds.Output = speakers;

        // A decoded clip starts at once: one that is not would start late, in real time.
        var countdown = Sounds.Clip("day_countdown");
        // Plays the clip into a throwaway mixer until its first 0.05 s has sound, which shows that
        // it is decoded.
        Assert.True(SpinWait.SpinUntil(() => Loudness(Playing(countdown), 0.05f) > 0, TimeSpan.FromMinutes(1)));
        game.WaitUntil(() => game.Played.Any(sound => sound.Name == "day_countdown"), seconds: 300);
        Assert.InRange(Loudness(speakers, 0.5f), 0.001f, 1);

        // The button's click and the sounds of the moment before ring out.
        game.Tap("Pause");
        game.Wait(1);
        Loudness(speakers, 1.5f);
        // Listens for the clip's whole length: a countdown that ran on during the pause would be
        // heard somewhere in it.
        Assert.Equal(0, Loudness(speakers, countdown.Length));
        game.Back();
        game.WaitUntil(() => Time.Scale > 0);
        // The rest of the countdown must be heard after the pause, so it was held and not stopped.
        Assert.InRange(Loudness(speakers, 1.5f), 0.001f, 1);

        static Mixer Playing(AudioClip clip)
        {
            var mixer = new Mixer();
            mixer.Play(clip, 1, loop: false);
            return mixer;
        }

        // The mix is made at once, so a clip that is still being opened would be heard only after it.
        static float Loudness(Mixer mixer, float seconds)
        {
            Assert.True(SpinWait.SpinUntil(() => !mixer.IsOpening, TimeSpan.FromMinutes(1)));
            var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
            mixer.Mix(samples);
            return samples.Max(Math.Abs);
        }
    }

    [Fact]
    public void TheEvaluationGroupsItsFiguresInThePlayersLanguage()
    {
        using var game = Days.Start(options: new()
        {
            Save = save =>
            {
                save.EarnCoins(1_234_000);
                Tests.Meta.RecordTests.Speak(save, "de");
            },
        });
        Director.Earn(21_460, 1_500);
        Director.StartOutro();
        var results = game.WaitForEvaluation();
        game.Wait(4);

        Assert.Equal(("21.470", "1.500"), (results.earningsRow.value.Text, results.tipsRow.value.Text));
        // 1,234,000 + 21,470 + 1,500 = 1,256,970 before any coins the save already had, so the
        // pattern fixes the grouping and the leading digits only.
        Assert.Matches(@"^1\.2\d\d\.\d\d\d$", results.balanceRow.value.Text);
    }

    /// <summary>
    /// Takes one second to settle and measures over the next. The running time, the time scale and
    /// the touch lock must agree, so a day that is only half held or half released fails either
    /// way.
    /// </summary>
    private static void AssertHeld(Headless game, bool isHeld)
    {
        game.Wait(1);
        var before = Director.runningTime;
        game.Wait(1);
        Assert.Equal((isHeld, isHeld, isHeld), (Director.runningTime == before, Time.Scale == 0, !TouchManager.allowTouch));
    }
}
