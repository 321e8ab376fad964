namespace Brewtide.Engine;

/// <summary>One of the nine places of a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The place as fractions of the rectangle, from its lower left corner.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);

    /// <summary>The fraction along one axis in reading order: from the left, or from the top.</summary>
    public static float Along(this Anchor anchor, Axis axis) =>
        axis == Axis.Horizontal ? anchor.Fraction().X : 1 - anchor.Fraction().Y;
}
