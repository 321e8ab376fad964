/*
 * Asks for the storage permission in one of two layouts: a lone okay button, or a grant button
 * beside a deny button. LayOutButtons sets the layout at the start and again after a refusal.
 * Closing triggers PermissionGrantedEvent, on which the main menu resumes the action that it had
 * put off.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>Explains the storage permission and asks for it. A refusal never keeps the player from playing.</summary>
public sealed class GrantPermissionFrame : ScalingFrame
{
    private const string Permission = PermissionGranter.WRITE_EXTERNAL_STORAGE;
    private const float LoneButtonRoom = 80;
    private const float ButtonGap = 20;

    public required Node firstMessage;
    public required Node secondMessage;
    public required LocalizedLabel okayButtonText;
    public required Node denyButton;
    public required StackLayout layoutGroup;

    /// <summary>
    /// Follows the deny button and decides what the back key means: a lasting refusal while that
    /// button is shown, otherwise a skip for now.
    /// </summary>
    private bool nativeDenyIsPressed;

    public void DidPressOkay()
    {
        // Checked on each press, because the permission may have been granted in the app's
        // settings since the last one. The redirect below leaves this frame open for that.
        if (PermissionGranter.CheckPermissionGranted(Permission))
        {
            Close(justOnce: false);
        }
        else if (!PermissionGranter.CanShowChoices(Permission))
        {
            PermissionGranter.RedirectToAppSettings();
        }
        else
        {
            PermissionGranter.TryGrantPermission(Permission, () => Close(justOnce: false), WasRefused);
        }
    }

    public void DidPressDeny()
    {
        // The main menu reads this flag before it asks, so once it is set the request isn't shown
        // again.
        PhoneSettings.Instance.permissionPermanentlyDenied = true;
        PlayerManager.Instance.SaveSettings();
        Close(justOnce: false);
    }

    public void DidPressPrivacyPolicy() => Links.OpenPrivacyPolicy();

    public override void DidPressBack()
    {
        base.DidPressBack();
        if (nativeDenyIsPressed)
        {
            DidPressDeny();
        }
        else
        {
            Close(justOnce: true);
        }
    }

    protected override void OnStart()
    {
        ShowMessage(wasRefused: false);
        LayOutButtons(withDeny: !PermissionGranter.CanShowChoices(Permission));
    }

    private void Close(bool justOnce)
    {
        // The system's answer may come after the screen was closed.
        if (BTFrameManager.Instance.CurrentFrame == this)
        {
            // The frame has to go before the event is sent: the menu may answer with DidPressPlay,
            // which hides the current screen itself.
            BTFrameManager.Instance.HideCurrent(animated: true);
            EventManager.Instance?.TriggerEvent(new PermissionGrantedEvent(justOnce));
        }
    }

    /// <summary>
    /// A refusal keeps the frame open with the second message, and the player can now try again or
    /// deny for good.
    /// </summary>
    private void WasRefused()
    {
        ShowMessage(wasRefused: true);
        LayOutButtons(withDeny: true);
    }

    private void ShowMessage(bool wasRefused)
    {
        firstMessage.SetActive(!wasRefused);
        secondMessage.SetActive(wasRefused);
    }

    private void LayOutButtons(bool withDeny)
    {
        nativeDenyIsPressed = withDeny;
        denyButton.SetActive(withDeny);
        layoutGroup.Spacing = withDeny ? ButtonGap : LoneButtonRoom;
        layoutGroup.Padding = new Margins(withDeny ? 0 : LoneButtonRoom, 0);
        okayButtonText.Key = withDeny ? "PermissionRequest.GrantPermission" : "PermissionRequest.Okay";
    }
}
