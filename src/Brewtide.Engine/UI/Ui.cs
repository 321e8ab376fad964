namespace Brewtide.Engine;

/// <summary>The plain building blocks of a screen. Place them with <see cref="Placing"/>.</summary>
public static class Ui
{
    /// <summary>A canvas that covers the screen.</summary>
    public static Node Canvas(string name, int sortingOrder, params Node[] children) =>
        Box(name, children).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>A canvas that stands in the world like a sprite, at one canvas unit to a pixel of art.</summary>
    public static Node WorldCanvas(string name, int sortingOrder, params Node[] children) =>
        Box(name, children).Scaled(1f / Sprite.PixelsPerUnit)
            .With(new Canvas { SortingOrder = sortingOrder, CoversScreen = false });

    public static Node Box(string name, params Node[] children)
    {
        var node = new Node(name);
        node.Box();
        return node.With(children);
    }

    /// <summary>An image at its sprite's size, until it is given another.</summary>
    public static Node Image(string? sprite, Color? color = null) =>
        Box(sprite ?? "Image")
            .With(new Image { Sprite = sprite is null ? null : Art.Sprite(sprite), Color = color ?? Color.White });

    /// <summary>An image that fits whatever sprite it is given into a square.</summary>
    public static Node Icon(string? sprite, float size) =>
        Image(sprite).Sized(size, size).Set<Image>(image => image.KeepsAspect = true);

    /// <summary>A plain rectangle of colour.</summary>
    public static Node Fill(Color color) => Box("Fill").With(new Image { Solid = true, Color = color });

    /// <summary>A text that is not translated: a number, or one that code sets.</summary>
    public static Node Label(string text, TextStyle style) => Box("Label").With(new Label { Text = text, Style = style });

    /// <summary>The text of a key, in the player's language.</summary>
    public static Node Text(string key, TextStyle style, params object?[] parameters) =>
        Box(key.Length > 0 ? key : "Text").With(new LocalizedLabel { Style = style, Parameters = parameters, Key = key });

    public static Node Row(float spacing, params Node[] children) =>
        Box("Row", children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    public static Node Column(float spacing, params Node[] children) =>
        Box("Column", children).With(new StackLayout(Axis.Vertical) { Spacing = spacing });

    public static Node Grid(int columns, Vector2 cell, Vector2 spacing, params Node[] children) =>
        Box("Grid", children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing });

    /// <summary>Takes up whatever room a row or column has left.</summary>
    public static Node Spacer() => Box("Spacer").With(new LayoutItem { FlexibleWidth = 1, FlexibleHeight = 1 });

    /// <summary>A clipped view that scrolls its content, which starts at the top or left and spans it across.</summary>
    public static Node Scroll(string name, Axis direction, Node content) =>
        Viewport(name, direction, content).With(new ScrollView
        {
            Content = content.Box(),
            Horizontal = direction == Axis.Horizontal,
            Vertical = direction == Axis.Vertical,
        });

    /// <summary>A clipped <see cref="RecyclingList"/>, waiting for its source.</summary>
    public static Node List(string name, Axis direction, float spacing = 0, Margins padding = default)
    {
        var content = Box("Cells");
        return Viewport(name, direction, content).With(new RecyclingList
        {
            Content = content.Box(),
            Direction = direction,
            Horizontal = direction == Axis.Horizontal,
            Vertical = direction == Axis.Vertical,
            Spacing = spacing,
            Padding = padding,
        });
    }

    private static Node Viewport(string name, Axis direction, Node content)
    {
        content.Anchored(direction == Axis.Horizontal ? Anchor.Left : Anchor.Top).Box().Stretch(direction.Other());
        return Box(name, content).With(new Clip());
    }
}
