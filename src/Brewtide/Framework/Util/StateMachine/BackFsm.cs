using Common.Fsm;

namespace Common.BackFsm;

/// <summary>A state machine in which each state remembers where it was entered from.</summary>
public class BackFsm(string name) : Fsm.Fsm(name)
{
    public const string GO_BACK = "back";

    public override void ChangeToState(FsmState state) => ChangeToState(state, keepBack: true);

    public void ChangeToState(FsmState state, bool keepBack)
    {
        LeaveCurrentState();
        if (keepBack && state is BackFsmState next)
        {
            next.SetBackState(GetCurrentState());
        }

        MakeCurrent(state);
    }

    public void GoBack()
    {
        if (GetCurrentState() is BackFsmState current && current.GetBackState() is { } previous)
        {
            current.SetBackState(null);
            ChangeToState(previous, keepBack: false);
        }
    }

    protected override FsmState CreateState(string stateName) => new BackConcreteFsmState(stateName, this);
}
