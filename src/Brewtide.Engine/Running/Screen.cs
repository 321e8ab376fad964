namespace Brewtide.Engine;

/// <summary>The game's screen, which keeps its size for a whole run. Pixels count from its lower left corner.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Options.ScreenWidth;

    public static int Height => Runtime.Current.Options.ScreenHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Runtime.Current.Options.Device.Dpi;

    public static Rect SafeArea => Runtime.Current.Options.Device.SafeArea ?? new Rect(0, 0, Width, Height);
}
