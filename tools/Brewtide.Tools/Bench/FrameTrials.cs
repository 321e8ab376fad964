using Brewtide.Day;
using Brewtide.Desktop;
using Brewtide.Shell;
using Brewtide.UI;

namespace Brewtide.Tools;

/// <summary>
/// Frame times, each beside those of the <see cref="DirectScene"/>. The two take short turns, so that whatever else the
/// machine does falls on both alike.
/// </summary>
internal sealed class FrameTrials(GameWindow window)
{
    private const int FramesPerTurn = 30;
    private const int DirectFramesPerTurn = 10;
    private const float WarmUpSeconds = 3;
    private const float ScreenSeconds = 10;
    private const int FramesPerGlimpse = 20;

    // The seats fill over the first 20 s or so, and stay about two thirds taken until the shop closes, with no busier
    // hour. This much of the day, about its middle, is counted.
    private const float MidDaySeconds = 40;

    /// <summary>The game's own screens.</summary>
    public (string Name, Action<Figures> Measure)[] OfTheGame =>
        [("day", MeasureDay), ("map", MeasureMap), ("shop", MeasureShop)];

    /// <summary>The engine, which draws the reference scene itself: no game runs.</summary>
    public (string Name, Action<Figures> Measure) OfTheEngine => ("engine", MeasureEngine);

    /// <summary>
    /// Shows a frame now and then on the way to the scene, as a player's window would show them all. Each scene's end lets
    /// go of its large pictures, and drawing ages the rest until the cache's bound lets them go, so that the trial does not
    /// start with the pictures of the scenes passed through held beside its own.
    /// </summary>
    private Headless StartIn(string scene)
    {
        var game = Headless.Start(Veteran.Options);
        game.RunFrame = runtime =>
        {
            Veteran.StepUnseen(runtime);
            if (Time.Frame % FramesPerGlimpse == 0)
            {
                window.IgnoreEvents();
                window.Show(Painter.Draw);
            }
        };
        return game.GoTo(scene);
    }

    private void MeasureEngine(Figures figures)
    {
        using var game = EngineScene.Start();
        var frames = Compare("engine", figures, most: 1.25, game, game.Wait, ScreenSeconds);
        figures.Limit("engine_bytes_per_frame", frames.BytesPerFrameOnItsThread, most: 0);
    }

    private void MeasureDay(Figures figures)
    {
        using var game = StartIn(SceneNames.Game).OpenShop();
        var seats = Scene.Find<CustomerArea>()!.customers;

        // An expert would keep the seats empty.
        var bot = new Bot(game, Skill.Casual);
        var (seatSeconds, seated, from, since) = (0f, 0, 0f, 0f);
        void Play(float seconds)
        {
            var day = GameManager.Current;
            var end = day.runningTime + seconds;
            (seatSeconds, seated, from, since) = (0, seats.Count, day.runningTime, day.runningTime);
            bot.PlayUntil(() =>
            {
                // A move takes longer than a glance, so each count stands for the time until the next.
                seatSeconds += seated * (day.runningTime - since);
                (seated, since) = (seats.Count, day.runningTime);
                return day.runningTime >= end;
            });
        }

        // What the morning shows is drawn too, as it would be, but is not counted.
        var morning = (GameManager.Current.maxTime - MidDaySeconds) / 2;
        var frames = Compare("busiest_day", figures, most: 1.5, game, Play, MidDaySeconds, warmUp: morning);

        // How many seats were taken, on average, while the frames were counted.
        Workbench.PrintFigure("busiest_day_seated", seatSeconds / (since - from));
        figures.Limit("busiest_day_p99_over_median", frames.Percentile(99) / frames.Median, most: 2);
        Workbench.PrintFigure("day_bytes_per_frame_on_its_thread", frames.BytesPerFrameOnItsThread);
        figures.Limit("day_bytes_per_frame", frames.BytesPerFrame, most: 1024);
    }

    private void MeasureMap(Figures figures)
    {
        using var game = StartIn(SceneNames.Map).OpenMap();
        Compare("map", figures, most: 1.5, game, game.Wait, ScreenSeconds);
    }

    private void MeasureShop(Figures figures)
    {
        using var game = StartIn(SceneNames.Map).OpenMap();
        game.Open<ShopFrame>("Shop");
        game.WaitForShopList();
        void Browse(float seconds)
        {
            for (var second = 0; second < seconds; second++)
            {
                game.Scroll("ShopList", second % 6 < 3 ? -2 : 2);
                game.Wait(1);
            }
        }

        Compare("shop", figures, most: 1.5, game, Browse, ScreenSeconds);
    }

    /// <param name="play">Plays the game for a number of seconds.</param>
    private FrameMeter Compare(
        string name, Figures figures, double most, Headless game, Action<float> play, float seconds, float warmUp = WarmUpSeconds)
    {
        using var reference = new DirectScene();
        var frames = new FrameMeter(window, Painter.Draw);
        var direct = new FrameMeter(window, reference.Frame);
        game.RunFrame = runtime =>
        {
            frames.TakeFrame(runtime);
            if (frames.Count % FramesPerTurn == 0)
            {
                direct.Redraw();
                for (var i = 0; i < DirectFramesPerTurn; i++)
                {
                    direct.TakeFrame();
                }

                frames.Redraw();
            }
        };
        play(warmUp);
        frames.Clear();
        direct.Clear();
        play(seconds);

        Workbench.PrintFigure($"{name}_ms", frames.Median);
        Workbench.PrintFigure($"{name}_direct_ms", direct.Median);

        // A machine that is busy with other things shows in the steady scene's own slow frames.
        Workbench.PrintFigure($"{name}_direct_p99_over_median", direct.Percentile(99) / direct.Median);
        figures.Limit($"{name}_over_direct", frames.Median / direct.Median, most);
        PrintStages(name, frames);
        PrintStages($"{name}_direct", direct);
        return frames;
    }

    /// <summary>What a frame spends in each stage, on average, so that what one subject does more shows.</summary>
    private static void PrintStages(string name, FrameMeter frames)
    {
        foreach (var stage in Enum.GetValues<FrameStage>())
        {
            Workbench.PrintFigure($"{name}_{stage.ToString().ToLowerInvariant()}_ms", frames.StageMilliseconds(stage));
        }
    }
}
