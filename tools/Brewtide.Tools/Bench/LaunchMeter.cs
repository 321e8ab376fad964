using System.Diagnostics;
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary>Starts the real program as a new player does, and times it from outside until it has shown a frame.</summary>
internal static class LaunchMeter
{
    private const int Launches = 5;

    /// <summary>The median of several launches.</summary>
    public static double FirstFrameMilliseconds() =>
        Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ElementAt(Launches / 2);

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
