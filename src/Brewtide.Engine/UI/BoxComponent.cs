namespace Brewtide.Engine;

/// <summary>A component that works on its node's rectangle.</summary>
public abstract class BoxComponent : Component
{
    public Box Box => field ??= Node.Box();

    /// <summary>Whether the pointer stops here, at a point of the node's own space.</summary>
    public virtual bool Catches(Vector2 localPoint) => this is IUiHandler && Box.Rect.Contains(localPoint);

    /// <summary>Gives the node its box, so that it has one by the time its parent lays it out.</summary>
    protected override void OnAttach() => _ = Box;
}
