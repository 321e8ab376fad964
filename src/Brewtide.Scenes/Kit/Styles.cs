namespace Brewtide.Scenes;

/// <summary>
/// The text styles of the interface, all centred. The plain ones are for parchment and gold, the light ones
/// for dark panels, and the outlined ones for pictures. Only body texts wrap.
/// </summary>
public static class Styles
{
    public static readonly TextStyle Name = new()
    {
        Size = 21,
        Weight = FontWeight.Black,
        Color = Palette.Ink,
        Wraps = false,
    };

    public static readonly TextStyle Heading = Name with { Size = 25 };
    public static readonly TextStyle Caption = Name with { Size = 17 };
    public static readonly TextStyle Body = new() { Size = 17, Color = Palette.Cocoa };
    public static readonly TextStyle LargeBody = Body with { Size = 22 };
    public static readonly TextStyle Small = Body with { Size = 14 };
    public static readonly TextStyle Title = Name.Outlined(32);
    public static readonly TextStyle Number = Name.Outlined(23);

    /// <summary>The same in cream, for a dark panel.</summary>
    public static TextStyle Light(this TextStyle style) => style with { Color = Palette.Cream };

    /// <summary>The same in cream with an outline of ink, to be read on anything.</summary>
    public static TextStyle Outlined(this TextStyle style, float? size = null) =>
        style with { Size = size ?? style.Size, Color = Palette.Cream, Outline = Palette.Ink, Weight = FontWeight.Black };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchor.Right };

    public static TextStyle Wrapping(this TextStyle style) => style with { Wraps = true };

    /// <summary>The lettering of a button.</summary>
    public static TextStyle On(Hue hue, float size) => hue switch
    {
        Hue.Green => Name.Outlined(size) with { Color = Color.White, Outline = Palette.Forest },
        Hue.Gold => Name with { Size = size },
        _ => Name.Outlined(size),
    };
}
