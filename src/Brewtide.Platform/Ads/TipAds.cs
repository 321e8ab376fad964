/*
 * Serves ads as cards shown through ISheets: the ad unit is ignored, loading fetches nothing, and
 * the card's callback ends in Closed, with the reward raised before it if a rewarded card was
 * watched out.
 */
namespace Brewtide.Platform;

/// <summary>In place of an ad, a card with a potion tip.</summary>
internal sealed class TipAds(ISheets sheets) : IAds
{
    public void Initialize(Action completed) => MainThread.Post(completed);

    public Ad CreateRewarded(string adUnit) => new TipAd(sheets, rewarded: true);

    public Ad CreateInterstitial(string adUnit) => new TipAd(sheets, rewarded: false);

    private sealed class TipAd(ISheets sheets, bool rewarded) : Ad
    {
        public override void Load() => RaiseLoaded();

        public override void Show()
        {
            if (!IsLoaded)
            {
                RaiseFailedToShow("The ad is not loaded.");
                return;
            }

            // Cleared before the card opens, so another Show fails until Load has run again.
            IsLoaded = false;
            RaiseOpening();
            sheets.ShowAd(rewarded, watchedOut =>
            {
                if (rewarded && watchedOut)
                {
                    RaiseUserEarnedReward();
                }

                RaiseClosed();
            });
        }
    }
}
