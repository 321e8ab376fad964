using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tools;

/// <summary>
/// Times a day while a sensible player serves in it. From the moment that they take over, a day lasts what its clock
/// has left by the venue's tables, then as long as its most patient customer may stay, and a margin.
/// </summary>
public sealed class DayWatch
{
    /// <summary>For the last walks in and out, pours under way, the patience that served orders give back, and the sun
    /// scroll's respite.</summary>
    private const float ClosingMarginSeconds = 60;

    /// <summary>The clock stops at the day's length, on the first frame past it.</summary>
    private const float ClockMarginSeconds = 1;

    private readonly float clockLeft;
    private float served;
    private float longestPatience;

    public DayWatch()
    {
        clockLeft = Length - Day.runningTime is > 0 and var left ? Math.Min(left, Length) : 0;
    }

    public GameManager Day { get; } = GameManager.Current;

    /// <summary>Fails at once on a day whose clock has run past the length that the venue's tables give it.</summary>
    public static void CheckClock()
    {
        if (GameManager.Existing is { Phase: GamePhase.Game, runningTime: var clock } && clock > Length + ClockMarginSeconds)
        {
            throw new DriverException($"The day's clock has run for {clock:0} s, past the day's length of {Length:0} s.");
        }
    }

    private static float Length => Catalogs.Upgrades.GetCurrentDayDuration();

    /// <summary>Makes the move in the day, and fails once the day has lasted longer than it can.</summary>
    public void Serve(Action move)
    {
        var start = Time.Now;
        move();
        served += Time.Now - start;
        var patience = Scene.FindAll<Customer>().Select(customer => customer.customerData.maxPatience).Append(0).Max();
        longestPatience = Math.Max(longestPatience, patience);
        if (served > clockLeft + longestPatience + ClosingMarginSeconds)
        {
            throw new DriverException(
                $"The day does not end: it has gone on for {served:0} s of play, though its clock had {clockLeft:0} s "
                + $"left and its most patient customer may stay for {longestPatience:0} s.");
        }
    }
}
