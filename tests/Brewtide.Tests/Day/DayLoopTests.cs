/*
 * Runs days in the started game and checks the rules of the day itself: its phases, clock,
 * countdown, boosters, tutorial holds and counters. A test starts at a chosen venue and day, opens
 * the shop, moves game time on by waits or single frames, and reads the results from the director,
 * the save or the sounds played. Listeners are added before the shop opens, since they hear only
 * later events. The director and the save are looked up at each use, so a check made after a
 * restart does not hold on to an old object.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tests.Tutorial;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Tests.Day;

public sealed class DayLoopTests
{
    private static GameManager Director => GameManager.Current;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Days 10 and 11 differ in their target, 1 customer against 10, but go through the same phases
    /// and sounds.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(11, 10)]
    public void ADayLeftAloneRunsThroughItsPhasesAndIsSaved(int day, int target)
    {
        using var game = Journeys.StartIn(SceneNames.Game, Days.At(0, day));
        var phases = new List<GamePhase>();
        EventManager.Current.AddListener<GamePhaseEvent>(e => phases.Add(e.phase));
        Assert.False(TouchManager.allowTouch);

        game.OpenShop();
        Assert.True(TouchManager.allowTouch && PlayerManager.Instance.IsInGameSession);
        game.WaitForEvaluation();

        Assert.Equal([GamePhase.Intro, GamePhase.Game, GamePhase.Outro, GamePhase.Postgame], phases);
        Assert.Equal(target, Director.dayData.IntForKey(DayKeys.TargetCustomers));
        Assert.Equal(
            ["day_start", "day_countdown", "day_end", "day_victory"],
            game.Played.Select(sound => sound.Name).Where(name => name.StartsWith("day_")));
        Assert.False(TouchManager.allowTouch || PlayerManager.Instance.IsInGameSession);
        // The game is killed before the save is checked, so the day counts only if it had been
        // stored by then.
        game.Restart(killed: true);
        game.WaitForScene(SceneNames.Title);
        Assert.Equal((day, 1), (Save.GetDaysForVenue(0), Save.GetStatInt("STATS_DAYS_COMPLETED")));
    }

    [Fact]
    public void AMinuteLongDayClosesOnTheFrameAMinuteAfterItOpened()
    {
        int? opened = null, closed = null;
        using var game = Journeys.StartIn(SceneNames.Game, Days.At(0, 2));
        // Phases other than Game yield null, so the frame is set by the first Game phase and kept
        // from then on.
        EventManager.Current.AddListener<GamePhaseEvent>(e => opened ??= e.phase == GamePhase.Game ? Time.Frame : null);
        EventManager.Current.AddListener<TimeRoutineEvent>(_ => closed ??= Time.Frame);
        game.OpenShop();
        Assert.Equal(60, Director.maxTime);

        game.WaitUntil(() => closed is not null, seconds: 70);
        // Sixty seconds at 60 frames a second are 3600 frames, and the day may not close one frame
        // early or late.
        Assert.Equal(60 * 60, closed - opened);
    }

    [Fact]
    public void TheCountdownDoesNotTickOnWhenTheDayIsLeft()
    {
        using var game = Days.Start();
        // Stops just over one frame (about 0.017 s) ahead of the last ten seconds, so the three
        // steps below cross that mark and start the countdown sound.
        game.WaitUntil(() => Director.runningTime > Director.maxTime - 10.02f, seconds: 200);
        // The mixer is connected for these three frames only, so that sounds started later do not
        // blur the check for silence.
        var speakers = Sounds.Output = new Mixer();
        game.Step(frames: 3);
        Sounds.Output = null;
        Assert.Equal("day_countdown", game.Played[^1].Name);
        // The sound may not be audible in the first second that is mixed, so seconds are drawn
        // until one is, for up to a minute of real time.
        Assert.True(SpinWait.SpinUntil(() => PeakOfTheNextSecond() > 0, TimeSpan.FromMinutes(1)));

        game.GoTo(SceneNames.Map);
        // One second is mixed and thrown away, which leaves room for a sound to die down after the
        // scene change. The next one must be fully silent.
        PeakOfTheNextSecond();
        Assert.Equal(0, PeakOfTheNextSecond());

        float PeakOfTheNextSecond()
        {
            var samples = new float[Mixer.SampleRate * Mixer.Channels];
            speakers.Mix(samples);
            return samples.Max();
        }
    }

    [Fact]
    public void ChosenBoostersArePaidForAndThoseThatRanOutAreDropped()
    {
        // The save is given two of LUCKY_DAY and none of COIN_MAGNET, and both are selected.
        // Opening the shop uses one, 2 - 1 = 1, and drops the other from the active list with its
        // quantity at 0, not -1.
        using var game = Journeys.StartIn(
            SceneNames.Title, Days.At(0, 20, new() { Save = save => save.AddBooster(BoosterEnum.LUCKY_DAY, 2) }));
        GameDataManager.Current.SelectBooster(BoosterEnum.COIN_MAGNET, true);
        GameDataManager.Current.SelectBooster(BoosterEnum.LUCKY_DAY, true);

        game.OpenShop();

        Assert.Equal([BoosterEnum.LUCKY_DAY], GameDataManager.Current.ActiveBoosters);
        Assert.Equal(
            (1, 0), (Save.GetBoosterQuantity(BoosterEnum.LUCKY_DAY), Save.GetBoosterQuantity(BoosterEnum.COIN_MAGNET)));
    }

    [Fact]
    public void ATutorialHoldsTheClockGatesTouchAndKeepsThePauseScreenAway()
    {
        using var game = Journeys.StartIn(SceneNames.Title, Days.At(0, 3));
        // The first step stops the clock and limits touch to the mixing cups until GO is raised;
        // the second undoes both. The script has to be in place before the shop opens. Its key
        // says DAY2 for a game started on day 3.
        Scripted.Days(("VENUE0_DAY2_START", """
            { "key": "hold", "exitCondition": "GO", "actionData": [
                { "key": "PauseTimeAction", "table": { "IsPaused": true } },
                { "key": "ActivateTouchAction", "table": { "Only": "mixingcups", "IsActive": true } }] },
            { "key": "release", "actionData": [
                { "key": "PauseTimeAction", "table": { "IsPaused": false } },
                { "key": "ActivateTouchAction", "table": { "IsActive": true } }] }
            """));

        // Going back and losing focus are both tried during the hold, and neither may bring up the
        // pause screen.
        game.OpenShop().Back();
        game.LoseFocus();
        game.RegainFocus();
        game.Wait(2);
        Assert.Equal(0, Director.runningTime);
        Assert.Equal(["mixingcups"], TouchManager.categories);
        Assert.False(game.CanTap("Pause") || Scene.Find<PauseFrame>() is not null);

        TutorialConditionEvent.Raise("GO");
        game.Wait(2);
        // The clock starts from zero once released, so the two seconds spent in the hold are not
        // made up.
        Assert.Equal(2, Director.runningTime, tolerance: 0.1);
        Assert.Empty(TouchManager.categories);
        Assert.True(game.CanTap("Pause"));
    }

    [Fact]
    public void OnlyTheOutroEndsTheDayWhateverCoversTheShop()
    {
        using var game = Days.Start();
        var screens = BTFrameManager.Instance;

        // A screen laid over the shop must leave the phase at Game.
        screens.ShowExitConfirm(shouldExit: false);
        game.Wait(2);
        Assert.Equal(GamePhase.Game, Director.Phase);

        Director.StartOutro();
        game.WaitForEvaluation();
        game.Wait(2);
        // The extra two seconds would show a second evaluation, either as another frame on the
        // stack or as a day counted twice.
        Assert.Equal((1, 2), (screens.FrameCount(), Save.GetDaysForVenue(0)));
    }

    [Fact]
    public void ServedOrdersAreCountedUnderTheKeysThatGoalsName()
    {
        using var game = Days.Start();
        var drink = ((DrinkOrderData)Director.OrdersFromPresetString("0|2|3,4|CONDIMENT_2,GARNISH_3|RUNE_FROST")!).data;
        var snack = ((SnackOrderData)Director.OrdersFromPresetString("1|0")!).data;
        snack.AddAddOn(Catalogs.AddOns.AddOnDataForKey("GARNISH_4"));

        Director.DrinkWasServed(drink);
        Director.SnackWasServed(snack);
        Director.BoosterWasServed(Catalogs.Boons.boonDetails[0].BoonData(), "dwarf");
        // The shortest time stands in the middle, so keeping the first or the last one would fail.
        // The result, 4, also shows that the last argument is the one compared, as the other would
        // give 2.
        Array.ForEach([9f, 4f, 6f], seconds => Director.CustomerLeftHappy("elf", seconds - 2, seconds));

        string[] once =
        [
            "LAYER2_POTIONS", "MIX1", "MIX2", "COLOR3", "COLOR4", "COLOR1_COMPONENT", "COLOR2_COMPONENT", "COLOR3_COMPONENT",
            "CONDIMENT2", "CONDIMENT", "GARNISH3", "GARNISH4", "RUNE2", "GECKO", "BOOSTER1", "BOOSTER1_TO_DWARF",
        ];
        var day = Director.dayData;
        Assert.All(once, sold => Assert.Equal(1, day.IntForKey($"{sold}_SOLD_KEY")));
        // The two garnishes are GARNISH_3 on the drink and GARNISH_4 on the snack, so both kinds
        // of order add to one total.
        Assert.Equal(
            (2, 3, 2),
            (day.IntForKey("GARNISH_SOLD_KEY"), day.IntForKey("ELF_SERVED_KEY"), day.IntForKey(DayKeys.TippingCustomers)));
        Assert.Equal(4, day.FloatForKey(DayKeys.FastestServe));
    }
}
