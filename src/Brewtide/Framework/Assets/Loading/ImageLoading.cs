using Vexlore.AssetLoader;
using Vexlore.AssetLocation;

namespace Brewtide.Framework;

/// <summary>Puts pictures from bundles into images.</summary>
public static class ImageLoading
{
    /// <summary>Shows the sprite once its bundle has loaded, if the image is still there by then.</summary>
    public static void Load(this Image image, AssetLocation location, bool nativeSize = false, Action? shown = null)
    {
        // A recycled image may be asked for another picture before the last one has arrived.
        var request = image.Node.Get<Request>() ?? image.Node.Add(new Request());
        request.Location = location;
        AssetLoader.Current.LoadAssetBundle(location.assetBundleName, _ =>
        {
            if (image.IsAlive() && request.Location == location)
            {
                image.ShowLoaded(location.assetName, nativeSize);
                shown?.Invoke();
            }
        });
    }

    public static void ShowAtNativeSize(this Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Shows a sprite whose bundle is loaded.</summary>
    public static void ShowLoaded(this Image image, string sprite, bool nativeSize = false)
    {
        image.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(sprite);
        if (nativeSize)
        {
            image.SetNativeSize();
        }
    }

    private sealed class Request : Component
    {
        public AssetLocation? Location { get; set; }
    }
}
