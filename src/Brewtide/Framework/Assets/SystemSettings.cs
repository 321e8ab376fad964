/*
 * Measures the device when the component is created and keeps the results in one per-run Choices
 * object, which the static properties read. OnCreate settles animated art first, then the size
 * suffix, which also goes to AssetLoader, and last the screen shape. Until then the properties
 * give the defaults of Choices.
 */
using Vexlore.AssetLoader;

namespace Brewtide.Framework;

/// <summary>Chooses, before any bundle is read, which art suits the device.</summary>
public sealed class SystemSettings : Component
{
    private const int AnimatedArtMemoryMegabytes = 1800;
    private const int LargeScreenPixels = 1300;
    private const float WidescreenRatio = 1.7777778f;
    private const float RectangleRatio = 1.33333f;

    private static readonly PerRun<Choices> choices = new(() => new Choices());

    public enum ScreenAspectRatio
    {
        Widescreen,
        Rectangle,
    }

    public enum AssetSize
    {
        X4,
        X2,
    }

    /// <summary>When not empty, the suffix that is used whatever the screen.</summary>
    public string overrideSuffix = "";

    /// <summary>Whether the title and the loading overlay can afford animated art.</summary>
    public static bool UseSpineForLoading => choices.Value.AnimatedArt;

    public static string assetSuffix => choices.Value.Suffix;

    public static ScreenAspectRatio AspectRatio => choices.Value.Shape;

    public static AssetSize AssetSizeSuffix => choices.Value.Size;

    protected override void OnCreate()
    {
        // On iOS the memory does not count; elsewhere it must exceed the limit, so exactly 1800 is
        // not enough.
        choices.Value.AnimatedArt =
            Device.Platform == DevicePlatform.IOS || Device.MemoryMegabytes > AnimatedArtMemoryMegabytes;
        Log.Info($"SYSTEM RAM SIZE: {Device.MemoryMegabytes}");
        CalculateAssetSize();
        CalculateAspectRatio();
    }

    private static void CalculateAspectRatio()
    {
        // The nearer reference ratio wins, which puts the border near 1.556. A ratio of 1.6 is
        // 0.178 from the wide one and 0.267 from the other, so it counts as Widescreen.
        var ratio = ScreenShape.Ratio;
        var isWide = MathF.Abs(ratio - WidescreenRatio) < MathF.Abs(ratio - RectangleRatio);
        choices.Value.Shape = isWide ? ScreenAspectRatio.Widescreen : ScreenAspectRatio.Rectangle;
    }

    private void CalculateAssetSize() =>
        AssetLoader.Suffix = choices.Value.Suffix = overrideSuffix.Length > 0 ? overrideSuffix : HelperSize();

    private static string HelperSize()
    {
        var isLarge = ScreenShape.LongerSide >= LargeScreenPixels;
        choices.Value.Size = isLarge ? AssetSize.X4 : AssetSize.X2;
        return isLarge ? "@4x" : "@2x";
    }

    private sealed class Choices
    {
        public bool AnimatedArt { get; set; }
        public string Suffix { get; set; } = "";
        public ScreenAspectRatio Shape { get; set; }
        public AssetSize Size { get; set; }
    }
}
