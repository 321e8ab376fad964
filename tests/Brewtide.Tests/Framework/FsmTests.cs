/*
 * Covers the state machine and its variant that can go back: which transition wins, how an event
 * cuts an update short, and which building mistakes throw. States built by Noisy write each entry
 * and exit to the heard list, so a whole run can be compared as one sequence.
 */
using Common.BackFsm;
using Common.Fsm;

namespace Brewtide.Tests.Framework;

public sealed class FsmTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void AStatesOwnTransitionWinsAndMayLeadToItself()
    {
        var fsm = new Fsm("test");
        var (a, b) = (Noisy(fsm, "A"), Noisy(fsm, "B"));
        a.AddTransition("go", a);
        fsm.AddGlobalTransition("go", b);
        fsm.AddGlobalTransition("leave", b);

        // Sent before Start, this event has no effect, so the list begins with "enter A".
        fsm.SendEvent("go");
        fsm.Start("A");
        fsm.SendEvent("go");
        fsm.SendEvent("unknown");
        fsm.SendEvent("leave");

        // A's own "go" beats the global one and leaves and enters A again. "unknown" is ignored,
        // and "leave" finds only the global transition to B.
        Assert.Equal(["enter A", "exit A", "enter A", "exit A", "enter B"], heard);
    }

    /// <summary>
    /// The pass must end even when the event leads back to A, where comparing the state before and
    /// after would show no change.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    public void AnActionThatSendsAnEventEndsThePass(string destination)
    {
        var fsm = new Fsm("test");
        var a = fsm.AddState("A");
        fsm.AddState("B");
        a.AddTransition("go", fsm.GetState(destination)!);
        a.AddAction(new FsmDelegateAction(a, null, state => state.SendEvent("go")));
        a.AddAction(new FsmDelegateAction(a, null, _ => heard.Add("too late")));
        fsm.Start("A");

        fsm.Update();

        Assert.Empty(heard);
        Assert.Equal(destination, fsm.GetCurrentState()!.GetName());
    }

    [Fact]
    public void MistakesInBuildingFailAtOnce()
    {
        var fsm = new Fsm("test");
        var (a, b) = (fsm.AddState("A"), fsm.AddState("B"));
        a.AddTransition("go", b);

        Assert.Throws<InvalidOperationException>(() => fsm.AddState("A"));
        Assert.Throws<InvalidOperationException>(() => fsm.Start("C"));
        // An action belongs to the state it was made with, so A refuses one made for B.
        Assert.Throws<InvalidOperationException>(() => a.AddAction(new FsmDelegateAction(b, null)));
        Assert.Equal(
            "The state A already contains a transition for event go.",
            Assert.Throws<InvalidOperationException>(() => a.AddTransition("go", a)).Message);
    }

    [Fact]
    public void GoingBackRetracesTheWay()
    {
        var fsm = new BackFsm("test");
        var (a, b, c) = (fsm.AddState("A"), fsm.AddState("B"), fsm.AddState("C"));
        a.AddTransition("next", b);
        b.AddTransition("next", c);
        fsm.Start("A");
        fsm.SendEvent("next");
        fsm.SendEvent("next");

        // From C the way back is B, then A. The third call finds no earlier state and stays at A.
        foreach (var expected in new[] { b, a, a })
        {
            fsm.GoBack();
            Assert.Same(expected, fsm.GetCurrentState());
        }
    }

    private FsmState Noisy(Fsm fsm, string name)
    {
        var state = fsm.AddState(name);
        state.AddAction(
            new FsmDelegateAction(state, _ => heard.Add($"enter {name}"), onExitRoutine: _ => heard.Add($"exit {name}")));
        return state;
    }
}
