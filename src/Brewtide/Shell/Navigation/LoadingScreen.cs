/*
 * Drives the overlay with routines: Show closes the backdrop and then calls back, and Hide opens
 * it again and calls back once the artwork has left. The scene navigator waits for the first
 * callback before it loads, and switches this node off in the second.
 */
using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The overlay that covers a scene change: a backdrop that closes in, and artwork in front of it.</summary>
public class LoadingScreen : Component
{
    private const string Progress = "_Progress";
    private const float FadeSeconds = 1;
    private const float ArtworkStaysSeconds = 0.2f;
    private const float ArtworkLeavesSeconds = 0.6f;

    public required MeshRenderer mainBackground;
    public required string spriteLocation;
    public required string spineLocation;

    private Animator? staticAnimator;
    /// <summary>
    /// Stays set after a show has finished, which is what blocks a second show; the end of a hide
    /// clears it.
    /// </summary>
    private Routine? routine;

    /// <summary>Ignored from one show until a hide has ended.</summary>
    public virtual void Show(Action? callback) => routine ??= StartRoutine(ShowRoutine(callback));

    /// <summary>A show that is still running never calls back.</summary>
    public virtual void Hide(Action? callback)
    {
        routine?.Stop();
        routine = StartRoutine(HideRoutine(callback));
    }

    protected override void OnCreate()
    {
        var location = SystemSettings.UseSpineForLoading ? spineLocation : spriteLocation;
        if (Resources.LoadTemplate(location)?.Build() is { } artwork)
        {
            artwork.LocalPosition = Vector3.UnitZ;
            staticAnimator = Node.Add(artwork).Get<Animator>();
        }
    }

    private IEnumerator<Wait> ShowRoutine(Action? callback)
    {
        staticAnimator?.SetTrigger("Show");
        // Stepped by hand, the fade belongs to this routine, so a Hide that stops the routine
        // stops the fade too.
        for (var fade = Fade(0, 1); fade.MoveNext();)
        {
            yield return fade.Current;
        }

        yield return Wait.Frame;
        callback?.Invoke();
    }

    private IEnumerator<Wait> HideRoutine(Action? callback)
    {
        // Runs alongside, so the callback comes after 0.2 + 0.6 = 0.8 seconds, without waiting for
        // the fade.
        StartRoutine(Fade(1, 0));
        yield return Wait.Seconds(ArtworkStaysSeconds);
        staticAnimator?.SetTrigger("Hide");
        yield return Wait.Seconds(ArtworkLeavesSeconds);
        // Cleared before the callback, which may start a postponed scene change whose Show would
        // otherwise be ignored.
        routine = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        var fade = Lapse.StartWithThisFrame(FadeSeconds);
        for (var progress = 0f; progress < 1;)
        {
            progress = fade.Progress;
            mainBackground.Material?.SetFloat(Progress, float.Lerp(from, to, progress));
            yield return Wait.Frame;
        }
    }
}
