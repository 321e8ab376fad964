namespace Brewtide.Platform;

/// <summary>Verified once the backend's file has opened. It looks when it is first asked.</summary>
internal sealed class BackendReachability(IBackend backend) : IReachability
{
    private bool hasLooked;

    public event Action<NetStatus>? StatusChanged;

    public NetStatus Status
    {
        get
        {
            if (!hasLooked)
            {
                hasLooked = true;
                backend.Send(new Ping(), _ => Settle(NetStatus.Verified), Unreachable);
            }

            return field;
        }

        private set;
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
