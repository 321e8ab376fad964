using System.Runtime;
using Brewtide.Platform;
using Brewtide.Scenes;

namespace Brewtide.Desktop;

/// <summary>Gives the game this computer's folders, window and speakers, and plays it until it is closed.</summary>
public static class DesktopGame
{
    /// <summary>What the log says once the window has a picture.</summary>
    public const string FirstFrameNote = "The first frame is on the screen";

    private const string StartProfile = "start.jitprofile";

    private static bool HasLastingTerminal => !Console.IsErrorRedirected && !OperatingSystem.IsWindows();

    public static int Play(LaunchOptions options)
    {
        try
        {
            ClaimFoldersAndPlay(options);
            return 0;
        }
        catch (LaunchException refusal) when (!HasLastingTerminal && !options.Verbose)
        {
            // Started from a desktop, the game has nowhere else to say why it is gone. Whoever reads the terminal, or
            // asked for the log there, is told there, and a box would only keep them waiting.
            GameWindow.Alert(refusal.Message.Replace(". ", ".\n"));
            throw;
        }
    }

    /// <summary>
    /// Sets workers going on what is slow the first time, while the main thread opens the window. The runtime records
    /// in the cache which methods a start compiles, and at the next start compiles them ahead on other cores, so that
    /// the first title finds its code ready.
    /// </summary>
    /// <param name="cache">Where the record of the last start is kept.</param>
    /// <param name="name">The record's name: each program that plays the game starts differently.</param>
    public static void WarmUp(string cache, string name = StartProfile)
    {
        ProcessMemory.TuneAllocator();
        ProfileOptimization.SetProfileRoot(cache);
        ProfileOptimization.StartProfile(name);
        WarmUps.Begin();
    }

    /// <summary>A start that fails ends the log with the line that the player is shown.</summary>
    private static void ClaimFoldersAndPlay(LaunchOptions options)
    {
        UserFolders folders;
        try
        {
            folders = UserFolders.Claim(options.DataFolder);
        }
        catch (LaunchException refusal)
        {
            // The folder is another copy's, or cannot be written: its log is not this start's to begin anew.
            LogFile.Add(UserFolders.DataFolder(options.DataFolder), Refusal(refusal));
            throw;
        }

        using (folders)
        {
            using var log = new LogFile(folders.Data, echo: options.Verbose ? Console.Out : null);
            try
            {
                CheckContentAndPlay(options, folders, log);
            }
            catch (LaunchException refusal)
            {
                log.Write(Refusal(refusal));
                throw;
            }
        }
    }

    private static void CheckContentAndPlay(LaunchOptions options, UserFolders folders, LogFile log)
    {
        if (!Directory.Exists(Game.ContentFolder))
        {
            throw new LaunchException($"The game's content is missing from {Game.ContentFolder}.");
        }

        var content = new ContentWatch(Game.ContentFolder);
        try
        {
            Play(options, folders, log, content);
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            log.Write(new LogEntry(LogLevel.Failure, "The game stopped", exception));
            content.Survey();
            content.ThrowIfDamaged();
            throw new LaunchException($"The game stopped: {exception.Message.Split('\n')[0]} (see {log.FullName})");
        }
    }

    private static LogEntry Refusal(LaunchException refusal) => new(LogLevel.Error, refusal.Message);

    private static void Play(LaunchOptions options, UserFolders folders, LogFile log, ContentWatch content)
    {
        T Open<T>(Func<T> device) => options.Verbose ? device() : NativeChatter.Without(device);

        WarmUp(folders.Cache);
        using var window = Open(() => new GameWindow(options.Size, options.Fullscreen));
        using var speakers = Open(SoundDevice.TryOpen);
        var host = new RuntimeOptions
        {
            ContentFolder = Game.ContentFolder,
            DataFolder = folders.Data,
            CacheFolder = folders.Cache,
            ScreenWidth = window.ScreenSize.Width,
            ScreenHeight = window.ScreenSize.Height,
            Device = ThisComputer.Describe(folders.DeviceId),
            Seed = options.Seed ?? Environment.TickCount,
            Now = options.Now,
            Draws = true,
            Developer = options.Developer,
            Log = (Action<LogEntry>)log.Write + content.Notice,
        };
        var platform = new DesktopOptions
        {
            CloudFile = options.CloudFile,
            Offline = options.Offline,
            BackendOnWorker = true,
            OpenAddress = address => SDL.SDL3.SDL_OpenURL(address),
        };
        using var runtime = Game.Start(host, new GameOptions { Platform = platform });
        Sounds.Output = speakers?.Mixer;
        Log.Info($"Brew Tide {App.Version} on {host.Device.Model}, seed {host.Seed}, screen {window.ScreenSize}, "
            + $"drawn by {window.DrawsWith}, {(speakers is null ? "without" : "with")} a sound device");

        new GameLoop(runtime, window, speakers, content).Run();
        runtime.Quit();
        Log.Info("Closed");
    }
}
