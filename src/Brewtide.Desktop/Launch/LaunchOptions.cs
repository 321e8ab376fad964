/*
 * Carries the parsed arguments to DesktopGame; a null means that the option was not given.
 */
namespace Brewtide.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }
    public string? CloudFile { get; init; }
    public bool Offline { get; init; }
    public PixelSize? Size { get; init; }
    public bool Fullscreen { get; init; }
    public bool Developer { get; init; }
    /// <summary>
    /// Null falls back to Environment.TickCount, while 0 is a seed.
    /// </summary>
    public int? Seed { get; init; }
    public DateTime? Now { get; init; }
    public bool Verbose { get; init; }
}
