namespace Brewtide.Engine;

/// <summary>Overrides what its box asks of a layout. Whatever is left null is measured as usual.</summary>
public sealed class LayoutItem : LayoutComponent
{
    public float? MinWidth { get; set => Change(ref field, value); }
    public float? MinHeight { get; set => Change(ref field, value); }
    public float? PreferredWidth { get; set => Change(ref field, value); }
    public float? PreferredHeight { get; set => Change(ref field, value); }
    public float? FlexibleWidth { get; set => Change(ref field, value); }
    public float? FlexibleHeight { get; set => Change(ref field, value); }

    /// <summary>Keeps the parent's layout from placing this box, and from leaving room for it.</summary>
    public bool Ignored { get; set => Change(ref field, value); }

    internal Measure Override(Measure usual, Axis axis)
    {
        var (minimum, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        var least = minimum ?? Math.Min(usual.Minimum, preferred ?? usual.Minimum);
        return new Measure(least, Math.Max(least, preferred ?? usual.Preferred), flexible ?? usual.Flexible);
    }
}
