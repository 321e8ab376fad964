namespace Brewtide.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something outside went wrong, such as a damaged file, and the game has dealt with it.</summary>
    Error,

    /// <summary>A fault of the game or its content. Players play on; tests and tools fail.</summary>
    Failure,
}
