/*
 * Fills its grid with gem packs once, on creation, and leaves buying to PurchasingFrame. It is
 * shown as an overlay, so both ways out, a closed purchase modal and the back button, hide the
 * overlay.
 */
using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>The gem packs alone, for when gems run short during a day.</summary>
public sealed class MoreGemsFrame : PurchasingFrame
{
    public override void DidClosePurchaseModal(PurchaseModalCloseEvent e)
    {
        base.DidClosePurchaseModal(e);
        BTFrameManager.Instance.HideOverlay();
    }

    public override void DidPressBack()
    {
        // Back is ignored unless the frame is fully shown and is the current one.
        if (state == FrameState.Shown && BTFrameManager.Instance.CurrentFrame == this)
        {
            PlayerManager.Instance.SaveSettings();
            BTFrameManager.Instance.HideOverlay();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddPacks(_marketList.GemsList, _gridRoot.Node);
    }
}
