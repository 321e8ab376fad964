namespace Brewtide.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A single number serves for all four.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Margins(float all) => new(all, all);

    /// <summary>The left or the top margin.</summary>
    public float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    /// <summary>Both margins of an axis together.</summary>
    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
