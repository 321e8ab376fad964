namespace Brewtide.Shell;

/// <summary>The spinner that blocks the whole screen during a login, a purchase or the loading of an ad.</summary>
public sealed class LoadingIndicator : Component
{
    /// <summary>The tag of the one that all screens share.</summary>
    public const string NodeTag = "LoadingIndicator";

    private const float DegreesPerSecond = 500;
    private const float Forever = 9_999_999;

    public required Node loadingContainer;
    public required Box loadingIndicator;

    private Routine? routine;

    public static LoadingIndicator? Existing => Scene.FindTagged(NodeTag)?.Get<LoadingIndicator>();

    /// <summary>The turning of every spinner.</summary>
    public static IEnumerator<Wait> Spin(Box spinner) =>
        Nimbit.Actions.RotateAroundAxis(spinner, -Vector3.UnitZ, DegreesPerSecond, Forever, null);

    /// <param name="holdsBackKey">False lets the player leave the screen that waits, which then hides the spinner.</param>
    public void ShowLoading(bool holdsBackKey = true)
    {
        HideLoading();
        if (holdsBackKey)
        {
            Keys.ClaimBack(IgnoreBack);
        }

        loadingContainer.SetActive(true);
        routine = StartRoutine(Spin(loadingIndicator));
    }

    public void HideLoading()
    {
        routine?.Stop();
        routine = null;
        Keys.ReleaseBack(IgnoreBack);
        loadingContainer.SetActive(false);
    }

    protected override void OnDisable() => Keys.ReleaseBack(IgnoreBack);

    // The screen underneath waits for an answer, and has to be there when it comes.
    private void IgnoreBack() => Log.Info($"{Node.Name} holds the back key");
}
