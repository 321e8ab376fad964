using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tools;

/// <summary>
/// Times a day while a sensible player serves in it. From the moment that they take over, a day lasts what its clock
/// has left by the venue's tables, then as long as its most patient customer may stay, and a margin.
/// </summary>
internal sealed class DayWatch
{
    /// <summary>For the last walks in and out, pours under way, the patience that served orders give back, and the sun
    /// scroll's respite.</summary>
    private const float ClosingMarginSeconds = 60;

    private readonly float clockLeft;
    private float served;
    private float longestPatience;

    public DayWatch()
    {
        var (length, left) = (Catalogs.Upgrades.GetCurrentDayDuration(), Day.runningTime);
        clockLeft = length - left is > 0 and var remaining ? Math.Min(remaining, length) : 0;
    }

    public GameManager Day { get; } = GameManager.Current;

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
