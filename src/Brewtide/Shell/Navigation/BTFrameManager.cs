using Vexlore.UI;

namespace Brewtide.Shell;

/// <summary>
/// The registry of screens and the navigator between scenes. Each feature's templates and openers stand in a file
/// of their own beside that feature.
/// </summary>
public sealed partial class BTFrameManager : FrameManager
{
    private static readonly PerRun<BTFrameManager?> s_instance = new();

    public required PlayVerifier _verifier;

    public static BTFrameManager Instance =>
        Existing ?? throw new InvalidOperationException("There is no screen registry.");

    /// <summary>The registry, for code to which its absence is no fault.</summary>
    public static BTFrameManager? Existing => s_instance.Value.IfAlive();

    public void VerifyPlayMode() => _verifier.VerifyPlayMode();

    /// <summary>Creates a screen and shows it in place of the current one.</summary>
    /// <param name="prepare">Runs on the new screen before it is shown.</param>
    public T Open<T>(Template template, Action<T>? prepare = null)
        where T : Frame
    {
        var frame = template.Instantiate<T>();
        prepare?.Invoke(frame);
        Show(frame, animated: true);
        return frame;
    }

    /// <summary>Creates a screen and shows it over the current one, which stays visible and focused.</summary>
    public T OpenOnTop<T>(Template template)
        where T : Frame
    {
        var frame = template.Instantiate<T>();
        ShowOnTop(frame, animated: true);
        return frame;
    }

    /// <summary>Keeps the current screen visible under the one that is opened next.</summary>
    public void KeepCurrentVisible() => currentFrame?.shouldHide = false;

    /// <summary>Closes a screen that was opened after <see cref="KeepCurrentVisible"/>.</summary>
    public void HideOverlay()
    {
        HideCurrent(animated: true);
        currentFrame?.shouldHide = true;
    }

    /// <summary>Shows the screen that is second from the top again: on the map, the currency header.</summary>
    public void ShowSecondFromTop() => FrameFromTop(1)?.Show(animate: true);

    public void HideSecondFromTop() => FrameFromTop(1)?.Hide(animate: true);

    /// <summary>Closes the current screen, and brings back the header that was hidden for it.</summary>
    public void ReturnToMap()
    {
        HideCurrent(animated: true);
        ShowSecondFromTop();
    }

    /// <summary>Closes a pop-up of the map, and brings back the header and the clear view that it took away.</summary>
    public void CloseMapPopUp()
    {
        ReturnToMap();

        // A venue's statistics close onto the venue, beside which the map must stay out of reach.
        if (currentFrame?.id != FrameIds.Venue)
        {
            Blur.Off();
        }
    }

    protected override void OnCreate()
    {
        if (Existing is null)
        {
            s_instance.Value = this;
        }
        else
        {
            Node.Destroy();
        }
    }
}
