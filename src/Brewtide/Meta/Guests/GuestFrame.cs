/*
 * Runs the guest collection's screen: it loads the guests' asset bundle before showing itself,
 * hands focus to the panel and takes the back button. AnimateShow drives the opening and calls
 * WillShow and DidShow around the animation. DidPressBack undoes one layer at a time.
 */
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;
using Vexlore.AssetLocation;

namespace Brewtide.Meta;

/// <summary>The screen of the guest collection.</summary>
public sealed class GuestFrame : GuestScreenFrame
{
    private const string ShownCondition = "DID_SHOW_GUEST_PANEL";
    private const float SettleSeconds = 0.25f;

    public required GuestPanel guestPanel;
    public required BundleLocation guestAssets;

    private bool didLoadGuest;

    public void DidPressGachaMail()
    {
        BTFrameManager.Instance.ShowGachaUI();
        TutorialConditionEvent.Raise("DID_PRESS_GATCHA_MAIL");
    }

    public override void WillShow()
    {
        base.WillShow();
        Log.Info("WILL SHOW");
    }

    public override void DidShow()
    {
        base.DidShow();
        TutorialConditionEvent.Raise(ShownCondition);
        Log.Info("DID SHOW");
    }

    public override void DidFocus()
    {
        base.DidFocus();
        Blur.Darker();
        guestPanel.DidFocus();
    }

    /// <summary>
    /// Closes only the topmost layer per press: first an open modal, then the guest details, then
    /// the screen. The details panel stays active until its hide animation reports back to the
    /// panel.
    /// </summary>
    public override void DidPressBack()
    {
        if (TryCloseModal())
        {
            return;
        }

        if (guestPanel.guestDetailPanel.ActiveSelf)
        {
            guestPanel.DidPressGuestInfoClose();
            return;
        }

        base.DidPressBack();
        guestPanel.selectedItem?.StopAllParticles();
        BTFrameManager.Instance.HideCurrent(animated: true);
        EventManager.Instance?.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: true));
        Blur.Off();
        TutorialConditionEvent.Raise("DID_PRESS_GUEST_BACK");
    }

    protected override IEnumerator<Wait> AnimateShow(bool shouldAnimate)
    {
        WillShow();
        // Cleared before the request, so that a callback which runs at once isn't overwritten and
        // the wait below can end.
        didLoadGuest = false;
        AssetLoader.Current.LoadAssetBundle(guestAssets.assetBundleName, _ => didLoadGuest = true);
        while (!didLoadGuest)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(SettleSeconds);
        // The screen may have been dismissed during the waits, and must then not animate in or
        // report itself shown.
        if (state != FrameState.Showing)
        {
            yield break;
        }

        // Raised ahead of the animation; DidShow raises it again at the end.
        TutorialConditionEvent.Raise(ShownCondition);
        if (shouldAnimate)
        {
            yield return Animate(ShowRoutine());
        }

        DidShow();
    }
}
