/*
 * Shows either one upgrade, a group or a boon, and keeps the selection and its price for the buy
 * button. Each way in first records the selection, then switches the views and fills them from the
 * saved levels. For regular upgrades the price is summed row by row while the ratings are filled.
 * Row icons may arrive later: missing bundles are requested, and a shown group's icons are set
 * again when the last one is in.
 */
using Brewtide.Data;
using Vexlore.AssetLoader;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>Beside the shop's list: what the selected row offers, how it looks now, and what its next step costs.</summary>
public sealed partial class ShopUpgradePanel : Component
{
    private static readonly Color MaxedText = Color.Grey(0.7f);

    public required Node regularUpgrade;
    public required Node boonUpgrade;
    public required LocalizedLabel titleText;
    public required Button buyButton;
    public required LocalizedLabel buyButtonText;
    public required LocalizedLabel detailsText;

    /// <summary>Takes the place of the description while a group is shown.</summary>
    public required Node groupHint;
    public required ShopPrice shopPrice;
    public required LocalizedLabel boonTitleText;
    public required Label boonValueText;
    public required LocalizedLabel boonQuantityText;
    public required Button boonBuyButton;
    public required LocalizedLabel boonBuyAddText;
    public required Label boonBuyButtonText;
    public required ShopRatingHandler ratings;
    public required ShopThumbnailLoader loader;
    public required ShopThumbnailLoader boonLoader;
    public required Node imageObj;
    public required Node boonImageObj;

    /// <summary>
    /// Never cleared, so the panel asks for each bundle once at most.
    /// </summary>
    private readonly HashSet<string> requestedBundles = [];
    private int currentLevel;
    /// <summary>
    /// The cost of the next step of all that is shown; the buy button tests these and not the
    /// labels.
    /// </summary>
    private float totalCoinPrice;
    private float totalGemPrice;
    /// <summary>
    /// At most one of itemGroup and item is set; both are null when nothing is selected.
    /// </summary>
    private ShopUpgradeItemGroup? itemGroup;
    private ShopUpgradeItem? item;
    private int assetsToLoad;

    /// <summary>Fills the view that suits the kind of upgrade.</summary>
    public void Show(ShopUpgradeItem upgrade)
    {
        // A special type other than Boon leaves the panel as it was.
        if (upgrade.specialType == SpecialShopItemType.Boon)
        {
            SetPanelDataForBoon(upgrade);
        }
        else if (upgrade.specialType == SpecialShopItemType.None)
        {
            SetPanelData(upgrade);
        }
    }

    public void SetPanelData(ShopUpgradeItemGroup group)
    {
        (itemGroup, item) = (group, null);
        // The descriptor gives the title and preview, while the children give the rows and the
        // price.
        ShowRegular(group.descriptor, group.children);
    }

    public void SetPanelData(ShopUpgradeItem upgrade)
    {
        (itemGroup, item) = (null, upgrade);
        detailsText.Key = "ShopDescription." + upgrade.details;
        ShowRegular(upgrade, [upgrade]);
    }

    public void SetPanelDataForBoon(ShopUpgradeItem boon)
    {
        (itemGroup, item, currentLevel) = (null, boon, boon.SavedLevel);
        (totalCoinPrice, totalGemPrice) = boon.NextPrice();
        // Boons have no rating rows, so their totals come straight from NextPrice and the button
        // shows the gem price.
        ShowViews(regular: false, boon: true);
        boonLoader.Load(boon.previewKey);
        boonTitleText.Key = "ShopItems." + boon.title;
        // Used as the text itself, whereas a regular upgrade's details are part of a translation
        // key.
        boonValueText.Text = boon.details;
        boonQuantityText.Show("Shop.Venue.YouHave", FormattedCoins(currentLevel));
        boonBuyAddText.Key = "Shop.Venue.Buy10";
        boonBuyButtonText.Text = FormattedCoins(totalGemPrice);
    }

    /// <summary>
    /// The totals keep their values, but with no selection the buy button returns before reading
    /// them.
    /// </summary>
    public void ClearSelected()
    {
        (itemGroup, item) = (null, null);
        ShowViews(regular: false, boon: false);
        loader.Unload();
        boonLoader.Unload();
    }

