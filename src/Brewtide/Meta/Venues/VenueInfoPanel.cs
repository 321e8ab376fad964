/*
 * Fills the boosters and goals of one owned venue and keeps the boosters up to date. VenuePanel
 * calls SetData, which picks the opening tab, writes the goal lines and draws the boosters. While
 * the panel is enabled, a RefreshBoostersEvent redraws the boosters, and a TutorialActionEvent
 * with a known key gives some away for free.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>The two tabs of an owned venue: the boosters to take into the next day, and the venue's goals.</summary>
public sealed class VenueInfoPanel : Component
{
    public const int BoostersTab = 0;
    public const int GoalsTab = 1;

    private const int FreeBoosters = 3;

    public required VenueFrame _venueFrame;
    public required Image progressImage;
    public required Node goalsPanel;
    public required Node boosterPanel;
    public required List<GoalItem> goalItems;
    public Node? _screenBlocker;
    public required List<BoosterItem> _boosterItems;
    public required Template _purchaseModalPrefab;
    public required VenuePanelTab _boosterTab;
    public required VenuePanelTab _goalsTab;

    /// <summary>
    /// The unlock of this one booster opens the whole tab; until then only the goals can be shown.
    /// </summary>
    private static bool HasBoosters => GameDataManager.Current.IsBoosterUnlocked(BoosterEnum.UNLIMITED_STOCK);

    public void SetData(VenueData venueData)
    {
        TutorialManager.Existing?.AddItem("BoosterTab", _boosterTab.Node);
        // Starting on the goals while the boosters are locked keeps the locked notice from popping
        // up whenever a venue is shown.
        DidPressSwitchTab(HasBoosters ? BoostersTab : GoalsTab);
        // Goals and lines are paired by position, and Zip stops at the shorter list, so goalItems
        // needs a line for each goal that is to be seen.
        foreach (var (goal, item) in venueData.venueGoals.Zip(goalItems))
        {
            var progress = PlayerSaveData.Instance.GetStatInt(goal.conditionKey) / goal.amountRequired;
            item.goalText.Show(goal.description, goal.amountRequired);
            item.goalProgressFill.FillAmount = progress;
            item.doneMark.SetActive(progress >= 1);
        }

        progressImage.FillAmount = StatsTracker.GetVenueGoalsProgress(venueData.venueGoals);
        RefreshBoosters();
    }

    public void DidPressSwitchTab(int index)
    {
        // The return leaves both tabs as they were, so the goals stay in view under the notice.
        if (index != GoalsTab && !HasBoosters)
        {
            BTFrameManager.Instance.KeepCurrentVisible();
            BTFrameManager.Instance.ShowBoosterTabLocked();
            return;
        }

        boosterPanel.SetActive(index == BoostersTab);
        _boosterTab.SetActiveTab(index == BoostersTab);
        goalsPanel.SetActive(index == GoalsTab);
        _goalsTab.SetActiveTab(index == GoalsTab);
        if (index == BoostersTab)
        {
            // SetData comes through here too, so the tutorial hears of the tab when it opens by
            // itself as well as when it is pressed.
            TutorialConditionEvent.Raise("DID_PRESS_BOOSTER_TAB");
        }
    }

    public void DidPressBoosterInfo() => BoosterOverlayFrame.OpenInfo();

    public void ShowPurchaseModal() => ShopPurchaseModal.Open(_purchaseModalPrefab, Node, _venueFrame, CurrencyType.Gems);

    public void RefreshBoosters() => BoosterSlot.SetAll(_boosterItems);

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialAction);
        EventManager.Instance?.AddListener<RefreshBoostersEvent>(DidChangeBoosters);
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialAction);
        EventManager.Existing?.RemoveListener<RefreshBoostersEvent>(DidChangeBoosters);
    }

    private void DidChangeBoosters(RefreshBoostersEvent e) => RefreshBoosters();

    private void DidReceiveTutorialAction(TutorialActionEvent e)
    {
        // Other tutorial actions arrive through the same event; their keys give null and are
        // passed over.
        BoosterEnum? gift = e.eventKey switch
        {
            "FreeBoosterUnlimitedStock" => BoosterEnum.UNLIMITED_STOCK,
            "FreeBoosterLuckyDay" => BoosterEnum.LUCKY_DAY,
            "FreeBoosterCalmingPatch" => BoosterEnum.CALMING_PATCH,
            "FreeBoosterCoinMagnet" => BoosterEnum.COIN_MAGNET,
            _ => null,
        };
        if (gift is { } booster)
        {
            PlayerSaveData.Instance.AddBooster(booster, FreeBoosters);
            // The number of the enum is the place in the list, so _boosterItems must keep the
            // order of BoosterEnum. The slot is drawn after the save has received the boosters.
            _boosterItems[(int)booster].SetData(booster);
        }
    }
}
