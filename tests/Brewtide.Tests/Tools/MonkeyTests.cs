/*
 * Checks the tools that roam the game at random: the Monkey that makes moves, the Keeper that
 * finds its way back to the map, and DayWatch, which checks the day's clock. Most tests break one
 * thing on purpose, such as a stuck screen, stopped time or a dead button, and compare the failure
 * that is raised. FailureOfKeeper runs the keeper with a fixed seed and returns its message.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Engine;
using Brewtide.Shell;

namespace Brewtide.Tests.Tools;

public sealed class MonkeyTests
{
    [Fact]
    public void ASeedRepeatsTheMonkeysEveryMove()
    {
        // Builds its own game and dice on each call, so the two runs compared below share nothing
        // but the seed.
        static List<string> Moves()
        {
            using var game = Maps.Start(coins: 5000, gems: 100);
            List<string> moves = [];
            // The frame number goes into the text, so the same moves at different times also count
            // as a difference.
            var monkey = new Monkey(game, new Dice(5), move => moves.Add($"{game.Frame} {move}"));
            monkey.ChangeMood();
            while (moves.Count < 200)
            {
                monkey.Act();
            }

            return moves;
        }

        Assert.Equal(Moves(), Moves());
    }

    [Fact]
    public void TheKeeperFindsAScreenThatCannotBeLeft()
    {
        using var game = Maps.Start();
        game.Tap("Options");
        // Holds the screen in its opening state, so that the keeper cannot get it closed.
        game.WaitForScreen<OptionsFrame>().state = Vexlore.UI.Frame.FrameState.Showing;

        Assert.Contains("no way out", FailureOfKeeper(game));
    }

    [Fact]
    public void TheKeeperLeavesByTheScreensOwnCloseButtonAndNamesOneThatDoesNothing()
    {
        using var game = Maps.Start();
        List<string> moves = [];
        game.Tap("Options");
        game.WaitForScreen<OptionsFrame>();

        new Keeper(game, new Dice(1), moves.Add).ReturnToMap(() => { });

        Assert.Contains(moves, move => move.StartsWith("taps ", StringComparison.Ordinal) && move.EndsWith("/Close"));
        Assert.DoesNotContain("presses Escape", moves);

        game.Tap("Options");
        var close = game.WaitForScreen<OptionsFrame>().Node.Tree().First(node => node.Name == "Close");
        // A button without an action on the face of Close takes the taps, so the screen stays open
        // although it appears to have a way out.
        close.Find("Face")!.With(new Button());

        Assert.Equal(
            "There is no way out of OptionsFrame in the scene MapScene: its Close button does nothing.", FailureOfKeeper(game));
    }

    [Fact]
    public void TheKeeperFindsADayThatCannotEnd()
    {
        using var game = Days.Start();
        Time.Scale = 0;

        Assert.Equal("The day cannot end.", FailureOfKeeper(game));
    }

    [Fact]
    public void TheKeeperFindsADayWhoseCustomersNeverLeaveWithinTheirPatience()
    {
        using var game = Days.Start();

        // They stop losing patience, and show no order that could be served.
        var failure = FailureOfKeeper(game, () => Scene.FindAll<Customer>().ForEach(customer =>
        {
            // This runs after each of the keeper's moves, so customers who arrive later are held
            // as well.
            customer.Pause(true);
            customer.currentBubble?.MakeOrderUnknown();
        }));

        Assert.StartsWith("The day does not end", failure);
        // Frames times the seconds per frame give the game time: the keeper must wait a fair while
        // before it gives up, but not endlessly.
        Assert.InRange(game.Frame * Headless.FrameSeconds, 60, 300);
    }

    [Fact]
    public void ADayWhoseClockRunsPastItsLengthFailsAtOnce()
    {
        // The first venue's days last 75 s at the first level of their upgrade, and 103 s at the fifth.
        var (longest, shortest) = (5, 1);
        using var game = Days.Start(day: 5, options: new() { Save = save => save.SetKeyValue(SaveKeys.DurationUpgrade(0), longest) });
        var length = GameManager.Current.maxTime;
        // At the fifth level this plays 103 - 10 = 93 s, which is within the day. Once the level
        // drops to the first, the same 93 s exceed 75 s.
        game.Wait(length - 10);
        DayWatch.CheckClock();

        // The day was given more than the venue's tables now say that it has.
        PlayerSaveData.Instance.SetKeyValue(SaveKeys.DurationUpgrade(0), shortest);

        Assert.StartsWith("The day's clock has run for", Assert.Throws<DriverException>(DayWatch.CheckClock).Message);
    }

    private static string FailureOfKeeper(Headless game, Action? afterEachMove = null) => Assert.Throws<DriverException>(
        () => new Keeper(game, new Dice(1), _ => { }).ReturnToMap(afterEachMove ?? (() => { }))).Message;
}
