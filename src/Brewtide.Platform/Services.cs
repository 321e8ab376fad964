namespace Brewtide.Platform;

/// <summary>
/// Everything that a phone and its online services offer the game. A service never answers inside the call that
/// asks it: answers come on a later frame, on the main thread.
/// </summary>
public sealed record Services
{
    private static readonly PerRun<Services?> Installed = new();

    public static Services Current
    {
        get => Installed.Value ?? throw new InvalidOperationException("The host has installed no platform services.");
        set => Installed.Value = value;
    }

    public required IFiles Files { get; init; }

    public required ISecureStorage SecureStorage { get; init; }

    public required IReachability Reachability { get; init; }

    public required IWeb Web { get; init; }

    public required IBackend Backend { get; init; }

    public required IFacebook Facebook { get; init; }

    public required IAppleSignIn Apple { get; init; }

    public required IAds Ads { get; init; }

    public required IPurchases Purchases { get; init; }

    public required IGameServices GameServices { get; init; }

    public required INotifications Notifications { get; init; }

    public required IPermissions Permissions { get; init; }

    public required ILinks Links { get; init; }

    public required IShare Share { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ISheets Sheets { get; init; }
}
