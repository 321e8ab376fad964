/*
 * Shows the saved coins, gems and seasonal drops, and hides seasonal icons that no longer apply.
 * DidFocus fills the bars without animation, and DidShow announces earnings that are still
 * pending. While enabled, the header also answers events that refresh the amounts, toggle its
 * extras or change its drawing order. Amounts pass through ShowAmount and icons through
 * CheckEvents; both work from the save and the game data, so a change must be saved before its
 * event is sent.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Vexlore.UI;

namespace Brewtide.UI;

/// <summary>The currency header of the map. It lies at the bottom of the stack, and other screens steer it by events.</summary>
public sealed partial class CoinFrame : MovingFrame
{
    public const string NodeTag = nameof(CoinFrame);

    public required ShopMoneyBar? coinsBar;
    public required ShopMoneyBar? gemsBar;
    public required ShopMoneyBar? eventDropsBar;
    public required Node eventChestIcon;
    public required Node specialDropIcon;
    public required Image _eventDropIcon;
    public required Label eventTimerText;
    public required List<Node> _extras;
    public required Node fbConnectButton;
    public required Node appleSignInButton;

    private Routine? timerRoutine;

    /// <summary>
    /// Finds the header by the tag that OnAttach puts on its node, and gives null when no such node
    /// exists.
    /// </summary>
    public static CoinFrame? Existing => Scene.FindTagged(NodeTag)?.Get<CoinFrame>();

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    private static SeasonalDropData? ActiveDrop => GameDataManager.Current.GetActiveEventDrop();

    /// <summary>The last day's earnings have yet to fly in from its venue.</summary>
    private static bool AwaitsEarnings => Save.LevelForKey(SaveKeys.AnimatePreviousDayCoins) == 1;

    public override void WillShow()
    {
        base.WillShow();
        fbConnectButton.SetActive(!Accounts.IsConnected);
        appleSignInButton.SetActive(false);
    }

    public override void DidShow()
    {
        base.DidShow();
        if (AwaitsEarnings)
        {
            // Sent before the shown event, so listeners to that one run after the earnings have
            // been announced.
            EventManager.Instance?.TriggerEvent(new MapVenue.EarnCoinsFromVenueEvent());
        }

        EventManager.Instance?.TriggerEvent(new CoinFrameShownEvent());
    }

    public override void DidFocus()
    {
        base.DidFocus();
        // While earnings are pending, the bars hold the older amounts and can count up later. With
        // 500 coins saved for the day before and 620 now, 500 is shown until a refresh counts to
        // 620.
        ShowAmounts(beforeLastDay: AwaitsEarnings, animated: false);
        CheckEvents();
    }

    protected override void OnAttach() => Node.Tag = NodeTag;

    protected override void OnEnable()
    {
        CheckEvents();
        EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);
        EventManager.Instance?.AddListener<RefreshCurrencyEvent>(RefreshCurrency);
        EventManager.Instance?.AddListener<PurchaseEventLootEvent>(DidPurchaseEventLoot);
        EventManager.Instance?.AddListener<ToggleCoinHeaderExtrasEvent>(ToggleExtras);
        EventManager.Instance?.AddListener<ForwardCoinFrameEvent>(Forward);
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);
        EventManager.Existing?.RemoveListener<RefreshCurrencyEvent>(RefreshCurrency);
        EventManager.Existing?.RemoveListener<PurchaseEventLootEvent>(DidPurchaseEventLoot);
        EventManager.Existing?.RemoveListener<ToggleCoinHeaderExtrasEvent>(ToggleExtras);
        EventManager.Existing?.RemoveListener<ForwardCoinFrameEvent>(Forward);
    }

    private static bool IsBought(SeasonalEventData pack) => Save.LevelForKey(pack.purchasedKey) == 1;

    /// <summary>
    /// A bar that is missing is skipped, and one that is not active in the scene gets its amount
    /// without animation.
    /// </summary>
    private static void ShowAmount(ShopMoneyBar? bar, float amount, bool animated) =>
        bar?.DidChangeCoins(amount, animated && bar.Node.ActiveInScene);

    /// <summary>
    /// Gems have no earlier amount and show the current one either way. With no active drop, the
    /// drops bar keeps what it last showed.
    /// </summary>
    private void ShowAmounts(bool beforeLastDay, bool animated)
    {
        ShowAmount(gemsBar, Save.CurrentGems, animated);
        ShowAmount(coinsBar, beforeLastDay ? Save.FloatForKey(SaveKeys.PreviousDayCoins) : Save.CurrentCoins, animated);
        if (ActiveDrop is { } drop)
        {
            var drops = beforeLastDay ? Save.FloatForKey(drop.dropsPrevDayKey) : Save.LevelForKey(drop.dropsQuantityKey);
            ShowAmount(eventDropsBar, drops, animated);
        }
    }

    private void RefreshCurrency(RefreshCurrencyEvent e) => ShowAmounts(beforeLastDay: false, animated: true);

    private void Forward(ForwardCoinFrameEvent e) => canvas?.SortingOrder = e.isTop ? Layers.RaisedHeader : Layers.Page;

    /// <summary>
    /// The order matters: the extras are switched first, then the drop counter is brought back if
    /// it was excluded from hiding, and CheckEvents comes last to hide whatever is out of season or
    /// already bought.
    /// </summary>
    private void ToggleExtras(ToggleCoinHeaderExtrasEvent e)
    {
        _extras.ForEach(extra => extra.SetActive(e.show));
        if (!e.show && e.excludeEventHeader)
        {
            specialDropIcon.SetActive(true);
        }

        CheckEvents();
    }

    private void DidPurchaseEventLoot(PurchaseEventLootEvent e)
    {
        // The event names no pack, so the purchase is confirmed from the save before the chest
        // goes.
        if (GameDataManager.Current.GetActiveLootPack() is { } pack && IsBought(pack))
        {
            eventChestIcon.SetActive(false);
        }
    }

    private void DidReceiveTutorialAction(TutorialActionEvent e)
    {
        // An amount that cannot be parsed fails this test and matches no other key, so the action
        // is ignored.
        if (e.eventKey == "EarnCoins" && StringParse.TryFloat(e.table.GetValueForKey("Amount"), out var amount))
        {
            Save.EarnCoins(amount);
            // The coins are earned first, because the bar is given the new balance and not the
            // amount added.
            ShowAmount(coinsBar, Save.CurrentCoins, animated: true);
        }
        else if (e.eventKey == "ShowSpringHelp")
        {
            DidPressEventInfo();
        }
    }

    /// <summary>
    /// Hides icons but shows none, so a caller that wants them visible must activate them
    /// beforehand. It may run often: on enabling, on focus, after a toggle and on presses of the
    /// event buttons.
    /// </summary>
    private void CheckEvents()
    {
        var pack = GameDataManager.Current.GetActiveLootPack();
        if (pack is null || IsBought(pack))
        {
            Log.Info(pack is null ? "Disable Event Loot 1" : "Disable Event Loot 2");
            eventChestIcon.SetActive(false);
        }
        else
        {
            Log.Info("Enable Event Loot !");
            // Started once and kept, since repeated checks would otherwise set several countdowns
            // writing to the same label.
            timerRoutine ??= StartRoutine(Countdown.ToMonthEnd(eventTimerText));
        }

        if (ActiveDrop is { } drop)
        {
            _eventDropIcon.Load(drop.eventDropThumb, nativeSize: true);
        }
        else
        {
            specialDropIcon.SetActive(false);
        }
    }
}
