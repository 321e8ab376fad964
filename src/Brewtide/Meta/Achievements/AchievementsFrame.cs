/*
 * Joins the achievements list to the screen's life cycle: the list is filled once the frame has
 * been shown, and the back button hides the frame, clears the blur and tells the tutorial.
 */
using Brewtide.Online;
using Brewtide.Platform;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>The screen round the list of achievements.</summary>
public sealed class AchievementsFrame : ScalingFrame
{
    public required AchievementsPanel achievementsPanel;

    /// <summary>
    /// When signed out, a press only starts the sign-in and leaves its result to
    /// GameCenterController.
    /// </summary>
    public void ShowGameCenter()
    {
        var games = Services.Current.GameServices;
        if (games.IsAuthenticated)
        {
            games.ShowAchievements();
        }
        else
        {
            games.Authenticate(GameCenterController.Current.ProcessAuthentication);
        }
    }

    public override void DidShow()
    {
        base.DidShow();
        achievementsPanel.FinishedShowing();
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        BTFrameManager.Instance.HideCurrent(animated: true);
        Blur.Off();
        TutorialConditionEvent.Raise("DID_PRESS_ACHIEVE_BACK");
    }
}
