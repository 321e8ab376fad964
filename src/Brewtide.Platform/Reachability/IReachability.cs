namespace Brewtide.Platform;

/// <summary>The check of whether the backend can be reached. It always settles.</summary>
public interface IReachability
{
    event Action<NetStatus>? StatusChanged;

    NetStatus Status { get; }
}
