/*
 * Stores the least corner and a size, and derives the other corner, the centre and the combined
 * rectangles from them. The tests expect a width and height of zero or more.
 */
namespace Brewtide.Engine;

/// <summary>An upright rectangle, from its corner with the least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict, unlike Contains: unit squares at x 0 and x 1 both contain their shared edge but do
    /// not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        // Adds up how far each side reaches along x and y. Turned by 90 degrees, a 2 by 1
        // rectangle gives (0, 2) + (1, 0), so 1 by 2.
        var size = (Vector2.Abs(new Vector2(m.M11, m.M12)) * Width) + (Vector2.Abs(new Vector2(m.M21, m.M22)) * Height);
        return Around(Vector2.Transform(Center, m), size);
    }
}
