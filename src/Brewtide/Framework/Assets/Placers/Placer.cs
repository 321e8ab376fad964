namespace Vexlore.AssetLoader;

/// <summary>Asks for the bundles of its targets, and gives each target its asset as the bundle arrives.</summary>
public abstract class Placer<T> : Component where T : AssetPlacerItem
{
    public bool replaceOnAwake;
    public bool replaceOnStart;
    public List<T> targets = [];

    private readonly Dictionary<string, List<T>> assetTable = [];
    private Action? endEvent;

    /// <summary>Names the kind of placer in the warning about a target that is gone.</summary>
    protected abstract string Kind { get; }

    /// <param name="endEvent">Called once the last target has its asset, which may be before this returns.</param>
    public void ReplaceAssets(Action? endEvent = null)
    {
        assetTable.Clear();
        this.endEvent = endEvent;
        foreach (var item in targets)
        {
            if (!assetTable.TryGetValue(item.assetBundleName, out var waiting))
            {
                assetTable[item.assetBundleName] = waiting = [];
            }

            waiting.Add(item);
        }

        for (var i = 0; i < targets.Count; i++)
        {
            AssetLoader.Current.LoadAssetBundle(targets[i].assetBundleName, OnAssetBundleLoad);
        }
    }

    public void ClearAssets()
    {
        foreach (var item in targets)
        {
            if (item.target.IsAlive())
            {
                OnAssetPlacerClear(item, item.target);
            }
            else
            {
                Log.Warning($"CRASH ATTEMPT FAILED AT CLEAR {Kind}{Details(item)}");
            }
        }
    }

    protected static TAsset? AssetFor<TAsset>(T item) where TAsset : class =>
        AssetLoader.Current.ObjectForKey<TAsset>(item.assetName);

    protected abstract void OnAssetPlacerPlace(T item, Node target);

    protected abstract void OnAssetPlacerClear(T item, Node target);

    /// <summary>Follows <see cref="Kind"/> in the warning about a target that is gone.</summary>
    protected virtual string Details(T item) => "";

    protected override void OnCreate()
    {
        foreach (var item in targets)
        {
            item.name = $"{item.target?.Name ?? "!NULL"} --- {item.assetName}";
        }

        if (replaceOnAwake)
        {
            ReplaceAssets();
        }
    }

    protected override void OnStart()
    {
        if (replaceOnStart)
        {
            ReplaceAssets();
        }
    }

    protected override void OnDestroy()
    {
        // Emptied as well, since a placer that was run twice has more callbacks queued than it has targets.
        assetTable.Clear();
        foreach (var item in targets)
        {
            AssetLoader.Instance?.UnregisterLoader(item.assetBundleName, OnAssetBundleLoad);
        }
    }

    private void OnAssetBundleLoad(string bundlename)
    {
        if (!assetTable.Remove(bundlename, out var waiting))
        {
            return;
        }

        foreach (var item in waiting)
        {
            if (item.target.IsAlive())
            {
                OnAssetPlacerPlace(item, item.target);
            }
            else
            {
                Log.Warning($"CRASH ATTEMPT FAILED AT {Kind}{Details(item)}");
            }
        }

        if (assetTable.Count == 0)
        {
            endEvent?.Invoke();
        }
    }
}
