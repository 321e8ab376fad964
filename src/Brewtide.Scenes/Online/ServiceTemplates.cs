/*
 * Builds the nodes that carry the game's long-lived services, for a caller to put in place. Each
 * call to All makes new components, with the conflict resolver handed on to PlayerManager and the
 * save file described by ProgressSlot. Kept wraps a service in a node of its own, and Ads builds
 * the overlay that AdManager works with.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.Shell;
using Vexlore.Data;
using Vexlore.PlayFab;
using Vexlore.Social;

namespace Brewtide.Scenes;

/// <summary>The long-lived services that save, sync and talk to the platform.</summary>
public static class ServiceTemplates
{
    /// <summary>Over every screen, under the sheets.</summary>
    private const int AdBlockerOrder = DesktopSheets.SortingOrder - 1;

    /// <param name="showConflictResolver">See <see cref="PlayerManager.showConflictResolver"/>.</param>
    public static Node[] All(Action<PlayerSaveData, PlayerSaveData, Action<bool>> showConflictResolver) =>
    [
        new Node("Cloud").With(
            new DataManager { dataFiles = [ProgressSlot()], verbose = false },
            new FacebookManager(),
            new AppleManager(),
            new PlayFabManager(),
            new PlayFabSyncManager()),
        Kept("PlayerManager", new PlayerManager { showConflictResolver = showConflictResolver }),
        Kept("SocialManager", new SocialManager()),
        Kept("NotificationManager", new NotificationManager()),
        Kept("GameCenterController", new GameCenterController()),
        Kept("AnalyticsManager", new AnalyticsManager()),
        Ads(),
    ];

    /// <summary>
    /// The class is recorded by its name, so renaming PlayerSaveData changes this value too.
    /// </summary>
    public static DataFile ProgressSlot() =>
        new() { fileName = "progress.sav", directory = "saves", type = nameof(PlayerSaveData) };

    private static Node Kept(string name, Component service) => new Node(name).With(new KeepAlive(), service);

    private static Node Ads()
    {
        // The whole overlay starts hidden, spinner included. AdManager is given the blocker, and
        // the indicator below uses the spinner both as its container and as its picture.
        var blocker = Ui.Box("AdBlocker", Kit.Dimmer(), Ui.Icon("spinner", 96).As(out var spinner)).Stretched().Hidden();
        var canvas = Ui.Canvas("AdManager", AdBlockerOrder, blocker);
        var indicator = canvas.Add(new LoadingIndicator { loadingContainer = spinner, loadingIndicator = spinner.Box() });
        return canvas.With(new KeepAlive(), new AdManager { adblocker = blocker, loadingIndicator = indicator });
    }
}
