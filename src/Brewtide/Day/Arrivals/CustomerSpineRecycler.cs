/*
 * Keeps one pool of bodies per preset, filled from the orders in CustomerGenerator.RecyclerData,
 * so the generator must have drawn up the day's customers first. AssetsToLoad names the bundles,
 * Load builds the bodies from them, and GetObject and ReturnObject lend them out and take them
 * back.
 */
using Brewtide.Data;
using Vexlore.AssetLoader;

namespace Brewtide.Day;

/// <summary>Makes every body that the day can need while it loads, and lends them to the customers.</summary>
public sealed class CustomerSpineRecycler : Component, IStation
{
    private const int MostPerOrder = 10;

    public required CustomerGenerator generator;
    public required Node recyclerRoot;

    /// <summary>A body without its rig.</summary>
    public required Template bodyPrefab;

    private readonly Dictionary<string, AssetSpineList> table = [];

    public List<string> AssetsToLoad() =>
        generator.RecyclerData().ConvertAll(static order => order.preset.prefab.assetBundleName);

    public void Load()
    {
        foreach (var (spawnCount, preset) in generator.RecyclerData())
        {
            // The limit is per order, not per pool: an order for 6 makes 6 and one for 25 makes
            // 10, while two orders for one preset add up.
            for (var i = 0; i < Math.Min(spawnCount, MostPerOrder); i++)
            {
                AddBody(preset);
            }
        }
    }

    /// <summary>A body of the preset, switched on; null when there is none to spare.</summary>
    public Node? GetObject(string presetName)
    {
        // An active child counts as lent, so a body still under the pool's node is not handed out
        // twice.
        var body = table.GetValueOrDefault(presetName)?.Node.Children.FirstOrDefault(static child => !child.ActiveSelf);
        body?.SetActive(true);
        return body;
    }

    public void ReturnObject(Node body)
    {
        // A body without a CustomerSpineItem, or whose key has no pool, is left as it is.
        if (body.Get<CustomerSpineItem>() is { } item && table.TryGetValue(item.key, out var pool))
        {
            body.SetActive(false);
            body.SetParent(pool.Node, keepWorldPosition: false);
        }
    }

    private void AddBody(CustomerPreset preset)
    {
        if (!table.ContainsKey(preset.key))
        {
            table[preset.key] = recyclerRoot.Add(new Node(preset.key)).Add(new AssetSpineList { key = preset.key });
        }

        var body = bodyPrefab.Instantiate();
        body.Require<RigRenderer>().Rig = AssetLoader.Current.ObjectForKey<Rig>(preset.prefab.assetName);
        body.Require<CustomerSpineItem>().key = preset.key;
        // Files the new body, switched off, in its pool. The pool and the key must be in place by
        // now, or ReturnObject would ignore the body.
        ReturnObject(body);
    }
}
