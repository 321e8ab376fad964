namespace Brewtide.Framework;

/// <summary>The screen's proportions, whichever way it is held.</summary>
internal static class ScreenShape
{
    public static int LongerSide => Math.Max(Screen.Width, Screen.Height);

    public static int ShorterSide => Math.Min(Screen.Width, Screen.Height);

    public static float Ratio => (float)LongerSide / ShorterSide;
}
