/*
 * Checks which pointer and trigger calls reach components on nodes with a BoxCollider. Thing
 * builds such a node with a Witness, which appends the node's name and the event to the shared
 * list of calls, and the tests compare that list in order. Input is queued on the runtime and
 * takes effect when the game steps. xUnit makes a new instance for each test, so game and list
 * start fresh.
 */
namespace Brewtide.Tests.Engine;

public sealed class ColliderTests : IDisposable
{
    private readonly Headless game = Headless.Bare();
    private readonly List<string> calls = [];

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the camera joins
    /// the scene.
    /// </summary>
    public ColliderTests() => Scene.Add(Camera.Build());

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taps_within_one_frame_all_reach_the_front_most_collider_and_a_second_finger_none()
    {
        Thing("back", z: 1);
        Thing("front", z: 0);
        for (var tap = 0; tap < 2; tap++)
        {
            // Both taps are queued before the first step, so losing or merging one would shorten
            // the list. Finger 7 presses while the first finger is down and leaves no entry.
            game.Runtime.Input.Press(Middle);
            game.Runtime.Input.Press(Middle, finger: 7);
            game.Runtime.Input.Release(Middle, finger: 7);
            game.Runtime.Input.Release(Middle);
        }

        game.Step(3);

        Assert.Equal(["front down", "front up", "front click", "front down", "front up", "front click"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_ends_elsewhere_or_with_the_focus_is_no_click(bool losesFocus)
    {
        Thing("thing");
        game.Runtime.Input.Press(Middle);
        game.Step();
        game.Runtime.SetPaused(losesFocus);
        // Either the focus goes and the release is over the thing, or the focus stays and the
        // release is in the corner. The thing still gets its "up" both times.
        game.Runtime.Input.Release(losesFocus ? Middle : Vector2.Zero);
        game.Step();

        Assert.Equal(["thing down", "thing up"], calls);
    }

    [Fact]
    public void A_trigger_reports_each_meeting_and_parting_once_even_while_time_stands_still()
    {
        Time.Scale = 0;
        Thing("area").Require<BoxCollider>().IsTrigger = true;
        var visitor = Scene.Add(new Node().With(new BoxCollider()));

        // At 0.5 the boxes still overlap, so nothing new is reported; 3 parts them and 0 joins
        // them again. Two steps at each place would expose a repeated report.
        foreach (var x in (float[])[0, 0.5f, 3, 0])
        {
            visitor.Position = new(x, 0, 0);
            game.Step(2);
        }

        visitor.Destroy();
        game.Step(2);
        Assert.Equal(["area enter", "area exit", "area enter", "area exit"], calls);
    }

    private Node Thing(string name, float z = 0) =>
        Scene.Add(new Node(name) { LocalPosition = new(0, 0, z) }.With(new BoxCollider(), new Witness(calls)));

    private sealed class Witness(List<string> calls) : Component, IPointerTarget, ITriggerListener
    {
        public void OnPointerDown() => Note("down");

        public void OnPointerUp() => Note("up");

        public void OnPointerClick() => Note("click");

        public void OnTriggerEnter(BoxCollider other) => Note("enter");

        public void OnTriggerExit(BoxCollider other) => Note("exit");

        private void Note(string what) => calls.Add($"{Node.Name} {what}");
    }
}
