/*
 * Works out whether a venue is still to come, for sale or owned, and switches the panels to match.
 * SetVenueShown stores the venue in venueData, which buying and switching read, so it has to run
 * before them. A purchase goes from DidPressBuyButton through CanBuyVenue to BuyVenue, which pays,
 * unlocks and calls SetVenueShown again to show the venue as owned. Progress and currency are read
 * from the save each time, with no copy held here.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.Platform;
using Brewtide.Shell;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>What the venue screen shows of a venue that is owned, for sale or still to come; and its sale.</summary>
public sealed class VenuePanel : Component
{
    public required VenueFrame venueFrame;
    public required VenueList venueTemplates;
    public required UnlockList unlockList;
    public required LeaderboardsList leaderboardsList;
    public required Button playButton;
    public required Image venueImage;
    public required LocalizedLabel venueName;
    public required Node mainPanel;
    public required ComingSoonPanel comingSoonPanel;
    public required VenueInfoPanel infoPanel;
    public required VenueUnlockPanel unlockPanel;
    public required Image progressImage;
    public required Button upgradeButton;
    public required Label customersStat;
    public required Label earningsStat;
    public required Label daysStat;
    public required Template purchaseModalPrefab;
    public required Label highScoreText;
    public required Button highScoreButton;
    public required Button leaderboardsButton;
    public required Node leaderboardsUnavailablePanel;

    private VenueData venueData = null!;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Venues are unlocked in order, so a count is enough: with 2 unlocked, indexes 0 and 1 are
    /// owned and index 2 is not.
    /// </summary>
    public static bool IsVenueUnlocked(int index) => index < Save.GetUnlockedVenuesCount();

    public static bool IsVenueAvailable(int index) => index < Balance.availableVenues;

    public VenueData GetShownVenue() => venueData;

    /// <summary>
    /// Coins, gems and the days worked in the venue before must all suffice. A balance equal to the
    /// price is enough.
    /// </summary>
    public bool CanBuyVenue(int index)
    {
        var venue = venueTemplates.GetVenueForIndex(index);
        return Save.CurrentCoins >= venue.cost && Save.CurrentGems >= venue.gemsCost
            && VenueUnlockPanel.IsDayRequirementMet(index);
    }

    public void SetVenueShown(int index)
    {
        venueData = venueTemplates.GetVenueForIndex(index);
        venueImage.Load(venueData.thumbnail);
        venueName.Key = venueData.key;

        // The main panel holds the buttons, too.
        mainPanel.SetActive(IsVenueAvailable(index));
        comingSoonPanel.Node.SetActive(!IsVenueAvailable(index));
        // A venue still to come needs neither the info panel nor the unlock panel, so both are
        // left as they are.
        if (!IsVenueAvailable(index))
        {
            return;
        }

        var isOwned = IsVenueUnlocked(index);
        infoPanel.Node.SetActive(isOwned);
        unlockPanel.Node.SetActive(!isOwned);
        // These buttons serve an owned venue only; the unlock button is set apart from them, by
        // the unlock panel's SetData.
        EnableButtons(isOwned);
        if (isOwned)
        {
            ShowOwned(index);
        }
        else
        {
            unlockPanel.SetData(venueData);
            progressImage.FillAmount = 0;
        }
    }

    public void DidPressBuyButton()
    {
        if (!CanBuyVenue(venueData.index))
        {
            ShopPurchaseModal.Open(purchaseModalPrefab, venueFrame.Node, venueFrame, ShopPurchaseModal.Lacking(venueData.cost));
            return;
        }

        BuyVenue(venueData.index);
        // The save follows the purchase, so payment and unlock are written together, and the
        // events come last, so that listeners find the new state.
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        EventManager.Instance?.TriggerEvent(new MapVenue.VenuePurchaseEvent());
        EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
        venueFrame.DidPressBack();
    }

    /// <summary>
    /// Takes the payment without a check of its own, so CanBuyVenue has to be asked first; saving
    /// is left to the caller.
    /// </summary>
    public void BuyVenue(int index)
    {
        var venue = venueTemplates.GetVenueForIndex(index);
        Save.SpendCoins(venue.cost);
        // A gem price of 0 or less asks for no gems, and gives none either.
        Save.SpendGems(Math.Max(0, venue.gemsCost));
        // This unlocks the next venue in line, whatever the index, so the index must equal the
        // count before the purchase: with 2 unlocked, it is index 2 that becomes owned.
        Save.IncrementKey(SaveKeys.VenuesUnlocked);
        Array.ForEach(SaveKeys.VenueUpgrades(index), upgrade => Save.SetKeyValue(upgrade, 1));
        // Needs the raised count, or IsVenueUnlocked would still answer no and the venue would be
        // drawn as for sale.
        SetVenueShown(index);
        unlockList.CheckUnlocks();
    }

    public void SwitchVenue()
    {
        // The active venue is changed before DidPressPlay opens the game scene.
        Save.ChangeLevel(SaveKeys.ActiveVenue, venueData.index);
        venueFrame.DidPressPlay();
    }

    public void ShowStats(int index) => venueFrame.DidPressStats(index);

    public void DidPressLeaderboards()
    {
        var services = Services.Current.GameServices;
        try
        {
            if (services.IsAuthenticated)
            {
                services.ShowLeaderboards();
            }
            else
            {
                services.Authenticate(GameCenterController.Current.ProcessAuthentication);
            }
        }
        catch (Exception error)
        {
            Log.Error($"The leaderboards are unavailable: {error.Message}");
            leaderboardsUnavailablePanel.SetActive(true);
            EnableButtons(false);
        }
    }

    public void DidPressLeaderboardsUnavailableClose()
    {
        leaderboardsUnavailablePanel.SetActive(false);
        // The notice comes from the leaderboards button, which is enabled for owned venues only,
        // so all four buttons may be enabled again.
        EnableButtons(true);
    }

    protected override void OnStart() => leaderboardsUnavailablePanel.SetActive(false);

    private static string Count(int venue, string key) => FormattedCoins(Save.LevelForKey(SaveKeys.InVenue(venue, key)));

    private void ShowOwned(int index)
    {
        // Tracking goes first, because SetData reads the stats to draw the goals' progress.
        StatsTracker.TrackUpgradeVenueGoals(venueData.venueGoals, index);
        infoPanel.SetData(venueData);
        customersStat.Text = Count(index, "CUSTOMERS");
        earningsStat.Text = Count(index, "EARNINGS");
        daysStat.Text = Count(index, "DAYS");
        highScoreText.Text = FormattedCoins(Save.GetStatInt(SaveKeys.InVenue(index, "STATS_HIGHEST_EARNINGS")));
        // Raised last, so that listeners find the screen filled.
        EventManager.Instance?.TriggerEvent(new VenueFrameLoaded());
    }

    private void EnableButtons(bool isEnabled) =>
        upgradeButton.Interactable = playButton.Interactable = highScoreButton.Interactable =
            leaderboardsButton.Interactable = isEnabled;
}
