using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>
/// One player's game in the hands of the <see cref="Monkey"/>, all decided by one seed. After each spell of mischief
/// the <see cref="Keeper"/> takes over, to prove that the game can still be played.
/// </summary>
public sealed class Outing
{
    public const int Minutes = 5;

    private const float ShortestSpellSeconds = 5;
    private const float LongestSpellSeconds = 120;

    private readonly Headless game;
    private readonly Dice dice;
    private readonly HashSet<string> screens = [];
    private readonly List<(int LogLines, string Text)> moves = [];
    private int linesInspected;

    private Outing(Headless game, Dice dice) => (this.game, this.dice) = (game, dice);

    private double SecondsPlayed => game.Frame * (double)Headless.FrameSeconds;

    /// <param name="traceFolder">Where a failure leaves its story and its last picture.</param>
    public static OutingReport Run(int seed, IReadOnlyList<Lesson> lessons, string? traceFolder = null)
    {
        var dice = new Dice(seed);
        var situation = Situation.Draw(dice, lessons);
        using var game = Headless.Start(situation.Options);
        var outing = new Outing(game, dice);
        string? failure = null;
        try
        {
            situation.Enter(game);
            outing.Play();
        }
        catch (Exception exception)
        {
            var reason = exception is DriverException ? exception.Message : exception.ToString();
            failure = $"monkey --seed {seed} --minutes {Minutes} ({situation.Name}), at {outing.SecondsPlayed:0} s: {reason}";
            if (traceFolder is not null)
            {
                outing.KeepTrace(Path.Combine(traceFolder, $"{seed}"), failure);
            }
        }

        return new OutingReport(outing.SecondsPlayed / 60, outing.screens, failure);
    }

    private void Play()
    {
        var (monkey, keeper) = (new Monkey(game, dice, Note), new Keeper(game, dice, Note));
        while (SecondsPlayed < Minutes * 60)
        {
            monkey.ChangeMood();
            for (var end = SecondsPlayed + dice.Range(ShortestSpellSeconds, LongestSpellSeconds); SecondsPlayed < end;)
            {
                monkey.Act();
                Inspect();
            }

            keeper.ReturnToMap(Inspect);
            if (dice.Value < 0.5f)
            {
                // By itself the monkey would spend most of its time in the market.
                BTFrameManager.Instance.NavigateToScene(SceneNames.Game);
            }
        }
    }

    private void Inspect()
    {
        if (game.Runtime.WantsToQuit)
        {
            Note("starts the game again");
            game.Restart();
        }

        // Nothing outside the game goes wrong here, so an error is the game's own.
        for (; linesInspected < game.Logged.Count; linesInspected++)
        {
            if (game.Logged[linesInspected] is { Level: LogLevel.Error } entry)
            {
                throw new DriverException(entry.ToString());
            }
        }

        DayWatch.CheckClock();
        if (BTFrameManager.Existing?.CurrentFrame is { } screen)
        {
            screens.Add(screen.GetType().Name);
        }

        if (Balance.saveLoaded && Debts().FirstOrDefault() is { } debt)
        {
            throw new DriverException($"The player has fewer than no {debt}.");
        }
    }

    // Coins are left out: a day's expenses may be more than its takings.
    private static IEnumerable<string> Debts()
    {
        var save = PlayerSaveData.Instance;
        var currencies = Enum.GetValues<CurrencyType>()
            .Where(currency => SaveKeys.Quantity(currency) is not null && save.AmountOf(currency) < 0);
        var boosters = Enum.GetValues<BoosterEnum>().Where(booster => save.GetBoosterQuantity(booster) < 0);
        return currencies.Select(currency => $"{currency}").Concat(boosters.Select(booster => $"{booster}"));
    }

    private void Note(string move) => moves.Add((game.Logged.Count, $"[{game.Frame}] {move}"));

    private void KeepTrace(string stem, string failure)
    {
        game.FailuresOf(() => game.SavePicture(stem + ".png"));
        var story = moves.Concat(game.Logged.Select((entry, index) => (LogLines: index, Text: $"    {entry}")));
        File.WriteAllLines(stem + ".txt", [.. story.OrderBy(line => line.LogLines).Select(line => line.Text), failure]);
    }
}
