namespace Brewtide.Engine;

/// <summary>Something is wrong with the game's content, rather than with its code.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
