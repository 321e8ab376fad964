using Common.Fsm;

namespace Common.BackFsm;

/// <summary>Keeps its back state as an ordinary transition, so the event "back" leads there too.</summary>
public sealed class BackConcreteFsmState(string name, BackFsm owner) : ConcreteFsmState(name, owner), BackFsmState
{
    public void SetBackState(FsmState? state)
    {
        if (state is null)
        {
            transitionMap.Remove(BackFsm.GO_BACK);
        }
        else
        {
            transitionMap[BackFsm.GO_BACK] = state;
        }
    }

    public FsmState? GetBackState() => GetTransition(BackFsm.GO_BACK);
}
