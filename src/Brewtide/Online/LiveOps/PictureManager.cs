using Brewtide.Platform;
using Vexlore.Config;
using Vexlore.Data;
using Vexlore.Network;

namespace Vexlore.PlayFab;

/// <summary>A service whose configuration has a section for each store, and whose records have pictures.</summary>
public abstract class PictureManager<T>(TitleDataManager<T>.Wording wording) : TitleDataManager<T>(wording)
    where T : PictureManager<T>, new()
{
    /// <summary>The content host; without one, pictures come through the backend.</summary>
    public string cdn = PlatformSettings.Current.ContentHost;

    public double dataCacheDuration = OneDay;
    public double imageCacheDuration = 8 * OneDay;

    /// <summary>Empty for a store that no configuration has a section for.</summary>
    protected string _platformKey = "";

    protected override double FreshSeconds => dataCacheDuration;

    protected override void SingleAwake() => _platformKey = SharedConfiguration.Instance.StoreConfiguration switch
    {
        StoreType.GooglePlay => "google_play",
        StoreType.AmazonApps => "amazon_store",
        _ => "",
    };

    /// <param name="fileName">Comes from the server: unless it is a plain name, the picture is not cached.</param>
    protected void FetchPicture(
        string folder, string fileName, string path, Action<Texture> received, Action<string> failed)
    {
        var file = FileSteps.IsPlainFileName(fileName)
            ? FileHelper.PathOf(DirectoryType.TemporaryCache, folder, fileName)
            : null;
        var life = TimeSpan.FromSeconds(imageCacheDuration);
        if (file is not null && FileHelper.ReadFresh(file, life, "image", Print) is { } bytes
            && Texture.Decode(bytes) is { } cached)
        {
            received(cached);
        }
        else if (!IsOnline())
        {
            failed(OfflineError);
        }
        else if (cdn.Length == 0)
        {
            Client.FetchImageContent(path, (_, picture) => Keep(picture), (_, message) => failed(message));
        }
        else
        {
            Print($"Fetching texture: {cdn}/{path}");
            NetworkManager.Instance.LoadTexture($"{cdn}/{path}", Keep);
        }

        void Keep(Texture? picture)
        {
            if (picture is null)
            {
                failed("Failed to fetch texture");
                return;
            }

            if (file is not null)
            {
                FileHelper.Store(file, picture.EncodePng());
            }

            received(picture);
        }
    }
}
