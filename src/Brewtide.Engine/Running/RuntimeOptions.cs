namespace Brewtide.Engine;

/// <summary>Everything that a host decides about a run.</summary>
public sealed record RuntimeOptions
{
    public required string ContentFolder { get; init; }

    public required string DataFolder { get; init; }

    public required string CacheFolder { get; init; }

    public int ScreenWidth { get; init; } = 1136;

    public int ScreenHeight { get; init; } = 640;

    public DeviceInfo Device { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The local time at which the run starts; none is the computer's own.</summary>
    public DateTime? Now { get; init; }

    /// <summary>The calendar moves with the frames, in UTC, instead of with the computer's clock.</summary>
    public bool SteppedClock { get; init; }

    /// <summary>Frames are shown. When they are not, pixels are made only for a picture that is asked for.</summary>
    public bool Draws { get; init; }

    public bool Developer { get; init; }

    /// <summary>Receives every line of the log.</summary>
    public Action<LogEntry>? Log { get; init; }
}
