using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Vexlore.UI;

/// <summary>
/// The hub that lies over the map between days: the way to every other screen, and the keeper of what is owed to the
/// player each time it shows.
/// </summary>
public sealed partial class MapFrame : MovingFrame
{
    public required VenueList _venueList;
    public required LocalizedLabel _quickPlayVenueName;
    public required Image _playIcon;
    public required Image _lockIcon;
    public required Node dailyTaskButton;
    public required Node accountButton;

    private int _quickPlayVenue;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    private static BTFrameManager Screens => BTFrameManager.Instance;

    public override void WillShow()
    {
        base.WillShow();

        // For a player who is connected, the account screen's only button would sign them out without a word.
        accountButton.SetActive(!Accounts.IsConnected);
    }

    public override void DidShow()
    {
        base.DidShow();
        TutorialManager.Existing?.AddItem("DailyTaskButton", dailyTaskButton);
        TutorialConditionEvent.Raise("DID_SHOW_MAP_UI");
        CheckDailyGoalProgress();
        TryShowInterstitialAds();
        AnimateBadges();
        QueueOwedPopUps();
        TriggerPopUpQueueIfFree();

        Balance.conflictResolverAllowed = true;
        PlayerManager.Instance.ResumeConflictResolver();
        _initAdsRoutine?.Stop();
        _initAdsRoutine = StartRoutine(InitAdsDelayed());
    }

    public override void DidFocus()
    {
        base.DidFocus();

        // The screen that put the header's extras away may have been replaced rather than closed.
        EventManager.Instance?.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: true));
        CountUpgrades();
        ChooseQuickPlayVenue();
        ShowUnclaimedAchievements();
        ShowDailyTaskStatus();
    }

    public void DidPressDailyReward()
    {
        HideWithHeader();
        Screens.ShowDailyReward();
        TutorialConditionEvent.Raise("DID_PRESS_DAILY_BUTTON");
        Blur.On();
    }

    public void DidPressUpgrades()
    {
        Hide(animate: true);
        Screens.ShowShop(ShopItemCategory.Items, 0);
        TutorialConditionEvent.Raise("DID_PRESS_SHOP_BUTTON");
        Blur.On();
    }

    public void DidPressStatistics()
    {
        HideWithHeader();
        Screens.ShowStats(0);
        Blur.On();
    }

    public void DidPressGuestUI()
    {
        Hide(animate: true);
        EventManager.Instance?.TriggerEvent(new ToggleCoinHeaderExtrasEvent(show: false, excludeEventHeader: true));
        Screens.ShowGuestUI();
        TutorialConditionEvent.Raise("DID_PRESS_GUEST_BUTTON");
        Blur.Darker();
    }

    public void DidPressFacebook() => ShowLogin(LoginType.Facebook);

    public void DidPressApple() => ShowLogin(LoginType.Apple);

    public void DidPressSettings()
    {
        HideWithHeader();
        Screens.ShowOptions(hideMainMenuButton: false);
        Blur.On();
    }

    public void DidPressAchievements()
    {
        Hide(animate: true);
        Screens.ShowAchievements();
        Blur.On();
    }

    public void DidPressQuickPlay()
    {
        if (Screens.CanShowVenueFromMap)
        {
            Screens.ShowVenueFromMap(_quickPlayVenue);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDataManager.Current.ResetBoosters();
        ChooseQuickPlayVenue();
    }

    private void HideWithHeader()
    {
        Hide(animate: true);
        Screens.HideSecondFromTop();
    }

    private void ShowLogin(LoginType type)
    {
        Hide(animate: true);
        Screens.ShowFacebook(type);
        Blur.On();
    }

    /// <summary>The newest venue until its days are served, then the next one to buy, and at last the active one.</summary>
    private void ChooseQuickPlayVenue()
    {
        var owned = Save.GetUnlockedVenuesCount();
        var isNewestDone = Save.GetDaysForVenue(owned - 1) >= Balance.daysToUnlockNextVenue;
        var isForSale = isNewestDone && owned < Balance.availableVenues;
        _quickPlayVenue = isForSale ? owned : isNewestDone ? Save.GetCurrentVenue() : owned - 1;
        _lockIcon.Node.SetActive(isForSale);
        _playIcon.Node.SetActive(!isForSale);
        _quickPlayVenueName.Key = "VenueName." + _venueList.GetVenueForIndex(_quickPlayVenue).name;
    }
}
