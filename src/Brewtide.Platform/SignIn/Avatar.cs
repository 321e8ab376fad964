/*
 * Draws a PNG of a head and shoulders whose hue follows from the id, so one id keeps its colours.
 */
using SkiaSharp;

namespace Brewtide.Platform;

/// <summary>A local profile's picture: a bust in a colour of its own.</summary>
internal static class Avatar
{
    public const int UsualSide = 128;

    private const int LongestSide = 1024;

    public static byte[] Png(string id, int width, int height)
    {
        // The modulo at each step keeps the sum a hue in degrees: "ab" gives 97, then 97 * 31 + 98
        // = 3105, and 3105 % 360 = 225.
        var hue = id.Aggregate(0, (sum, letter) => ((sum * 31) + letter) % 360);
        using var bitmap = new SKBitmap(Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColor.FromHsl(hue, 70, 90), IsAntialias = true };
        canvas.Clear(SKColor.FromHsl(hue, 55, 50));
        // From here one unit is the whole picture, so the shapes stretch with it.
        canvas.Scale(bitmap.Width, bitmap.Height);
        canvas.DrawCircle(0.5f, 0.4f, 0.2f, paint);
        canvas.DrawOval(0.5f, 1, 0.38f, 0.35f, paint);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
