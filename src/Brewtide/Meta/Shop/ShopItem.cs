/*
 * Draws a shop row from the player's save and either an upgrade or a group. SetUpgradeData stores
 * what is shown, ShowCommon fills the parts both kinds share, and Refresh reads level, progress
 * and price, so it can be called again after a purchase. The panel sets up a group's row as an
 * upgrade first and as a group afterwards, so the group overload must replace what the other left.
 * selectTarget and source have to be set before the row is pressed.
 */
using Brewtide.Data;
using Brewtide.Framework;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>A row of the upgrade shop: one upgrade, or a group of them that opens into rows of its own.</summary>
public sealed partial class ShopItem : Component
{
    // Titles are written on cream rows: plum, and a deep green on what can be bought now.
    private static readonly Color GroupTitle = Color.Hex("3A1F35");
    private static readonly Color ItemTitle = Color.Hex("3A1F35");
    private static readonly Color BuyableTitle = Color.Hex("24703F");

    public IShopItemSelect selectTarget = null!;
    public IShopItemGroupSource source = null!;
    public required LocalizedLabel titleText;
    public required Node newText;
    public Image? buyIndicator;

    /// <summary>A group's arrow, or an upgrade's icon. Each has its own socket.</summary>
    public required Image expandSign;
    public required Node arrowSocket;
    public required Node iconSocket;
    public required ShopThumbnailLoader groupPicture;
    public required Image backgroundImage;
    public required Image ratingFill;
    public required Image ratingBg;
    public required Button button;
    public required Box transformRect;
    public required RatingPanel ratings;
    public required LocalizedLabel boonQuantityText;
    public required ShopPriceTag priceTag;

    /// <summary>
    /// Null marks a row for a single upgrade; type and the branches of Refresh follow from it.
    /// </summary>
    private ShopUpgradeItemGroup? itemGroup;
    /// <summary>
    /// For a group this is its descriptor, so it can be read in both kinds of row once data is set.
    /// </summary>
    private ShopUpgradeItem item = null!;
    private int currentLevel;

    public enum ShopItemType
    {
        Multiple = 0,
        Single = 1,
    }

    public ShopItemType type => itemGroup is null ? ShopItemType.Single : ShopItemType.Multiple;

    public string key { get; private set; } = "";

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// At saved level 2 of 3 this asks for level 3; at 3 of 3 it is false before any price is
    /// looked up.
    /// </summary>
    public static bool CanBuyItem(ShopUpgradeItem upgrade) =>
        upgrade.SavedLevel < upgrade.maxLevel && upgrade.CanBuyLevel(upgrade.SavedLevel + 1);

    public bool CanBuyItem() => CanBuyItem(item);

    public void SetUpgradeData(ShopUpgradeItemGroup group)
    {
        (itemGroup, item) = (group, group.descriptor);
        ShowCommon(group, arrowSocket, hasSign: true, GroupTitle);
        backgroundImage.ShowLoaded("baseui_row_main_unlocked");
        // Asked before the next line marks the group as shown, or the label would not appear even
        // the first time.
        newText.SetActive(!Save.HasShopItemAlreadyShown(key));
        Save.ShopItemShown(key);
        Refresh();
    }

    public void SetUpgradeData(ShopUpgradeItem upgrade)
    {
        (itemGroup, item) = (null, upgrade);
        ShowCommon(upgrade, iconSocket, hasSign: upgrade.thumb is not null, ItemTitle);
        if (upgrade.thumb is not null)
        {
            expandSign.Load(upgrade.thumb, nativeSize: true);
        }

        Refresh();
    }

    public void Refresh()
    {
        // For a boon the level is the number held, shown below as a quantity.
        currentLevel = Save.LevelForKey(key);
        ratings.SetRating(itemGroup?.Progress() ?? item.Progress(), 0);
        priceTag.Show(itemGroup?.NextPrice() ?? item.NextPrice());
        if (itemGroup is null)
        {
            ChangeRowColor(selected, CanBuyItem());
        }
        else
        {
            ChangeExpandIndicatorColor();
            groupPicture.Load(item.previewKey);
        }

        if (item.specialType == SpecialShopItemType.Boon)
        {
            boonQuantityText.Show("Shop.Venue.YouHave", FormattedCoins(currentLevel));
        }
    }

    /// <summary>
    /// One child that can be bought now is enough to turn the arrow green.
    /// </summary>
    public void ChangeExpandIndicatorColor() => expandSign.ShowLoaded(
        itemGroup?.children.Exists(CanBuyItem) == true ? "baseui_expand_indicator_green" : "baseui_expand_indicator",
        nativeSize: true);

    public void ChangeRowColor(bool isSelected, bool buyable)
    {
        if (item.ratingBackground.Length > 0)
        {
            ratingBg.ShowLoaded(item.ratingBackground + (buyable ? "_green" : ""), nativeSize: true);
        }

        // Gives four pictures, such as shop_row_green_selected for a selected row that can be
        // bought.
        backgroundImage.ShowLoaded((buyable ? "shop_row_green" : "shop_row_sub") + (isSelected ? "_selected" : ""));
        ColorTitle(buyable ? BuyableTitle : ItemTitle);
    }

    private void ShowCommon(ShopUpgradeBase shown, Node signSocket, bool hasSign, Color titleColor)
    {
        // The key is set here because the callers use it right afterwards for their save lookups.
        Node.Name = key = shown.key;
        titleText.Key = "ShopItems." + shown.Title();
        ColorTitle(titleColor);
        // The arrow's socket is turned when a group opens, so an icon goes in the other one and
        // stays upright.
        expandSign.Node.SetParent(signSocket, keepWorldPosition: false);
        expandSign.Node.SetActive(hasSign);
        boonQuantityText.Node.SetActive(item.specialType == SpecialShopItemType.Boon);

        // With one of the two names missing, neither image is shown.
        var hasRating = item.ratingFill.Length > 0 && item.ratingBackground.Length > 0;
        ratingFill.Node.SetActive(hasRating);
        ratingBg.Node.SetActive(hasRating);
        if (hasRating)
        {
            ratingFill.ShowLoaded(item.ratingFill, nativeSize: true);
            ratingBg.ShowLoaded(item.ratingBackground, nativeSize: true);
        }
    }

    private void ColorTitle(Color color, Color? outline = null) => (titleText.Color, titleText.Outline) = (color, outline);
}
