/*
 * Starts a bare headless game with a chosen screen or device and checks what the framework derives
 * from it: canvas and camera size, asset scale, safe area, filters and language codes. Each test
 * builds its own game, because the screen and device are fixed when it starts. The components
 * under test are added to the scene afterwards, and the results are read from them or from shared
 * configuration.
 */
using Brewtide.Framework;
using Nimbit.UI;
using Vexlore;
using Vexlore.AssetLoader;
using Vexlore.Config;
using Vexlore.Util;

namespace Brewtide.Tests.Framework;

public sealed class DeviceTests
{
    [Theory]
    [InlineData(1280, 720, 1136, 2.5f, 2)]
    [InlineData(2048, 1536, 1024, 3, 4)]
    [InlineData(960, 640, 1024, 2.5f, 2)]
    [InlineData(2960, 1440, 1500, 2.5f, 4)]
    [InlineData(1080, 1080, 1024, 3, 2)]
    public void TheScreenDecidesCanvasCameraAndAssetSize(int width, int height, float canvasWidth, float size, int scale)
    {
        using var game = Headless.Bare(new() { Size = new(width, height) });

        Scene.Add(Camera.Build().With(new PixelFit(), new SystemSettings()));
        var canvas = Scene.Add(Ui.Canvas("Screen", 0).With(new CanvasScalerFitter())).Require<Canvas>();

        Assert.Equal((canvasWidth, size), (canvas.DesignSize.X, Camera.Main.Size));
        Assert.Equal(($"@{scale}x", scale), (AssetLoader.Suffix, SharedConfiguration.Instance.AssetSize));
        // The canvas width doubles as the test for widescreen, so a new row wider than 1024 also
        // claims that aspect ratio.
        Assert.Equal(canvasWidth > 1024, SystemSettings.AspectRatio == SystemSettings.ScreenAspectRatio.Widescreen);
    }

    /// <summary>
    /// The area to show is about 6.667 by 10 units, and the tighter side sets the scale. At 1080 x
    /// 1920, 1080 / 6.667 = 162 is less than 1920 / 10 = 192, so 162 wins and the camera's half
    /// height is 1920 / 2 / 162 = 5.926.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 108, 5)]
    [InlineData(1080, 1920, 162, 5.926f)]
    public void AnAspectFitterShowsItsWholeArea(int width, int height, float pixelsPerUnit, float size)
    {
        using var game = Headless.Bare(new() { Size = new(width, height) });

        var fit = Scene.Add(Camera.Build().With(new AspectFit())).Require<AspectFit>();

        Assert.Equal(pixelsPerUnit, fit.PixelsPerUnit, 0.001f);
        Assert.Equal(size, Camera.Main.Size, 0.001f);
        Assert.Equal(0, Vector3.Distance(new Vector3(-3.333f, 5, 0), fit.TopLeft), 0.001f);
    }

    [Fact]
    public void NotchesAndOverwideScreensAreKeptClear()
    {
        using var game = Headless.Bare(
            new() { Size = new(2000, 800), Device = new() { SafeArea = new Rect(100, 0, 1800, 800) } });
        var safe = Ui.Box("SafeArea");
        var boxer = new CameraLetterBoxer { scaleRange = new(1, 2) };
        Scene.Add(Camera.Build().With(boxer));

        Scene.Add(Ui.Canvas("Screen", 0, safe).With(new ScreenSafeArea()));
        boxer.CalculateLetterBox();

        // The safe area runs from 100 to 1900 of 2000 pixels, which gives anchors 0.05 and 0.95.
        Assert.Equal((new Vector2(0.05f, 0), new Vector2(0.95f, 1)), (safe.Box().AnchorMin, safe.Box().AnchorMax));
        // 2000 / 800 is a ratio of 2.5, above the upper limit of 2, so the picture is narrowed to
        // 800 * 2 = 1600.
        Assert.Equal(1600, Camera.Main.PixelRect.Width, 0.01f);
    }

    /// <summary>
    /// The first two rows together pin the default screen's smaller side to exactly 640. A value
    /// that is no number fails its filter instead of throwing, and the last two rows differ only in
    /// the letter case of the rule.
    /// </summary>
    [Theory]
    [InlineData(AssetFilterType.MinScreenSize, "less or equal", "640", true)]
    [InlineData(AssetFilterType.MinScreenSize, "lower", "640", false)]
    [InlineData(AssetFilterType.SystemMemorySize, "greater", "many", false)]
    [InlineData(AssetFilterType.PixelDensity, "higher", "159.5", true)]
    [InlineData(AssetFilterType.DeviceType, "lower", "Handheld", true)]
    [InlineData(AssetFilterType.DeviceModel, "contains", "Big Desktop", true)]
    [InlineData(AssetFilterType.DeviceModel, "CONTAINS", "Big Desktop", false)]
    public void FiltersTestTheDevice(AssetFilterType type, string rule, string value, bool passes)
    {
        using var game = Headless.Bare();

        var filter = new AssetFilter { type = type, rule = rule.ToFilterRule(), value = value };

        Assert.Equal(passes, SharedConfiguration.IsInScopeOfFilter(filter));
    }

    /// <summary>
    /// The game and the backend keep separate mappings: es-MX is es for one and en for the other.
    /// Chinese needs a region or script to be told apart, so a bare zh falls back to en like an
    /// unmapped language.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "es", "en")]
    [InlineData("pt", "pt-BR", "pt-BR")]
    [InlineData("zh-TW", "zh-CHT", "zh-CHT")]
    [InlineData("zh-Hans-CN", "zh-CHS", "zh-CHS")]
    [InlineData("zh", "en", "en")]
    [InlineData("nl", "en", "en")]
    public void TheDevicesLanguageAndStoreAreMapped(string tag, string forTheGame, string forTheBackend)
    {
        using var game = Headless.Bare(new() { Device = new() { Language = tag, Store = AppStore.Amazon } });

        Assert.Equal(forTheGame, LocalizationManager.GetSystemLanguageCode());
        Assert.Equal(forTheBackend, SharedConfiguration.GetSystemLanguageCode());
        Assert.Equal("AmazonApps", SharedConfiguration.Instance.StoreConfiguration.Name());
    }
}
