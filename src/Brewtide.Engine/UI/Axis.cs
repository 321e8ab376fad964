/*
 * Lets the same layout code serve both directions, by choosing X or Y through a value.
 */
namespace Brewtide.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AxisExtensions
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Changes only a copy, so the caller must store the result.
    /// </summary>
    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
