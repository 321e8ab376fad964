/*
 * Shows rewarded ads on request and reports back through two callbacks. A request goes from
 * RequestIncentivized to ShowMediationAds, which shows the loaded ad or tries again each second
 * with the blocker up, until it gives up and reports failure. The ad's own events do the rest: a
 * reward pays out, a close lifts the blocker and loads the next ad, and a failed showing reports
 * failure. SetState sets the playing flag, the blocker and the sound together. InitAds loads the
 * first ads, and a second call to it does nothing.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.Shell;
using Nimbit;

namespace Brewtide.Online;

/// <summary>
/// Keeps one ad of each kind loaded. A rewarded ad ends in its success or its fail callback, or in neither when the
/// player closes it early, so no screen may wait for one.
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>The save's text for the time played since the last ad.</summary>
    public const string InterstitialPlaytimeKey = "INTERSTITIAL_PLAYTIME";

    /// <summary>
    /// Each try waits RetrySeconds, so a request fails after about 30 seconds without a loaded ad.
    /// </summary>
    private const int _loadRetryLimit = 30;
    /// <summary>
    /// The first 3 failures to show load a new ad at once; the fourth leaves rewardedAd null until
    /// ShowMediationAds makes one.
    /// </summary>
    private const int retryLimit = 3;
    private const float RetrySeconds = 1;

    public required Node adblocker;
    public required LoadingIndicator loadingIndicator;

    private bool _isInitialized;
    private int _loadRetryCount;
    private int retryCount;
    private Routine? _delayedAdLoading;
    private Ad? rewardedAd;
    private bool adIsPlaying;
    private Action? incentiveCallback;
    private Action? failCallback;

    private static IAds Ads => Services.Current.Ads;

    public void InitAds()
    {
        if (_isInitialized)
        {
            return;
        }

        Log.Info("INIT ADS START");
        Ads.Initialize(() =>
        {
            // An ad may be there already if a request came before the service was ready, and then
            // it is kept.
            rewardedAd ??= CreateAndLoadRewardedAd();
            interstitial ??= CreateAndLoadInterstitial();
        });
        Log.Info("INIT ADS END");
        _isInitialized = true;
    }

    public void RequestIncentivized(Action? successCallback, Action? failCallback)
    {
        // While an ad plays, a request is dropped and neither of its callbacks is called. During
        // the wait for an ad it is accepted: it replaces the callbacks of the earlier request and
        // starts the count of tries again.
        if (!adIsPlaying)
        {
            _loadRetryCount = 0;
            (incentiveCallback, this.failCallback) = (successCallback, failCallback);
            ShowMediationAds();
        }
    }

    public void RewardIncentivized() => CallOnce(ref incentiveCallback);

    public void FailedIncentivized() => CallOnce(ref failCallback);

    public void EnableBlocker(bool isEnabled)
    {
        Log.Info($"TRIGGER AD BLOCKER: {isEnabled}");
        if (!isEnabled)
        {
            adblocker.SetActive(false);
            loadingIndicator.HideLoading();
        }
        else if (!adblocker.ActiveSelf)
        {
            adblocker.SetActive(true);
            loadingIndicator.ShowLoading();
        }
    }

    /// <summary>For an ad network that tells when a video starts. Ours does not, so nothing is bound to this.</summary>
    public void OnRewardedAdStarted() => SetState(playing: true, blocked: true);

    protected override void OnCreate() => DestroyIfDuplicate();

    protected override void OnStart() => Log.Info("AdManager start");

    /// <summary>
    /// The field is emptied before the callback runs, so a second report pays nothing, and a new
    /// request made inside the callback keeps the callbacks it has just set.
    /// </summary>
    private static void CallOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    private void ShowMediationAds()
    {
        Log.Info("ShowMediationAds()");
        // Ends a wait left from an earlier request, so that only one chain of retries runs.
        _delayedAdLoading?.Stop();
        if (rewardedAd is { IsLoaded: true })
        {
            Log.Info("Rewarded video IS available");
            SetState(playing: true, blocked: true);
            rewardedAd.Show();
        }
        else if (_loadRetryCount < _loadRetryLimit)
        {
            _loadRetryCount++;
            Log.Info("Rewarded video STILL TRYING to load");
            // Nothing plays yet, so the sound stays on and a newer request can still take over.
            SetState(playing: false, blocked: true);
            rewardedAd ??= CreateAndLoadRewardedAd();
            _delayedAdLoading = StartRoutine(TryAgain());
        }
        else
        {
            Log.Info(rewardedAd is null ? "Rewarded video IS NULL" : "Rewarded video NOT available");
            SetState(playing: false, blocked: false);
            rewardedAd ??= CreateAndLoadRewardedAd();
            // Comes last, so that the blocker is already lifted and the next ad is loading when
            // the callback runs.
            FailedIncentivized();
        }
    }

    /// <summary>On real time: while game time stands still, the blocker would otherwise never lift.</summary>
    private IEnumerator<Wait> TryAgain()
    {
        yield return Wait.RealSeconds(RetrySeconds);
        ShowMediationAds();
    }

    private void SetState(bool playing, bool blocked)
    {
        adIsPlaying = playing;
        EnableBlocker(blocked);
        if (playing)
        {
            AudioManager.Current.Mute();
        }
        else
        {
            AudioManager.Current.UnMute();
        }
    }

    private Ad CreateAndLoadRewardedAd()
    {
        Log.Info("CreateAndLoadRewardedAd");
        Log.Info("CreateRewardedAd");
        var ad = Ads.CreateRewarded(PlatformSettings.Current.RewardedAdUnit);
        ad.Loaded += () => Log.Info("RewardedVideoAvailabilityChangedEvent");
        ad.Opening += () => Log.Info("RewardedVideoAdOpenedEvent");
        ad.UserEarnedReward += OnRewardEarned;
        ad.Closed += OnRewardedAdClosed;
        ad.FailedToShow += _ => OnRewardedAdFailedToShow();
        ad.Load();
        return ad;
    }

    private void OnRewardEarned()
    {
        Log.Info("RewardedVideoAdRewardedEvent");
        // SetState is not used here, so the sound stays muted until OnRewardedAdClosed turns it on
        // again.
        adIsPlaying = false;
        EnableBlocker(false);
        RewardIncentivized();
    }

    private void OnRewardedAdClosed()
    {
        Log.Info("RewardedVideoAdClosedEvent");
        SetState(playing: false, blocked: false);
        rewardedAd = CreateAndLoadRewardedAd();
        PlayerSaveData.Instance.SetStringValueForKey(InterstitialPlaytimeKey, "0");
    }

    private void OnRewardedAdFailedToShow()
    {
        Log.Info("RewardedVideoAdShowFailedEvent");

        // After a few failures, the next ad is loaded only once it is asked for.
        rewardedAd = retryCount++ < retryLimit ? CreateAndLoadRewardedAd() : null;
        SetState(playing: false, blocked: false);
        FailedIncentivized();
    }
}
