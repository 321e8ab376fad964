using Vexlore.AssetLoader;

namespace Brewtide.Framework;

/// <summary>
/// Loads the bundles that its scene needs. The loading overlay stays up until every loader has reported.
/// </summary>
public class FrameLoader : Component
{
    public List<string> assetsToLoad = [];

    private int count;
    private Action<FrameLoader>? loader;

    public virtual void FrameLoad(Action<FrameLoader> didLoad) => Load(assetsToLoad, didLoad);

    protected virtual void DidLoadBundle(string bundlename)
    {
        if (--count == 0)
        {
            loader?.Invoke(this);
        }
    }

    protected void Load(List<string> bundleNames, Action<FrameLoader> didLoad)
    {
        loader = didLoad;
        count = bundleNames.Count;
        if (count == 0)
        {
            didLoad(this);
        }

        foreach (var name in bundleNames)
        {
            AssetLoader.Current.LoadAssetBundle(name, DidLoadBundle);
        }
    }
}
