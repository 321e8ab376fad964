namespace Vexlore.Util;

/// <summary>
/// The display's metrics. Only Android reports them; elsewhere the densities fall back and the rest is 0.
/// </summary>
public static class ScreenHelper
{
    private const float BaselineDpi = 160;

    private static readonly PerRun<Metrics> metrics = new(Read);

    public static float PPI => Screen.Dpi > 0 ? Screen.Dpi : BaselineDpi;

    // Pixels are square on every screen that the game runs on.
    public static float XDPI => PPI;

    public static float YDPI => PPI;

    public static int DensityDPI => (int)PPI;

    public static ref float Density => ref metrics.Value.Density;

    public static ref float ScaledDensity => ref metrics.Value.ScaledDensity;

    public static ref int WidthPixels => ref metrics.Value.Width;

    public static ref int HeightPixels => ref metrics.Value.Height;

    private static Metrics Read() => Device.Platform != DevicePlatform.Android ? default : new Metrics
    {
        Density = PPI / BaselineDpi,
        ScaledDensity = PPI / BaselineDpi,
        Width = Screen.Width,
        Height = Screen.Height,
    };

    private struct Metrics
    {
        public float Density;
        public float ScaledDensity;
        public int Width;
        public int Height;
    }
}
