namespace Brewtide.Engine;

/// <summary>
/// The room that something asks for along one axis: the least that it can do with, what it would like, and
/// its share of any room left over.
/// </summary>
public readonly record struct Measure(float Minimum, float Preferred, float Flexible = 0)
{
    public static Measure Exactly(float size) => new(size, size);
}
