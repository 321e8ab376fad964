namespace Vexlore.UI;

/// <summary>Times the showing and hiding of an overlay that covers a scene change, and reports their ends.</summary>
public class LoadingScreen : Component
{
    private const float StepSeconds = 1;

    private Routine? routine;

    public static Template? LoadTemplate(string path) => Resources.LoadTemplate(path);

    /// <summary>Ignored while a show or a hide runs.</summary>
    public virtual void Show(Action? callback)
    {
        if (routine is not { IsRunning: true })
        {
            routine = StartRoutine(Step(callback, lingers: true));
        }
    }

    /// <summary>A show that is still running never calls back.</summary>
    public virtual void Hide(Action? callback)
    {
        routine?.Stop();
        routine = StartRoutine(Step(callback, lingers: false));
    }

    /// <summary>For overlays that show how far the loading has come.</summary>
    public virtual void SetProgress(float progress)
    {
    }

    private static IEnumerator<Wait> Step(Action? callback, bool lingers)
    {
        yield return Wait.Seconds(StepSeconds);

        if (lingers)
        {
            yield return Wait.Frame;
        }

        callback?.Invoke();
    }
}
