/*
 * Runs the guest draw's screen and reports its showing, hiding and back press to the tutorial.
 * Tutorial actions switch backEnabled, which decides whether a back press has any effect.
 */
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>The screen of the guest draw. The tutorial can hold the player in it.</summary>
public sealed class GatchaMailFrame : GuestScreenFrame
{
    public bool backEnabled = true;

    public override void DidShow()
    {
        base.DidShow();
        TutorialConditionEvent.Raise("DID_SHOW_GATCHA_PANEL");
    }

    public override void DidHide()
    {
        base.DidHide();
        TutorialConditionEvent.Raise("DID_HIDE_GATCHA_PANEL");
    }

    public override void DidPressBack()
    {
        // With back disabled, TryCloseModal is not even called, so an open modal stays too.
        // Otherwise a press that closes a modal is used up by it, and leaving takes another.
        if (!backEnabled || TryCloseModal())
        {
            return;
        }

        base.DidPressBack();
        Blur.Off();
        BTFrameManager.Instance.HideCurrent(animated: true);
        TutorialConditionEvent.Raise("DID_PRESS_GATCHA_BACK");
    }

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);
    }

    /// <summary>
    /// An action with any other key leaves the flag as it was.
    /// </summary>
    private void DidReceiveTutorialAction(TutorialActionEvent action) => backEnabled = action.eventKey switch
    {
        "GachaEnableBack" => true,
        "GachaDisableBack" => false,
        _ => backEnabled,
    };
}
