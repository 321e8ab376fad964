/*
 * Shows a month's loot pack and starts its purchase. SetEventLoot looks the pack up and
 * SetEventLootContents fills the frame from it; BuyLoot then sends the pack's product to the
 * purchase receiver. While enabled, the frame listens for the purchase modal closing, and if it
 * has focus at that moment it closes itself and announces the loot purchase.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>The offer of a month's loot pack.</summary>
public sealed class EventLootFrame : ScalingFrame
{
    public SeasonalEventList _lootPackList = Catalogs.SeasonalEvents;
    public GuestList _guestList = Catalogs.Guests;
    public required Node _guestSetRoot;
    public required List<Template> _guestSetPrefabs;
    public required LocalizedLabel _name;
    public required Label buyButton1Text;
    public required Label coinsText;
    public required Label gemsText;
    public required Label timeText;
    public required Image eventBanner;
    public required TooltipBubble _tooltip;

    private SeasonalEventData? _lootPackContent;
    private Routine? timerRoutine;

    public static string TitleKey(SeasonalEventData pack) => "Shop.Loot.Title." + pack.lootEvent;

    public void SetEventLootDefault() => SetEventLoot((Month)Clock.Now.Month);

    public void SetEventLoot(Month month)
    {
        _lootPackContent = _lootPackList.GetEventForMonth((int)month);
        SetEventLootContents();
    }

    public void SetEventLootContents()
    {
        // A month without a pack leaves the widgets untouched, and BuyLoot then does nothing.
        if (_lootPackContent is not { } pack)
        {
            return;
        }

        // The number of keys picks the layout, so a pack must name 2, 3, 4 or 7 guests: 4 keys
        // take the third template. Any other number gives index -1, which throws.
        EventLootGuestSet.Show(pack.guestKeys, _guestList, _guestSetPrefabs, _guestSetRoot);
        _name.Key = TitleKey(pack);
        eventBanner.Sprite = pack.bannerLarge;
        gemsText.Text = StoreTile.Times(pack.eventLootGems);
        coinsText.Text = StoreTile.Times(pack.eventLootCoins);
        buyButton1Text.Text = StoreTile.Price(pack.price);
        // This method can run again while the frame is open, and without the stop two countdowns
        // would write to the same label.
        timerRoutine?.Stop();
        timerRoutine = StartRoutine(Countdown.ToMonthEnd(timeText));
    }

    public void BuyLoot()
    {
        if (_lootPackContent is { } pack)
        {
            PurchaseReceiver.Current.StartPurchase(this, pack.FullProductID);
        }
    }

    public void DidPressAdsInfo() => _tooltip.ShowTooltip();

    public void DidClosePurchaseModal(PurchaseModalCloseEvent e)
    {
        // Under the market, the result that closes is the market's.
        if (!isFocused)
        {
            return;
        }

        // Has to come after the focus test, so that a frame lying under the market stays as it is.
        Interactable = true;
        DidPressBack();
        EventManager.Instance?.TriggerEvent(new PurchaseEventLootEvent());
    }

    public override void DidPressBack()
    {
        BTFrameManager.Instance.HideCurrent(animated: true);
        Blur.Off();
    }

    protected override void OnEnable() =>
        EventManager.Instance?.AddListener<PurchaseModalCloseEvent>(DidClosePurchaseModal);

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Existing?.RemoveListener<PurchaseModalCloseEvent>(DidClosePurchaseModal);
    }
}
