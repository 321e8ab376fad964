namespace Brewtide.Engine;

/// <summary>
/// A value at a time, written as a tuple: (time, number), (time, x, y) or (time, colour), with an optional ease at
/// the end. One number stands for both x and y.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease)
{
    public static implicit operator Keyframe((float Time, float Value) key) => (key.Time, key.Value, Ease.InOut);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y) key) => (key.Time, key.X, key.Y, Ease.InOut);

    public static implicit operator Keyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, 0, 0), key.Ease);

    public static implicit operator Keyframe((float Time, Color Color) key) =>
        new(key.Time, new Vector4(key.Color.R, key.Color.G, key.Color.B, key.Color.A), Ease.InOut);

    /// <summary>The value of keys that are in order of time. Outside them, the nearest holds.</summary>
    public static Vector4 Evaluate(ReadOnlySpan<Keyframe> keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Value + ((to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    internal static bool AreInOrder(ReadOnlySpan<Keyframe> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                return false;
            }
        }

        return !keys.IsEmpty;
    }
}
