namespace Nimbit.Math;

/// <summary>Blends that may overshoot their ends.</summary>
public static class Math
{
    public static float UnclampedLerp(float start, float end, float progress) => start + ((end - start) * progress);

    public static Vector2 UnclampedLerp(Vector2 start, Vector2 end, float progress) =>
        start + ((end - start) * progress);

    public static Vector3 UnclampedLerp(Vector3 start, Vector3 end, float progress) =>
        start + ((end - start) * progress);
}
