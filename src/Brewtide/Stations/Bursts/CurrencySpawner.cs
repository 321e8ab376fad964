/*
 * Keeps a table of sprites by key and a list of the bursts in flight. SpawnParticle adds a burst
 * to the list, and the burst's completeAction takes it off again.
 */
namespace Brewtide.Stations;

/// <summary>Sends bursts of small pictures from one point of the screen to another.</summary>
public class CurrencySpawner : Component
{
    public required Template burstPrefab;
    public List<SpritePair> pairs = [];

    /// <summary>The bursts under way.</summary>
    public readonly List<CurrencyBurst> roots = [];

    protected readonly Dictionary<string, SpritePair> pairTable = [];

    public void SpawnParticle(Vector3 start, Vector3 target, CurrencyBurstData data)
    {
        var burst = burstPrefab.Instantiate<CurrencyBurst>(Node);
        burst.completeAction = BurstDidFinish;
        roots.Add(burst);
        burst.Node.Position = start;
        // Keys without an entry in the table are left out, so a burst may get fewer sprites than
        // it names.
        burst.LoadWithData(
            [.. data.spriteKeys.Where(pairTable.ContainsKey).Select(key => pairTable[key].sprite)], target, data);
    }

    /// <summary>
    /// If two pairs share a key, the later one wins.
    /// </summary>
    protected override void OnCreate() => pairs.ForEach(pair => pairTable[pair.key] = pair);

    protected virtual void BurstDidFinish(CurrencyBurst burst) => roots.Remove(burst);
}
