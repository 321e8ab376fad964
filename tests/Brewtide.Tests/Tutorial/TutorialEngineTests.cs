/*
 * Checks how the tutorial manager walks a script from state to state and when it marks the entry
 * as done. Each test puts its own scripts in place through Scripted, starts one with a Load
 * method, and moves it on by raising condition keys or tapping. The constructor's listeners write
 * action keys and phase changes into one list, so the order of both can be compared. Completion is
 * read from the saved level under the entry's key, 1 for done and 0 for not.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Tutorial;

public sealed class TutorialEngineTests : IDisposable
{
    /// <summary>
    /// The keys under which LoadCurrentDay and LoadEndDay find their entries for the game begun
    /// below. Scripted saves completion under the same key.
    /// </summary>
    private const string Start = "VENUE0_DAY1_START";
    private const string End = "VENUE0_DAY1_END";
    /// <summary>
    /// A state that shows one action and stays until GO, for tests that need a tutorial to be
    /// running.
    /// </summary>
    private const string Waiting = """{ "key": "wait", "exitCondition": "GO", "actionData": [{ "key": "Bubble" }] }""";

    private readonly Headless game = Journeys.StartIn(SceneNames.Title, Days.At(venue: 0, day: 2));
    private readonly List<string> heard = [];

    public TutorialEngineTests()
    {
        // The game is made by a field initialiser, which runs before this body, so its event
        // manager is there to listen to.
        EventManager.Current.AddListener<TutorialActionEvent>(e => heard.Add(e.eventKey));
        EventManager.Current.AddListener<TutorialPhaseChange>(e => heard.Add($"{e.state}"));
    }

    private static TutorialManager Manager => TutorialManager.Current;

    private static string? State => Manager.currentData?.currentState?.key;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AScriptFollowsItsKeysAndRulesAndIsDoneForGood()
    {
        // setUp has no exit condition, so it runs its actions and passes straight on to pick.
        // PICKED is both pick's exit and a rule leading back to setUp; the exit must win, or A and
        // B would be heard again.
        Scripted.Days((Start, """
            { "key": "setUp", "actionData": [{ "key": "A" }, { "key": "B" }] },
            { "key": "pick", "exitCondition": "PICKED", "actionData": [{ "key": "Hand" }],
              "navigationConditions": { "PICKED": "setUp", "AGAIN": "pick" } },
            { "key": "drop", "exitCondition": "DROPPED", "navigationConditions": { "MISSED": "pick" } }
            """));

        Manager.LoadCurrentDay();
        (string Key, string? State)[] steps =
        [
            ("DROPPED", "pick"), ("AGAIN", "pick"), ("PICKED", "drop"),
            ("MISSED", "pick"), ("PICKED", "drop"), ("DROPPED", null),
        ];
        foreach (var (key, state) in steps)
        {
            TutorialConditionEvent.Raise(key);
            // The step lets the former state's actions go. Without it, re-entering pick on AGAIN
            // could count the old hand beside the new one.
            game.Step();
            Assert.Equal(state, State);
            Assert.Equal(state == "pick" ? 1 : 0, Scene.FindAll<TutorialAction>().Count);
        }

        // Hand is heard three times: on first entry, on AGAIN and on MISSED. DROPPED means nothing
        // to pick, so raising it there adds nothing.
        Assert.Equal(["A", "B", "Hand", "Hand", "Hand", "Ended"], heard);
        Assert.False(Manager.HasCurrentDay());
        game.Restart(killed: true);
        game.WaitForScene(SceneNames.Title);
        Assert.Equal(1, PlayerSaveData.Instance.LevelForKey(Start));
    }

    [Fact]
    public void StatesMadeAlreadyAsATutorialStartsArePassedOverButNotThoseMadeOnTheWay()
    {
        const string States = """
            { "key": "one", "skipOnceSaved": "MADE", "exitCondition": "GO", "actionData": [{ "key": "One" }] },
            { "key": "two", "skipOnceSaved": "MADE", "exitCondition": "GO", "actionData": [{ "key": "Two" }] },
            """ + Waiting;
        Scripted.Days((Start, States));
        Manager.LoadCurrentDay();
        // Saved after the start, so state two is still shown although its key is now set. The
        // second run starts with the key set and goes straight to wait.
        PlayerSaveData.Instance.SetKeyValue("MADE", 1);
        TutorialConditionEvent.Raise("GO");
        TutorialConditionEvent.Raise("GO");
        Assert.Equal(("wait", "One Two Bubble"), (State, string.Join(" ", heard)));

        heard.Clear();
        // The first run is still at wait and never completed its entry, so the day can be loaded
        // again. Replacing it raises no Ended, as the list then holds only Bubble.
        Scripted.Days((Start, States));
        Manager.LoadCurrentDay();
        Assert.Equal(("wait", "Bubble"), (State, string.Join(" ", heard)));
    }

    [Fact]
    public void ATapMovesOnOnlyWhereItIsAwaitedEvenOverAButton()
    {
        // Two states in a row await the tap, which shows that one tap moves on by one state and
        // not through both.
        Scripted.Days((Start, $$"""
            { "key": "hello", "exitCondition": "DID_TAP_NEXT" }, { "key": "more", "exitCondition": "DID_TAP_NEXT" }, {{Waiting}}
            """));
        game.WaitUntil(() => game.CanTap("Play"));
        Manager.LoadCurrentDay();

        // This tap lands on Play, yet only the tutorial takes it: no navigation has begun by the
        // end. Once wait is reached, which awaits no tap, the button works again.
        game.TapAt(Aim.MiddleOf(game.WaitFor("Play")));
        Assert.Equal("more", State);
        game.TapAt(new Vector2(5, 300));
        Assert.Equal("wait", State);
        Assert.True(game.CanTap("Play"));
        Assert.False(BTFrameManager.Instance.IsNavigating);
    }

    [Fact]
    public void ANewTutorialTakesTheRunningOneDownWithoutCompletingIt()
    {
        // Both scripts leave on GO, so if the first were still listening, its entry would be
        // completed too.
        Scripted.Days((Start, Waiting), (End, """{ "key": "bye", "exitCondition": "GO" }"""));
        Manager.LoadCurrentDay();

        Manager.LoadEndDay();
        game.Step();
        Assert.Empty(Scene.FindAll<TutorialAction>());
        TutorialConditionEvent.Raise("GO");

        Assert.Equal((0, 1), (PlayerSaveData.Instance.LevelForKey(Start), PlayerSaveData.Instance.LevelForKey(End)));
    }

    [Fact]
    public void ATutorialThatOutlivesItsSceneStillCompletesItsEntry()
    {
        Scripted.Days((End, Waiting));
        Manager.LoadEndDay();
        Manager.AddItem("Button", game.WaitFor("Play"));

        BTFrameManager.Instance.NavigateToScene(SceneNames.Title);
        game.WaitForScene(SceneNames.Title);
        // This leaves currentEvent null while the end-of-day script still runs, so completing the
        // entry must not depend on currentEvent. The registered button went with its scene, so its
        // key finds nothing.
        Manager.LoadEnterShop();
        Assert.Null(Manager.currentEvent);
        Assert.Null(Manager.GetObject("Button"));
        TutorialConditionEvent.Raise("GO");

        Assert.Equal(1, PlayerSaveData.Instance.LevelForKey(End));
    }

    [Fact]
    public void AStateThatItsOwnActionEndsIsStillEnteredWhole()
    {
        Scripted.Days(
            (Start, """{ "key": "a", "exitCondition": "GO", "actionData": [{ "key": "Cause" }, { "key": "Rest" }] }"""));
        // GO is raised from inside Cause, while the state is still starting its actions. Leaving
        // at once would put Ended before Rest, or lose Rest altogether.
        EventManager.Current.AddListener<TutorialActionEvent>(_ => TutorialConditionEvent.Raise("GO"));

        Manager.LoadCurrentDay();
        game.Step();

        Assert.Equal(["Cause", "Rest", "Ended"], heard);
        Assert.Empty(Scene.FindAll<TutorialAction>());
    }

    [Fact]
    public void TheVenueScreenStartsItsTutorialOnlyWhileNoOtherRuns()
    {
        Scripted.Days((Start, Waiting));
        // The script has no states, so it ends as soon as it starts, and its saved level shows
        // whether it was started at all.
        Manager.boosterCollection =
            new() { tutorials = [new() { tutorialKey = "B", completeKey = "B", data = Scripted.Script("") }] };
        Manager.LoadCurrentDay();

        Manager.LoadEnterVenueFrame();
        Assert.Equal(0, PlayerSaveData.Instance.LevelForKey("B"));
        TutorialConditionEvent.Raise("GO");
        Manager.LoadEnterVenueFrame();

        Assert.Equal(1, PlayerSaveData.Instance.LevelForKey("B"));
    }

    /// <summary>
    /// One script repeats a state key, the other names an unknown template. Both have a state that
    /// awaits a tap, so Play can be tapped again only if the abandoned tutorial lets go of input.
    /// The entry stays at 0, not done.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": "twin", "exitCondition": "DID_TAP_NEXT" }, { "key": "twin" }""")]
    [InlineData("""{ "key": "a", "exitCondition": "DID_TAP_NEXT", "actionData": [{ "key": "Odd", "template": "Twinkle" }] }""")]
    public void ABrokenScriptLetsThePlayerGo(string states)
    {
        Scripted.Days((Start, states));

        Assert.Single(game.FailuresOf(Manager.LoadCurrentDay));

        game.WaitUntil(() => game.CanTap("Play"));
        Assert.False(TutorialManager.IsRunning);
        Assert.Equal(0, PlayerSaveData.Instance.LevelForKey(Start));
    }
}
