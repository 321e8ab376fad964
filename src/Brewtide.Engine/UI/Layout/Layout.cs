namespace Brewtide.Engine;

/// <summary>Lays out what has changed, once, before it is drawn or pressed.</summary>
public static class Layout
{
    private static readonly PerRun<State> Queue = new(() => new State());

    /// <summary>Has a node laid out again, together with the groups that it is part of.</summary>
    public static void Invalidate(Node node)
    {
        if (!node.ActiveInScene || (Queue.Value.Rebuilding is { } current && node.IsWithin(current)))
        {
            return;
        }

        if (OutermostGroupAround(node).Get<Box>() is { AwaitsLayout: false } root)
        {
            root.AwaitsLayout = true;
            Queue.Value.Pending.Add(root);
        }
    }

    /// <summary>Lays out everything that is waiting for it. The engine does so in every frame.</summary>
    public static void Flush()
    {
        var pending = Queue.Value.Pending;
        if (Queue.Value.Rebuilding is not null)
        {
            return;
        }

        // Only what waits now: two arrangers that keep unsettling each other must not hang the frame.
        var count = pending.Count;
        for (var i = 0; i < count; i++)
        {
            if (pending[i].AwaitsLayout && pending[i].IsAlive())
            {
                pending[i].AwaitsLayout = false;
                RebuildNow(pending[i].Node);
            }
        }

        pending.RemoveRange(0, count);
    }

    /// <summary>Lays out a node and all within it at once, so that their sizes can be read.</summary>
    public static void RebuildNow(Node node)
    {
        var outer = Queue.Value.Rebuilding;
        var root = Queue.Value.Rebuilding = OutermostGroupAround(node);
        try
        {
            Arrange(root, Axis.Horizontal, inGroup: false);
            Arrange(root, Axis.Vertical, inGroup: false);
        }
        finally
        {
            Queue.Value.Rebuilding = outer;
        }
    }

    /// <summary>What a box asks for: its <see cref="LayoutItem"/>, else its given size, else its content.</summary>
    public static Measure Measure(Box box, Axis axis)
    {
        var usual = box.GivenSize(axis) is { } given
            ? Engine.Measure.Exactly(given)
            : ContentOf(box.Node)?.Measure(axis) ?? default;
        return box.Node.Get<LayoutItem>() is { Enabled: true } item ? item.Override(usual, axis) : usual;
    }

    private static bool IsGroup(Node? node) => node?.Get<LayoutGroup>() is { Enabled: true };

    private static Node OutermostGroupAround(Node node)
    {
        while (IsGroup(node.Parent))
        {
            node = node.Parent!;
        }

        return node;
    }

    /// <summary>A picture behind a group is its background, so the group decides.</summary>
    private static IMeasurable? ContentOf(Node node) =>
        IsGroup(node) ? node.Get<LayoutGroup>() : node.Get<IMeasurable>();

    private static void Arrange(Node node, Axis axis, bool inGroup)
    {
        if (node.Get<Box>() is { } box)
        {
            box.AwaitsLayout = false;
            if (node.ActiveSelf)
            {
                ArrangeBox(box, axis, isPlaced: inGroup && LayoutGroup.Takes(box));
            }
        }

        var isGroup = IsGroup(node);
        var children = node.Children;
        for (var i = 0; i < children.Count && node.ActiveSelf; i++)
        {
            Arrange(children[i], axis, isGroup);
        }
    }

    private static void ArrangeBox(Box box, Axis axis, bool isPlaced)
    {
        if (!isPlaced && !box.IsStretched(axis) && box.GivenSize(axis) is null && ContentOf(box.Node) is not null)
        {
            box.Resize(axis, Measure(box, axis).Preferred);
        }

        // A box settles its own size before it places its children.
        var components = box.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IArranger arranger and not LayoutGroup && components[i].Enabled)
            {
                arranger.Arrange(axis);
            }
        }

        if (box.Node.Get<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
        }
    }

    private sealed class State
    {
        public List<Box> Pending { get; } = [];
        public Node? Rebuilding { get; set; }
    }
}
