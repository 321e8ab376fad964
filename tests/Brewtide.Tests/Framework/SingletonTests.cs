/*
 * Exercises three kinds of uniqueness, namely a singleton bound to its scene, a service that
 * outlives scenes and a key that can be claimed once, and then the touch callbacks of
 * BaseBehaviour. The private classes at the end are minimal subclasses that make the base classes
 * observable: Service counts its set-ups and Poller writes each callback to the shared Heard list.
 */
using Brewtide.Framework;
using Nimbit;
using Vexlore.Util;

namespace Brewtide.Tests.Framework;

public sealed class SingletonTests : FrameworkTest
{
    [Fact]
    public void ASceneManagerIsFoundAnewInEachScene()
    {
        Assert.Same(Spawn(new Manager()), Manager.Instance);

        LoadEmptyScene();
        // With no manager in the new scene the getter returns null and logs an error; it neither
        // creates one nor keeps the manager of the old scene.
        Assert.Null(Manager.Instance);
        Assert.EndsWith("Manager is needed in the scene, but there is none.", Game.Logged[^1].Message);

        Assert.Same(Spawn(new Manager()), Manager.Instance);
    }

    [Fact]
    public void AServiceCreatesItselfOnceAndShedsDuplicates()
    {
        var service = Service.Instance;
        LoadEmptyScene();
        var alone = Spawn(new Service());
        // A duplicate alone on its node takes the node with it, whereas one that shares a node is
        // removed by itself and leaves the Host in place.
        var shared = Scene.Add(new Node().With(new Host(), new Service()));
        Game.Step();

        Assert.Same(service, Service.Instance);
        // SingleAwake ran once for the surviving service and not for the duplicate, so set-up
        // placed there is not repeated.
        Assert.Equal((1, 0), (service.SetUps, alone.SetUps));
        Assert.False(alone.Node.IsAlive());
        Assert.IsType<Host>(Assert.Single(shared.Components));
    }

    [Fact]
    public void AUniqueKeyStaysTakenAfterItsNodeHasGone()
    {
        var first = Spawn(new UniqueObject { localKey = "key" });
        Game.Step();
        Assert.True(first.IsAlive());

        LoadEmptyScene();
        // The first holder went with its scene, yet the key is still taken, so the newcomer is
        // destroyed.
        var later = Spawn(new UniqueObject { localKey = "key" });
        Game.Step();
        Assert.False(later.IsAlive());
    }

    [Fact]
    public void ThePollerReportsEachPhaseOfATouch()
    {
        Spawn(new Poller(Heard)).ObserveInput("Fire");
        var input = Game.Runtime.Input;

        input.Press(new Vector2(10, 10));
        // The first of the two steps reports the beginning and the second a touch at rest; the
        // move then reports 14 - 10 = 4.
        Game.Step(2);
        input.Move(new Vector2(14, 10));
        Game.Step();
        input.Release(new Vector2(14, 10));
        Game.Step(2);
        AssertHeard("Touch began", "still", "moved 4", "ended");

        input.Press(Vector2.One);
        Game.Step();
        // Losing focus while the touch is held must end it as canceled, without an ended callback.
        Game.LoseFocus();
        Game.RegainFocus();
        AssertHeard("Touch began", "canceled");
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Service : SingletonBehaviour<Service>
    {
        public int SetUps { get; private set; }

        protected override void SingleAwake() => SetUps++;
    }

    private sealed class Poller(List<string> heard) : Vexlore.Util.BaseBehaviour
    {
        protected override void InputBegan(string input, int touchID, Vector3 position) => heard.Add($"{input} began");

        protected override void InputMoved(string input, int touchID, Vector3 position, Vector3 deltaPosition) =>
            heard.Add($"moved {deltaPosition.X}");

        protected override void InputStationary(string input, int touchID, Vector3 position, float deltaTime) =>
            heard.Add("still");

        protected override void InputEnded(string input, int touchID, Vector3 position, float deltaTime) =>
            heard.Add("ended");

        protected override void InputCanceled(int touchID, Vector3 position, float deltaTime) => heard.Add("canceled");
    }
}