    /// <summary>
    /// Fills the same selection again from the saved levels, as is needed once a purchase has
    /// raised them.
    /// </summary>
    public void Refresh()
    {
        if (itemGroup is not null)
        {
            SetPanelData(itemGroup);
        }
        else if (item is not null)
        {
            Show(item);
        }
    }

    /// <summary>Fills one rating row, and adds the price of its next level to the totals.</summary>
    public void UpdateRatingRow(ShopUpgradeItem upgrade, int level, int index)
    {
        // The row must exist and the totals must have been zeroed, because this method adds to
        // them. At level 2 of 5 the bars show levels 2 and 3, and the price of level 3 is added;
        // next steps of 100 and 250 coins in a group make 350.
        ratings.panels[index].SetCaption(upgrade, level);
        ratings.SetValueForIndex(upgrade.ValueLevelProgress(level), index, ShopRatingRow.CurrentBar);
        if (level < upgrade.maxLevel)
        {
            ratings.SetValueForIndex(upgrade.ValueLevelProgress(level + 1), index, ShopRatingRow.NextBar);
            totalCoinPrice += upgrade.UpgradePriceForLevel(level + 1);
            totalGemPrice += upgrade.UpgradeGemsForLevel(level + 1);
        }

        ShowRowIcon(upgrade, index);
    }

    public void UpdatePrices()
    {
        shopPrice.Node.SetActive(true);
        shopPrice.SetData(totalCoinPrice, totalGemPrice);
    }

    public void UpdateBuyButton()
    {
        // Totals of zero are taken to mean that nothing is left to buy.
        var isForSale = totalCoinPrice > 0 || totalGemPrice > 0;
        buyButton.Interactable = isForSale;
        (buyButtonText.Key, buyButtonText.Color) = isForSale ? ("Shop.Purchase!", Color.White) : ("Shop.Max Level!", MaxedText);
    }

    public void DidLoadThumbBundle(string bundle)
    {
        // Waits for the last outstanding bundle, then refreshes the group shown at that moment,
        // which needn't be the one that asked.
        if (--assetsToLoad == 0 && itemGroup is not null && this.IsAlive())
        {
            ReloadThumbs(itemGroup);
        }
    }

    public void ReloadThumbs(ShopUpgradeItemGroup group)
    {
        foreach (var (index, child) in group.children.Index())
        {
            // Sets only the icon, since running UpdateRatingRow again would add the prices twice.
            ShowRowIcon(child, index);
        }
    }

    private void ShowViews(bool regular, bool boon)
    {
        regularUpgrade.SetActive(regular);
        imageObj.SetActive(regular);
        boonUpgrade.SetActive(boon);
        boonImageObj.SetActive(boon);
    }

    private void ShowRegular(ShopUpgradeItem shown, List<ShopUpgradeItem> upgrades)
    {
        ShowViews(regular: true, boon: false);
        // Reads itemGroup, so the caller must set the selection first.
        detailsText.Node.SetActive(itemGroup is null);
        groupHint.SetActive(itemGroup is not null);
        titleText.Key = "ShopItems." + shown.title;
        loader.Load(shown.previewKey);

        (currentLevel, totalCoinPrice, totalGemPrice) = (shown.SavedLevel, 0, 0);
        // The rows are made before the loop, which addresses them by index.
        ratings.SetRatingCount(upgrades.Count);
        foreach (var (index, upgrade) in upgrades.Index())
        {
            UpdateRatingRow(upgrade, upgrade.SavedLevel, index);
        }

        UpdatePrices();
        UpdateBuyButton();
    }

    private void ShowRowIcon(ShopUpgradeItem upgrade, int index)
    {
        if (upgrade.thumb is not { } thumb)
        {
            return;
        }

        var assets = AssetLoader.Current;
        var isLoaded = assets.Has<Sprite>(thumb.assetName);
        // Null clears the picture of an earlier selection while the right one is loading.
        ratings.SetSpriteForIndex(isLoaded ? assets.ObjectForKey<Sprite>(thumb.assetName) : null, index);
        if (!isLoaded && requestedBundles.Add(thumb.assetBundleName))
        {
            // Raised before the request, so a callback that comes at once finds itself counted.
            assetsToLoad++;
            assets.LoadAssetBundle(thumb.assetBundleName, DidLoadThumbBundle);
        }
    }
}
