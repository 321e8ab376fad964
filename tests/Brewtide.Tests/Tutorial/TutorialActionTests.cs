/*
 * Checks what single tutorial actions make of the tables that scripts give them, by running them
 * in a headless game that opens on the title scene. Run wraps the given actions in a one-state
 * script and starts it through the shared TutorialManager; Show does so for one templated action
 * and returns the live object, whose nodes, text or material the test then reads. No test raises
 * the script's exit condition, GO, so a state that starts properly stays current while it is
 * examined.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Tutorial;

public sealed class TutorialActionTests : IDisposable
{
    /// <summary>
    /// The safe area begins 128 pixels in from the left and reaches 128 + 1008 = 1136, so an anchor
    /// at its left edge differs visibly from one at the screen's. xUnit makes a new instance for
    /// each case, so each has its own game.
    /// </summary>
    private readonly Headless game = Journeys.StartIn(
        SceneNames.Title, Days.At(venue: 0, day: 2, new() { Device = new() { SafeArea = new Rect(128, 0, 1008, 640) } }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only a real true turns anchoring on here: the word "yes" leaves the gnome at its Position,
    /// 0. At 128 pixels a unit, the left edge of a screen 1136 wide lies at -568 / 128 = -4.4375,
    /// and the safe area's inset of 128 pixels moves it one unit right, to -3.4375.
    /// </summary>
    [Theory]
    [InlineData(""" "UseAnchor": "yes" """, false, 0)]
    [InlineData(""" "UseAnchor": true """, false, -4.4375f)]
    [InlineData(""" "UseAnchor": true """, true, -3.4375f)]
    public void TheGnomeStandsInTheWorldOrAtAnAnchorOfTheSafeArea(string anchoring, bool useSafeArea, float x)
    {
        var gnome = Show<TutorialGnomeAction>("TutorialGnome", anchoring + """, "Anchor": [0, 0, 0, 0], "Position": [0, 0, 0] """, useSafeArea);
        Assert.Equal(x, gnome.Node.Position.X, 0.01f);
    }

    /// <summary>
    /// A name with no value fills its place with nothing, a fourth name leaves the text unfilled
    /// with its {0} showing, and RawText wins over both PrimaryText and the parameters.
    /// </summary>
    [Theory]
    [InlineData(""" "Parameters": "NAME" """, "Ada is coming")]
    [InlineData(""" "Parameters": "UNSET,NAME" """, " is coming")]
    [InlineData(""" "Parameters": "NAME,NAME,NAME,NAME" """, "{0} is coming")]
    [InlineData(""" "Parameters": "NAME", "RawText": "As it stands" """, "As it stands")]
    public void ABubbleFillsInUpToThreeParametersUnlessItsTextIsRaw(string table, string start)
    {
        TutorialManager.SetStringValue("NAME", "Ada");
        var bubble = Show<TextBubbleAction>("TutorialBubble", table + """, "PrimaryText": "Tutorial.Guests.Drawn", "Left": false """);
        Assert.StartsWith(start, bubble.primaryText.Text);
        Assert.Equal((-1, false), (bubble.caretParent.LocalScale.X, bubble.secondaryText.Enabled));
    }

    /// <summary>
    /// Aim is a fraction of the target's area measured from its lowest corner, and without one the
    /// finger goes to the middle, 0.5 of each side. The gate's opening ignores Aim, so the whole
    /// button stays reachable.
    /// </summary>
    [Theory]
    [InlineData("", 0.5f, 0.5f)]
    [InlineData(""", "Aim": [0.85, 0.3]""", 0.85f, 0.3f)]
    public void TheHandPressesWhereItAimsAndStillOpensTheWholeTarget(string aim, float x, float y)
    {
        var hand = Show<TutorialPointerAction>("TutorialPointer", """ "Target": "Play" """ + aim);
        var play = Scene.FindNamed("Play")!;

        // The button grows in as the title opens.
        game.WaitUntil(() => hand.From is not null && play.WorldArea().Width > 2);
        // Read only after the wait, since an area taken while the button still grows would not
        // match the hand's.
        var area = play.WorldArea();
        var finger = hand.From!.Value;
        Assert.Equal(area.Min.X + (area.Size.X * x), finger.X, 0.01f);
        Assert.Equal(area.Min.Y + (area.Size.Y * y), finger.Y, 0.01f);
        Assert.Equal(area, hand.gate.Opening);
    }

    [Fact]
    public void ACircleLiesOverItsRegisteredObjectWhileThatLivesAndElseOverItsPosition()
    {
        // The screen is 640 / 128 = 5 units high, so a height y becomes 0.5 + y / 5: the object at
        // -1.25 gives 0.25 and the Position at 1.25 gives 0.75. The two differ so that the result
        // tells which one was used.
        const string Table = """ "TrackKey": "Thing", "Position": [0, 1.25, 0], "Width": "wide" """;
        var thing = Scene.Add(new Node("Thing") { LocalPosition = new Vector3(0, -1.25f, 0) });
        TutorialManager.Current.AddItem("Thing", thing);
        Assert.Equal(0.25f, Show<TutorialCircleCutoutAction>("TutorialCircle", Table)
            .cutoutMaterial.GetFloat("_CenterY"), 0.001f);

        // The key stays registered while its object dies, which is the case where the circle must
        // fall back to Position.
        thing.Destroy();
        game.Step();
        var hole = Show<TutorialCircleCutoutAction>("TutorialCircle", Table).cutoutMaterial;
        Assert.Equal(0.75f, hole.GetFloat("_CenterY"), 0.001f);
        Assert.Equal(0, hole.GetFloat("_HoleWidth"));
    }

    /// <summary>
    /// Unlike the gnome, the square accepts "yes" for UseAnchor. The top edge is at 2.5 units, and
    /// 64 pixels down is 0.5, which leaves the corner at 2.
    /// </summary>
    [Fact]
    public void ASquareTakesAnyWordAsAWishForAnchors()
    {
        var square = Show<TutorialSquareCutoutAction>(
            "TutorialSquare", """ "UseAnchor": "yes", "MaxAnchor": [0.5, 1, 0.5, 1], "MaxPosition": [0, -64, 0] """);
        Assert.Equal(2, square.topRight.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void ASpriteIsLoadedAndPlacedAndAShortVectorGivesTheTutorialUp()
    {
        var sprite = Show<TutorialSpriteAction>(
            "TutorialSprite", """ "Bundlename": "ui/kit", "Assetname": "tutorial_arrow", "SortOrder": 7, "Scale": [2, 2, 1] """);
        // The sprite arrives some frames after the action starts, so it has to be awaited before
        // its renderer is read.
        game.WaitUntil(() => sprite.spriter.Sprite is not null);
        Assert.Equal((7, 2), (sprite.spriter.SortingOrder, sprite.Node.LocalScale.X));

        // A Position of two numbers instead of three must give exactly one failure and leave no
        // tutorial running, rather than one stuck on a half-made state.
        Assert.Single(game.FailuresOf(() => Run("""{ "key": "A", "template": "TutorialArrow", "table": { "Position": [1, 2] } }""")));
        Assert.False(TutorialManager.IsRunning);
    }

    [Fact]
    public void HandlersSwitchAllTheirItemsOrTheFirstOfAName()
    {
        // B and C share the key Twin, so the test can tell switching the first match from
        // switching every match. The pair None has no object, and ALL must get past it.
        Node[] nodes = [new("A"), new("B"), new("C")];
        Scene.Add(Ui.Scroll("Scroll", Axis.Vertical, Ui.Box("Content")).Out(out ScrollView view).With(nodes).With(
            new ActiveObjectHandler
            {
                pairs =
            [.. nodes.Select(node => new ObjectPair { key = node.Name == "A" ? "A" : "Twin", obj = node })]
            },
            new TutorialScrollHandler { pairs = [new() { key = "None" }, new() { key = "View", obj = view }] }));

        Run("""{ "key": "ActivateObjects", "table": { "ALL": false, "Twin": true } }, { "key": "ActivateScrollViews", "table": { "ALL": false } }""");
        Assert.Equal([false, true, false], nodes.Select(node => node.ActiveSelf));
        Assert.False(view.Vertical);

        // Switching the view on again restores only the axis it was made with, so Horizontal stays
        // false.
        Run("""{ "key": "ActivateScrollViews", "table": { "View": true } }""");
        Assert.Equal((false, true), (view.Horizontal, view.Vertical));
    }

    [Fact]
    public void AListIsHeldStillAndFreed()
    {
        Scene.Add(Ui.List("List", Axis.Vertical).Out(out RecyclingList list)
            .With(new TutorialEnhancedScrollHandler { pairs = [new() { key = "List", scroller = list }] }));

        Run("""{ "key": "ActivateEnhancedScrollViews", "table": { "List": false } }""");
        Assert.False(list.Enabled);
        Run("""{ "key": "ActivateEnhancedScrollViews", "table": { "ALL": true } }""");
        Assert.True(list.Enabled);
    }

    [Fact]
    public void SavedValuesSurviveACrash()
    {
        // B starts at 5 so that the 0 expected later can only come from "letters" being written as
        // a number, not from a key that was never set.
        PlayerSaveData.Instance.SetKeyValue("B", 5);
        Run("""{ "key": "SaveParameterValue", "table": { "A": 3, "B": "letters" } }""");
        // The game is killed rather than closed, so the values must have reached storage when the
        // action ran.
        game.Restart(killed: true);
        game.WaitForScene(SceneNames.Title);
        Assert.Equal((3, 0), (PlayerSaveData.Instance.LevelForKey("A"), PlayerSaveData.Instance.LevelForKey("B")));
    }

    /// <summary>
    /// Takes one or more JSON actions separated by commas. The safe-area flag is set on the parsed
    /// state before loading, because the action reads its surroundings as the state starts.
    /// </summary>
    private static void Run(string actions, bool useSafeArea = false)
    {
        var script = Scripted.Script($$"""{ "key": "state", "exitCondition": "GO", "actionData": [{{actions}}] }""");
        script.states[0].useSafeArea = useSafeArea;
        TutorialManager.Current.LoadData(script);
        TutorialManager.Current.StartTutorial();
    }

    /// <summary>
    /// T must be the type that the template makes, or the cast throws. The table is given without
    /// its outer braces.
    /// </summary>
    private static T Show<T>(string template, string table, bool useSafeArea = false)
        where T : TutorialAction
    {
        Run($$"""{ "key": "Shown", "template": "{{template}}", "table": { {{table}} } }""", useSafeArea);
        return (T)TutorialManager.Current.currentData!.currentState!.actions[0];
    }
}
