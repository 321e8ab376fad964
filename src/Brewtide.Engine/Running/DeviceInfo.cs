namespace Brewtide.Engine;

/// <summary>Facts about the device. A desktop passes for a phone, so that the game's own branches run.</summary>
public sealed record DeviceInfo
{
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public AppStore Store { get; init; } = AppStore.GooglePlay;

    public string Model { get; init; } = "Desktop";

    /// <summary>The same at every start with one data folder.</summary>
    public string UniqueId { get; init; } = "desktop";

    /// <summary>The system's language tag, such as "en", "pt-BR" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 4096;

    public DeviceKind Kind { get; init; } = DeviceKind.Handheld;

    public int GraphicsMemoryMegabytes { get; init; } = 1024;

    public int LargestTextureSide { get; init; } = 4096;

    public float Dpi { get; init; } = 160;

    /// <summary>The part of the screen, in pixels, that nothing covers; none is all of it.</summary>
    public Rect? SafeArea { get; init; }
}
