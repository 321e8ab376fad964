/*
 * Runs a piecewise cubic through keys of time and value. The constructor works out a slope for
 * each key from the straight lines beside it, and Evaluate finds the two keys around a time and
 * blends them with their slopes. Keys must come in ascending time, because Evaluate scans them in
 * order.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewtide.Engine;

/// <summary>
/// A value over time, through keys that are joined smoothly and never overshot. Outside its keys it holds the nearest.
/// Content writes it as <c>[[0, 0], [0.3, 1.2], [1, 1]]</c>.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    public Curve(params (float Time, float Value)[] keys)
        : this(keys, easedEnds: false)
    {
    }

    private Curve((float Time, float Value)[] keys, bool easedEnds)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        // The array is kept, not copied; changing it later would leave the slopes wrong.
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Secant(i - 1), Secant(i));
            // The harmonic mean leans to the flatter side: secants 1 and 3 give 6 / 4 = 1.5. Where
            // the direction turns or one side is flat the slope is 0, so a peak stays at its key.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        // Open ends take the slope of their one neighbouring segment, while eased ends keep the
        // new array's 0. A single key has no segment to ask.
        if (!easedEnds && keys.Length > 1)
        {
            (slopes[0], slopes[^1]) = (Secant(0), Secant(keys.Length - 2));
        }
    }

    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public static Curve EaseInOut { get; } = Eased((0, 0), (1, 1));

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    /// <summary>A curve that starts from rest and comes to rest.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, easedEnds: true);

    public float Evaluate(float time)
    {
        var next = 0;
        // Passing equal times means that the later of two keys at one time wins, and that span
        // below is above zero.
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Brings in the slopes, which the smooth step alone leaves flat. It is 0 at both keys, so
        // they are met exactly. On the linear curve at 0.25, 0.15625 + 0.09375 gives 0.25.
        var bend = t * (1 - t) * span * (((1 - t) * slopes[next - 1]) - (t * slopes[next]));
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private float Secant(int from) =>
        keys[from + 1].Time > keys[from].Time
            ? (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time)
            : 0;

    public sealed class Converter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Vector2[]>(ref reader, options) is { Length: > 0 } points
                ? new Curve([.. points.Select(point => (point.X, point.Y))])
                : throw new JsonException("A curve needs a key.");

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
