/*
 * Derives a width from the mode, then the height as width over ratio, setting both whichever axis
 * is asked for.
 */
namespace Brewtide.Engine;

/// <summary>Keeps its box at a ratio of width to height.</summary>
public sealed class AspectFitter : LayoutComponent, IArranger
{
    public AspectMode Mode { get; set => Change(ref field, value); }

    /// <summary>Width over height.</summary>
    public float Ratio { get; set => Change(ref field, value); } = 1;

    public void Arrange(Axis axis)
    {
        if (Ratio <= 0)
        {
            return;
        }

        // Without a parent box, the box's own size is used.
        var parent = Node.Parent?.Get<Box>()?.Size ?? Box.Size;
        // In a 200 by 100 parent at ratio 1, FitInParent gives 100 by 100, and the last case
        // covers it with 200 by 200.
        var width = Mode switch
        {
            AspectMode.HeightFromWidth => Box.Size.X,
            AspectMode.WidthFromHeight => Box.Size.Y * Ratio,
            AspectMode.FitInParent => Math.Min(parent.X, parent.Y * Ratio),
            _ => Math.Max(parent.X, parent.Y * Ratio),
        };
        Box.Resize(Axis.Horizontal, width);
        Box.Resize(Axis.Vertical, width / Ratio);
    }
}
