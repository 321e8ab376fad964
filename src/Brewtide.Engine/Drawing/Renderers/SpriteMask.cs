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

    /// <summary>
    /// Looks at the sprite only at the corners of what is drawn, which fades between them. That saves a layer for each
    /// renderer, and suits what is much smaller than the mask, such as particles. Coarse masks do not nest.
    /// </summary>
    public bool Coarse { get; set; }

    private Rect Area => Size is { } size
        ? Sprite?.AroundPivot(size) ?? Rect.Around(Vector2.Zero, size)
        : Sprite?.Bounds ?? default;

    private bool IsCutAtCorners => Coarse && Sprite is not null;

    /// <summary>Clips to all that lies around its rectangle, if that shows. It needs no layer there.</summary>
    internal bool BeginAround(DrawContext context)
    {
        if (!Inverted || IsCutAtCorners)
        {
            return false;
        }

        context.SetTransform(Node);
        context.PushHole(Area);
        return true;
    }

    /// <summary>Starts on what lies within its rectangle, if any of that can show.</summary>
    internal bool BeginWithin(DrawContext context)
    {
        context.SetTransform(Node);
        if (IsCutAtCorners)
        {
            return context.BeginCoarseCut(Sprite!, Area, keepsInside: !Inverted);
        }

        if (!context.IsVisible(Area) || (Inverted && Sprite is null))
        {
            return false;
        }

        context.PushClip(Area);
        if (Sprite is not null)
        {
            context.PushLayer();
        }

        return true;
    }

    internal void EndWithin(DrawContext context)
    {
        if (IsCutAtCorners)
        {
            context.EndCoarseCut();
            return;
        }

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
