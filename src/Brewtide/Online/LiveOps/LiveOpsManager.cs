using Brewtide.Platform;
using Vexlore.Util;

namespace Vexlore.PlayFab;

/// <summary>
/// A service whose content is set on the backend. It makes one fetch at a time; showing the content is its host's work.
/// </summary>
/// <param name="title">What it calls itself in its errors.</param>
public abstract class LiveOpsManager<T>(string title) : SingletonBehaviour<T>
    where T : LiveOpsManager<T>, new()
{
    protected const string OfflineError = "Device is offline";

    protected bool _isFetching;

    protected static PlayFabManager Client => PlayFabManager.Instance;

    /// <summary>Why the backend cannot be asked, if it cannot.</summary>
    protected string? ReadinessError =>
        !Client.IsLoggedIn ? "PlayFab is not logged in" : IsOnline() ? null : OfflineError;

    protected string? BusyError => _isFetching ? $"{title} has unfinished fetch operation" : null;

    public bool IsOnline() => Services.Current.Reachability.Status == NetStatus.Verified;

    /// <summary>Marks a fetch as running, unless there is an objection to report.</summary>
    protected bool TryBeginFetch(string? objection, Action<string>? failed)
    {
        if (objection is not null)
        {
            failed?.Invoke(objection);
            return false;
        }

        return _isFetching = true;
    }

    /// <summary>The callback, made to end the running fetch first.</summary>
    protected Action<TOutcome> Ending<TOutcome>(Action<TOutcome>? callback) => outcome =>
    {
        _isFetching = false;
        callback?.Invoke(outcome);
    };
}
