namespace Brewtide.Engine;

/// <summary>
/// Cuts the renderers beneath its node, and those that name it as their <see cref="Renderer.Mask"/>, to a sprite's
/// shape or to a rectangle. It stays upright, and shows nothing itself.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's own units. Without a sprite, the mask is a rectangle of this size around the node.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Shows what is outside the shape instead.</summary>
    public bool Inverted { get; set; }

    private Rect Area => Size is { } size
        ? Sprite?.AroundPivot(size) ?? Rect.Around(Vector2.Zero, size)
        : Sprite?.Bounds ?? default;

    /// <summary>False when it leaves nothing to see; <see cref="End"/> is then not called.</summary>
    internal bool Begin(DrawContext context)
    {
        context.SetTransform(Node);
        if (Inverted)
        {
            context.PushHole(Sprite is null ? Area : default);
        }
        else if (context.IsVisible(Area))
        {
            context.PushClip(Area);
        }
        else
        {
            return false;
        }

        if (Sprite is not null)
        {
            context.PushLayer();
        }

        return true;
    }

    internal void End(DrawContext context)
    {
        if (Sprite is not null)
        {
            context.SetTransform(Node);
            context.PopLayer(Sprite, Area, keepsInside: !Inverted);
        }

        context.PopClip();
    }

    protected override void OnEnable() => DrawList.Current.Masks[Node] = this;

    protected override void OnDisable() => DrawList.Current.Masks.Remove(Node);
}
