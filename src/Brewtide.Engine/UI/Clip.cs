namespace Brewtide.Engine;

/// <summary>Hides the parts of its node's children that lie outside the box, from the eye and from the pointer.</summary>
public sealed class Clip : BoxComponent
{
    /// <summary>Stretched over the box, this also hides them wherever it is transparent. It costs a layer.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>Rounds the box's corners, for far less than a <see cref="Shape"/> costs.</summary>
    public float Radius { get; set; }

    internal static Clip? On(Node node) => node.Get<Clip>() is { Enabled: true } clip ? clip : null;

    internal bool ShowsAnything(DrawContext context)
    {
        context.SetTransform(Node);
        return context.IsVisible(Box.Rect);
    }

    internal void Begin(DrawContext context)
    {
        context.SetTransform(Node);
        context.PushClip(Box.Rect);
        if (Radius > 0)
        {
            context.RoundClip(Box.Rect, Radius);
        }

        if (Shape is not null)
        {
            context.PushLayer();
        }
    }

    internal void End(DrawContext context)
    {
        if (Shape is not null)
        {
            context.SetTransform(Node);
            context.PopLayer(Shape, Box.Rect, keepsInside: true, sliced: !Shape.Slice.IsEmpty);
        }

        context.PopClip();
    }
}
