using System.Runtime.CompilerServices;

namespace Brewtide.Engine;

/// <summary>The small sums of moving things. Every blend here keeps its fraction between 0 and 1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + ((b - a) * Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies from a to b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return Lerp(a, b, t * t * (3 - (2 * t)));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + ((to - from) * (step / distance));
    }

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>, also from below.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Halves go to the even number.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The vector's direction, or zero for one that is too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > 0.00001f and var length ? vector / length : Vector3.Zero;

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);

    /// <summary>
    /// Degrees about z, then x, then y: <see cref="Quaternion.CreateFromYawPitchRoll"/>, term by term. Precompiled, that
    /// reaches its sines through a road several times as long as the one that code compiled on the machine takes, so
    /// this one is compiled when it is first called.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        var (sin, cos) = Vector3.SinCos(new Vector3(radians.Z, radians.X, radians.Y) * 0.5f);
        var (sr, cr, sp, cp, sy, cy) = (sin.X, cos.X, sin.Y, cos.Y, sin.Z, cos.Z);
        return new Quaternion(
            (cy * sp * cr) + (sy * cp * sr),
            (sy * cp * cr) - (cy * sp * sr),
            (cy * cp * sr) - (sy * sp * cr),
            (cy * cp * cr) + (sy * sp * sr));
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, with each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var degrees = Vector3.RadiansToDegrees(new Vector3(
            MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
        return new Vector3(Repeat(degrees.X, 360), Repeat(degrees.Y, 360), Repeat(degrees.Z, 360));
    }
}
