namespace Vexlore.PlayFab;

/// <summary>Decides what the sync cannot. It answers each question once, at once or later.</summary>
public interface IPlayFabSyncDelegate
{
    /// <summary>The two copies disagree; <paramref name="cloudData"/> is a scratch record.</summary>
    void ResolveConflict(PlayFabData localData, PlayFabData cloudData, Action<PlayFabSyncResolution> resolution);

    /// <summary>The player is on another, empty account. True takes the record along; false starts a new one.</summary>
    void ResolveTransfer(PlayFabData localData, Action<bool> resolution);
}
