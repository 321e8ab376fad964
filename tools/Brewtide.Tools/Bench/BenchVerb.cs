using System.CommandLine;
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary><c>bench</c>: how fast the game starts, loads and draws, and how much memory it takes, against its limits.</summary>
public sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var only = Workbench.OnlyOption("measurements (launch, loads, memory, engine, day, map, shop)");
        var command = new Command("bench", "Measure the game's speed and memory in a real window") { only };
        command.SetAction(given => Run(name => Workbench.Matches(name, given.GetValue(only))));
        return command;
    }

    private static int Run(Func<string, bool> isWanted)
    {
        var figures = new Figures();
        if (isWanted("launch"))
        {
            figures.Limit("first_frame_ms", LaunchMeter.FirstFrameMilliseconds(), most: 1000);
        }

        // As a player's every start but the first, it finds what its last start compiled recorded in the cache.
        Directory.CreateDirectory(UserFolders.UsualCacheFolder);
        DesktopGame.WarmUp(UserFolders.UsualCacheFolder, "bench.jitprofile");
        using var window = NativeChatter.Without(() => new GameWindow(ReferenceScene.Size, waitForDisplay: false));
        Console.WriteLine($"drawn_by: {window.DrawsWith}");

        // The sitting comes first, while the process is as cold and as small as a player's.
        if (isWanted("loads") || isWanted("memory"))
        {
            using var sitting = new Sitting(window);
            sitting.MeasureLoads(figures);
            if (isWanted("memory"))
            {
                sitting.MeasureMemory(figures);
            }
        }

        var trials = new FrameTrials(window);
        foreach (var (_, measure) in trials.OfTheGame.Where(trial => isWanted(trial.Name)))
        {
            measure(figures);
        }

        // After the game's frame trials, so that their screens count too. The engine's trial shows no game.
        if (isWanted("memory"))
        {
            Sitting.MeasurePeak(figures);
        }

        if (isWanted(trials.OfTheEngine.Name))
        {
            trials.OfTheEngine.Measure(figures);
        }

        return Workbench.Conclude(figures.Failures);
    }
}
