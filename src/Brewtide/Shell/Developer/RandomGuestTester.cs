/*
 * Samples the guest list's weighted draw and tallies the results by rarity. The three test methods
 * start Test, which adds the drawn guest's key to the list kept for its rarity. The tally is
 * shared and grows from test to test until ClearValues empties it; PrintDetails reads it at any
 * moment, even during a test.
 */
using Brewtide.Data;
using static System.FormattableString;

namespace Brewtide.Shell;

/// <summary>Draws guests by the hundred and logs how they fell, for tuning the draw's odds.</summary>
public sealed class RandomGuestTester : Component
{
    private const int DrawsAFrame = 100;

    public required GuestList list;

    private Dictionary<string, List<string>>? rarityTable;

    public void RandomTest10() => StartRoutine(Test(10));

    public void RandomTest100() => StartRoutine(Test(100));

    public void RandomTest1000() => StartRoutine(Test(1000));

    public void ClearValues() => rarityTable?.Clear();

    public void PrintDetails()
    {
        if (rarityTable is not { } table)
        {
            Log.Info("NO RARITY RESULT FOUND");
            return;
        }

        // A float, so that the ratio below is not cut to a whole number. After a clear it is 0,
        // but no rarity then passes the filter and nothing is divided.
        float sum = table.Values.Sum(keys => keys.Count);
        Log.Info("RARITY RESULTS\n" + string.Concat(table.Select(entry => $"{entry.Key}:{entry.Value.Count}\n")));
        Log.Info("ITEM RARITY RESULTS\n" + string.Concat(
            from guest in list.shopData
            let rarity = guest.guestRarity.ToString()
            where table.ContainsKey(rarity)
            let count = table[rarity].Count(key => key == guest.key)
            select Invariant($"{rarity} > {guest.key}:{count} RATIO: {count / sum}\n")));
    }

    protected override void OnCreate() => rarityTable = [];

    private IEnumerator<Wait> Test(int total)
    {
        for (var left = total - 1; left >= 0; left--)
        {
            var guest = list.RandomWeightedData();
            var rarity = guest.guestRarity.ToString();
            // Adds an empty list for a new rarity and leaves an existing one alone.
            rarityTable!.TryAdd(rarity, []);
            rarityTable[rarity].Add(guest.key);
            // Counting down makes the last draw, at 0, end a batch. A test of 1000 pauses at 900,
            // 800 and so on to 0, ten times; a test of 10 pauses once.
            if (left % DrawsAFrame == 0)
            {
                Log.Info(Invariant($"PRINTING: {(float)left / total}%"));
                yield return Wait.Frame;
            }
        }

        Log.Info($"TESTING: {total} COMPLETE");
    }
}
