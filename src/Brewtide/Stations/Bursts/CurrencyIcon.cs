/*
 * Shows a cost as text with the picture of its currency, or plain words with the picture hidden.
 * The text is set at once, while the sprite follows when its bundle has loaded and DidLoadSprite
 * is called.
 */
using Brewtide.Data;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

/// <summary>A price beside the icon of its currency.</summary>
public sealed class CurrencyIcon : Component
{
    public CurrencyDisplayList displayList = Catalogs.Currencies;
    public Image? icon;
    public Label? priceText;
    public Button? button;
    public AspectFitter? aspectFitter;

    private CurrencyDisplayData? displayData;

    public void SetPrice(CurrencyCost cost)
    {
        if (icon is not null)
        {
            icon.Node.SetActive(true);
            // Stored before the load is asked for, because DidLoadSprite reads it to learn which
            // sprite is wanted.
            displayData = displayList.DisplayForType(cost.type);
            if (displayData is not null)
            {
                AssetLoader.Current.LoadAssetBundle(displayData.thumbLocation.assetBundleName, DidLoadSprite);
            }
        }

        priceText?.Text = Constants.Constants.FormattedCoins(cost.cost);
    }

    /// <summary>Shows words in place of a price.</summary>
    public void SetText(string text)
    {
        icon?.Node.SetActive(false);
        priceText?.Text = text;
    }

    public void DidLoadSprite(string bundle)
    {
        // The icon may be gone by now, or a later SetPrice may have chosen a currency from another
        // bundle. Comparing the bundle names ignores an answer that no longer fits.
        if (icon.IsAlive()
            && displayData?.thumbLocation is { } thumb
            && thumb.assetBundleName == bundle
            && AssetLoader.Current.ObjectForKey<Sprite>(thumb.assetName) is { } sprite)
        {
            icon.Sprite = sprite;
            icon.SetNativeSize();
            aspectFitter?.Ratio = sprite.Size.X / sprite.Size.Y;
        }
    }
}
