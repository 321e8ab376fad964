/*
 * Shows the packs of one currency: SetInAppType keeps the type and sets the title, DidShow has the
 * panel build its tiles from that type, and DidHide destroys them, so the type must be set before
 * the screen is shown.
 */
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>The screen of the older store, which sells either coins or gems.</summary>
public sealed class InAppFrame : ScalingFrame
{
    public required InAppPanel inAppPanel;
    public string type = "";

    public void SetInAppType(string inAppType)
    {
        type = inAppType;
        subId = type == InAppPanel.Gems ? FrameIds.InAppGems : FrameIds.InAppCoins;
        inAppPanel.UpdateText(type);
    }

    public override void DidShow()
    {
        base.DidShow();
        inAppPanel.SetType(type);
    }

    public override void DidHide()
    {
        base.DidHide();
        inAppPanel.ClearItems();
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        Blur.Off();
        BTFrameManager.Instance.HideCurrent(animated: true);
    }
}
