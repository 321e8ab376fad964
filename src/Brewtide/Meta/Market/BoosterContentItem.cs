/*
 * Fills one booster's entry in a bundle: the icon comes from the booster's game data, and the
 * given colour tints only the quantity.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>One kind of booster in a bundle.</summary>
public sealed class BoosterContentItem : Component
{
    public required Image _icon;
    public required Label _quantity;

    public void SetData(BoosterQuantityPair pair, Color color)
    {
        _icon.ShowAtNativeSize(GameDataManager.Current.GetBoosterData(pair.booster).icon);
        _quantity.Text = StoreTile.Times(pair.qty);
        _quantity.Color = color;
    }
}
