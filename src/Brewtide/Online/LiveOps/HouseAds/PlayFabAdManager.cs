/*
 * Draws a house ad at random in proportion to its weight and sees that its picture is loaded.
 * FetchImageAd gets the configuration through the base class, keeps the ads whose dates include
 * the time it is handed, and then draws. RefreshActiveImageAds must run before GetImageAd, because
 * the draw relies on the list and the total weight that it sets together.
 */
namespace Vexlore.PlayFab;

/// <summary>Picks one of the running house ads by weight, and loads its picture.</summary>
public sealed class PlayFabAdManager : PictureManager<PlayFabAdManager>
{
    private const string PictureFolder = "ImageAds";

    public List<PlayFabImageAd> imageAds = [];
    public List<PlayFabImageAd> activeImageAds = [];

    private int _totalWeight;

    public PlayFabAdManager()
        : base(new("Ad Manager", "ad", "ads", "data", "Failed to get title data.")) =>
        (titleDataKey, cacheDirectory, configFileName) = ("Interstitials", PictureFolder, "ads_config.dat");

    public string titleDatakey
    {
        get => titleDataKey;
        set => titleDataKey = value;
    }

    protected override bool HasRecords => imageAds.Count > 0;

    public void FetchImageAd(
        Action<PlayFabAdManager, PlayFabImageAd>? resultCallback, Action<PlayFabAdManager, string>? errorCallback)
    {
        Action<string> failed = message => errorCallback?.Invoke(this, message);
        FetchByDeviceTime(Pick, failed);

        // The fetch goes on until the picked ad has its picture.
        void Pick(DateTime now)
        {
            // Both callbacks below are wrapped in Ending, which clears this flag before the caller
            // hears the outcome, also when no ad could be picked.
            _isFetching = true;
            RefreshActiveImageAds(now);
            FetchNextImageAd(Ending<PlayFabImageAd>(ad => resultCallback?.Invoke(this, ad)), Ending(failed));
        }
    }

    public void IngestImageAdData(string jsonData)
    {
        imageAds = [];
        imageAds = [.. ConfigReading.Parse(jsonData).Objects(_platformKey).Select(ad => new PlayFabImageAd(ad))];
    }

    public void RefreshActiveImageAds(DateTime date)
    {
        activeImageAds = imageAds.FindAll(ad => ad.startDate <= date && date <= ad.endDate);
        // The sum is taken as long and clamped, so large weights cannot overflow the int and a
        // negative sum becomes 0.
        _totalWeight = (int)Math.Clamp(activeImageAds.Sum(ad => (long)ad.priorityWeight), 0, int.MaxValue);
    }

    public PlayFabImageAd? GetImageAd()
    {
        // Each ad takes its weight off the draw, and the one that brings it below zero is picked.
        // With weights 3 and 1, a draw of 2 falls to -1 at the first ad; a draw of 3 falls to 0
        // there and to -1 at the second. With no active ads the result is null.
        long draw = Chance.Range(0, _totalWeight);
        return activeImageAds.Find(ad => (draw -= ad.priorityWeight) < 0);
    }

    public void FetchNextImageAd(Action<PlayFabImageAd> resultCallback, Action<string> errorCallback)
    {
        var ad = GetImageAd();
        if (ad is null)
        {
            errorCallback("Failed to select an image ad.");
        }
        else if (ad.image is not null)
        {
            resultCallback(ad);
        }
        else
        {
            // Combined delegates run in order, so the ad has its picture before the caller
            // receives it, and a later pick of the same object needs no fetch.
            Action<Texture> keep = picture => ad.image = picture;
            FetchPicture(PictureFolder, ad.id + ".png", ad.imagePath, keep + (_ => resultCallback(ad)), errorCallback);
        }
    }

    protected override void Ingest(string jsonData) => IngestImageAdData(jsonData);
}
