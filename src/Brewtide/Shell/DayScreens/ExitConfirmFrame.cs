/*
 * Asks the player to confirm leaving or restarting a day, and lists the boosters active in the
 * session. SetOption must run before the answer, since it stores the flag that DidPressConfirm
 * uses to choose between the map and a fresh game scene.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>Asks before a day is left or restarted, and shows the boosters that would be lost.</summary>
public sealed class ExitConfirmFrame : ScalingFrame
{
    public required Label label;
    public required Node boostersRoot;

    /// <summary>Stands in for the boosters when none is at work.</summary>
    public required Node extraSpacer;
    public required BoosterIcon[] boosterIcons;

    private bool shouldExit;

    private static BTFrameManager Screens => BTFrameManager.Instance;

    public void SetOption(bool shouldExit)
    {
        var session = GameDataManager.Current;
        for (var i = 0; i < boosterIcons.Length; i++)
        {
            // The array index is cast to the booster, so the icons must be arranged in the order
            // of the enum's values.
            boosterIcons[i].SetDataExitConfirmFrame((BoosterEnum)i);
            boosterIcons[i].Node.SetActive(session.IsBoosterActive((BoosterEnum)i));
        }

        boostersRoot.SetActive(session.ActiveBoosters.Count > 0);
        extraSpacer.SetActive(session.ActiveBoosters.Count == 0);
        this.shouldExit = shouldExit;
        label.Text = (shouldExit ? "Prompt.Confirm.Exit" : "Prompt.Confirm.Restart").Translate();
    }

    public void DidPressConfirm()
    {
        // Only leaving clears the ongoing session and saves that; a restart leaves the flag
        // untouched.
        if (shouldExit)
        {
            PlayerManager.Instance.SetOngoingGameSession(false);
            PlayerManager.Instance.SaveSettings();
            GameManager.Existing?.WillExit();
        }

        Screens.HideAll(animated: true);
        Screens.NavigateToScene(shouldExit ? SceneNames.Map : SceneNames.Game);
        BGMPlayer.Instance?.bgmSource.Stop();
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        // Tested after the base call, so the overlay goes only if this frame is still shown and
        // current.
        if (state == FrameState.Shown && Screens.CurrentFrame == this)
        {
            Screens.HideOverlay();
        }
    }
}
