/*
 * Fills the market tile of a seasonal loot pack: the offer, the limited design and its text
 * colours, the contents, a countdown and the guests it brings. SetItemData does it all and can be
 * called again for another pack.
 */
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>The month's loot pack in the market.</summary>
public sealed class EventBundleItem : ProductTile
{
    public MarketList _marketList = Catalogs.Market;
    public GuestList _guestList = Catalogs.Guests;
    public required BundlePanels _panels;
    public required Label _daysLimit;
    public required Label _gemQuantity;
    public required Label _coinQuantity;
    public required Node _guestSetRoot;
    public required List<Template> _guestSetPrefabs;

    private Routine? _eventTimeRoutine;

    public void SetItemData(SeasonalEventData pack)
    {
        Offer(pack.productId, EventLootFrame.TitleKey(pack), pack.price);
        // Always the limited design, so the outer panel and the banner are shown.
        var design = _panels.Dress(_marketList, isLimited: true);
        (_name.Color, _gemQuantity.Color, _coinQuantity.Color) = (design.nameColor, design.textColor, design.textColor);
        _itemImage.Sprite = pack.banner;
        _gemQuantity.Text = StoreTile.Times(pack.eventLootGems);
        _coinQuantity.Text = StoreTile.Times(pack.eventLootCoins);
        // Without this, a second call would leave two countdowns writing to the same label.
        _eventTimeRoutine?.Stop();
        _eventTimeRoutine = StartRoutine(Countdown.ToMonthEnd(_daysLimit));
        EventLootGuestSet.Show(pack.guestKeys, _guestList, _guestSetPrefabs, _guestSetRoot);
    }
}
