namespace Brewtide.Engine;

/// <summary>Game time in seconds. Scaled time stops when the game is paused; unscaled time does not.</summary>
public static class Time
{
    /// <summary>The scaled time between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    private const float GreatestScale = 100;

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float Now => (float)Clock.Scaled;

    public static float UnscaledNow => (float)Clock.Unscaled;

    public static int Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Clamp(value, 0, GreatestScale);
    }

    private static FrameClock Clock => Runtime.Current.FrameClock;
}
