namespace Brewtide.Framework;

/// <summary>The game scene's loader: its own bundles, then the stations', then the day's.</summary>
public sealed class GameFrameLoader : FrameLoader
{
    public required IFrameLoad gameManager;
    public required IFrameLoad upgradeManager;

    public override void FrameLoad(Action<FrameLoader> didLoad)
    {
        var dayBundles = gameManager.AssetsToLoad();
        var stationBundles = upgradeManager.AssetsToLoad();
        Load([.. assetsToLoad, .. stationBundles, .. dayBundles], didLoad);
    }
}
