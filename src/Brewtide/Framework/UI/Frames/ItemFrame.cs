using Vexlore.UI;

namespace Brewtide.UI;

/// <summary>A frame that animates several items side by side, and is done when the last of them is.</summary>
public abstract class ItemFrame : Frame
{
    /// <summary>The item routines now running, those of an interrupted animation among them.</summary>
    protected int loadedRoutines;

    protected override void OnDisable()
    {
        // Deactivating the node ends its routines before they can count themselves out.
        if (!Node.ActiveInScene)
        {
            loadedRoutines = 0;
        }
    }

    private protected IEnumerator<Wait> AnimateItems<T>(T[] items, Func<T, IEnumerator<Wait>> animation)
    {
        foreach (var item in items)
        {
            StartRoutine(Counted(animation(item)));
        }

        while (loadedRoutines > 0)
        {
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Counted(IEnumerator<Wait> animation)
    {
        loadedRoutines++;
        while (animation.MoveNext())
        {
            yield return animation.Current;
        }

        loadedRoutines--;
    }
}
