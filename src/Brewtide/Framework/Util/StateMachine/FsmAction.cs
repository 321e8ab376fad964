namespace Common.Fsm;

/// <summary>Work that a state does as it is entered, updated and left.</summary>
public interface FsmAction
{
    FsmState GetOwner();

    void OnEnter();

    void OnUpdate();

    void OnFixedUpdate();

    void OnExit();
}
