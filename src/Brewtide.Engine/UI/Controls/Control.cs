namespace Brewtide.Engine;

/// <summary>Something to be operated with the pointer, anywhere in its box.</summary>
public abstract class Control : BoxComponent, IUiPressHandler, IUiHoverHandler
{
    private bool isHeld;
    private bool isHovered;

    /// <summary>Raised when the look should change, and whenever the control is enabled.</summary>
    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>The graphic that takes the <see cref="Tints"/>, if any.</summary>
    public Graphic? Target { get; set; }

    public ControlTints Tints { get; set; } = ControlTints.Default;

    public ControlState State { get; private set; }

    /// <summary>
    /// Whether the control would answer now. A group that is not interactable mutes its controls without
    /// greying them, since that is how screens are held still while they move.
    /// </summary>
    public bool IsUsable => Interactable && IsActive && Group.AllowsInteraction(Node);

    /// <summary>Whether a press that the control accepted is still down.</summary>
    protected bool IsHeld => isHeld;

    public virtual void OnPress(UiPointerEvent pointer)
    {
        isHeld = IsUsable;
        RefreshState();
    }

    public virtual void OnRelease(UiPointerEvent pointer)
    {
        isHeld = false;
        RefreshState();
    }

    public virtual void OnClick(UiPointerEvent pointer)
    {
    }

    public void OnHover(bool isOver)
    {
        isHovered = isOver;
        RefreshState();
    }

    protected override void OnEnable() => Enter(CurrentState(), instant: true);

    protected override void OnDisable() => isHeld = isHovered = false;

    /// <summary>Makes the control look as it should in a state.</summary>
    protected virtual void ShowState(ControlState state, bool instant) =>
        Target?.CrossFade(Tints.For(state), instant ? 0 : Tints.FadeSeconds);

    private ControlState CurrentState() =>
        !Interactable ? ControlState.Disabled
        : isHeld ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    private void RefreshState()
    {
        if (IsActive && CurrentState() != State)
        {
            Enter(CurrentState(), instant: false);
        }
    }

    private void Enter(ControlState state, bool instant)
    {
        State = state;
        ShowState(state, instant);
        StateChanged?.Invoke(state);
    }
}
