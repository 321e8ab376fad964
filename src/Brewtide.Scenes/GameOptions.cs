namespace Brewtide.Scenes;

/// <summary>What a host decides about the game, beyond what it decides about the engine.</summary>
public sealed record GameOptions
{
    /// <summary>The scene to begin with; none leaves the stage bare.</summary>
    public string? FirstScene { get; init; } = Game.BootScene;

    /// <summary>The file in which the online services keep their accounts; none is one in the data folder.</summary>
    public string? CloudFile { get; init; }

    /// <summary>The device has no network.</summary>
    public bool Offline { get; init; }
}
