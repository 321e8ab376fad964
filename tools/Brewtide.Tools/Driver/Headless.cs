using System.Runtime.CompilerServices;
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Scenes;
using Vexlore.Data;

namespace Brewtide.Tools;

/// <summary>
/// The real game with no window, on a clock that moves only when asked. It belongs to the thread that started it.
/// A failure in its log comes out as a <see cref="DriverException"/> from the next step, or from disposing.
/// </summary>
public sealed partial class Headless : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TemporaryFolder? temporary;
    private readonly List<LogEntry> log = [];
    private readonly List<LogEntry> failures = [];
    private readonly List<PlayedSound> sounds = [];
    private bool toleratesFailures;
    private bool isDisposed;

    private Headless(HeadlessOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder ?? (temporary = new TemporaryFolder()).Path;
        try
        {
            Launch(options.Now);
            WriteSave(options.Save);
            options.Prepare?.Invoke();
            ShowFirstScene();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public HeadlessOptions Options { get; private set; }

    public Runtime Runtime { get; private set; } = null!;

    public string DataFolder { get; }

    /// <summary>How many frames have been run, restarts included.</summary>
    public long Frame { get; private set; }

    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>What every step comes down to. A benchmark puts its own here, to draw and to time the frames.</summary>
    public Action<Runtime> RunFrame { get; set; } = StepOnce;

    /// <summary>Every clip that has been started, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => sounds;

    /// <summary>Starts the game and runs its first frame.</summary>
    public static Headless Start(HeadlessOptions? options = null) => new(options ?? new HeadlessOptions());

    /// <summary>Starts with all the game's templates and content but no scene, not even a camera, and runs no frame.</summary>
    public static Headless Bare(HeadlessOptions? options = null) =>
        new((options ?? new HeadlessOptions()) with { Scene = null });

    public static void StepOnce(Runtime runtime) => runtime.Step(FrameSeconds);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrame(Runtime);
            Frame++;
            ThrowIfFailed();
        }
    }

    /// <summary>Lets unscaled time pass.</summary>
    public void Wait(float seconds) => Step(Frames(seconds));

    /// <summary>Steps until the condition holds, and fails if that takes longer than <paramref name="seconds"/>.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new DriverException($"Waited {seconds} s in the scene \"{Scene.Name}\" for: {awaited}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        Runtime.MakeCurrent();
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Waits for an active component of this type, and returns it.</summary>
    public T WaitFor<T>(float seconds = 10)
        where T : class
    {
        WaitUntil(() => Scene.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Scene.Find<T>()!;
    }

    /// <summary>Waits for an active node of this name, or whose path ends so ("Rack/Cup0"), and returns it.</summary>
    public Node WaitFor(string name, float seconds = 10)
    {
        WaitUntil(() => Scene.FindNamed(name) is not null, seconds, $"a node \"{name}\"");
        return Scene.FindNamed(name)!;
    }

    /// <summary>The player turns to another app.</summary>
    public void LoseFocus()
    {
        Runtime.SetPaused(true);
        ThrowIfFailed();
    }

    /// <summary>The player comes back, the calendar having moved on by <paramref name="after"/>.</summary>
    public void RegainFocus(TimeSpan after = default)
    {
        Runtime.MakeCurrent();
        Clock.Now += after;
        Runtime.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game, and starts it again on the same data folder.</summary>
    /// <param name="after">How far the calendar moves on meanwhile.</param>
    /// <param name="killed">The game gets no chance to quit in good order.</param>
    /// <param name="change">Alters the options for the new start; no game is running while it is called.</param>
    public void Restart(TimeSpan after = default, bool killed = false, Func<HeadlessOptions, HeadlessOptions>? change = null)
    {
        Runtime.MakeCurrent();
        var now = Clock.Now + after;
        if (!killed)
        {
            Runtime.Quit();
        }

        Runtime.Dispose();
        Options = change?.Invoke(Options) ?? Options;
        Launch(now);
        ShowFirstScene();
    }

    /// <summary>Does something that may log failures, and returns them instead of failing.</summary>
    public List<LogEntry> FailuresOf(Action action)
    {
        var (earlier, wasTolerant) = (failures.Count, toleratesFailures);
        toleratesFailures = true;
        try
        {
            action();
            return failures[earlier..];
        }
        finally
        {
            toleratesFailures = wasTolerant;
            failures.RemoveRange(earlier, failures.Count - earlier);
        }
    }

    public void Dispose()
    {
        Close();
        ThrowIfFailed();
    }

    private static int Frames(float seconds) => (int)MathF.Ceiling((seconds / FrameSeconds) - 0.01f);

    private void WriteSave(Action<PlayerSaveData>? shape)
    {
        if (shape is not null)
        {
            // Catalogs that shape a save read it through the instance; the game must still load its own from the file.
            var (save, slot) = (PlayerSaveData.Instance = new PlayerSaveData(), ServiceTemplates.ProgressSlot());
            if (!Options.Tutorials)
            {
                save.SkipTutorials();
            }

            shape(save);
            FileHelper.SaveBinaryData(DirectoryType.PersistentData, slot.directory, slot.fileName, save);
            PlayerSaveData.Instance = null!;
        }
    }

    private void Launch(DateTime now)
    {
        var host = new RuntimeOptions
        {
            ContentFolder = Options.ContentFolder,
            DataFolder = DataFolder,
            CacheFolder = Directory.CreateDirectory(Path.Combine(DataFolder, "cache")).FullName,
            ScreenWidth = Options.Size.Width,
            ScreenHeight = Options.Size.Height,
            Device = Options.Device,
            Seed = Options.Seed,
            Now = now,
            SteppedClock = true,
            Draws = Options.Draws,
            Developer = Options.Developer,
            Log = Record,
        };
        var platform = new DesktopOptions { CloudFile = Options.CloudFile, Offline = Options.Offline };
        Runtime = Game.Start(host, new GameOptions { FirstScene = Options.Scene, Platform = platform });
        Services.Current = Options.Services?.Invoke(Services.Current) ?? Services.Current;
        if (Options.Records)
        {
            Sounds.Started += (clip, level) => sounds.Add(new PlayedSound(clip.Name, level));
        }
    }

    private void ShowFirstScene() => Step(Options.Scene is null ? 0 : 1);

    private void Record(LogEntry entry)
    {
        if (Options.Records)
        {
            log.Add(entry);
        }

        if (entry.Level == LogLevel.Failure)
        {
            failures.Add(entry);
        }
    }

    private void ThrowIfFailed()
    {
        if (failures.Count > 0 && !toleratesFailures)
        {
            var message = string.Join(Environment.NewLine, failures.Select(failure => failure.ToString()).Distinct());
            failures.Clear();
            throw new DriverException(message);
        }
    }

    private void Close()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            Runtime?.Dispose();
            temporary?.Dispose();
        }
    }
}
