using Brewtide.Data;
using Brewtide.Desktop;
using Brewtide.Platform;
using Brewtide.Scenes;

namespace Brewtide.Tools;

/// <summary>How a <see cref="Headless"/> game starts. The defaults are a new player on an ordinary day.</summary>
public sealed record HeadlessOptions
{
    /// <summary>The scene to begin with; none leaves the stage bare.</summary>
    public string? Scene { get; init; } = Game.BootScene;

    public int Seed { get; init; } = 1;

    public PixelSize Size { get; init; } = new(1136, 640);

    public DateTime Now { get; init; } = new(2026, 6, 10, 12, 0, 0);

    public DeviceInfo Device { get; init; } = new();

    public bool Offline { get; init; }

    public bool Developer { get; init; }

    /// <summary>Its frames will be drawn into a window, so pixels are made ahead of need.</summary>
    public bool Draws { get; init; }

    /// <summary>
    /// Keeps every line of the log and every sound played, for <see cref="Headless.Logged"/> and
    /// <see cref="Headless.Played"/>. A sitting of many days that reads neither goes without, as the game itself does.
    /// </summary>
    public bool Records { get; init; } = true;

    /// <summary>None is a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Games that share this file share their online accounts.</summary>
    public string? CloudFile { get; init; }

    public string ContentFolder { get; init; } = Game.ContentFolder;

    /// <summary>Shapes the save that the game finds on its first start, beginning from a new player's.</summary>
    public Action<PlayerSaveData>? Save { get; init; }

    /// <summary>Leaves the tutorials on. Otherwise they are marked as done, in a prepared save or else on leaving the title.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Swaps platform services, at every start.</summary>
    public Func<Services, Services>? Services { get; init; }

    /// <summary>Runs before the first frame, say to register a scene. A restart does not repeat it.</summary>
    public Action? Prepare { get; init; }
}
