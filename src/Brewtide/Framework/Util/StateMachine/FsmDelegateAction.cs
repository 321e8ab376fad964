namespace Common.Fsm;

/// <summary>An action made of callbacks, any of which may be left out.</summary>
public sealed class FsmDelegateAction(
    FsmState owner,
    FsmDelegateAction.FsmActionRoutine? onEnterRoutine,
    FsmDelegateAction.FsmActionRoutine? onUpdateRoutine = null,
    FsmDelegateAction.FsmActionRoutine? onExitRoutine = null,
    FsmDelegateAction.FsmActionRoutine? onFixedUpdateRoutine = null) : FsmActionAdapter(owner)
{
    public delegate void FsmActionRoutine(FsmState owner);

    public override void OnEnter() => onEnterRoutine?.Invoke(GetOwner());

    public override void OnUpdate() => onUpdateRoutine?.Invoke(GetOwner());

    public override void OnFixedUpdate() => onFixedUpdateRoutine?.Invoke(GetOwner());

    public override void OnExit() => onExitRoutine?.Invoke(GetOwner());
}
