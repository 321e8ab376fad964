/*
 * Plays the tutorials in a headless game by following the pointer, and checks that they finish,
 * stay finished and leave the game unlocked. A Lesson supplies the start options under which it is
 * due, begins it, and tells its present state, which becomes null at the end. The broadest test
 * runs over the Lessons list: in each state it checks what is lit up, lets Fumble do the wrong
 * things and then follows the pointer until the state changes. The others cover single lessons in
 * awkward situations, and one checks the script checker itself.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Stations;
using Brewtide.Tutorial;
using Vexlore.Touch;

namespace Brewtide.Tests.Tutorial;

/// <summary>The game's own tutorials, played by following the pointer.</summary>
public sealed class LessonTests
{
    /// <summary>
    /// Taken from the list of lessons, so a newly added lesson is tested without a change here.
    /// </summary>
    public static TheoryData<string> Lessons => [.. Lesson.All.Select(lesson => lesson.Name)];

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Fact]
    public void ANewcomerIsLedFromTheTitleThroughTheFirstDayIntoTheSecond()
    {
        using var game = Journeys.StartIn(SceneNames.Title, new() { Tutorials = true });
        game.Tap("Okay");
        game.Tap("Play");
        game.WaitForScene(SceneNames.Comics);
        // With no condition given, this follows the pointer until nothing is left to follow, here
        // to the end of the comic.
        game.FollowTutorial();

        // The order matters: the first day's start, its end, the shop, and then the start of the
        // second day.
        foreach (var key in (string[])["VENUE0_DAY0_START", "VENUE0_DAY1_END", "VENUE0_DAY1_SHOPENTER", "VENUE0_DAY1_START"])
        {
            // The long limit leaves room for a day to be played out between two lessons.
            game.WaitUntil(() => TutorialManager.IsRunning, seconds: 200);
            Assert.Equal(key, TutorialManager.Current.currentEvent?.tutorialKey);
            // Applies to the last key only: the yellow dispenser must be empty when the lesson on
            // refilling starts, or there would be nothing to refill.
            Assert.True(key != "VENUE0_DAY1_START" || FloorPlay.DispenserOf(FillColorNames.Yellow).currentAmount == 0);
            game.FollowTutorial();
        }

        // Following the lesson has started the refill, which takes time to bring the dispenser
        // from 0 to 6.
        game.WaitUntil(() => FloorPlay.DispenserOf(FillColorNames.Yellow).currentAmount == 6);
        Assert.Equal(3, Scene.Find<CupArea>()!.activeCups.Length);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void APennilessPlayerWithDryDispensersWhoFumblesAtEveryStepGetsThrough(string name)
    {
        var lesson = Lesson.Named(name);
        using var game = Headless.Start(lesson.Due(new() { Save = DrainDispensers }));
        lesson.Begin(game);
        var visited = new List<string>();
        // One round per state. The state is null once the lesson is over, which ends the loop.
        while (Lesson.State is { } state)
        {
            visited.Add(state);
            game.Step();
            AssertWhatIsLitUpExists(game);
            // Fumbling may itself move the lesson on. The state remembered from before then
            // differs at once, and following stops without skipping a state.
            Fumble(game, state);
            game.FollowTutorial(until: () => Lesson.State != state);
        }

        // Intersect keeps the order of the visits and drops states that the lesson does not list,
        // so the listed ones must all have been seen, in order.
        Assert.Equal(lesson.States, visited.Intersect(lesson.States));
        Assert.True(lesson.Entry.IsDone(Save));
        game.Step();
        Assert.Empty(Scene.FindAll<TutorialAction>());
        // Only lessons that start a day end on an open shop floor.
        if (lesson.Key.EndsWith("_START", StringComparison.Ordinal))
        {
            AssertTheShopIsOpen(game);
        }
    }

    [Fact]
    public void TheBasinLessonsPracticeWashCostsItsCoinsButNotTheDaysNoWasteEmblem()
    {
        var lesson = Lesson.Named("basin");
        using var game = Headless.Start(lesson.Due());
        lesson.Begin(game);
        game.FollowTutorial();
        var day = GameManager.Current;
        // The charge for the practice wash arrives some time after the lesson ends. Waiting for it
        // makes sure that the wash has been settled before the waste count is read.
        game.WaitUntil(() => day.dayData.FloatForKey(DayKeys.Earnings) < 0);
        Assert.Equal(0, day.dayData.IntForKey(DayKeys.DrinksWasted));

        var cup = game.Mix(0, FillColorNames.Blue);
        game.Drag(cup.Node, game.WaitFor("WashBasin"));
        game.WaitUntil(() => !cup.IsAlive());
        // The player's own wash counts as waste, so the exemption must end with the lesson.
        Assert.Equal(1, day.dayData.IntForKey(DayKeys.DrinksWasted));
    }

    [Fact]
    public void APlayerWhoHasFoundTheBoostAloneIsNotAskedToTapAButtonThatHasGone()
    {
        var lesson = Lesson.Named("boost");
        // The save already shows the boost in use, so the lesson is ticked off without being run.
        var boosted = lesson.Due(new() { Save = save => save.SetKeyValue(SaveKeys.BoostsLeft(0), 2) });
        using var game = Journeys.StartIn(SceneNames.Map, boosted).OpenMap();
        Assert.False(TutorialManager.IsRunning);
        Assert.True(lesson.Entry.IsDone(Save));
    }

    [Fact]
    public void TheCoinMagnetLeavesTheThiefSomethingToSteal()
    {
        var lesson = Lesson.Named("thief");
        using var game = Journeys.StartIn(SceneNames.Title,
            lesson.Due(new() { Save = save => save.AddBooster(BoosterEnum.COIN_MAGNET, 1) }));
        // Selected before the lesson begins, so the magnet is at work when the thief comes. Were
        // it to gather every coin, the theft that the lesson waits for could not happen.
        GameDataManager.Current.SelectBooster(BoosterEnum.COIN_MAGNET, true);
        lesson.Begin(game);
        game.FollowTutorial();
        Assert.True(lesson.Entry.IsDone(Save));
    }

    [Fact]
    public void ABoosterLessonThatBuyingAVenueStartsLocksNothingUntilAVenueIsOpened()
    {
        var lesson = Lesson.Named("lucky-day");
        using var game = Journeys.StartIn(SceneNames.Map, lesson.Due(new() { Save = AffordTheNextVenue })).OpenMap();
        game.Tap("QuickPlay");
        game.Tap("Unlock");
        game.Wait(5);
        // Buying the venue has started the lesson, but until a venue is opened it only waits and
        // must not hold the player back.
        Assert.Equal(("waiting", false), (Lesson.State, TutorialFollower.IsLed));

        game.Tap("Starluck");
        game.WaitUntil(() => TutorialFollower.IsLed);
        game.FollowTutorial();
        Assert.Equal(3, Save.GetBoosterQuantity(BoosterEnum.LUCKY_DAY));

        static void AffordTheNextVenue(PlayerSaveData save)
        {
            // Unlocking needs enough days in the first venue as well as the means to pay.
            save.SetKeyValue(SaveKeys.VenueDays(0), Balance.daysToUnlockNextVenue);
            save.EarnCoins(1_000_000);
            save.EarnGems(1000);
        }
    }

    [Fact]
    public void AScreenThatNoScriptExpectsCanBeAnsweredAndTheLessonGoesOn()
    {
        var lesson = Lesson.Named("first-upgrade");
        using var game = Headless.Start(lesson.Due());
        lesson.Begin(game);
        // The exit screen must come up while the lesson is asking for something, or the
        // interruption would not be tested.
        game.WaitUntil(() => TutorialFollower.IsAsked);

        BTFrameManager.Instance.ShowExit();
        game.Wait(5);
        // While the other screen is up, the lesson must withdraw its request, which the player
        // could not fulfil.
        Assert.False(TutorialFollower.IsAsked);
        game.Tap("Close");

        game.FollowTutorial();
        Assert.True(lesson.Entry.IsDone(Save));
    }

    [Fact]
    public void ALessonGoesWithItsSceneAndStartsOverWhenItIsNextDue()
    {
        var lesson = Lesson.Named("first-day");
        using var game = Headless.Start(lesson.Due());
        lesson.Begin(game);

        // Leaves in the middle of the lesson, so it is not marked as done and can begin again.
        game.GoTo(SceneNames.Title);
        Assert.Empty(Scene.FindAll<TutorialAction>());
        Assert.False(TutorialManager.IsRunning);

        lesson.Begin(game);
        // Back at the first state: progress within a lesson is not kept when its scene goes.
        Assert.Equal("welcome", Lesson.State);
    }

    [Fact]
    public void TheCheckNamesUnknownKeysMissingTextsAndJumpsToNowhere()
    {
        using var game = Headless.Bare();
        var findings = new Findings(game);
        // Four mistakes in one script: an unknown exit condition, a jump to step b where only step
        // a exists, an unknown action and a text key without a text.
        TutorialCheck.CheckScript(findings, "x", Scripted.Script("""
            { "key": "a", "exitCondition": "DID_COOK_SOUP", "navigationConditions": { "DID_COOK_GECKO": "b" }, "actionData": [
              { "key": "Dance" },
                  { "key": "Bubble", "template": "TutorialBubble", "table": { "PrimaryText": "Tutorial.Nope" } } ] }
            """));

        // Exactly four faults in this order, so the known condition DID_COOK_GECKO must not be
        // reported beside its missing target.
        Assert.Collection(
            findings.Faults,
            fault => Assert.Contains("DID_COOK_SOUP", fault),
            fault => Assert.Contains("\"b\"", fault),
            fault => Assert.Contains("Dance", fault),
            fault => Assert.Contains("Tutorial.Nope", fault));
    }

    private static void DrainDispensers(PlayerSaveData save)
    {
        foreach (var colour in (string[])["RED", "YELLOW", "BLUE"])
        {
            // The keys belong to a venue, so the current one is read from the save that the lesson
            // has prepared.
            save.SetKeyValue(SaveKeys.InVenue(save.GetCurrentVenue(), $"{colour}_DISPENSER"), 99);
        }
    }

    /// <summary>Escape, a switch to another app, taps all over the screen, and a drop on every wrong place.</summary>
    private static void Fumble(Headless game, string state)
    {
        // With no gate up and nothing asked of the player, there is nothing to fumble at.
        if (Scene.Find<TutorialGate>() is null && !TutorialFollower.IsAsked)
        {
            return;
        }

        game.Back();
        game.LoseFocus();
        game.RegainFocus();
        // Going back or switching apps may have moved the lesson on, and a tap sheet would take
        // the taps meant for the rest of the screen.
        if (TutorialManager.Current.tapSheet.ActiveSelf || Lesson.State != state)
        {
            return;
        }

        // A pointer without a starting place has not found its target yet. No pointer at all, or
        // one with a starting place, ends the wait.
        game.TryWaitUntil(() => Lesson.State != state
            || Scene.Find<TutorialPointerAction>() is not { From: null }, seconds: 3);
        for (var spot = 0; spot < 60 && Lesson.State == state; spot++)
        {
            // Sixty spots in ten columns and six rows. Spot 0 lies at 5% across and 7% up or down
            // the screen, spot 59 at 95% and 98%.
            var point = Screen.Size * new Vector2(((spot % 10) + 0.5f) / 10, ((spot / 10) + 0.4f) / 5.5f);
            // Skips the opening in the gate, where a tap would be the right one. A missing gate or
            // opening gives null, which counts as outside.
            if (Scene.Find<TutorialGate>()?.Opening?.Contains(Camera.Main.ScreenToWorld(point)) != true)
            {
                game.TapAt(point);
            }
        }

        if (Lesson.State == state && Scene.Find<TutorialPointerAction>() is { To: { } right } hand)
        {
            // Leaves out the drop areas that contain the pointer's own target, since a drop there
            // would be correct.
            var places = Scene.FindAll<DropArea>().Select(area => area.Node.WorldArea()).Where(area => !area.Contains(right));
            // The areas are listed before the first drop, and the state is checked again before
            // each, so no drop is made in a later step.
            foreach (var place in places.ToList().TakeWhile(_ => Lesson.State == state))
            {
                // After a wrong drop the dragged thing may need time to return before the pointer
                // has a starting place again.
                game.WaitUntil(() => hand.From is not null);
                game.PressAt(Camera.Main.WorldToScreen(hand.From!.Value));
                game.MoveTo(Camera.Main.WorldToScreen(place.Center));
                game.Release();
                game.Wait(0.2f);
            }
        }
    }

    private static void AssertWhatIsLitUpExists(Headless game)
    {
        foreach (var name in Scene.Find<TutorialSpotlightAction>()?.data!.table.TextForKey("Around")?.Split(',') ?? [])
        {
            // The lit thing may appear a little later than the spotlight, so this waits for its
            // area and fails by name if it never comes.
            game.WaitUntil(() => new TutorialTarget(name).Area is not null, awaited: $"{name}, to be lit up");
        }
    }

    /// <summary>Every lock is undone: customers come, a mistake can be made and washed away, and the day ends.</summary>
    private static void AssertTheShopIsOpen(Headless game)
    {
        game.Wait(1);
        // Lets a refill that is under way finish first. Only a dispenser that is still empty after
        // that is tapped below.
        game.WaitUntil(() => FloorPlay.DispenserOf(FillColorNames.Blue) is { IsRefilling: false });
        if (FloorPlay.DispenserOf(FillColorNames.Blue) is { currentAmount: 0 } dry)
        {
            game.Tap(dry.Node);
            game.WaitUntil(() => !dry.IsRefilling);
        }

        var cup = game.Mix(0, FillColorNames.Blue);
        Assert.NotNull(cup.fillData);
        game.Drag(cup.Node, game.WaitFor("WashBasin"));
        game.WaitUntil(() => !cup.IsAlive());
        // Inactive areas are included, because one left locked would otherwise go unnoticed until
        // it was next shown.
        Assert.All(Scene.FindAll<DropArea>(includeInactive: true), area => Assert.True(area.Enabled));
        Assert.True(game.CanTap("Pause"));
        // A customer has to be ready to take an order, not merely present, within 30 s.
        game.WaitUntil(() => Service.Area.customers.Values.Any(customer => customer.IsAlive()
            && customer.canReceiveOrder), seconds: 30);
        // Reaching the evaluation shows that the day can still end after the lesson.
        game.WaitForEvaluation();
    }
}
