/*
 * Shares out room along the direction by pooling the children's measures: their summed minimum,
 * preferred and flexible sizes, with the spacing, yield one shrink factor and one growth share
 * that apply to all of them. The same sums plus padding are what the stack asks of its own parent.
 * Across the direction, each child is sized alone against the room inside the padding.
 */
namespace Brewtide.Engine;

/// <summary>
/// A row or a column. Children get the room that they prefer; when it is short they give way towards their
/// minimum, and what is left over goes to the flexible ones.
/// </summary>
public class StackLayout(Axis direction) : LayoutGroup
{
    public Axis Direction { get; } = direction;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool FillsAcross { get; set => Change(ref field, value); }

    public override Measure Measure(Axis axis)
    {
        var content = MeasureItems(CollectItems(), axis);
        var padding = Padding.Total(axis);
        // Flexible is dropped here, so a stack inside another grows only if a LayoutItem on it
        // says so.
        return new Measure(content.Minimum + padding, content.Preferred + padding);
    }

    public override void Arrange(Axis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong(CollectItems(), axis);
        }
        else
        {
            ArrangeAcross(CollectItems(), axis);
        }
    }

    private void ArrangeAlong(List<Box> items, Axis axis)
    {
        var total = MeasureItems(items, axis);
        var room = Room(axis);
        var give = total.Preferred - total.Minimum;
        // With minimum 100, preferred 200 and room 150 this is 0.5, so each child ends halfway
        // between its two sizes. Below the minimum it stays 0 and the children overflow.
        var comfort = give > 0 ? Math.Clamp((room - total.Minimum) / give, 0, 1) : 1;
        // Room 300, preferred 200 and flexible 2 give 50 for each unit of flexibility.
        var share = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) / total.Flexible : 0;

        var position = StartOffset(axis, total.Minimum + give * comfort + total.Flexible * share);
        foreach (var item in items)
        {
            var measure = Layout.Measure(item, axis);
            var length = float.Lerp(measure.Minimum, measure.Preferred, comfort) + measure.Flexible * share;
            item.Place(axis, position, length);
            position += length + Spacing;
        }
    }

    private void ArrangeAcross(List<Box> items, Axis axis)
    {
        var room = Room(axis);
        foreach (var item in items)
        {
            if (item.IsStretched(axis))
            {
                item.Stretch(axis, Padding);
                continue;
            }

            var measure = Layout.Measure(item, axis);
            // A filling child takes the room even below its minimum; others overflow rather than
            // go under it.
            var length = FillsAcross || measure.Flexible > 0
                ? room
                : Math.Max(measure.Minimum, Math.Min(measure.Preferred, room));
            item.Place(axis, StartOffset(axis, length), length);
        }
    }

    private Measure MeasureItems(List<Box> items, Axis axis)
    {
        // Spacing counts in both sums, so it never shrinks. The Max keeps an empty stack from
        // measuring minus one gap.
        var total = Engine.Measure.Exactly(axis == Direction ? Spacing * Math.Max(0, items.Count - 1) : 0);
        foreach (var item in items)
        {
            var (minimum, preferred, flexible) = Layout.Measure(item, axis);
            total = axis == Direction
                ? new Measure(total.Minimum + minimum, total.Preferred + preferred, total.Flexible + flexible)
                : new Measure(Math.Max(total.Minimum, minimum), Math.Max(total.Preferred, preferred));
        }

        return total;
    }
}
