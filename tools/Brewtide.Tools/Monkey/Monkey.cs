/*
 * Plays the game through a Headless driver with moves drawn from dice. Each call of Act makes one
 * move: with a chance set by the current mood it follows a tutorial or serves in the day, and
 * otherwise it performs a weighted random trick and rests for a few frames. Tricks that need a
 * target get a point from Sights, which draws from the same dice. Until ChangeMood is called, the
 * sense and the longest rest are both 0, so Act plays tricks without pause.
 */
using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>A player with no sense and no patience. Now and then it plays properly, which takes it further in.</summary>
public sealed class Monkey
{
    /// <summary>Drawing costs more than all the rest, so only some looks are drawn.</summary>
    private const float DrawnShare = 0.05f;

    /// <summary>
    /// Sent with the press, move and release of the second touch, to keep it apart from the main
    /// pointer's calls, which pass no such number.
    /// </summary>
    private const long SecondFinger = 1;

    /// <summary>For so long the window's game runs on after losing the focus.</summary>
    private const int MostFramesUnfocused = 45;

    /// <summary>
    /// Shared by leaving, restarting and setting the clock. Negative spans make time run backwards,
    /// and zero leaves it where it was.
    /// </summary>
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromMinutes(3), TimeSpan.FromHours(5), TimeSpan.FromHours(25), TimeSpan.FromDays(3),
        TimeSpan.FromDays(31), TimeSpan.FromDays(400), TimeSpan.FromHours(-2), TimeSpan.FromDays(-35),
    ];

    private readonly Headless game;
    private readonly Dice dice;
    private readonly Action<string> note;
    private readonly Sights sights;
    private readonly Bot bot;
    /// <summary>
    /// Holds each trick as many times as its weight, so an even pick is a weighted one. The weights
    /// add up to 359, which gives Tap 150 chances in 359 and Restart one.
    /// </summary>
    private readonly Action[] tricks;
    private int longestRestFrames;
    private float sense;

    public Monkey(Headless game, Dice dice, Action<string> note)
    {
        (this.game, this.dice, this.note) = (game, dice, note);
        (sights, bot) = (new Sights(dice), new Bot(game, Skill.Expert));
        (Action Trick, int Weight)[] weights =
        [
            (Tap, 150), (DoubleClick, 30), (TapTwoThings, 30), (TapBlindly, 30), (Drag, 60), (Wheel, 12), (Escape, 24),
            (Type, 4), (LeaveAndReturn, 6), (SetClock, 3), (Stutter, 6), (Look, 2), (Restart, 1),
            (FallBehindTheCloud, 1),
        ];
        tricks = [.. weights.SelectMany(entry => Enumerable.Repeat(entry.Trick, entry.Weight))];
    }

    /// <summary>Picks how hasty and how sensible it is for the next while.</summary>
    public void ChangeMood() => (longestRestFrames, sense) = (dice.Pick([4, 20, 60]), dice.Pick([0, 0.3f, 0.8f]));

    public void Act()
    {
        // The draw comes first, so proper play is tried only when it falls below the sense: at
        // 0.8, about four times in five. If there is neither a tutorial nor a day to play, a trick
        // follows after all.
        if (dice.Value >= sense || !PlayProperly())
        {
            dice.Pick(tricks)();
            game.Step(dice.Range(0, longestRestFrames));
        }
    }

    private bool PlayProperly()
    {
        // Asked before the day, because a tutorial can lead while GameFrame is on top, and then
        // its hand must be followed.
        if (TutorialFollower.IsLed)
        {
            note("follows the tutorial");
            game.FollowOnce();
            return true;
        }

        if (BTFrameManager.Existing?.CurrentFrame is GameFrame)
        {
            note("serves");
            bot.Act();
            return true;
        }

        return false;
    }

    private void Tap() => TapAt(Choose("taps"));

    private void DoubleClick()
    {
        // Chosen once, so that both taps land on the same spot even if the first changes the
        // screen.
        var point = Choose("double-clicks");
        TapAt(point);
        game.Step(dice.Range(0, 12));
        TapAt(point);
    }

    /// <summary>The second is chosen before the first has had its effect.</summary>
    private void TapTwoThings()
    {
        var (first, second) = (Choose("taps"), Choose("and at once"));
        TapAt(first);
        game.Step(dice.Range(0, 4));
        TapAt(second);
    }

    private void TapBlindly()
    {
        var point = dice.Value < 0.5f ? sights.AnyControl() : sights.Anywhere();
        note($"taps blindly on {UiHits.PressedAt(point)?.Path ?? $"{point}"}");
        TapAt(point);
    }

    /// <summary>A touch screen can deliver the press and the release within one frame.</summary>
    private void TapAt(Vector2 point)
    {
        game.Runtime.Input.Press(point);
        game.Step(dice.Range(0, 3));
        game.Runtime.Input.Release(point);
        game.Step();
    }

    private void Drag()
    {
        var from = Choose("drags");
        game.PressAt(from);
        for (var legs = dice.Range(1, 4); legs > 0; legs--)
        {
            var to = dice.Value < 0.7f ? sights.AnyPlace() : sights.Anywhere();
            for (int frame = 1, frames = dice.Range(1, 15); frame <= frames; frame++)
            {
                // The frames count from 1, so the last step lands exactly on the target: four
                // frames give 0.25, 0.5, 0.75 and 1. Without the cast, integer division would give
                // 0 until the last.
                game.Slide(Vector2.Lerp(from, to, frame / (float)frames));
            }

            from = to;
            if (dice.Value < 0.2f)
            {
                // Happens with the drag still under way. Listing a move twice doubles its chance,
                // to two in seven.
                dice.Pick([UseSecondFinger, UseSecondFinger, Escape, LeaveAndReturn, Wheel, Linger, Linger])();
            }
        }

        note($"lets go at {from}");
        game.Release();
    }

    private void UseSecondFinger()
    {
        var (input, point) = (game.Runtime.Input, Choose("puts a second finger on"));
        input.Press(point, SecondFinger);
        game.Step(dice.Range(0, 6));
        // The assignment keeps the new point, so that the finger is lifted where it was moved to.
        input.Move(point = sights.AnyPlace(), SecondFinger);
        // Half the time the first finger goes up while the second is still down.
        if (dice.Value < 0.5f)
        {
            game.Release();
        }

        input.Release(point, SecondFinger);
        game.Step();
    }

    private void Linger() => game.Wait(dice.Range(0.2f, 6));

    private void Wheel()
    {
        // Scroll takes no position, so the pointer has to be over the thing beforehand.
        game.Slide(Choose("turns the wheel over"));
        game.Runtime.Input.Scroll(dice.Direction * dice.Range(1, 20));
        game.Step();
    }

    private void Escape()
    {
        for (var times = dice.Pick([1, 1, 1, 2, 3]); times > 0; times--)
        {
            note("presses Escape");
            game.Back();
            game.Step(dice.Range(0, 8));
        }
    }

    private void Type()
    {
        var text = dice.Pick(["Ada", "Bo\n", "\n", " ", "\b\b\b", "<b>{0}'", "../Ω"]);
        // Line breaks are replaced in the note only, which keeps it on one line; the game gets the
        // text as it is.
        note($"types {text.ReplaceLineEndings("⏎")}");
        game.Type(text);
    }

    private void LeaveAndReturn()
    {
        var absence = dice.Pick(Absences);
        note($"leaves for {absence}");
        game.LoseFocus();
        game.Step(dice.Range(0, MostFramesUnfocused));
        game.RegainFocus(absence);
    }

    private void SetClock()
    {
        // Shifts add up over a run, and the game gets no loss of focus or restart along with them.
        Clock.Now += dice.Pick(Absences);
        note($"sets the clock to {Clock.Now:s}");
    }

    private void Stutter()
    {
        note("has a slow frame");
        game.Runtime.Step(dice.Range(0.05f, 2));
        game.Step();
    }

    /// <summary>Every text on the screen must fit and be readable.</summary>
    private void Look()
    {
        if (dice.Value < DrawnShare)
        {
            game.Picture();
        }

        // Runs on each look, drawn or not, and the first fault found ends the move with an
        // exception.
        if (UiCheck.Faults().FirstOrDefault() is { } fault)
        {
            throw new DriverException(fault);
        }
    }

    private void Restart()
    {
        var killed = dice.Value < 0.5f;
        note(killed ? "kills the game" : "closes the game");
        game.Restart(dice.Pick(Absences), killed);
    }

    /// <summary>As when another device has saved meanwhile: the next sync finds that the two copies have parted.</summary>
    private void FallBehindTheCloud()
    {
        // The save is touched only once loaded, and a version above 0 keeps the decrement from
        // going negative.
        if (Balance.saveLoaded && PlayerSaveData.Instance is { DataVersion: > 0 } save)
        {
            note("falls behind the cloud");
            save.DataVersion--;
            save.EarnCoins(1);
            PlayerManager.Instance.SaveLocal();
        }
    }

    private Vector2 Choose(string verb)
    {
        var thing = sights.Pressable();
        // Noted before the press, so the log names the target even if the move then throws.
        note($"{verb} {thing?.Path ?? "nothing"}");
        return thing is null ? sights.Anywhere() : Aim.At(thing).Point;
    }
}
