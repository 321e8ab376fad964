/*
 * Joins the market's tiles to the purchase flow through events. A tile raises MarketPurchaseEvent,
 * the frame passes its id to PurchaseReceiver together with itself, and PurchaseModalCloseEvent
 * later makes the frame interactable again. It listens only while enabled.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>A screen of market tiles: it starts their purchases, and waits for the result to be closed.</summary>
public abstract class PurchasingFrame : ScalingFrame
{
    public MarketList _marketList = Catalogs.Market;
    public required Template _marketItemPrefab;
    public required GridLayout _gridRoot;

    public void DidInitiatePurchase(MarketPurchaseEvent e) => PurchaseReceiver.Current.StartPurchase(this, e.productID);

    /// <summary>
    /// Overrides have to call this, because it is where the screen takes input again after a
    /// purchase.
    /// </summary>
    public virtual void DidClosePurchaseModal(PurchaseModalCloseEvent e) => Interactable = true;

    /// <summary>
    /// Adds to what the parent already holds; a caller that refills a page must destroy the old
    /// tiles first, as MarketFrame does.
    /// </summary>
    protected void AddPacks(IEnumerable<MarketData> packs, Node parent)
    {
        foreach (var pack in packs)
        {
            _marketItemPrefab.Instantiate<MarketItem>(parent).SetItemData(pack);
        }
    }

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<MarketPurchaseEvent>(DidInitiatePurchase);
        EventManager.Instance?.AddListener<PurchaseModalCloseEvent>(DidClosePurchaseModal);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Existing?.RemoveListener<MarketPurchaseEvent>(DidInitiatePurchase);
        EventManager.Existing?.RemoveListener<PurchaseModalCloseEvent>(DidClosePurchaseModal);
    }
}
