/*
 * Checks the headless driver on small hand-built scenes: taps, drags, scrolling, reported failures
 * and restarts. AddThing puts a named box with a Thing on it into the scene, and Thing records
 * clicks, the place of release and an orderly quit for the tests to read. Button makes the canvas
 * counterpart. The scenes start bare, so tests that use the pointer add a camera first.
 */
namespace Brewtide.Tests.Tools;

/// <summary>Every other test trusts the driver to fail when a player would be stuck.</summary>
public sealed class HeadlessTests
{
    [Fact]
    public void ATapFindsTheUncoveredPartOfAThingAndADragEndsOnItsTarget()
    {
        using var game = Headless.Bare();
        Scene.Add(Camera.Build());
        var cup = AddThing("Cup", new Vector3(0, 0, 0));
        // The lid is nearer to the camera and 0.4 higher, so it hides the upper part of the cup
        // and leaves the lower part free.
        AddThing("Lid", new Vector3(0, 0.4f, -1));
        AddThing("Bin", new Vector3(3, -1, 0));

        game.Tap("Cup");
        game.Drag("Cup", "Bin");

        // The drag presses and releases the cup as well, but must not count as a second click.
        Assert.Equal(1, cup.Clicks);
        Assert.Equal(0, Vector2.Distance(new Vector2(3, -1), cup.LetGoAt), 0.01f);
    }

    /// <summary>
    /// A row names a thing with one obstacle to it. Mug is never added, which covers a misspelt
    /// name.
    /// </summary>
    [Theory]
    [InlineData("Cup", "covered by Lid")]
    [InlineData("Far", "off the screen")]
    [InlineData("Off", "inactive")]
    [InlineData("Under", "covered by Screen/Play")]
    [InlineData("Play", "disabled")]
    [InlineData("Mug", "has that name")]
    public void ATapThatNoPlayerCouldMakeFailsWithTheReason(string name, string reason)
    {
        using var game = Headless.Bare();
        Scene.Add(Camera.Build());
        AddThing("Cup", new Vector3(0, 0, 0));
        AddThing("Lid", new Vector3(0, 0, -1));
        AddThing("Far", new Vector3(9, 0, 0));
        AddThing("Off", new Vector3(2, 0, 0)).Node.SetActive(false);
        AddThing("Under", new Vector3(-2, 0, 0));
        // The button at -256 on the canvas lies over Under at -2 in the world, 128 canvas units to
        // one world unit. Although disabled, it still blocks what is behind it.
        Scene.Add(Ui.Canvas("Screen", 0, Button("Play", () => { }).At(-256, 0).Set<Button>(play => play.Interactable = false)));

        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Tap(name)).Message);
    }

    [Fact]
    public void AButtonDownAListIsTappedOnlyOnceItIsScrolledTo()
    {
        using var game = Headless.Bare();
        Scene.Add(Camera.Build());
        List<int> tapped = [];
        var rows = Enumerable.Range(0, 12).Select(i => Button($"Row{i}", () => tapped.Add(i)));
        // Rows are 200 high in a list 220 high, so little more than one shows at a time and Row2
        // starts out of view.
        Scene.Add(Ui.Canvas("Screen", 0, Ui.Scroll("List", Axis.Vertical, Ui.Column(8, [.. rows])).Sized(300, 220)));
        game.Step();
        Assert.False(game.CanTap("Row2"));

        // Far down first and then back up, so scrolling is tried in both directions.
        foreach (var row in new[] { "Row9", "Row2" })
        {
            game.ScrollTo("List", row);
            game.Tap(row);
        }

        Assert.Equal([9, 2], tapped);
    }

    [Fact]
    public void ALoggedFailureFailsTheNextStepOrElseTheDisposal()
    {
        // No using here, because Dispose is itself expected to throw at the end.
        var game = Headless.Bare();
        // The posted action runs within the next step, which has to turn its exception into a
        // driver failure.
        MainThread.Post(() => throw new InvalidOperationException("spilt"));
        Assert.Contains("spilt", Assert.Throws<DriverException>(() => game.Step()).Message);

        // No step follows this failure, so only the disposal is left to report it.
        Log.Failure("cracked");
        Assert.Contains("cracked", Assert.Throws<DriverException>(game.Dispose).Message);
        // The data folder has to be removed even though Dispose threw.
        Assert.False(Directory.Exists(game.DataFolder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartKeepsOnlyTheFilesAndTheCalendar(bool killed)
    {
        using var game = Headless.Bare();
        AddThing("Cup", default);
        game.Wait(60);

        game.Restart(after: TimeSpan.FromDays(1), killed);

        Assert.Null(Scene.FindNamed("Cup"));
        // The farewell file is written on quitting, so it exists after an orderly restart and is
        // absent after a kill.
        Assert.Equal(!killed, File.Exists(Path.Combine(App.DataFolder, "farewell")));
        // One minute was played and one day passed in between. The tolerance of 0.1 s allows for
        // frame steps.
        Assert.Equal(game.Options.Now.AddDays(1).AddMinutes(1), Clock.Now, TimeSpan.FromSeconds(0.1));
    }

    private static Node Button(string name, Action action) => Ui.Fill(Color.White).Named(name).Sized(200, 200).OnClick(action);

    private static Thing AddThing(string name, Vector3 position) =>
        Scene.Add(new Node(name) { LocalPosition = position }.With(new BoxCollider())).Add(new Thing());

    private sealed class Thing : Component, IPointerTarget
    {
        public int Clicks { get; private set; }

        public Vector2 LetGoAt { get; private set; }

        public void OnPointerClick() => Clicks++;

        public void OnPointerUp() => LetGoAt = Pointer.WorldPosition;

        /// <summary>
        /// Leaves a trace on disk, since the object itself does not outlive the restart.
        /// </summary>
        protected override void OnQuit() => File.WriteAllText(Path.Combine(App.DataFolder, "farewell"), "");
    }
}
