using Brewtide.Platform;

namespace Brewtide.Scenes;

/// <summary>What a host decides about the game, beyond what it decides about the engine.</summary>
public sealed record GameOptions
{
    /// <summary>The scene to begin with; none leaves the stage bare.</summary>
    public string? FirstScene { get; init; } = Game.BootScene;

    public DesktopOptions Platform { get; init; } = new();
}
