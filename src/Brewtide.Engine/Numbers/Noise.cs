/*
 * Hashes the four whole-numbered corners around a point into directions and blends their slopes,
 * so the result follows from x and y alone.
 */
namespace Brewtide.Engine;

/// <summary>Smooth noise, the same in every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, with about one hill to a unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (dx, dy) = (x - column, y - row);
        var below = Maths.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var above = Maths.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // Unit directions keep the blend within about 0.707 of zero, so dividing by the root of 2
        // fits it to half a unit either way. Whole-numbered points give exactly 0.5.
        return 0.5f + (Maths.Lerp(below, above, Fade(dy)) / MathF.Sqrt(2));
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = ((uint)column * 0x9E3779B1) ^ ((uint)row * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return (dx * cos) + (dy * sin);
    }
}
