using System.Diagnostics;
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary>Starts the real program as a new player does, and times it from outside until it has shown a frame.</summary>
internal static class LaunchMeter
{
    private const int Launches = 5;

    /// <summary>
    /// The slowest of several launches, each printed. The first, which finds the least in the system's caches, is as much a
    /// player's start as the others are, so it is not outvoted by them.
    /// </summary>
    public static double FirstFrameMilliseconds()
    {
        var slowest = 0.0;
        for (var launch = 1; launch <= Launches; launch++)
        {
            var milliseconds = Launch();
            Workbench.PrintFigure($"first_frame_ms_launch_{launch}", milliseconds);
            slowest = Math.Max(slowest, milliseconds);
        }

        return slowest;
    }

    private static double Launch()
    {
        using var data = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        using var game = new RealProgram(data.Path, ReferenceScene.Size);
        while (game.ReadLine() is { } line)
        {
            if (line.EndsWith(DesktopGame.FirstFrameNote, StringComparison.Ordinal))
            {
                return watch.Elapsed.TotalMilliseconds;
            }
        }

        throw new LaunchException($"The game showed nothing: {game.Complaint()}");
    }
}
