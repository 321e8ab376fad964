/*
 * Extension methods that rearrange or repack values, keeping no state.
 */
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>The engine's values as Skia takes them.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => color.ToArgb();

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms go in transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
