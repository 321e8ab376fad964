/*
 * Gives the selling panels of the guest screens their way to the purchase modal and their link to
 * tutorial actions. The panel must sit under a GuestScreenFrame, which parentFrame looks up on
 * each use. A subclass that overrides OnEnable or OnDisable has to call the base, or
 * DidReceiveTutorialAction is no longer attached or detached.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>A panel of the guest screens that sells something for coins, gems or drops.</summary>
public abstract class BuyingPanel : Component, ICurrencyPurchase
{
    public required Template modalPrefab;
    public Vector3 scale = Vector3.One;

    private GuestScreenFrame parentFrame => Node.GetInParent<GuestScreenFrame>()!;

    public virtual void DidPressMore(CurrencyType type) => parentFrame.OpenCurrencyFrame(type);

    public void ShowPurchaseModal(CurrencyType type)
    {
        // The cast requires modalPrefab to hold a GuestPurchaseModal.
        var modal = (GuestPurchaseModal)ShopPurchaseModal.Open(modalPrefab, parentFrame.Node, parentFrame, type);
        modal.Node.LocalScale = scale;
        modal.purchaser = this;
    }

    protected abstract void DidReceiveTutorialAction(TutorialActionEvent action);

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);

    protected override void OnDisable() =>
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);
}
