using System.Globalization;
using Brewtide.Data;
using Vexlore.AssetLoader;

namespace Brewtide.Day;

/// <summary>The bubble of a passing wish: the boon, what it would earn, and the time left to serve it.</summary>
public sealed class BoonBubble : Bubble
{
    public required Image boonSprite;
    public required Label price;

    public void SetBoonOrder(BoonData data)
    {
        price.Text = data.price.ToString(CultureInfo.InvariantCulture);
        AssetLoader.Current.LoadAssetBundle(data.thumbnail.assetBundleName, _ =>
        {
            if (boonSprite.IsAlive())
            {
                boonSprite.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(data.thumbnail.assetName);
                boonSprite.SetNativeSize();
            }
        });
    }
}
