using Vexlore.AssetLoader;
using Vexlore.AssetLocation;

namespace Brewtide.Framework;

/// <summary>Puts pictures from bundles into images.</summary>
public static class ImageLoading
{
    /// <summary>Shows the sprite once its bundle has loaded, if the image is still there by then.</summary>
    public static void Load(this Image image, AssetLocation location, bool nativeSize = false) =>
        AssetLoader.Current.LoadAssetBundle(location.assetBundleName, _ =>
        {
            if (image.IsAlive())
            {
                image.ShowLoaded(location.assetName, nativeSize);
            }
        });

    /// <summary>Shows a sprite whose bundle is loaded.</summary>
    public static void ShowLoaded(this Image image, string sprite, bool nativeSize = false)
    {
        image.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(sprite);
        if (nativeSize)
        {
            image.SetNativeSize();
        }
    }
}
