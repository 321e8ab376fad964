/*
 * Wires up the desktop's services from the host's options and the given sheets. The disk, the
 * secret store and the backend are each made once and shared, so the Facebook service and the
 * reachability check work with the same backend session as the game.
 */
namespace Brewtide.Platform;

/// <summary>The services as a desktop offers them. None needs an account, and nothing leaves the computer.</summary>
public static class DesktopServices
{
    public static Services Create(DesktopOptions options, ISheets sheets)
    {
        var files = new DiskFiles();
        var secrets = new EncryptedStorage(files, InDataFolder("credentials"));
        // The backend takes the main thread from Runtime.Current as it is constructed, so the
        // runtime must already exist. The database itself is opened only by the first request.
        var backend = new LocalBackend(options.CloudFile ?? InDataFolder("cloud.db"), options);
        // Disposing the backend gives requests still queued on the worker time to finish before
        // the game quits.
        Runtime.Current.Disposing += backend.Dispose;

        return new Services
        {
            Files = files,
            SecureStorage = secrets,
            Reachability = new BackendReachability(backend),
            Backend = backend,
            Web = new LocalWeb(),
            Facebook = new LocalFacebook(sheets, secrets, backend),
            Apple = new LocalAppleSignIn(sheets),
            Ads = new TipAds(sheets),
            Purchases = new FreePurchases(sheets),
            GameServices = new LocalGameServices(sheets, new(files, InDataFolder("gameServices.json"), PlatformRecords.Default.Player)),
            Notifications = new StoredNotifications(new(files, InDataFolder("notifications.json"), PlatformRecords.Default.ListNotification)),
            Permissions = new GrantedPermissions(sheets),
            Links = new DesktopLinks(sheets, options.OpenAddress),
            Share = new DesktopShare(sheets),
            Analytics = new LoggedAnalytics(),
            Sheets = sheets,
        };
    }

    private static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);
}
