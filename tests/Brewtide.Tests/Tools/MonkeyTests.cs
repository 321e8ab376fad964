using Brewtide.Shell;

namespace Brewtide.Tests.Tools;

public sealed class MonkeyTests
{
    [Fact]
    public void ASeedRepeatsTheMonkeysEveryMove()
    {
        static List<string> Moves()
        {
            using var game = Maps.Start(coins: 5000, gems: 100);
            List<string> moves = [];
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
        game.WaitForScreen<OptionsFrame>().state = Vexlore.UI.Frame.FrameState.Showing;

        Assert.Contains("no way out", FailureOfKeeper(game));
    }

    [Fact]
    public void TheKeeperFindsADayThatCannotEnd()
    {
        using var game = Days.Start();
        Time.Scale = 0;

        Assert.Equal("The day cannot end.", FailureOfKeeper(game));
    }

    private static string FailureOfKeeper(Headless game) =>
        Assert.Throws<DriverException>(() => new Keeper(game, new Dice(1), _ => { }).ReturnToMap(() => { })).Message;
}
