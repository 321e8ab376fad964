namespace Brewtide.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    LoseFocus,
    GainFocus,
    Quit,
    ParentChanged,
    ChildrenChanged,
}
