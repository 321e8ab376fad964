namespace Brewtide.Framework;

/// <summary>Something that needs bundles loaded before its scene is shown.</summary>
public interface IFrameLoad
{
    /// <summary>The bundles' names. A name may appear more than once.</summary>
    List<string> AssetsToLoad();
}
