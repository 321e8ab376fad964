namespace Vexlore.Util;

/// <summary>Range tests.</summary>
public static class MathHelper
{
    /// <summary>Whether the value lies between the two ends, both included, in either order.</summary>
    public static bool Contains(float toDetermine, float a, float b) =>
        toDetermine >= MathF.Min(a, b) && toDetermine <= MathF.Max(a, b);
}
