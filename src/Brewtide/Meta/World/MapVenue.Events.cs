/*
 * Lets a venue react to events that change its label, its tutorial lock or the save. The listeners
 * are added and removed in matching pairs as the component is enabled and disabled. The label and
 * the save keys used here come from LoadVenueData, so the venue has to be loaded before these
 * events reach it.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

// Every venue hears every event, and sees for itself whether it is meant.
public sealed partial class MapVenue
{
    /// <summary>The next venue was bought.</summary>
    public sealed class VenuePurchaseEvent : GameEvent;

    /// <summary>The header is there to receive the coins of the day just played.</summary>
    public sealed class EarnCoinsFromVenueEvent : GameEvent;

    /// <summary>A venue was given boosted days.</summary>
    public sealed class VenueBoostedEvent : GameEvent;

    protected override void OnEnable()
    {
        var bus = EventManager.Instance;
        bus?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);
        bus?.AddListener<LoadingFinishEnd>(DidFinishLoading);
        bus?.AddListener<VenuePurchaseEvent>(DidPurchaseVenue);
        bus?.AddListener<EarnCoinsFromVenueEvent>(EarnCoinsFromVenue);
        bus?.AddListener<VenueBoostedEvent>(DidBoostVenue);
    }

    protected override void OnDisable()
    {
        var bus = EventManager.Existing;
        bus?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);
        bus?.RemoveListener<LoadingFinishEnd>(DidFinishLoading);
        bus?.RemoveListener<VenuePurchaseEvent>(DidPurchaseVenue);
        bus?.RemoveListener<EarnCoinsFromVenueEvent>(EarnCoinsFromVenue);
        bus?.RemoveListener<VenueBoostedEvent>(DidBoostVenue);
    }

    private void DidReceiveTutorialAction(TutorialActionEvent e)
    {
        // The last matching entry wins, so a later one can narrow an entry for all: ALL false and
        // then this venue's key true leaves this venue free and the others locked.
        if (e.eventKey == "ActivateInteractables"
            && e.table.LastOrDefault(pair => pair.key == "ALL" || pair.key == GetVenueLockKey()) is { } last)
        {
            tutorialLock = !last.AsBool;
        }
    }

    private void DidFinishLoading(LoadingFinishEnd e)
    {
        ShowLabel();
        // Level 0 means not yet marked, so the mark is written once, the first time that loading
        // ends with enough days served.
        if (Save.LevelForKey(venueValueString) == 0 && HasEnoughDays(venueIndex))
        {
            Save.SetKeyValue(venueValueString, 1);
        }
    }

    private void DidPurchaseVenue(VenuePurchaseEvent e)
    {
        // The save must count the purchase before the event is raised: with 3 unlocked, the venue
        // at index 2 takes it as its own.
        if (venueIndex + 1 == Save.GetUnlockedVenuesCount())
        {
            ShowLabel();
            label.Animator.SetTrigger(MapVenueLabel.Unlock);
        }
    }

    private void DidBoostVenue(VenueBoostedEvent e)
    {
        // The event does not name a venue, so each one with boosts left refreshes its label,
        // whether or not it was the one just boosted.
        if (BoostsLeft > 0)
        {
            ShowLabel();
            label.SetBoostQuantity(BoostsLeft);
        }
    }

    /// <summary>The day's takings are in the save already. They fly to the header, and then go to the cloud.</summary>
    private void EarnCoinsFromVenue(EarnCoinsFromVenueEvent e)
    {
        if (venueIndex != Save.GetCurrentVenue())
        {
            return;
        }

        var coinsBefore = Save.FloatForKey(SaveKeys.PreviousDayCoins);
        // With 500 coins before and 620 now, 120 is turned into a number of coins to fly. The old
        // amount is read first because it is overwritten below, which keeps the same takings from
        // flying twice.
        var coins = BTCurrencySpawner.CoinCountForValue((int)(Save.CurrentCoins - coinsBefore));
        BTCurrencySpawner.Existing?.SpawnItem(Node.Position, coinsBefore, coins, CurrencyType.Coin);
        Save.SetFloatValue(SaveKeys.PreviousDayCoins, Save.CurrentCoins);
        Save.SetKeyValue(SaveKeys.AnimatePreviousDayCoins, 0);

        if (GameDataManager.Current.GetActiveEventDrop() is { } drop)
        {
            var dropsBefore = Save.FloatForKey(drop.dropsPrevDayKey);
            if (Save.LevelForKey(drop.dropsQuantityKey) - dropsBefore is > 0 and var drops)
            {
                BTCurrencySpawner.Existing?.SpawnSpecialDrops(
                    Node.Position, dropsBefore, new CurrencyValueCount((int)drops, 1), drop.currencyType);
            }
        }

        // Saved last, so that it covers the new PreviousDayCoins and the cleared animation flag.
        PlayerManager.Instance.Save(SaveDataType.AlwaysOnline);
    }
}
