using Brewtide.Framework;

namespace Common.Fsm;

/// <summary>The state that <see cref="Fsm.AddState"/> makes.</summary>
public class ConcreteFsmState(string name, Fsm owner) : FsmState
{
    protected readonly Dictionary<string, FsmState> transitionMap = [];
    private readonly List<FsmAction> actionList = [];

    public string GetName() => name;

    public void AddTransition(string eventId, FsmState destinationState) => Assertion.Assert(
        transitionMap.TryAdd(eventId, destinationState),
        $"The state {name} already contains a transition for event {eventId}.");

    public FsmState? GetTransition(string eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddAction(FsmAction action)
    {
        Assertion.Assert(!actionList.Contains(action), "The state already contains the specified action.");
        Assertion.Assert(action.GetOwner() == this, "The owner of the action should be this state.");
        actionList.Add(action);
    }

    public IReadOnlyList<FsmAction> GetActions() => actionList;

    public void SendEvent(string eventId) => owner.SendEvent(eventId);
}
