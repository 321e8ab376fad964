/*
 * Turns a press on the buy button into a purchase at the totals that the panel summed when it was
 * last filled. If they can't be afforded, a modal opens instead; otherwise one transaction
 * encloses all that is bought. Since BuyKey doesn't check balances, calling the Buy methods
 * directly skips that test.
 */
using Brewtide.Data;
using Brewtide.UI;

namespace Brewtide.Meta;

// The buy button. It buys the next level of all that is shown, or nothing.
public sealed partial class ShopUpgradePanel
{
    public required Template purchaseModalPrefab;
    public IShopPurchase purchaseSource = null!;

    private ShopFrame shopframe => field ??= Node.GetInParent<ShopFrame>()!;

    public void DidPressBuyButton()
    {
        if (itemGroup is null && item is null)
        {
            return;
        }

        if (!(totalCoinPrice, totalGemPrice).IsAffordable())
        {
            ShopPurchaseModal.Open(purchaseModalPrefab, shopframe.Node, shopframe, ShopPurchaseModal.Lacking(totalCoinPrice));
        }
        else if (itemGroup is not null)
        {
            BuyMultipleLevels(itemGroup.children);
        }
        else
        {
            BuyLevel(item!);
        }
    }

    public void BuyMultipleLevels(List<ShopUpgradeItem> upgrades)
    {
        purchaseSource.StartTransaction();
        // One transaction covers the whole group, not one for each child.
        upgrades.ForEach(BuyItem);
        purchaseSource.EndTransaction();
    }

    public void BuyLevel(ShopUpgradeItem upgrade)
    {
        purchaseSource.StartTransaction();
        if (upgrade.specialType == SpecialShopItemType.Boon)
        {
            BuyBoonItem(upgrade);
        }
        else
        {
            BuyItem(upgrade);
        }

        purchaseSource.EndTransaction();
    }

    public void BuyItem(ShopUpgradeItem upgrade)
    {
        var next = upgrade.SavedLevel + 1;
        // Children already at their top level are skipped, matching the price, to which they added
        // nothing.
        if (next <= upgrade.maxLevel && purchaseSource.CanBuyKey(upgrade.key, next))
        {
            purchaseSource.BuyKey(upgrade.key, next, unlimited: false);
        }
    }

    /// <summary>
    /// A boon's level is a stock without a maximum, so 20 and a purchase quantity of 10 would give
    /// 30.
    /// </summary>
    public void BuyBoonItem(ShopUpgradeItem boon) =>
        purchaseSource.BuyKey(boon.key, boon.SavedLevel + Balance.boonPurchaseQuantity, unlimited: true);
}
