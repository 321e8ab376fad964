using Brewtide.Platform;

namespace Brewtide.Online;

// The ad between days, which earns nothing and which nobody waits for.
public sealed partial class AdManager
{
    private Ad? interstitial;

    /// <summary>Shows the ad if it is ready; if not, it will be for the next call.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitial is { IsLoaded: true })
        {
            interstitial.Show();
            Log.Info("Interstitial will Show");
            return;
        }

        Log.Info(interstitial is null ? "Interstitial == null" : "Interstitial not loaded");
        ReplaceInterstitial();
    }

    /// <summary>For an ad network that tells when an ad leads out of the game.</summary>
    public void HandleAdLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");

    private void ReplaceInterstitial()
    {
        interstitial?.Destroy();
        interstitial = CreateAndLoadInterstitial();
    }

    private Ad CreateAndLoadInterstitial()
    {
        var ad = Ads.CreateInterstitial(PlatformSettings.Current.InterstitialAdUnit);
        ad.Loaded += () => Log.Info("HandleAdLoaded event received");
        ad.Opening += () => Log.Info("HandleAdOpened event received");
        ad.FailedToLoad += error =>
        {
            Log.Info("HandleFailedToReceiveAd event received with message: " + error);
            ad.Destroy();
            interstitial = null;
        };
        ad.Closed += () =>
        {
            Log.Info("HandleAdClosed event received");
            ReplaceInterstitial();
        };
        ad.Load();
        return ad;
    }
}
