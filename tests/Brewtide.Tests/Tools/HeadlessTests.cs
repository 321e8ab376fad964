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
        AddThing("Lid", new Vector3(0, 0.4f, -1));
        AddThing("Bin", new Vector3(3, -1, 0));

        game.Tap("Cup");
        game.Drag("Cup", "Bin");

        Assert.Equal(1, cup.Clicks);
        Assert.Equal(0, Vector2.Distance(new Vector2(3, -1), cup.LetGoAt), 0.01f);
    }

    [Theory]
    [InlineData("Cup", "covered by Lid")]
    [InlineData("Far", "off the screen")]
    [InlineData("Off", "inactive")]
    [InlineData("Mug", "has that name")]
    public void ATapThatNoPlayerCouldMakeFailsWithTheReason(string name, string reason)
    {
        using var game = Headless.Bare();
        Scene.Add(Camera.Build());
        AddThing("Cup", new Vector3(0, 0, 0));
        AddThing("Lid", new Vector3(0, 0, -1));
        AddThing("Far", new Vector3(9, 0, 0));
        AddThing("Off", new Vector3(2, 0, 0)).Node.SetActive(false);

        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Tap(name)).Message);
    }

    [Fact]
    public void ALoggedFailureFailsTheNextStepOrElseTheDisposal()
    {
        var game = Headless.Bare();
        MainThread.Post(() => throw new InvalidOperationException("spilt"));
        Assert.Contains("spilt", Assert.Throws<DriverException>(() => game.Step()).Message);

        Log.Failure("cracked");
        Assert.Contains("cracked", Assert.Throws<DriverException>(game.Dispose).Message);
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
        Assert.Equal(!killed, File.Exists(Path.Combine(App.DataFolder, "farewell")));
        Assert.Equal(game.Options.Now.AddDays(1).AddMinutes(1), Clock.Now, TimeSpan.FromSeconds(0.1));
    }

    private static Thing AddThing(string name, Vector3 position) =>
        Scene.Add(new Node(name) { LocalPosition = position }.With(new BoxCollider())).Add(new Thing());

    private sealed class Thing : Component, IPointerTarget
    {
        public int Clicks { get; private set; }

        public Vector2 LetGoAt { get; private set; }

        public void OnPointerClick() => Clicks++;

        public void OnPointerUp() => LetGoAt = Pointer.WorldPosition;

        protected override void OnQuit() => File.WriteAllText(Path.Combine(App.DataFolder, "farewell"), "");
    }
}
