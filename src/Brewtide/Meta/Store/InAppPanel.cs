/*
 * Builds the grid of packs for one currency and is itself the source its tiles buy from.
 * InAppFrame calls SetType when it is shown and ClearItems when it is hidden. A press goes from
 * the tile to BuyItem and on to PurchaseReceiver, which mutes the frame; the close event of the
 * purchase modal wakes it again.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>The older store's grid of packs.</summary>
public sealed class InAppPanel : IndicatorLoad, IInAppItemSource
{
    public const string Coins = "coins";
    public const string Gems = "gems";
    public const string CoinsTitle = "InAppFrame.Get more coins!";
    public const string GemsTitle = "InAppFrame.Get more gems!";

    public required Template inAppItemPrefab;
    public required GridLayout layoutGroup;
    public required LocalizedLabel title;
    public InAppList inAppTemplates = Catalogs.InAppStore;
    public string type = "";

    private readonly List<InAppItem> inAppItems = [];

    private InAppFrame inAppFrame => Node.GetInParent<InAppFrame>()!;

    public void SetType(string inAppType)
    {
        type = inAppType;
        StoreTile.FitThreeAcross(layoutGroup);
        LoadItems();
    }

    /// <summary>
    /// An unknown type keeps the title it finds, just as LoadItems gives it no packs.
    /// </summary>
    public void UpdateText(string inAppType) =>
        title.Key = inAppType switch { Coins => CoinsTitle, Gems => GemsTitle, _ => title.Key };

    /// <summary>
    /// Adds to the grid without emptying it, so ClearItems has to run between two loads or the
    /// packs would stand there twice.
    /// </summary>
    public void LoadItems()
    {
        UpdateText(type);
        var packs = type switch { Coins => inAppTemplates.inAppCoinsList, Gems => inAppTemplates.inAppGemsList, _ => [] };
        foreach (var pack in packs)
        {
            var item = inAppItemPrefab.Instantiate<InAppItem>(layoutGroup.Node);
            item.inAppSource = this;
            item.SetInAppData(pack);
            inAppItems.Add(item);
        }

        StopIndicator();
    }

    public void ClearItems()
    {
        inAppItems.ForEach(item => item.Node.Destroy());
        inAppItems.Clear();
    }

    public void BuyItem(string productid) => PurchaseReceiver.Current.StartPurchase(inAppFrame, productid);

    public void DidClosePurchaseModal(PurchaseModalCloseEvent e) => inAppFrame.Interactable = true;

    protected override void OnCreate() => StartIndicator();

    protected override void OnEnable() =>
        EventManager.Instance?.AddListener<PurchaseModalCloseEvent>(DidClosePurchaseModal);

    protected override void OnDisable() =>
        EventManager.Existing?.RemoveListener<PurchaseModalCloseEvent>(DidClosePurchaseModal);
}
