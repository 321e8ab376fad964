namespace Brewtide.Engine;

/// <summary>
/// Marks the root of a template that is a movie: sprites, rigs and particles that animate by themselves around the
/// origin. The template is registered under the movie's file name.
/// </summary>
public sealed class Movie : Component
{
    public required float Seconds { get; init; }

    /// <summary>The picture's frame, in world units. Nothing shows outside it.</summary>
    public required Vector2 Size { get; init; }
}
