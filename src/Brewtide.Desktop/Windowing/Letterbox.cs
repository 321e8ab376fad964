using SkiaSharp;

namespace Brewtide.Desktop;

/// <summary>Where the game's screen lies in a window of another shape: in the middle, as large as fits.</summary>
public readonly record struct Letterbox(PixelSize Screen, PixelSize Window)
{
    /// <summary>The picture's place, in whole pixels from the window's top left.</summary>
    public SKRect Area
    {
        get
        {
            var (width, height) = Screen.FittedTo(Window);
            return SKRect.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    /// <summary>From the window's pixels (y down) to the screen's (y up). Points on the bars fall outside it.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var area = Area;
        return new Vector2(
            (point.X - area.Left) / area.Width * Screen.Width, (area.Bottom - point.Y) / area.Height * Screen.Height);
    }
}
