namespace Vexlore.AssetLoader;

/// <summary>Loads bundles and finds their assets by type and name. It is emptied at every scene change.</summary>
public sealed class AssetLoader : Component
{
    private static readonly PerRun<AssetLoader?> s_instance = new();
    private static readonly PerRun<string> suffix = new(() => "");

    private readonly Dictionary<Type, ManagedAssetCollection> items = [];
    private readonly HashSet<(Type, string)> reportedMissing = [];

    /// <summary>A scene runs on unseen for a few frames after its assets are purged, and may miss them.</summary>
    private int? purgedScene;
    private readonly AssetTaskList<AssetTaskObject> bundleLoaderList;

    public AssetLoader() => bundleLoaderList = new(this);

    public static AssetLoader? Instance
    {
        get => s_instance.Value.IfAlive();
        set => s_instance.Value = value;
    }

    /// <summary>The loader, for code that cannot go on without one.</summary>
    public static AssetLoader Current => Instance ?? throw new InvalidOperationException("There is no asset loader.");

    /// <summary>
    /// Picks the size at which bundles are read. <see cref="Brewtide.Framework.SystemSettings"/> sets it.
    /// </summary>
    public static string Suffix
    {
        get => suffix.Value;
        set => suffix.Value = value;
    }

    /// <summary>Calls back when the bundle is there: at once if it is loaded, and also if it cannot be read.</summary>
    public void LoadAssetBundle(string bundlename, Action<string>? callback)
    {
        if (bundleLoaderList.IsLoaded(bundlename))
        {
            callback?.Invoke(bundlename);
        }
        else if (bundleLoaderList.ItemForKey(bundlename) is { } queued)
        {
            queued.AddDidLoadBundle(callback);
        }
        else
        {
            var request = new AssetTaskObject(bundlename, DidLoadAssetBundle);
            request.AddDidLoadBundle(callback);
            bundleLoaderList.AddItem(request);
        }
    }

    /// <summary>
    /// The loaded asset of that name. One that is missing is reported, once a scene; no name is no fault.
    /// </summary>
    public T? ObjectForKey<T>(string? name) where T : class => ObjectForKey<T>(name, typeof(T));

    public T? ObjectForKey<T>(string? name, Type type) where T : class
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var asset = items.GetValueOrDefault(type)?.ObjectForKey<T>(name);
        if (asset is null && Scene.Number != purgedScene && reportedMissing.Add((type, name)))
        {
            Log.Failure($"No loaded bundle has a {type.Name} named \"{name}\".");
        }

        return asset;
    }

    /// <summary>Whether the asset is loaded, for callers to whom its absence is no fault.</summary>
    public bool Has<T>(string? name) where T : class =>
        name is not null && items.TryGetValue(typeof(T), out var collection) && collection.Contains(name);

    public void UnloadAsset(string filename, Type type) => items.GetValueOrDefault(type)?.RemovedManagedAsset(filename);

    /// <summary>Has a loaded bundle read anew on its next request, or drops a queued one with its callbacks.</summary>
    public void UnloadBundle(string bundlename)
    {
        if (bundleLoaderList.IsLoaded(bundlename))
        {
            bundleLoaderList.UnloadBundle(bundlename);
        }
        else
        {
            bundleLoaderList.RemoveFromList(bundlename);
        }
    }

    public void UnregisterLoader(string bundlename, Action<string> callback) =>
        bundleLoaderList.ItemForKey(bundlename)?.RemoveLoaderCallback(callback);

    /// <summary>Whether the request for the bundle is still in the queue.</summary>
    public bool BundleIsLoaded(string bundleName) => bundleLoaderList.Contains(bundleName);

    public bool AllAssetsValid() => items.Values.All(static collection => collection.AllValid());

    /// <summary>Forgets every asset and request, and waits until the engine has let go of what is unused.</summary>
    public IEnumerator<Wait> Purge()
    {
        bundleLoaderList.Purge();
        items.Clear();
        reportedMissing.Clear();
        purgedScene = Scene.Number;
        Log.Info("WILL PURGE ASSETS!");
        yield return Bundle.ReleaseUnused();
        Log.Info("DID PURGE ASSETS!");
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnQuit() => Instance = null;

    private void DidLoadAssetBundle(AssetTaskObject task)
    {
        foreach (var (name, asset) in task.bundle?.Assets ?? [])
        {
            if (!items.TryGetValue(asset.GetType(), out var collection))
            {
                items[asset.GetType()] = collection = new ManagedAssetCollection();
            }

            collection.AddManagedAsset(name, new ManagedAsset(task.Bundlename, name, asset));
        }

        task.DidFinishBundleLoad();
    }
}
