/*
 * Tests the spread of random draws by drawing indexes into a list of names; it plays no sound.
 * OnStart sizes the counters and starts Run, which makes repeatCount rounds of trialCount draws.
 * Trial counts last for one round and are then added to the totals of all rounds. Both kinds of
 * figures are printed through Report, which asks a callback for the numbers of each name.
 */
using static System.FormattableString;

namespace Brewtide.Shell;

/// <summary>Draws among some names over and over, and logs how evenly they come up.</summary>
public sealed class AudioRandomizer : Component
{
    private const int Percent = 100;

    public required string[] toRandomize;
    public int repeatCount = 1;
    /// <summary>
    /// Must not be zero, as it is used as a divisor; the same holds for trialReportInterval.
    /// </summary>
    public int repeatReportInterval = 10;
    public int trialCount = 10;
    public int trialReportInterval = 10;

    private int[] trialCounts = [];
    private float[] repeatCounts = [];

    protected override void OnStart()
    {
        (trialCounts, repeatCounts) = (new int[toRandomize.Length], new float[toRandomize.Length]);
        StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        for (var repeat = 0; repeat < repeatCount; repeat++)
        {
            Log.Info($"\n\nREPEAT {repeatCount}");
            // Without this, the hits of earlier rounds would be added to the totals again.
            Array.Clear(trialCounts);
            for (var trial = 0; trial < trialCount; trial++)
            {
                trialCounts[Chance.Range(0, toRandomize.Length)]++;
                if ((trial + 1) % trialReportInterval == 0)
                {
                    LogStandings(trial);
                    // The run gives up the frame at reports alone, so a larger interval means more
                    // draws in one frame.
                    yield return Wait.Frame;
                }
            }

            LogStandings(trialCount);
            repeatCounts = [.. repeatCounts.Zip(trialCounts, (sum, count) => sum + count)];
            if ((repeat + 1) % repeatReportInterval == 0)
            {
                LogTotals(repeat);
                yield return Wait.Frame;
            }
        }

        LogTotals(repeatCount);
    }

    /// <summary>
    /// The cast keeps the fraction: 3 hits in 12 trials give 0.25, hence 25, where whole-number
    /// division would give 0.
    /// </summary>
    private void LogStandings(int trials) =>
        Report($"{trials} TRIALS", index => (trialCounts[index], (float)trialCounts[index] / trials * Percent));

    private void LogTotals(int repeats) =>
        Report($"{repeats} REPEATS", index => (repeatCounts[index], repeatCounts[index] / repeats));

    private void Report(string after, Func<int, (float Count, float Share)> figures)
    {
        Log.Info($"\nAFTER {after}");
        foreach (var (index, name) in toRandomize.Index())
        {
            var (count, share) = figures(index);
            Log.Info(Invariant($"{name} : {count} = {share}%"));
        }

        Log.Info("\n----------------------------");
    }
}
