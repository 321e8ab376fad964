namespace Brewtide.Tools;

/// <summary>The game logged a failure, or a player could not have done what the driver was asked to.</summary>
public sealed class DriverException(string message) : Exception(message);
