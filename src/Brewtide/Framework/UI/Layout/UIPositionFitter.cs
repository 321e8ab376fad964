/*
 * Adds up the preferred lengths of the listed nodes on one axis at a time, gives its box that sum
 * if the axis is switched on, and in either case puts the box back at the target position.
 */
namespace Vexlore.UI;

/// <summary>Sizes its box to what some chosen nodes would like together, and holds it at one position.</summary>
public sealed class UIPositionFitter : LayoutComponent, IArranger
{
    public Vector2 targetAnchorPosition;
    public required List<Node> measurables;
    public float horizontalPadding;
    public float verticalPadding;

    public bool CalculateWidth { get; set => Change(ref field, value); }

    public bool CalculateHeight { get; set => Change(ref field, value); }

    public void Arrange(Axis axis)
    {
        // The padding is the starting length, so it counts once: padding 10 with parts of 30 and
        // 40 gives 80.
        var (calculates, length) = axis == Axis.Horizontal
            ? (CalculateWidth, horizontalPadding)
            : (CalculateHeight, verticalPadding);
        if (calculates)
        {
            foreach (var node in measurables)
            {
                var part = node.GetInChildren<LayoutComponent>();
                length += part is null ? 0 : Layout.Measure(part.Box, axis).Preferred;
            }

            Box.SetSize(axis, length);
        }

        Box.AnchoredPosition = targetAnchorPosition;
    }
}
