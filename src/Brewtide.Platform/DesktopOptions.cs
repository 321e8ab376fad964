namespace Brewtide.Platform;

/// <summary>What the host decides about the desktop's services.</summary>
public sealed record DesktopOptions
{
    /// <summary>The backend's file; none is one in the data folder.</summary>
    public string? CloudFile { get; init; }

    public bool Offline { get; init; }

    /// <summary>The backend works beside the game, so that a slow disk costs no frame but replays may differ.</summary>
    public bool BackendOnWorker { get; init; }

    /// <summary>Hands an address to the system's browser or mail program, and answers whether that worked.</summary>
    public Func<string, bool>? OpenAddress { get; init; }
}
