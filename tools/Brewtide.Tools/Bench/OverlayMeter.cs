using System.Diagnostics;
using Brewtide.Data;
using Brewtide.Desktop;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>Times the loading overlay by the wall clock, on the way from the boot into a day.</summary>
internal static class OverlayMeter
{
    /// <summary>The overlay closes for 1 s, rests for 1 s and opens for 0.8 s, however little there is to load.</summary>
    private const double FixedSeconds = 2.8;

    public static List<(string Scene, double Seconds)> SecondsBeyondFixedWaits(GameWindow window)
    {
        using var game = Headless.Start(new HeadlessOptions
        {
            Size = ReferenceScene.Size,
            Draws = true,
            Save = save => save.SetKeyValue(SaveKeys.VenueDays(0), 12),
        });
        var screens = BTFrameManager.Instance;
        game.WaitUntil(() => screens.IsNavigating);
        List<(string, double)> results = [(SceneNames.Title, PlayOverlay())];
        foreach (var scene in (string[])[SceneNames.Map, SceneNames.Game])
        {
            screens.NavigateToScene(scene);
            results.Add((scene, PlayOverlay()));
        }

        return results;

        double PlayOverlay()
        {
            var watch = Stopwatch.StartNew();
            for (var last = 0.0; screens.IsNavigating;)
            {
                var now = watch.Elapsed.TotalSeconds;
                window.IgnoreEvents();
                game.Runtime.Step((float)(now - last));
                window.Show(Painter.Draw);
                last = now;
            }

            return watch.Elapsed.TotalSeconds - FixedSeconds;
        }
    }
}
