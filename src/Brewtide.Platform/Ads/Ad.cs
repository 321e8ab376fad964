namespace Brewtide.Platform;

/// <summary>
/// One ad, loaded once and shown once. Its events arrive on the main thread, from whichever raised them.
/// </summary>
public abstract class Ad
{
    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action<string>? FailedToShow;

    /// <summary>Before <see cref="Closed"/>, when a rewarded ad was watched out.</summary>
    public event Action? UserEarnedReward;

    public event Action? Closed;

    public bool IsLoaded { get; protected set; }

    public abstract void Load();

    public abstract void Show();

    /// <summary>No event follows.</summary>
    public void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    protected void RaiseLoaded() => Raise(() =>
    {
        IsLoaded = true;
        Loaded?.Invoke();
    });

    protected void RaiseFailedToLoad(string error) => Raise(() => FailedToLoad?.Invoke(error));

    protected void RaiseOpening() => Raise(() => Opening?.Invoke());

    protected void RaiseFailedToShow(string error) => Raise(() => FailedToShow?.Invoke(error));

    protected void RaiseUserEarnedReward() => Raise(() => UserEarnedReward?.Invoke());

    protected void RaiseClosed() => Raise(() => Closed?.Invoke());

    private void Raise(Action raise) => mainThread.Enqueue(() =>
    {
        if (!isDestroyed)
        {
            raise();
        }
    });
}
