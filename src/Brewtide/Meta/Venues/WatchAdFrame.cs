/*
 * Offers a boost for one venue and shows one of three modals at a time: the offer, the question
 * about gems, or a notice. SetVenueToBoost has to come first, since the price, the name and the
 * save key depend on it. Ad and gems meet in WatchAdSuccess, which stores the boost, while
 * WatchAdFail only shows why there is none. DidPressBack passes a success on to the map.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Meta;

/// <summary>Boosts a venue for three days, for an ad or for gems.</summary>
public sealed class WatchAdFrame : ScalingFrame
{
    private const int BoostedDays = 3;

    public required Node mainModal;
    public required Node useGemsModal;
    public required Node notifModal;
    public required LocalizedLabel venueNameLabel;
    public required LocalizedLabel useGemsText;
    public required LocalizedLabel notifText;
    public required LocalizedLabel gemCost;
    public required Image gemImage;
    public required VenueList venueList;

    private bool boostSuccess;
    private int venueToBoost;
    private string venueName = "";
    private int boostCost;

    private string NameKey => "VenueName." + venueName;

    public void SetVenueToBoost(int venue)
    {
        var data = venueList.GetVenueForIndex(venue);
        (venueToBoost, venueName, boostCost) = (venue, data.name, data.boostCost);
        venueNameLabel.Key = NameKey;
        gemCost.Show("BoostFrame.Use {0}", boostCost);
        useGemsText.Show("BoostFrame.GemAsk", boostCost, "Generic.Gems".Translate(), NameKey.Translate());
        gemImage.ShowLoaded("universal_gems");
    }

    public void DidPressWatchAd() =>
        AdManager.Current.RequestIncentivized(WatchAdSuccess, () => WatchAdFail("BoostFrame.NoAvailable"));

    /// <summary>
    /// Only asks; the gems are taken in TryUseGems.
    /// </summary>
    public void DidPressUseGems() => ShowOnly(useGemsModal);

    public void TryUseGems()
    {
        // A balance equal to the cost will do: at a cost of 5, 5 gems pay and 4 do not.
        if (PlayerSaveData.Instance.CurrentGems < boostCost)
        {
            WatchAdFail("BoostFrame.Not enough gems");
            return;
        }

        // The gems go before WatchAdSuccess saves, so the payment and the boost land in the same
        // local save.
        PlayerSaveData.Instance.SpendGems(boostCost);
        EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
        WatchAdSuccess();
    }

    public void WatchAdSuccess()
    {
        boostSuccess = true;
        // The days are set, not added: a venue with 2 boosted days left has 3 afterwards, not 5.
        PlayerSaveData.Instance.SetKeyValue(SaveKeys.BoostsLeft(venueToBoost), BoostedDays);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        notifText.Show("BoostFrame.BoostSuccess", NameKey.Translate());
        ShowOnly(notifModal);
    }

    public void WatchAdFail(string message)
    {
        notifText.Show(message);
        ShowOnly(notifModal);
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        // The map hears of the boost only when the player leaves; a failure after a success does
        // not clear the flag.
        if (boostSuccess)
        {
            EventManager.Instance?.TriggerEvent(new MapVenue.VenueBoostedEvent());
        }

        BTFrameManager.Instance.CloseMapPopUp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowOnly(mainModal);
    }

    private void ShowOnly(Node shown)
    {
        foreach (var modal in (ReadOnlySpan<Node>)[mainModal, useGemsModal, notifModal])
        {
            modal.SetActive(modal == shown);
        }
    }
}
