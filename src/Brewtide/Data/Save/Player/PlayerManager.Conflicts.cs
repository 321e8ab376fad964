using Brewtide.Tutorial;
using Vexlore.PlayFab;

namespace Brewtide.Data;

// When this device's save and the cloud's have both moved on, the player chooses between them.
public sealed partial class PlayerManager : IPlayFabSyncDelegate
{
    /// <summary>Opens the conflict screen, which answers true to keep the local save.</summary>
    public required Action<PlayerSaveData, PlayerSaveData, Action<bool>> showConflictResolver;

    private Action<PlayFabSyncResolution>? resolution;
    private (PlayerSaveData Local, PlayerSaveData Cloud)? pending;

    public void ResolveConflict(PlayFabData localData, PlayFabData cloudData, Action<PlayFabSyncResolution> resolution)
    {
        Log.Info("TRIGERRED CONFLICT RESOLVE");
        Balance.pendingConflictResolution = true;
        this.resolution = resolution;

        var (local, cloud) = ((PlayerSaveData)localData, (PlayerSaveData)cloudData);
        if (local.CheckSaveSimilarities(cloud))
        {
            ConflictResult(true);
            return;
        }

        Log.Info("SHOULD HAVE DONE ALREADY");
        // A tutorial would lie over the question and take its presses.
        if (Balance.conflictResolverAllowed && !TutorialManager.IsRunning)
        {
            showConflictResolver(local, cloud, ConflictResult);
        }
        else
        {
            pending = (local, cloud);
        }
    }

    /// <summary>Progress follows the player to an account that has none.</summary>
    public void ResolveTransfer(PlayFabData localData, Action<bool> resolution) => resolution(true);

    /// <summary>Brings up a conflict that arose where it could not be shown.</summary>
    public void ResumeConflictResolver()
    {
        if (pending is not var (local, cloud) || TutorialManager.IsRunning)
        {
            return;
        }

        pending = null;
        if (local.CheckSaveSimilarities(cloud))
        {
            Log.Info("CHECKED SAVE RESULT SIMILAR");
            ConflictResult(true);
        }
        else
        {
            Log.Info("CHECKED SAVE RESULT DIFFERENT");
            Log.Info("JUST RESUMED CONFLICT RESOLVER FROM EARLIER");
            showConflictResolver(local, cloud, ConflictResult);
        }
    }

    /// <summary>True keeps the local save, false takes the cloud's.</summary>
    public void ConflictResult(bool confirm)
    {
        Balance.pendingConflictResolution = false;
        var answer = resolution;
        resolution = null;
        answer?.Invoke(
            confirm
                ? PlayFabSyncResolution.KeepLocalAndOverwriteCloud
                : PlayFabSyncResolution.OverwriteLocalAndKeepCloud);
        Log.Info(confirm ? "KEEP KEEP KEEP" : "OVERWRITE OVERWRITE OVERWRITE");
    }
}
