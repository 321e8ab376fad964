namespace Brewtide.Scenes;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("3A1F35");
    public static readonly Color Cocoa = Color.Hex("5E2F3A");
    public static readonly Color Wood = Color.Hex("B9713F");
    public static readonly Color Parchment = Color.Hex("F8E3B4");
    public static readonly Color Cream = Color.Hex("FFF8E3");
    public static readonly Color Gold = Color.Hex("FFC23F");
    public static readonly Color Green = Color.Hex("58BC38");
    public static readonly Color Lime = Color.Hex("B6EE5E");
    public static readonly Color Forest = Color.Hex("17492F");
    public static readonly Color Red = Color.Hex("E8483F");
    public static readonly Color Teal = Color.Hex("2BAFB0");
    public static readonly Color Purple = Color.Hex("8560C0");
    public static readonly Color Pink = Color.Hex("F45FAE");

    /// <summary>A gain, written on parchment.</summary>
    public static readonly Color Gain = Color.Hex("1F6B3A");

    /// <summary>A loss or a price that is too high, written on parchment.</summary>
    public static readonly Color Loss = Color.Hex("8C2446");

    /// <summary>A loss, written on a dark panel.</summary>
    public static readonly Color Coral = Color.Hex("FF9478");

    /// <summary>Words about what is locked or disabled.</summary>
    public static readonly Color Slate = Color.Hex("4C3F68");

    /// <summary>Laid over whatever is behind a window.</summary>
    public static readonly Color Dusk = Color.Hex("2A1640AD");
}
