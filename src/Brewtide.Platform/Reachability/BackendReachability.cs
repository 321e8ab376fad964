/*
 * Pings the backend on the first read of Status and turns the outcome into a NetStatus. Success
 * gives Verified, a connection error Offline, and any other error or ten seconds of silence Error.
 * Each outcome passes through Settle, which stores it before raising StatusChanged.
 */
namespace Brewtide.Platform;

/// <summary>Verified once the backend's file has opened. It looks when it is first asked.</summary>
public sealed class BackendReachability(IBackend backend) : IReachability
{
    /// <summary>Real seconds for which the start waits on a file that neither opens nor fails.</summary>
    private const float PatienceSeconds = 10;

    private bool hasLooked;
    private float deadline;

    public event Action<NetStatus>? StatusChanged;

    public NetStatus Status
    {
        get
        {
            if (!hasLooked)
            {
                // Set before sending, so that reading Status again, as WatchDeadline does, starts
                // no second ping.
                hasLooked = true;
                backend.Send(new Ping(), _ => Settle(NetStatus.Verified), Unreachable);
                deadline = Time.UnscaledNow + PatienceSeconds;
                MainThread.Post(WatchDeadline);
            }

            // Pending until something settles, as that is the enum's zero value.
            return field;
        }

        private set;
    }

    /// <summary>
    /// Posts itself again until the status has left Pending or the deadline has passed.
    /// </summary>
    private void WatchDeadline()
    {
        if (Status != NetStatus.Pending)
        {
            return;
        }

        if (Time.UnscaledNow < deadline)
        {
            MainThread.Post(WatchDeadline);
        }
        else
        {
            Unreachable(new BackendError(BackendErrorCode.ServiceUnavailable, "It does not answer."));
        }
    }

    private void Unreachable(BackendError error)
    {
        if (error.Code == BackendErrorCode.ConnectionError)
        {
            Settle(NetStatus.Offline);
            return;
        }

        Log.Error($"The cloud file cannot be used: {error.Message}");
        Settle(NetStatus.Error);
    }

    private void Settle(NetStatus status)
    {
        Status = status;
        StatusChanged?.Invoke(status);
    }
}
