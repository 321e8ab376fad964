/*
 * Pins down the order in which a scene calls the hooks of its components, and what loading,
 * failing and reparenting do to its nodes. Witness components write each hook to one shared list
 * as "name hook", and Calls joins and empties that list, so an assertion sees only the calls since
 * the one before. Start and update wait for game.Step, while create and enable already run as an
 * active node enters the scene.
 */
namespace Brewtide.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Headless game = Headless.Bare();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_destroying_waits_for_the_end_of_the_frame()
    {
        Template template = () => Witnessed("a").With(Witnessed("b"));
        var node = template.Instantiate();
        var child = node.Find("b")!.Require<Witness>();
        Assert.Equal("a create, a enable, b create, b enable", Calls());

        // Both nodes start before either updates.
        game.Step();
        Assert.Equal("a start, b start, a update, b update", Calls());

        // Destroy only marks the node: it still gets an update in the next frame, then both nodes
        // are disabled before either is destroyed.
        node.Destroy();
        Assert.True(child.IsAlive());
        game.Step();
        Assert.Equal("a update, b update, a disable, b disable, a destroy, b destroy", Calls());
        Assert.False(child.IsAlive());
        Assert.Null(Scene.Find<Witness>());
    }

    [Fact]
    public void An_inactive_node_is_created_when_it_is_first_shown_and_starts_only_once()
    {
        var node = Witnessed("a");
        node.SetActive(false);
        Scene.Add(node);
        game.Step();
        Assert.Equal("", Calls());

        // Shown, hidden and shown again, one frame each: the second showing brings enable and
        // update but no create or start.
        foreach (var active in (bool[])[true, false, true])
        {
            node.SetActive(active);
            game.Step();
        }

        Assert.Equal("a create, a enable, a start, a update, a disable, a enable, a update", Calls());
    }

    [Fact]
    public void Overlapping_loads_finish_in_order_and_kept_nodes_survive_them()
    {
        Templates.RegisterScene("First", () => [Witnessed("kept"), Witnessed("lost")]);
        Templates.RegisterScene("Second", () => [new Node("new")]);
        // Each step finishes one load, so the gap between the two is the moment to keep a node of
        // the first scene.
        var (first, second) = (Scene.Load("First"), Scene.Load("Second"));

        game.Step();
        Assert.Equal((true, false), (first.IsDone, second.IsDone));
        Assert.StartsWith("kept create, kept enable, lost create, lost enable, kept start, lost start", Calls());
        Scene.Keep(Scene.FindNamed("kept")!);

        game.Step();
        Assert.Equal("Second", Scene.Name);
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        // The faulty component sits on the parent, whose update comes before the child's, so the
        // child's update at the end shows that the exception did not cut the frame short.
        Scene.Add(new Node().With(new Faulty(), Witnessed("a")));

        var failure = Assert.Single(game.FailuresOf(() => game.Step()));

        Assert.IsType<InvalidOperationException>(failure.Exception);
        Assert.EndsWith("a update", Calls());
    }

    [Theory]
    [InlineData(2, 90)]
    [InlineData(-0.5f, 30)]
    public void Reparenting_keeps_the_place_in_the_world_unless_told_not_to(float scale, float angle)
    {
        var parent = Scene.Add(new Node { LocalPosition = new(1, 2, 3), LocalScale = new(scale, scale, 1), LocalAngle = angle });
        var child = Scene.Add(new Node { LocalPosition = new(5, 0, 0) });

        child.SetParent(parent);
        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        Assert.Equal(Vector3.One, child.WorldScale);

        // The child must also be truly attached: a parent moved up by 1 takes it from (5, 0, 0) to
        // (5, 1, 0).
        parent.LocalPosition += Vector3.UnitY;
        Assert.True(Vector3.Distance(new(5, 1, 0), child.Position) < 1e-4f);

        var local = child.LocalPosition;
        // Without the world position kept, the local values stay as they are and become world
        // values under no parent.
        child.SetParent(null, keepWorldPosition: false);
        Assert.Equal(local, child.Position);
    }

    private Node Witnessed(string name) => new Node(name).With(new Witness(calls));

    private string Calls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}
