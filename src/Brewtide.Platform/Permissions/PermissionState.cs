namespace Brewtide.Platform;

public enum PermissionState
{
    Denied,
    Granted,

    /// <summary>Not granted, but the system may still ask the player.</summary>
    ShouldAsk,
}
