using System.Text;
using Brewtide.Platform;

namespace Brewtide.Desktop;

/// <summary>The folders that a run writes to, held against other copies of the game until it is disposed.</summary>
public sealed class UserFolders : IDisposable
{
    private const string FolderName = "BrewTide";

    private readonly FolderLock claim;

    private UserFolders(string data, string cache)
    {
        Data = data;
        Cache = cache;
        RequireWritable(data, "data");
        RequireWritable(cache, "cache", isOwn: true);
        try
        {
            claim = FolderLock.TryTake(data)
                ?? throw new LaunchException($"Brew Tide is already running with the data folder {data}.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(data, "data", error);
        }

        DeviceId = KeepDeviceId();
    }

    public string Data { get; }

    public string Cache { get; }

    /// <summary>Made up at the first start: each data folder counts as a device of its own.</summary>
    public string DeviceId { get; }

    /// <summary>Claims the given folder, or else the user's usual ones.</summary>
    public static UserFolders Claim(string? folder) => folder is null
        ? new UserFolders(DataFolder(null), UsualCache())
        : new UserFolders(folder, Path.Combine(folder, "cache"));

    /// <summary>The folder that holds the saves and the log: the given one, or else the user's usual one.</summary>
    public static string DataFolder(string? folder) =>
        folder ?? Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), FolderName);

    /// <summary>The cache folder of a user's own data folder.</summary>
    public static string UsualCacheFolder => UsualCache();

    public void Dispose() => claim.Dispose();

    private string KeepDeviceId()
    {
        var file = Path.Combine(Data, "device-id");
        try
        {
            if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var id))
            {
                // A start cut short leaves the whole id or none.
                id = Guid.NewGuid();
                new DiskFiles().Replace(file, Encoding.ASCII.GetBytes(id.ToString("N")));
            }

            return id.ToString("N");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw Unwritable(Data, "data", error);
        }
    }

    private static string UsualCache()
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), FolderName, "cache");
        }

        var home = Special(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Caches", FolderName);
        }

        var chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(Path.IsPathRooted(chosen) ? chosen : Path.Combine(home, ".cache"), FolderName);
    }

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    /// <param name="isOwn">The folder is named by the game, not by the player, so nothing else belongs there.</param>
    private static void RequireWritable(string folder, string role, bool isOwn = false)
    {
        try
        {
            if (isOwn)
            {
                new DiskFiles().MakeFolder(folder);
            }
            else
            {
                Directory.CreateDirectory(folder);
            }

            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, role, error);
        }
    }

    private static LaunchException Unwritable(string folder, string role, Exception error) => new(
        $"Cannot write to the {role} folder {folder}"
        + (error is UnauthorizedAccessException ? " (permission denied)" : $" ({error.Message.Split(" : ")[0].TrimEnd('.')})")
        + ". Choose another with --data.");
}
