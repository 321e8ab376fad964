using Brewtide.Day;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary>
/// A sensible player who takes the game as the <see cref="Monkey"/> left it: follows the tutorial, finishes the day,
/// closes what is open and gets back to the map.
/// </summary>
public sealed class Keeper(Headless game, Dice dice, Action<string> note)
{
    /// <summary>How long one screen, or one state of a tutorial, may last.</summary>
    private const float PatienceSeconds = 60;

    /// <summary>How long the whole way may take, with a day in it.</summary>
    private const float LongestWaySeconds = 900;

    private const float LookSeconds = 0.7f;

    private static readonly string[] WaysOn = ["Continue", "Collect", "CollectDouble", "Okay", "Ok"];

    /// <summary>The pictures of a screen's own way out.</summary>
    private static readonly string[] WaysBack = ["button_close", "button_back"];
    private static readonly string[] ConflictAnswers = ["Okay", "Yes", "KeepLocal"];

    private readonly Bot bot = new(game, Skill.Expert);
    private readonly Sights sights = new(dice);

    /// <summary>How the keeper last tried to leave the screen that it is on.</summary>
    private string? wayTaken;

    private static Frame? Top => BTFrameManager.Existing is { IsNavigating: false } screens ? screens.CurrentFrame : null;

    // A booster's tutorial waits unseen for the venue's screen.
    private static bool IsLed => TutorialFollower.IsLed && (Lesson.State != "waiting" || Scene.Name != SceneNames.Map);

    private static bool IsServing => !IsLed && Top is GameFrame && GameManager.Existing?.Phase == GamePhase.Game;

    private static string Place => IsLed
        ? $"the tutorial {TutorialManager.Existing?.currentEvent?.tutorialKey ?? Scene.Name} at \"{Lesson.State}\""
        : $"{Top?.GetType().Name ?? "no screen"} in the scene {Scene.Name}";

    private bool IsHome => !IsLed && Top is MapFrame { state: Frame.FrameState.Shown } && game.CanTap("QuickPlay");

    /// <summary>Fails on a screen that cannot be left, a day that cannot end, and a map in disorder.</summary>
    public void ReturnToMap(Action afterEachMove)
    {
        note("-- the keeper takes over");
        var (start, arrival, place) = (game.Frame, game.Frame, Place);
        DayWatch? day = null;
        while (!IsHome || game.TryWaitUntil(() => !IsHome, 1))
        {
            if (Place != place)
            {
                (arrival, place, wayTaken) = (game.Frame, Place, null);
            }

            if (SecondsSince(start) > LongestWaySeconds || (!IsServing && SecondsSince(arrival) > PatienceSeconds))
            {
                throw new DriverException(IsServing ? "The day cannot end."
                    : wayTaken is null ? $"There is no way out of {place}."
                    : $"There is no way out of {place}: its {wayTaken} does nothing.");
            }

            if (IsServing)
            {
                day = day?.Day == GameManager.Current ? day : new DayWatch();
                day.Serve(Move);
            }
            else
            {
                Move();
            }

            afterEachMove();
        }

        InspectMap();
        note("-- the monkey takes over");
    }

    private static void InspectMap()
    {
        var shown = Scene.FindAll<Frame>().Where(frame => frame.state != Frame.FrameState.Hidden).ToList();
        if (shown is not ([CoinFrame, MapFrame] or [MapFrame, CoinFrame]) || Time.Scale != 1)
        {
            var names = string.Join(", ", shown.Select(frame => frame.GetType().Name));
            throw new DriverException(
                $"The map should show its header and its hub, but shows {names}; time runs at {Time.Scale}.");
        }
    }

    private float SecondsSince(long frame) => (game.Frame - frame) * Headless.FrameSeconds;

    private void Move()
    {
        if (game.CanTap("SheetClose"))
        {
            Tap("SheetClose");
        }
        else if (IsLed)
        {
            game.FollowOnce();
        }
        else if (IsServing)
        {
            bot.Act();
        }
        else if (Top is null or GameFrame or PregameFrame or { state: not Frame.FrameState.Shown })
        {
            game.Wait(LookSeconds);
        }
        else if (Top is MainMenuFrame && game.CanTap("Play"))
        {
            Tap("Play");
        }
        else if (Top is ConflictResolverFrame && ConflictAnswers.FirstOrDefault(game.CanTap) is { } answer)
        {
            Tap(answer);
        }
        else
        {
            LeaveScreen();
        }
    }

    /// <summary>
    /// By the screen's own close or back button, as a player would; where it has none, by the back key, or else by a
    /// button that says so, or else by whatever can be pressed.
    /// </summary>
    private void LeaveScreen()
    {
        var screen = Top;
        if (WayBack() is { } button)
        {
            wayTaken = $"{button.Name} button";
            Tap(button);
            return;
        }

        if (screen is not (MapFrame or MainMenuFrame))
        {
            note("presses Escape");
            game.Back();
        }

        game.Wait(LookSeconds);
        if (Top == screen && !IsHome && !IsLed && (WaysOn.FirstOrDefault(game.CanTap) ?? sights.Pressable()?.Name) is { } way)
        {
            Tap(way);
        }
    }

    /// <summary>A button on the screen that shows a way out, and that a press would reach.</summary>
    private static Node? WayBack() => Scene.Roots.SelectMany(root => root.Tree())
        .Where(node => Aim.TakesPresses(node) && WaysBack.Contains(node.GetInChildren<Image>()?.Sprite?.Name))
        .FirstOrDefault(node => Aim.At(node).IsClear);

    private void Tap(string name) => Tap(Scene.FindAllNamed(name).FirstOrDefault(node => Aim.At(node).IsClear));

    private void Tap(Node? thing)
    {
        note($"taps {thing?.Path ?? "nothing"}");
        if (thing is not null)
        {
            game.TapAt(Aim.At(thing).Point);
        }

        game.Wait(LookSeconds);
    }
}
