namespace Brewtide.Tools;

/// <summary>One picture of the game.</summary>
/// <param name="Name">The file's name, without extension.</param>
/// <param name="Pose">Brings a newly started game to what the picture shows.</param>
public sealed record Shot(string Name, Action<Headless> Pose)
{
    /// <summary>How its game starts; the command line decides the size and the language.</summary>
    public HeadlessOptions Start { get; init; } = new();
}
