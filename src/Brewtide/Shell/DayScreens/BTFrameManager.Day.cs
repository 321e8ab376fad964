namespace Brewtide.Shell;

// The screens that interrupt a day.
public sealed partial class BTFrameManager
{
    public required Template pauseFrame;
    public required Template exitConfirmFrame;

    /// <summary>Opens the pause screen, or closes it when it is open.</summary>
    public void ShowPause()
    {
        if (Scene.Find<PauseFrame>() is { } open)
        {
            open.DidPressBack();
        }
        else
        {
            Open<PauseFrame>(pauseFrame);
        }
    }

    /// <param name="shouldExit">True asks about leaving the day, false about restarting it.</param>
    public void ShowExitConfirm(bool shouldExit) => Open<ExitConfirmFrame>(exitConfirmFrame).SetOption(shouldExit);
}
