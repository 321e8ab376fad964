/*
 * Decides whether an ad is shown when the hub appears, and starts the ad service after a short
 * delay. DidShow calls TryShowInterstitialAds, which prepares the saved counters and asks for the
 * first login time; the decision is made in DidFetchFirstLogin when the answer comes.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Online;
using Vexlore.PlayFab;

namespace Vexlore.UI;

// The ad between days. It spares whoever has paid, is still learning, or joined before there were such ads.
public sealed partial class MapFrame
{
    private const string PlaytimeKey = AdManager.InterstitialPlaytimeKey;
    private const int SecondsBetweenAds = 180;
    private const int DaysWithoutAds = 10;
    private const float AdStartDelay = 3;

    private readonly DateTime adsThreshold = new(2020, 6, 9);
    private DateTime _firstLogInDateTime;
    /// <summary>
    /// Kept so that DidShow can stop a delay still running before it starts another.
    /// </summary>
    private Routine? _initAdsRoutine;

    public static IEnumerator<Wait> InitAdsDelayed()
    {
        yield return Wait.Seconds(AdStartDelay);
        Log.Info("MAP FRAME INIT ADS");
        AdManager.Instance?.InitAds();
    }

    public void TryShowInterstitialAds()
    {
        // The check below compares the purchase count with the text "0", so a blank value would
        // count as a purchase and block the ad.
        foreach (var key in (ReadOnlySpan<string>)[SaveKeys.PurchaseCount, PlaytimeKey])
        {
            if (Save.GetStringValueForKey(key).Length == 0)
            {
                Save.SetStringValueForKey(key, "0");
            }
        }

        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        PlayFabManager.Instance.FetchFirstLoginTime(DidFetchFirstLogin, errorCallback: null);
    }

    private void DidFetchFirstLogin(DateTime firstLogin)
    {
        _firstLogInDateTime = firstLogin;
        // Both limits are exclusive: 180 seconds of play or 10 days in the first venue are not
        // enough, 181 and 11 are.
        if (StringParse.TryInt(Save.GetStringValueForKey(PlaytimeKey), out var playtime) && playtime > SecondsBetweenAds
            && adsThreshold < _firstLogInDateTime
            && Save.GetDaysForVenue(0) > DaysWithoutAds
            && Save.GetStringValueForKey(SaveKeys.PurchaseCount) == "0")
        {
            AdManager.Instance?.ShowInterstitialAd();
            Save.SetStringValueForKey(PlaytimeKey, "0");
        }
    }
}
