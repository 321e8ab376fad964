namespace Brewtide.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A point in the circle of radius 1.</summary>
    public Vector2 InCircle => Direction * MathF.Sqrt(Value);

    public Vector2 Direction
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; min when there is no room.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
