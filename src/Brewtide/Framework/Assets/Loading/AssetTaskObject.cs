namespace Vexlore.AssetLoader;

/// <summary>One request for a bundle, with everybody who waits for it.</summary>
public class AssetTaskObject(string bundlename, Action<AssetTaskObject> didLoad)
{
    public bool keepBundle;
    public readonly List<LoadFileData> files = [];

    /// <summary>The bundle once it has been read; still null then if it could not be.</summary>
    public Bundle? bundle;

    private Action<string>? DidLoadBundle;

    public string Bundlename => bundlename;

    public Type? TargetType { get; set; }

    public void AddDidLoadBundle(Action<string>? callback) => DidLoadBundle += callback;

    public void RemoveLoaderCallback(Action<string>? callback) => DidLoadBundle -= callback;

    public void DidFinishLoad() => didLoad(this);

    /// <summary>Answers the callers in order. One that fails keeps neither the others nor the queue waiting.</summary>
    public void DidFinishBundleLoad()
    {
        foreach (var callback in Delegate.EnumerateInvocationList(DidLoadBundle))
        {
            try
            {
                callback(bundlename);
            }
            catch (Exception failure)
            {
                Log.Failure($"A callback for the bundle \"{bundlename}\" failed", failure);
            }
        }
    }

    public void AddFile(string fileToLoad, Action<object>? callback, Type targetType)
    {
        if (DataForFile(fileToLoad) is not { } file)
        {
            files.Add(file = new LoadFileData(fileToLoad, targetType));
        }

        file.DidLoadObject += callback;
    }

    public LoadFileData? DataForFile(string name) => files.Find(file => file.filename == name);

    /// <summary>A wish for one particular asset of the bundle.</summary>
    public sealed class LoadFileData(string filename, Type type)
    {
        public readonly string filename = filename;
        public readonly Type type = type;
        public Action<object>? DidLoadObject;
    }
}
