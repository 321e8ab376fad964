using Brewtide.Framework;

namespace Common.Fsm;

/// <summary>A state machine moved by string events. Its owner builds it, starts it and calls its updates.</summary>
public class Fsm(string name)
{
    private readonly Dictionary<string, FsmState> stateMap = [];
    private readonly Dictionary<string, FsmState> globalTransitionMap = [];
    private FsmState? currentState;

    // Shared by nested passes on purpose: an action that re-enters its own state thereby ends the outer pass.
    private int indexLooper;

    public string Name => name;

    public FsmState AddState(string stateName)
    {
        var state = CreateState(stateName);
        Assertion.Assert(
            stateMap.TryAdd(stateName, state), $"The FSM already contains a state with the specified name: {stateName}");
        return state;
    }

    /// <summary>Adds a transition for every state that has none of its own for the event.</summary>
    public void AddGlobalTransition(string eventId, FsmState destinationState) =>
        Assertion.Assert(globalTransitionMap.TryAdd(eventId, destinationState));

    public FsmState? GetState(string stateName) => stateMap.GetValueOrDefault(stateName);

    public FsmState? GetCurrentState() => currentState;

    public FsmState? ResolveTransition(string eventId) =>
        currentState?.GetTransition(eventId) ?? globalTransitionMap.GetValueOrDefault(eventId);

    public void Start(string stateName)
    {
        var state = GetState(stateName);
        Assertion.Assert(state is not null, $"FSM does not contain the specified state: {stateName}");
        ChangeToState(state);
    }

    /// <summary>Follows the event's transition. An event that has none is ignored.</summary>
    public void SendEvent(string eventId)
    {
        Assertion.Assert(!string.IsNullOrEmpty(eventId), "The specified eventId can't be empty.");
        if (currentState is null)
        {
            Log.Warning($"Fsm {name} does not have a current state. Check if it was started.");
        }
        else if (ResolveTransition(eventId) is { } destination)
        {
            ChangeToState(destination);
        }
    }

    /// <summary>Leaves the current state and enters the given one, even if the two are the same.</summary>
    public virtual void ChangeToState(FsmState state)
    {
        LeaveCurrentState();
        MakeCurrent(state);
    }

    public void Update() => RunActions(currentState, static action => action.OnUpdate());

    public void FixedUpdate() => RunActions(currentState, static action => action.OnFixedUpdate());

    protected virtual FsmState CreateState(string stateName) => new ConcreteFsmState(stateName, this);

    protected virtual void EnterState(FsmState state) => RunActions(state, static action => action.OnEnter());

    protected virtual void ExitState(FsmState state)
    {
        if (!RunActions(state, static action => action.OnExit()))
        {
            throw new InvalidOperationException("State cannot be changed on exit of the specified state.");
        }
    }

    protected void LeaveCurrentState()
    {
        if (currentState is not null)
        {
            ExitState(currentState);
        }
    }

    protected void MakeCurrent(FsmState state)
    {
        currentState = state;
        EnterState(state);
    }

    /// <summary>Runs one step of each action, and answers false if one of them changed the state.</summary>
    private bool RunActions(FsmState? state, Action<FsmAction> step)
    {
        var stateAtStart = currentState;
        var actions = state?.GetActions() ?? [];
        for (indexLooper = 0; indexLooper < actions.Count; indexLooper++)
        {
            step(actions[indexLooper]);
            if (currentState != stateAtStart)
            {
                return false;
            }
        }

        return true;
    }
}
