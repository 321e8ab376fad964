using Brewtide.Comics;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Tools;

/// <summary>
/// A newcomer who does just what the comic or a tutorial shows: what the hand does, or a tap when asked for one.
/// </summary>
public static class TutorialFollower
{
    /// <summary>How long one tutorial, or the comic, may take.</summary>
    private const float PatienceSeconds = 120;

    /// <summary>
    /// Whether the comic or a tutorial has the floor. One that only bides its time, showing nothing, has not.
    /// </summary>
    public static bool IsLed =>
        TutorialManager.Existing?.currentData?.currentState is { ShowsAnything: true } || Scene.Name == SceneNames.Comics;

    /// <summary>Whether the screen asks for anything just now.</summary>
    public static bool IsAsked => Hand is not null || IsAskedToTap;

    private static TutorialPointerAction? Hand =>
        Scene.Find<TutorialPointerAction>() is { From: not null } hand ? hand : null;

    private static bool IsAskedToTap =>
        Scene.Find<TextBubbleAction>() is { secondaryText.Enabled: true }
            || Scene.Find<ComicManager>() is { text.Color.A: 1, page.currentPanel.IsDoneAnimating: true };

    /// <summary>Makes the one move that is shown, or lets a frame pass if there is none. True if it moved.</summary>
    public static bool FollowOnce(this Headless game)
    {
        game.Runtime.MakeCurrent();
        if (Hand is { From: { } from } hand)
        {
            var to = hand.To;
            game.PressAt(Camera.Main.WorldToScreen(from));
            if (to is not null)
            {
                game.MoveTo(Camera.Main.WorldToScreen(to.Value));
            }

            game.Release();
            return true;
        }

        if (IsAskedToTap)
        {
            game.TapAt(Screen.Size / 2);
            return true;
        }

        game.Step();
        return false;
    }

    /// <summary>
    /// Follows until the comic or the tutorial is over, or until the condition holds; fails if it gets stuck.
    /// </summary>
    public static void FollowTutorial(this Headless game, Func<bool>? until = null)
    {
        game.Runtime.MakeCurrent();
        var deadline = game.Frame + (PatienceSeconds / Headless.FrameSeconds);
        while (IsLed && until?.Invoke() != true)
        {
            if (game.Frame > deadline)
            {
                var manager = TutorialManager.Current;
                throw new DriverException(
                    $"Stuck in {manager.currentEvent?.tutorialKey ?? Scene.Name}, at \"{manager.currentData?.currentState?.key}\".");
            }

            game.FollowOnce();
        }
    }
}
