using System.Globalization;

namespace Brewtide.Desktop;

/// <summary>The size of a screen, a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int ShortestSide = 240;
    public const int LongestSide = 8192;

    /// <summary>Reads "1280x720"; null for anything else, or for a size that no screen has.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new PixelSize(w, h)
            : null;

    /// <summary>The largest size of this shape that fits the bounds.</summary>
    public PixelSize FittedTo(PixelSize bounds) =>
        this * Math.Min(bounds.Width / (float)Width, bounds.Height / (float)Height);

    public static PixelSize operator *(PixelSize size, float scale) =>
        new((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= ShortestSide and <= LongestSide ? side : null;
}
