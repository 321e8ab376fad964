using System.CommandLine;
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary><c>bench</c>: what the engine costs, beside the same scene drawn without it.</summary>
public sealed class BenchVerb : IVerb
{
    private const double MostEngineOverDirect = 1.25;
    private const double MostExtraOverlaySeconds = 0.5;

    public Command Describe()
    {
        var command = new Command("bench", "Measure frame times in a real window");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = NativeChatter.Without(() => new GameWindow(ReferenceScene.Size, waitForDisplay: false));
        using var scene = new EngineScene();
        var engine = new FrameMeter(scene.Frame);
        var direct = new FrameMeter(new DirectScene().Frame);
        FrameMeter.Compare(window, engine, direct);

        Console.WriteLine($"drawn_by: {window.DrawsWith}");
        Workbench.PrintFigure("direct_ms", direct.Median);
        Workbench.PrintFigure("engine_ms", engine.Median);
        List<string> failures = [];
        Limit("engine_over_direct", engine.Median / direct.Median, MostEngineOverDirect);
        Limit("engine_bytes_per_frame", engine.BytesPerFrame, 0);
        foreach (var (name, seconds) in OverlayMeter.SecondsBeyondFixedWaits(window))
        {
            Limit($"overlay_extra_s_{name}", seconds, MostExtraOverlaySeconds);
        }

        return Workbench.Conclude(failures);

        void Limit(string figure, double value, double most)
        {
            Workbench.PrintFigure(figure, value);
            if (value > most)
            {
                failures.Add(FormattableString.Invariant($"{figure} is over {most}"));
            }
        }
    }
}
