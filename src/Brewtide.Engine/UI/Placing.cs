namespace Brewtide.Engine;

/// <summary>Places and adjusts interface nodes in a chain. Every method returns the node that it was given.</summary>
public static class Placing
{
    /// <summary>The node's rectangle, which is added if it has none yet.</summary>
    public static Box Box(this Node node) => node.Get<Box>() ?? node.Add(new Box());

    /// <summary>The pivot's distance from the anchor, y up. Both are in the middle unless they are set.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Box().AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Wide(this Node node, float width)
    {
        node.Box().SetSize(Axis.Horizontal, width);
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        node.Box().SetSize(Axis.Vertical, height);
        return node;
    }

    /// <summary>Hangs this place of the box from the same place of its parent.</summary>
    public static Node Anchored(this Node node, Anchor anchor)
    {
        var box = node.Box();
        box.AnchorMin = box.AnchorMax = box.Pivot = anchor.Fraction();
        return node;
    }

    public static Node Pivoted(this Node node, Anchor pivot)
    {
        node.Box().Pivot = pivot.Fraction();
        return node;
    }

    /// <summary>Anchors the box, and moves it inwards from the edges that it touches (else right, and up).</summary>
    public static Node Pinned(this Node node, Anchor anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor).At(anchor.Fraction().X == 1 ? -x : x, anchor.Fraction().Y == 1 ? -y : y);

    /// <summary>Like <see cref="Pinned"/>, but places the box's centre, so that it turns and swells in place.</summary>
    public static Node Centered(this Node node, Anchor anchor, float x = 0, float y = 0) =>
        node.Pinned(anchor, x, y).Pivoted(Anchor.Center);

    /// <summary>Places the box as in a drawing: from the parent's top left corner, y down.</summary>
    public static Node Placed(this Node node, float left, float top, float width, float height) =>
        node.Centered(Anchor.TopLeft, left + width / 2, top + height / 2).Sized(width, height);

    /// <summary>Fills the parent, inside margins.</summary>
    public static Node Stretched(this Node node, Margins margins = default)
    {
        node.Box().Stretch(Axis.Horizontal, margins);
        node.Box().Stretch(Axis.Vertical, margins);
        return node;
    }

    public static Node Stretched(this Node node, float left, float top, float right, float bottom) =>
        node.Stretched(new Margins(left, top, right, bottom));

    /// <summary>Spans the parent's width. Pin the box first to choose its height in the parent.</summary>
    public static Node FullWidth(this Node node, float left = 0, float? right = null)
    {
        node.Box().Stretch(Axis.Horizontal, new Margins(left, 0, right ?? left, 0));
        return node;
    }

    /// <summary>Spans the parent's height. Pin the box first to choose its side.</summary>
    public static Node FullHeight(this Node node, float top = 0, float? bottom = null)
    {
        node.Box().Stretch(Axis.Vertical, new Margins(0, top, 0, bottom ?? top));
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Gives a row, column or grid its padding.</summary>
    public static Node Padded(this Node node, Margins padding) => node.Set<LayoutGroup>(group => group.Padding = padding);

    /// <summary>Aligns the children of a row, column or grid, or the text of a label.</summary>
    public static Node Aligned(this Node node, Anchor alignment) =>
        node.Get<LayoutGroup>() is null
            ? node.Set<Label>(label => label.Style = label.Style with { Alignment = alignment })
            : node.Set<LayoutGroup>(group => group.Alignment = alignment);

    /// <summary>Makes all children as wide as the column, or as high as the row.</summary>
    public static Node Filled(this Node node) => node.Set<StackLayout>(stack => stack.FillsAcross = true);

    /// <summary>In a row, takes a share of the width that the other children leave; in a column, all of it.</summary>
    public static Node GrowsWide(this Node node, float share = 1) =>
        node.WithItem(item => (item.PreferredWidth, item.FlexibleWidth) = (0, share));

    /// <summary>In a column, takes a share of the height that the other children leave; in a row, all of it.</summary>
    public static Node GrowsTall(this Node node, float share = 1) =>
        node.WithItem(item => (item.PreferredHeight, item.FlexibleHeight) = (0, share));

    /// <summary>Keeps the parent's layout from placing this node.</summary>
    public static Node Floating(this Node node) => node.WithItem(item => item.Ignored = true);

    public static Node Colored(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Makes the node's graphic keep presses from what lies behind it.</summary>
    public static Node Blocking(this Node node) => node.Set<Graphic>(graphic => graphic.BlocksPointer = true);

    /// <summary>Hides whatever of the children lies outside the box, or outside a sprite's shape.</summary>
    public static Node Clipped(this Node node, string? shape = null) =>
        node.With(new Clip { Shape = shape is null ? null : Art.Sprite(shape) });

    /// <summary>Draws the node and its children at a sorting order of their own.</summary>
    public static Node SortedAt(this Node node, int sortingOrder) =>
        node.With(new Canvas { SortingOrder = sortingOrder, CoversScreen = false });

    /// <summary>Makes the box a button, if it is none yet, and adds to what it does.</summary>
    public static Node OnClick(this Node node, Action action)
    {
        (node.Get<Button>() ?? node.Add(new Button { Target = node.Get<Graphic>() })).Clicked += action;
        return node;
    }

    /// <summary>Hands out the first component of a type on or under the node, for wiring.</summary>
    public static Node Out<T>(this Node node, out T component)
        where T : class
    {
        component = node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Hands out a component of the first node with this name, at any depth.</summary>
    public static Node Out<T>(this Node node, string name, out T component)
        where T : class
    {
        component = node.Tree().Where(part => part.Name == name).SelectMany(part => part.GetAll<T>()).FirstOrDefault()
            ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name} named {name}.");
        return node;
    }

    /// <summary>Hands out the node itself, for wiring.</summary>
    public static Node As(this Node node, out Node self) => self = node;

    /// <summary>Adjusts the first component of a type on or under the node.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust)
        where T : class
    {
        node.Out(out T component);
        adjust(component);
        return node;
    }

    private static Node WithItem(this Node node, Action<LayoutItem> adjust)
    {
        adjust(node.Get<LayoutItem>() ?? node.Add(new LayoutItem()));
        return node;
    }
}
