namespace Brewtide.Platform;

/// <summary>
/// The game's backend: accounts, cloud saves, title data and leaderboards. It keeps the session itself.
/// </summary>
public interface IBackend
{
    bool IsLoggedIn { get; }

    /// <summary>Calls exactly one of the two callbacks.</summary>
    void Send<T>(BackendRequest<T> request, Action<T> answered, Action<BackendError> failed);
}
