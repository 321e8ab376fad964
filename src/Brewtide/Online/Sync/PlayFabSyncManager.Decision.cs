/*
 * Settles which copy of the save goes on once the cloud has answered a login or a fetch.
 * OnPlayFabFetchedCloudData sorts the cases by account first and version second, and passes them
 * to the Decide methods; ResolveConflict and ResolveTransfer let the delegate choose, if there is
 * one. The sync is already begun on entry, and each path has to end it through TakeCloudCopy,
 * ClaimAndUpload, Upload, OnInitializeOrSync or Abandon. A path that does not would leave
 * IsSyncing set, and later saves would only queue.
 */
using Brewtide.Platform;

namespace Vexlore.PlayFab;

// Which of the two copies goes on, given what the cloud has answered.
public sealed partial class PlayFabSyncManager
{
    private void OnPlayFabFetchedCloudData(UserData cloud)
    {
        if (cloud.Data.Count == 0)
        {
            DecideWithoutCloudData();
            return;
        }

        // A copy that cannot be read, or one of a newer version that cannot be kept, is left in the cloud as it is.
        if (ScratchCopy(cloud.Data) is not { } copy || (copy.IsFromNewerVersion() && !KeepNewer(cloud)))
        {
            // Ends the sync with both copies untouched, and lets the game start on the local one.
            Abandon();
            return;
        }

        // Set before any decision, because Upload compares against it and skips sending a record
        // that is similar.
        _lastCloudData = (Client.PlayFabId, copy);
        Print(PlayFabManager.DescribeSize(cloud));
        Print("Cloud data found for PlayFab Id: " + Client.PlayFabId);
        // Asked before the account test: an empty id also differs from the client's, and would let
        // the cloud copy replace the slot without a question.
        if (string.IsNullOrEmpty(Local.PlayFabId))
        {
            Print("Conflict! Local data has no PlayFab ID and risks being erased completely.");
            ResolveConflict(cloud);
        }
        else if (Local.PlayFabId != Client.PlayFabId)
        {
            Print("Local data is for a different account.");
            if (!Local.IsSynced)
            {
                Print("Warning: Unsynced local changes were erased because this scenario is unhandled!");
            }

            TakeCloudCopy(cloud);
        }
        else if (Local.DataVersion < cloud.DataVersion)
        {
            // Versions compare only within one account. Local 4 against cloud 5 means an upload
            // this slot has not met; 5 against 5 leaves at most local changes to send.
            Print("Cloud data version is higher than local data version.");
            DecideWithNewerCloudData(cloud);
        }
        else
        {
            Print("Local data version is up to date. Checking if there are changes that need to be synced");
            DecideWithCurrentCloudData();
        }
    }

    private void DecideWithNewerCloudData(UserData cloud)
    {
        if (WhyNothingWouldBeLost(cloud) is { } reason)
        {
            Print(reason);
            // Even with equal records the cloud copy is taken, as that gives the slot the cloud's
            // version and marks it synced: local 4 becomes 5.
            TakeCloudCopy(cloud);
        }
        else
        {
            Print("Version and Data Conflict! There are unsaved local changes");
            ResolveConflict(cloud);
        }
    }

    /// <summary>
    /// Returns the text to print, or null for a real conflict. A missing signature compares as
    /// unequal, and the records themselves are then compared.
    /// </summary>
    private string? WhyNothingWouldBeLost(UserData cloud)
    {
        const string VersionOnly = "Version Only Conflict! Local data has unsynced changes but ";
        if (Local.IsSynced)
        {
            return "Local data has no unsynced changes.";
        }

        if (Sign(Local.GetUserData()) == cloud.Data.GetValueOrDefault(SignatureRecord)?.Value)
        {
            return VersionOnly + "matches cloud data hash code";
        }

        return Local.Equals(cloud.Data) ? VersionOnly + "is still the same as cloud data" : null;
    }

    private void DecideWithCurrentCloudData()
    {
        if (Local.IsSynced)
        {
            Print("Local data and cloud data are in sync. Not doing anything");
            OnInitializeOrSync();
        }
        else
        {
            Print("Local data has unsynced changes.");
            Upload();
        }
    }

    /// <summary>The account is empty, or has not changed since the local copy last met it.</summary>
    private void DecideWithoutCloudData()
    {
        Print("No new cloud data fetched on log in for PlayFab Id: " + Client.PlayFabId);
        var isUnclaimed = string.IsNullOrEmpty(Local.PlayFabId);
        if (isUnclaimed || Local.PlayFabId == Client.PlayFabId)
        {
            Print("Local data has no PlayFab ID or has same PlayFab ID");
            if (isUnclaimed)
            {
                Print("Assigning local data to PlayFab account.");
            }

            if (Local.FacebookId != Client.FacebookId)
            {
                Print("Assigning local data to Facebook account.");
            }

            Print("Saving data to disk.");
            ClaimAndUpload();
            return;
        }

        Print("Local data belongs to another PlayFab Id.");
        if (allowTransfer)
        {
            Print("Conflict! New account logged in, but existing local data belongs to another PlayFab Id. "
                + "It risks being erased completely.");
            ResolveTransfer();
        }
        else
        {
            Print("New account logged in, but existing local data belongs to another PlayFab Id. "
                + "Creating new local data for cloud data.");
            StartNewRecord();
        }
    }

    private void ResolveConflict(UserData cloud)
    {
        Print("Passing conflict resolution responsibility to delegate");
        // Without a delegate the cloud wins a conflict, while ResolveTransfer keeps the local
        // record, where the account has nothing to lose.
        if (Delegate is null)
        {
            Print("No delegate found.");
            TakeCloudCopy(cloud);
            return;
        }

        Print("Creating temporary local copy of cloud save data");
        // Cannot be null, since the same records were read in OnPlayFabFetchedCloudData. It is a
        // separate object, so what the delegate does to it leaves _lastCloudData alone.
        var copy = ScratchCopy(cloud.Data)!;

        // The player may take all the time they like: timing out would only ask them again.
        timeOutRoutine?.Stop();
        Print("Waiting for delegate to resolve conflict");
        var resume = Suspend();
        Delegate.ResolveConflict(Local, copy, resolution => resume(() =>
        {
            // Starts the time limit again and raises round, so a second answer from the delegate
            // is dropped.
            BeginSync();
            if (resolution == PlayFabSyncResolution.KeepLocalAndOverwriteCloud)
            {
                Print("Using local data. Saving data to disk");
                ClaimAndUpload();
            }
            else
            {
                Print("Using cloud data.");
                TakeCloudCopy(cloud);
            }
        }));
    }

    private void ResolveTransfer()
    {
        Print("Passing transfer resolution responsibility to delegate");
        if (Delegate is null)
        {
            Print("No delegate found. Allowing the transfer of data to the new account.");
            ClaimAndUpload();
            return;
        }

        var resume = Suspend();
        Delegate.ResolveTransfer(Local, allow => resume(() =>
        {
            if (allow)
            {
                Print("Transfer resolution: Allow. Transferring local data to new PlayFab Id.");
                ClaimAndUpload();
            }
            else
            {
                Print("Transfer resolution: Disallow. Creating new local data for cloud data.");
                StartNewRecord();
            }
        }));
    }

    /// <summary>
    /// The claim sits in the callback because Local looks the slot up at each use and has to find
    /// the new record there, not the old one.
    /// </summary>
    private void StartNewRecord() => Store.CreateData(saveDataSlot, (_, _, _) =>
    {
        Print("Assigning local data to PlayFab and Facebook accounts.");
        ClaimAndUpload();
    });
}
