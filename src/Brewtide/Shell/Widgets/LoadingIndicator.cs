using Nimbit;

namespace Brewtide.Shell;

/// <summary>A spinner, on a container that keeps the player's hands off whatever is being waited for.</summary>
public sealed class LoadingIndicator : Component
{
    /// <summary>The tag of the one that all screens share.</summary>
    public const string NodeTag = nameof(LoadingIndicator);

    private const float SpinDegreesPerSecond = 500;
    private const float Endless = 9999999;

    public required Node container;
    public required Node spinner;

    private Routine? spin;

    public void ShowLoading()
    {
        spin?.Stop();
        container.SetActive(true);
        spin = StartRoutine(Actions.RotateAroundAxis(spinner, -Vector3.UnitZ, SpinDegreesPerSecond, Endless));
    }

    public void HideLoading()
    {
        spin?.Stop();
        container.SetActive(false);
    }
}
