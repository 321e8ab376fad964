using System.Diagnostics;
using Brewtide.Desktop;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>One long sitting of the <see cref="Veteran"/>, with picture and sound: how its scenes load, and its memory.</summary>
internal sealed class Sitting : IDisposable
{
    /// <summary>The overlay closes for 1 s, rests for 1 s and opens for 0.8 s, however little there is to load.</summary>
    private const double FixedOverlayMilliseconds = 2800;

    private const int SettledDay = 5;
    private const int LastDay = 50;

    /// <summary>Fifty days are hours of play, so only one frame in this many is drawn and heard.</summary>
    private const int FramesPerPicture = 240;

    /// <summary>Drawing is what lets go of the last scene's pictures, so a load cannot do with as few.</summary>
    private const int FramesPerPictureOfALoad = 20;

    private const double BytesPerMegabyte = 1 << 20;

    private readonly GameWindow window;
    private readonly Headless game = Headless.Start(Veteran.Options);
    private readonly Mixer mixer = Sounds.Output = new Mixer();
    private readonly float[] samples = new float[Mixer.SampleRate * Mixer.Channels / 60];
    private readonly FramePacer pacer = new();
    private readonly Dictionary<string, int> visits = [];

    public Sitting(GameWindow window) => this.window = window;

    private static bool IsLoading => BTFrameManager.Instance.IsNavigating;

    /// <summary>
    /// Goes through every scene for the first time, by the wall clock and at the game's own frame rate, and then back
    /// and forth between the map and a day as a player does every day. A scene that is returned to is built again, and
    /// its backdrops, which its leaving let go of, are made again behind the cover.
    /// </summary>
    public void MeasureLoads(Figures figures)
    {
        game.RunFrame = runtime =>
        {
            runtime.Step(pacer.WaitForFrame(App.TargetFrameRate));
            Show();
        };
        game.WaitUntil(() => IsLoading);
        var slowest = TimeLoad(SceneNames.Title);
        string[] journey = [SceneNames.Map, SceneNames.Game, SceneNames.Comics, SceneNames.Map, SceneNames.Game, SceneNames.Map];
        foreach (var scene in journey)
        {
            game.Wait(1);
            BTFrameManager.Instance.NavigateToScene(scene);
            slowest = Math.Max(slowest, TimeLoad(scene));
        }

        figures.Limit("scene_load_ms", slowest, most: 500);
    }

    /// <summary>Plays day after day with the map between. The memory is the whole process's, the driver's included.</summary>
    public void MeasureMemory(Figures figures)
    {
        game.RunFrame = runtime =>
        {
            Veteran.StepUnseen(runtime);
            if (Time.Frame % (IsLoading ? FramesPerPictureOfALoad : FramesPerPicture) == 0)
            {
                Show();
            }
        };
        var bot = new Bot(game, Skill.Expert);
        double PlayDays(int days)
        {
            for (var day = 0; day < days; day++)
            {
                // The map shows a tip card in place of an ad now and then, which a player closes.
                game.GoTo(SceneNames.Map).Wait(3);
                game.CloseSheets().GoTo(SceneNames.Game);
                bot.PlayDay();
            }

            return MegabytesHeld();
        }

        var early = PlayDays(SettledDay);
        var late = PlayDays(LastDay - SettledDay);
        Workbench.PrintFigure($"memory_mb_day_{SettledDay}", early);
        Workbench.PrintFigure($"memory_mb_day_{LastDay}", late);
        figures.Limit("memory_growth_percent", 100 * (late - early) / early, most: 5);
    }

    /// <summary>The most that the whole process has held at once, the driver's share included, since it started.</summary>
    public static void MeasurePeak(Figures figures)
    {
        using var process = Process.GetCurrentProcess();
        figures.Limit("peak_memory_mb", process.PeakWorkingSet64 / BytesPerMegabyte, most: 350);
    }

    public void Dispose() => game.Dispose();

    /// <summary>The resident memory without the garbage, of which there is more or less by chance.</summary>
    private static double MegabytesHeld()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        ProcessMemory.GiveBack();
        return Environment.WorkingSet / BytesPerMegabyte;
    }

    /// <summary>Prints the time as the scene's, or as that of its second visit, its third, and so on.</summary>
    private double TimeLoad(string scene)
    {
        var watch = Stopwatch.StartNew();
        game.WaitUntil(() => !IsLoading, seconds: 30);
        var milliseconds = watch.Elapsed.TotalMilliseconds - FixedOverlayMilliseconds;
        var visit = visits[scene] = visits.GetValueOrDefault(scene) + 1;
        Workbench.PrintFigure(visit == 1 ? $"load_ms_{scene}" : $"load_ms_{scene}_{visit}", milliseconds);
        return milliseconds;
    }

    private void Show()
    {
        window.IgnoreEvents();
        window.Show(Painter.Draw);
        mixer.Mix(samples);
    }
}
