namespace Brewtide.Platform;

public enum NetStatus
{
    Pending,
    Verified,
    Offline,
    Error,

    /// <summary>Something answered, but not the backend.</summary>
    Mismatch,
}
