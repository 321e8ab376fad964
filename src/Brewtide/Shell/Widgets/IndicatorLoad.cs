namespace Brewtide.Shell;

/// <summary>A panel that shows a spinner of its own while it loads.</summary>
public class IndicatorLoad : Component
{
    public required Box loadingIndicator;

    private Routine? routine;

    public void StartIndicator()
    {
        routine?.Stop();
        loadingIndicator.Node.SetActive(true);
        routine = StartRoutine(LoadingIndicator.Spin(loadingIndicator));
    }

    public void StopIndicator()
    {
        routine?.Stop();
        routine = null;
        loadingIndicator.Node.SetActive(false);
    }
}
