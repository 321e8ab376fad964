/*
 * Reads the store's section of the games configuration into a list and fetches icons for its
 * entries on request. The two fetches are separate: FetchGamesList may answer with entries whose
 * icon is still null, and FetchIcon fills in the one entry it is given.
 */
using Brewtide.Platform;
using Vexlore.Data;

namespace Vexlore.PlayFab;

/// <summary>Lists the maker's other games, and loads their icons.</summary>
public sealed class PlayFabMoreGamesManager : PictureManager<PlayFabMoreGamesManager>
{
    private const string IconFolder = "MoreGames";

    public List<PlayFabMoreGamesEntry> games = [];

    public PlayFabMoreGamesManager()
        : base(new("More Games Manager", "more games", "more games", "data", "Failed to get title data.")) =>
        (titleDataKey, cacheDirectory, configFileName) = ("Games", IconFolder, "games_config.dat");

    public delegate void Answer<in T>(PlayFabMoreGamesManager manager, T value);

    protected override bool HasRecords => games.Count > 0;

    /// <summary>
    /// The caller receives the manager's own list, not a copy. A later ingest assigns a new list
    /// and leaves the one handed out as it was.
    /// </summary>
    public void FetchGamesList(Answer<List<PlayFabMoreGamesEntry>>? resultCallback, Answer<string>? errorCallback) =>
        FetchByDeviceTime(_ => resultCallback?.Invoke(this, games), message => errorCallback?.Invoke(this, message));

    /// <summary>
    /// Neither checks nor sets _isFetching, so an icon can be requested while another fetch is
    /// running.
    /// </summary>
    public void FetchIcon(PlayFabMoreGamesEntry gameEntry, Answer<Texture>? resultCallback, Answer<string>? errorCallback)
    {
        var folder = FileHelper.PathOf(DirectoryType.TemporaryCache, IconFolder, "");
        if (!Directory.Exists(folder))
        {
            Print("Creating icons directory");
            FileHelper.CreateDirectoryIfNotExists(folder);
        }

        // The cache file is named after the last segment of the path: "icons/2x/tiles.png" is kept
        // as "tiles.png".
        FetchPicture(
            IconFolder,
            gameEntry.iconPath.Split('/')[^1],
            gameEntry.iconPath,
            icon =>
            {
                gameEntry.icon = icon;
                resultCallback?.Invoke(this, icon);
            },
            message => errorCallback?.Invoke(this, message));
    }

    public void IngestMoreGamesData(string jsonData)
    {
        games = [];
        var all = ConfigReading.Parse(jsonData).Objects(_platformKey).Select(game => new PlayFabMoreGamesEntry(game));
        // Leaves out the running game itself, which works when the configured id equals the
        // application id exactly.
        games = [.. all.Where(game => game.id != PlatformSettings.Current.ApplicationId)];
    }

    protected override void Ingest(string jsonData) => IngestMoreGamesData(jsonData);
}
