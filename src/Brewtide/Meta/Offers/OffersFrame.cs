/*
 * Shows the social and ad offers, with an OfferDesk doing the paying and the pop-ups.
 * UpdateButtonsStatus works out the buttons from the save, and runs at the start and again after a
 * reward that may change them. Ads are limited by a counter kept beside the date it belongs to.
 * When the screen is built from tiles the optional panels are null, and OffersPanel runs the
 * offers with a desk of its own.
 */
using Brewtide.Data;
using Brewtide.Online;
using Brewtide.Shell;
using Brewtide.UI;
using DateHelper;

namespace Brewtide.Meta;

/// <summary>The free offers: coins for visiting our social pages, and gems for a day's allowance of ads.</summary>
public sealed class OffersFrame : ScalingFrame, IModal
{
    private const string AdDate = "WATCH_AD_DATE";
    private const string AdCounter = "WATCH_AD_COUNTER";

    // The tile form of the screen has none of these, and leaves the offers to its OffersPanel.
    public Node? _likePanel;
    public Node? _followPanel;
    public Node? _adsPanel;
    public LocalizedLabel? _adsAvailableText;
    public Button? _watchAdsButton;

    public required Template earningModalPrefab;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Made on first use and then kept, since the desk remembers which pop-up is open.
    /// </summary>
    private OfferDesk Desk => field ??= new(Node, earningModalPrefab, this);

    /// <summary>
    /// Also starts the day's ad count: a stored date other than today is replaced and the counter
    /// goes to 0, so the full WATCH_AD_DAILY_MAX is open again. With the same date the counter
    /// stands, and three ads seen leave the maximum less three.
    /// </summary>
    public void UpdateButtonsStatus()
    {
        _likePanel?.SetActive(Save.LevelForKey(SocialManager.FB_LIKED_KEY) == 0);
        _followPanel?.SetActive(Save.LevelForKey(SocialManager.TW_FOLLOW_KEY) == 0);

        var today = Clock.Now.Date;
        var counted = Save.GetStringValueForKey(AdDate);
        // The length is checked first so that a save without a date is not parsed; such a save
        // gets today's date and keeps its counter.
        var isAnotherDay = counted.Length > 0 && DateTimeHelper.TryParseExactAll(counted).Date != today;
        if (counted.Length == 0 || isAnotherDay)
        {
            Save.SetStringValueForKey(AdDate, today.ToStringInvariant());
        }

        if (isAnotherDay)
        {
            Save.SetKeyValue(AdCounter, 0);
        }

        var remaining = Balance.WATCH_AD_DAILY_MAX - Save.LevelForKey(AdCounter);
        _adsAvailableText?.Show("FreeOffer.AdRemaining", remaining);
        _watchAdsButton?.Interactable = remaining > 0;
    }

    public void DidPressLikeButton() => Desk.Like();

    public void DidPressFollowButton() => Desk.Follow();

    public void DidPressAdsButton() => AdManager.Current.RequestIncentivized(WatchAdSuccess, WatchAdFail);

    public void WatchAdSuccess()
    {
        // Counted before the reward, so that the save made by the pop-up follows the count, and
        // before the refresh, which reads it.
        Save.IncrementKey(AdCounter);
        Desk.PayForAd(Balance.WATCH_AD_GEMS);
        UpdateButtonsStatus();
    }

    public void WatchAdFail() => Desk.RegretAd();

    public void CheckIfFollowed()
    {
        if (Desk.PayIfFollowed())
        {
            UpdateButtonsStatus();
        }
    }

    public void CheckIfLiked()
    {
        if (Desk.PayIfLiked())
        {
            UpdateButtonsStatus();
        }
    }

    public void ShowModal(
        bool showClose,
        string title,
        string description,
        string confirm,
        float coinAmount,
        float gemsAmount,
        bool doublePane) =>
        Desk.ShowModal(showClose, title, description, confirm, coinAmount, gemsAmount, doublePane);

    /// <summary>
    /// Nothing is left to settle on closing, because the reward was paid when the pop-up opened.
    /// </summary>
    public void DidCloseModal(BasicModal modal)
    {
    }

    public void DidPressConfirm(BasicModal modal) => Desk.Collect();

    public override void DidPressBack()
    {
        base.DidPressBack();
        // An open pop-up is closed along with the screen, and its money flies as if it had been
        // confirmed.
        Desk.Collect();
        Blur.Off();
        BTFrameManager.Instance.HideCurrent(animated: true);
    }

    protected override void OnStart() => UpdateButtonsStatus();

    protected override void OnFocus(bool focused)
    {
        // Coming back to the game is when a visit to a social page is rewarded. In the tile form
        // _adsPanel is null and OffersPanel makes the same checks, so this one stands aside.
        if (focused && _adsPanel is not null)
        {
            CheckIfFollowed();
            CheckIfLiked();
        }
    }
}
