namespace Vexlore.AssetLoader;

/// <summary>
/// Reads the requested bundles one at a time, first come first served, and remembers which it has read.
/// </summary>
public sealed class AssetTaskList<T>(Component caller) where T : AssetTaskObject
{
    private readonly List<T> queue = [];
    private readonly HashSet<string> loadedBundlenames = [];
    private Routine? routine;

    public void AddItem(T item)
    {
        queue.Add(item);
        if (routine is not { IsRunning: true })
        {
            routine = caller.StartRoutine(LoadAsset());
        }
    }

    public string PathNameToBundle(string bundleName) => $"{Bundle.Folder}/{bundleName}.{AssetLoader.Suffix}";

    public bool Contains(string bundleName) => ItemForKey(bundleName) is not null;

    public T? ItemForKey(string bundleName) => queue.Find(item => item.Bundlename == bundleName);

    public bool IsLoaded(string bundleName) => loadedBundlenames.Contains(bundleName);

    public void UnloadBundle(string bundlename) => loadedBundlenames.Remove(bundlename);

    public void RemoveFromList(string bundleName) => queue.RemoveAll(item => item.Bundlename == bundleName);

    /// <summary>Forgets what was read and drops what is queued, without answering anybody.</summary>
    public void Purge()
    {
        routine?.Stop();
        routine = null;
        loadedBundlenames.Clear();
        queue.Clear();
    }

    private IEnumerator<Wait> LoadAsset()
    {
        while (queue.Count > 0)
        {
            var item = queue[0];
            var read = Bundle.LoadFile(PathNameToBundle(item.Bundlename));
            yield return read;

            if (queue.Remove(item))
            {
                // It is loaded and out of the queue first, so that a callback that asks for it again is answered too.
                item.bundle = read.Bundle;
                loadedBundlenames.Add(item.Bundlename);
                item.DidFinishLoad();
            }

            yield return Wait.Frame;
        }
    }
}
