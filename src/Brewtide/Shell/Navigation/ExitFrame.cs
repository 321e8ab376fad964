/*
 * Pauses the day on showing and resumes it after hiding, and closes itself through the registry's
 * HideOverlay, the counterpart of the KeepCurrentVisible call in ShowExit.
 */
using Brewtide.Day;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>Asks whether to quit the game. A day stands still meanwhile.</summary>
public sealed class ExitFrame : ScalingFrame
{
    public override void WillShow()
    {
        base.WillShow();
        GameManager.Existing?.PauseGame(true);
    }

    public override void DidHide()
    {
        base.DidHide();
        // With the pause screen still open underneath, the day has to stay paused.
        if (Scene.Find<PauseFrame>() is null)
        {
            GameManager.Existing?.PauseGame(false);
        }
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        if (BTFrameManager.Instance.CurrentFrame == this)
        {
            BTFrameManager.Instance.HideOverlay();
        }
    }

    public void DidPressExit() => App.Quit();
}
