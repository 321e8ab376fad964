using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>
/// Does once, on workers and in runs of their own, what is slow only the first time in a process: above all the first
/// reading of each kind of JSON. The real run then finds it ready.
/// </summary>
public static class WarmUps
{
    private const float FrameSeconds = 1 / 60f;

    private const string FolderPrefix = "brewtide-warm-up-";
    private const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>The boot's overlay takes about three seconds; a rehearsal that takes far longer has gone wrong.</summary>
    private const int MostFramesToTheTitle = 60 * 20;

    public static void Begin()
    {
        Thread[] first = [InBackground(Art.WarmUp), InBackground(() => Fonts.Have('A')), InBackground(ReadCatalogs)];

        // After the others, so that it keeps out of the way of the first frame.
        InBackground(() =>
        {
            Array.ForEach(first, static thread => thread.Join());
            Rehearse(Path.GetTempPath());
        });
    }

    private static void ReadCatalogs()
    {
        foreach (var catalog in typeof(Catalogs).GetProperties())
        {
            catalog.GetValue(null);
        }

        foreach (var effect in Effects.Names)
        {
            Effects.Build(effect);
        }
    }

    /// <summary>
    /// Boots a game of its own to the title, with nothing shown or heard, in a folder that is then deleted. The first
    /// loads of the services, the save and the cloud file, and the code that they run, are then no longer first. It
    /// goes no further: a rehearsed day left about 10 MB behind it for as long as the game ran, and the first title
    /// is the load that gains the most.
    /// </summary>
    /// <param name="temporary">Where its folder is made, beside those that killed games left.</param>
    /// <returns>Whether it reached the title.</returns>
    public static bool Rehearse(string temporary)
    {
        DeleteAbandonedFolders(temporary);

        // Others may write in the temporary folder too: a name that nobody can guess, which only this user may enter.
        var path = Path.Combine(temporary, $"{FolderPrefix}{Environment.ProcessId}-{Guid.NewGuid():N}");
        var folder = OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, PrivateFolder);
        try
        {
            var host = new RuntimeOptions
            {
                ContentFolder = Game.ContentFolder,
                DataFolder = folder.FullName,
                CacheFolder = folder.CreateSubdirectory("cache").FullName,
                SteppedClock = true,
            };
            using var run = Game.Start(host, new GameOptions());
            for (var frame = 0; frame < MostFramesToTheTitle && !HasReachedTheTitle(); frame++)
            {
                run.Step(FrameSeconds);
            }

            var hasReached = HasReachedTheTitle();
            run.Quit();
            return hasReached;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A game that is closed or killed in the middle of its rehearsal leaves its folder behind.</summary>
    private static void DeleteAbandonedFolders(string temporary)
    {
        foreach (var folder in new DirectoryInfo(temporary).EnumerateDirectories(FolderPrefix + "*-*"))
        {
            var owner = folder.Name.AsSpan(FolderPrefix.Length);
            if (folder.LinkTarget is null && int.TryParse(owner[..owner.IndexOf('-')], out var process) && !IsRunning(process))
            {
                TryDelete(folder);
            }
        }
    }

    /// <summary>Another user's folder, or one that is still in use, is left as it is.</summary>
    private static void TryDelete(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static bool HasReachedTheTitle() =>
        Scene.Name == SceneNames.Title && BTFrameManager.Existing is { IsNavigating: false };

    private static Thread InBackground(Action work)
    {
        var thread = new Thread(() =>
        {
            using var run = new Runtime(new RuntimeOptions { ContentFolder = Game.ContentFolder, DataFolder = "", CacheFolder = "" });
            try
            {
                work();
            }
            catch (Exception)
            {
                // The real run meets the same fault, and has a log to tell it in.
            }
        })
        { Name = "Warm-up", IsBackground = true };
        thread.Start();
        return thread;
    }
}
