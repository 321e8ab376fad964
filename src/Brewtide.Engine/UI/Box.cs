namespace Brewtide.Engine;

/// <summary>
/// A node's rectangle, in canvas units with y up. It hangs from anchors in its parent's rectangle, and its
/// pivot is the node's position, so moving the node in any way moves the box. Along an axis on which it is
/// neither given a size nor stretched, it takes the size of its content.
/// </summary>
public sealed class Box : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 extraSize;
    private Vector2 givenSize = new(float.NaN);

    // The point of the parent that the pivot hangs from.
    private Vector2 anchorPoint;

    // Kept so that a position reads back exactly as it was set, until the node is moved by other means.
    private Vector2 lastAnchored;

    internal Box()
    {
    }

    /// <summary>The lower left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>The upper right anchor. Where the two differ, the box stretches with its parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point that is placed, and that the box turns and scales about, in fractions of itself.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var local = Node.LocalPosition.XY();
            return local == anchorPoint + lastAnchored ? lastAnchored : local - anchorPoint;
        }
        set
        {
            lastAnchored = value;
            if (Node.LocalPosition.XY() != anchorPoint + value)
            {
                Node.LocalPosition = (anchorPoint + value).WithZ(Node.LocalPosition.Z);
            }
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            SetSize(Axis.Horizontal, value.X);
            SetSize(Axis.Vertical, value.Y);
        }
    }

    /// <summary>By how much the box is larger than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Size = value + AnchorSpan;
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + extraSize * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle in the world that holds this one.</summary>
    public Rect WorldRect => Rect.Transformed(Node.LocalToWorld2D);

    public Box? ParentBox => Node.Parent?.Get<Box>();

    /// <summary>Whether the box waits in the layout's queue.</summary>
    internal bool AwaitsLayout { get; set; }

    private Vector2 AnchorSpan => (ParentBox?.Size ?? Vector2.Zero) * (anchorMax - anchorMin);

    public bool IsStretched(Axis axis) => anchorMin.Along(axis) != anchorMax.Along(axis);

    /// <summary>The size that the box was given along an axis; null where its content or its anchors decide.</summary>
    public float? GivenSize(Axis axis) =>
        float.IsNaN(givenSize.Along(axis)) || IsStretched(axis) ? null : givenSize.Along(axis);

    public void SetSize(Axis axis, float length)
    {
        if (givenSize.Along(axis) != length)
        {
            givenSize = givenSize.With(axis, length);
            Layout.Invalidate(Node);
        }

        Resize(axis, length);
    }

    /// <summary>Forgets the given size, so that the content decides again.</summary>
    public void FitContent(Axis axis)
    {
        givenSize = givenSize.With(axis, float.NaN);
        Layout.Invalidate(Node);
    }

    /// <summary>Spans the parent along an axis, inside margins.</summary>
    public void Stretch(Axis axis, Margins margins = default)
    {
        anchorMin = anchorMin.With(axis, 0);
        anchorMax = anchorMax.With(axis, 1);
        extraSize = extraSize.With(axis, -margins.Total(axis));
        var low = axis == Axis.Horizontal ? margins.Left : margins.Bottom;
        Refresh(AnchoredPosition.With(axis, low + extraSize.Along(axis) * pivot.Along(axis)));
    }

    /// <summary>For layouts: sizes the box for now, without changing what it asks for.</summary>
    public void Resize(Axis axis, float length) =>
        Reshape(ref extraSize, extraSize.With(axis, length - AnchorSpan.Along(axis)));

    /// <summary>For layouts: puts the box at a distance from its parent's left or top edge.</summary>
    public void Place(Axis axis, float distance, float length)
    {
        var edge = axis == Axis.Horizontal ? 0 : 1;
        anchorMin = anchorMin.With(axis, edge);
        anchorMax = anchorMax.With(axis, edge);
        extraSize = extraSize.With(axis, length);
        var position = axis == Axis.Horizontal ? distance + length * pivot.X : -distance - length * (1 - pivot.Y);
        Refresh(AnchoredPosition.With(axis, position));
    }

    public Vector2 ToWorld(Vector2 local) => Node.ToWorld(local.WithZ()).XY();

    public Vector2 ToLocal(Vector2 world) => Node.ToLocal(world.WithZ(Node.Position.Z)).XY();

    /// <summary>Where a point of the world lies, in fractions of this box.</summary>
    public Vector2 FractionAt(Vector2 world) => (ToLocal(world) - Rect.Min) / Size;

    protected override void OnEnable() => Layout.Invalidate(Node);

    protected override void OnAttach() => Refresh(AnchoredPosition);

    protected override void OnParentChanged()
    {
        Refresh(Node.KeptWorldPosition ? Node.LocalPosition.XY() - FindAnchorPoint() : AnchoredPosition);
        Layout.Invalidate(Node);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh(AnchoredPosition);
        }
    }

    private Vector2 FindAnchorPoint() =>
        ParentBox is { } parent ? parent.Rect.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot) : default;

    private void Refresh(Vector2 anchored)
    {
        anchorPoint = FindAnchorPoint();
        AnchoredPosition = anchored;

        var size = AnchorSpan + extraSize;
        var rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        Layout.Invalidate(Node);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<Box>() is { } child)
            {
                child.Refresh(child.AnchoredPosition);
            }
        }
    }
}
