/*
 * Fills a three-step explanation from the active seasonal drop and offers two ways on, to the
 * guest collection or to the drop's venue. OnCreate calls Explain only when a drop is active, and
 * then decides whether the play button can be used. Both ways on close this frame through
 * DidPressBack before they open the next screen.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>Explains the season's drop in three steps, and leads to the guests and to the venue where it falls.</summary>
public sealed class EventDropsInfoFrame : ScalingFrame
{
    public required Image _bubble;
    public required Image _drop;
    public required Image _frame;
    public required Label _title;
    public required Label _mechanics1;
    public required Label _mechanics2;
    public required Label _mechanics3;
    public required Button _playButton;

    /// <summary>
    /// Read from the save on each use. A negative value means there is no venue to open, while 0 is
    /// a valid one.
    /// </summary>
    private static int Location => PlayerSaveData.Instance.LevelForKey(Balance.SPECIAL_DROPS_LOCATION_KEY);

    public void DidOpenGuests()
    {
        // Closing comes first because DidPressBack hides whichever frame is current, which could
        // be the new screen once that has been opened.
        DidPressBack();
        EventManager.Instance?.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: false, excludeEventHeader: true));
        BTFrameManager.Instance.ShowGuestUI();
        // Setting this after the screen is opened is early enough, because the carousel reads
        // LastSelected a frame after it gets focus. If FirstEventGuest is null, the carousel
        // settles on its first guest.
        GuestPanel.LastSelected = GuestPanel.FirstEventGuest;
        TutorialConditionEvent.Raise("DID_PRESS_GUEST_BUTTON");
    }

    public void DidOpenVenue()
    {
        DidPressBack();
        BTFrameManager.Instance.ShowVenueFromMap(Location);
        TutorialConditionEvent.Raise("DID_PRESS_MAP_VENUE");
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        BTFrameManager.Instance.HideCurrent(animated: true);
        Blur.Off();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GameDataManager.Current.GetActiveEventDrop() is { } drop)
        {
            Explain(drop);
        }

        Log.Info($"EVENT VENUE IS {Location}");
        // Needs both a started event and a venue, since DidOpenVenue passes Location on without a
        // check of its own.
        _playButton.Interactable = Balance.EventLootStarted() && Location >= 0;
    }

    private void Explain(SeasonalDropData drop)
    {
        var (eventName, dropName) = (drop.eventNameKey.Translate(), drop.eventDropNameKey.Translate());
        _title.Text = "Event.Generic.Mechanic.Title".Translate(eventName);
        _mechanics1.Text = "Event.Generic.Instruction.1".Translate(eventName);
        _mechanics2.Text = "Event.Generic.Instruction.2".Translate(dropName);
        _mechanics3.Text = "Event.Generic.Instruction.3".Translate(dropName, eventName);

        var art = drop.mechanicsAssets;
        _bubble.Load(new(art.assetBundleName, art.venueBubble), nativeSize: true);
        _drop.Load(new(art.assetBundleName, art.mechanicsDrop), nativeSize: true);
        _frame.Load(new(art.assetBundleName, art.mechanicsFrame), nativeSize: true);
    }
}
