using Common.Fsm;

namespace Common.BackFsm;

/// <summary>A state that remembers the one it was entered from.</summary>
public interface BackFsmState : FsmState
{
    void SetBackState(FsmState? state);

    FsmState? GetBackState();
}
