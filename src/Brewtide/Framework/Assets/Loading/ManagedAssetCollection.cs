namespace Vexlore.AssetLoader;

/// <summary>The loaded assets of one type, by name.</summary>
public sealed class ManagedAssetCollection
{
    private readonly Dictionary<string, ManagedAsset> assets = [];

    /// <summary>Files the asset, in place of any of the same name.</summary>
    public void AddManagedAsset(string key, ManagedAsset asset) => assets[key] = asset;

    public bool Contains(string key) => assets.ContainsKey(key);

    public void RemovedManagedAsset(string key) => assets.Remove(key);

    public bool AllValid() => assets.Values.All(static managed => !Bundle.IsReleased(managed.asset));

    public T? ObjectForKey<T>(string key) where T : class => assets.GetValueOrDefault(key)?.asset as T;
}
