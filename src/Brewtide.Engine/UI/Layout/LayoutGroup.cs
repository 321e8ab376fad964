namespace Brewtide.Engine;

/// <summary>
/// Places the active children of its node. A child stretched over the whole box is a background, and is
/// left where it is.
/// </summary>
public abstract class LayoutGroup : LayoutComponent, IMeasurable, IArranger
{
    private readonly List<Box> items = [];

    public Margins Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they do not fill the box.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public abstract Measure Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    internal static bool Takes(Box child) =>
        !(child.IsStretched(Axis.Horizontal) && child.IsStretched(Axis.Vertical))
        && child.Node.Get<LayoutItem>() is not { Enabled: true, Ignored: true };

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>The boxes to be placed, in order. The list is reused by the next call.</summary>
    protected List<Box> CollectItems()
    {
        items.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].Get<Box>() is { } box && Takes(box))
            {
                items.Add(box);
            }
        }

        return items;
    }

    /// <summary>The room inside the padding.</summary>
    protected float Room(Axis axis) => Box.Size.Along(axis) - Padding.Total(axis);

    /// <summary>How far from the left or the top edge content of this length starts, once aligned.</summary>
    protected float StartOffset(Axis axis, float length) =>
        Padding.Start(axis) + (Room(axis) - length) * Alignment.Along(axis);
}
