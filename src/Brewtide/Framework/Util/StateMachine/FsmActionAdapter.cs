namespace Common.Fsm;

/// <summary>An action that does nothing until a subclass overrides the steps it cares for.</summary>
public abstract class FsmActionAdapter(FsmState owner) : FsmAction
{
    public FsmState GetOwner() => owner;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnFixedUpdate()
    {
    }

    public virtual void OnExit()
    {
    }
}
