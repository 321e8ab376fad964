namespace Brewtide.Engine;

/// <summary>How a value travels to a key from the one before.</summary>
/// <remarks>Not an enum, as a literal 0 would convert to it and make the key (time, x, 0) ambiguous.</remarks>
public sealed class Ease(string name, Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static Ease InOut { get; } = new("inOut", t => t * t * (3 - (2 * t)));

    public static Ease Linear { get; } = new("linear", t => t);

    public static Ease In { get; } = new("in", t => t * t);

    public static Ease Out { get; } = new("out", t => t * (2 - t));

    /// <summary>Overshoots a little, and settles.</summary>
    public static Ease Back { get; } = new("back", t => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)));

    /// <summary>Holds the earlier value, and jumps at the key.</summary>
    public static Ease Step { get; } = new("step", MathF.Floor);

    /// <summary>The ease that content calls so; null when there is none.</summary>
    public static Ease? Named(string name) => Array.Find([InOut, Linear, In, Out, Back, Step], ease => ease.ToString() == name);

    /// <summary>How far the value has come when <paramref name="t"/> of the time has passed.</summary>
    public float At(float t) => shape(t);

    public override string ToString() => name;
}
