using Nimbit;

namespace Brewtide.Shell;

/// <summary>A spinner, on a container that keeps the player's hands off whatever is being waited for.</summary>
public sealed class LoadingIndicator : Component
{
    /// <summary>The tag of the one that all screens share.</summary>
    public const string NodeTag = nameof(LoadingIndicator);

    private const float SpinDegreesPerSecond = 500;
    private const float Endless = 9999999;

    public required Node loadingContainer;
    public required Box loadingIndicator;

    private Routine? spin;

    public void ShowLoading()
    {
        spin?.Stop();
        loadingContainer.SetActive(true);
        spin = StartRoutine(Actions.RotateAroundAxis(loadingIndicator, -Vector3.UnitZ, SpinDegreesPerSecond, Endless, completion: null));
    }

    public void HideLoading()
    {
        spin?.Stop();
        loadingContainer.SetActive(false);
    }
}
