/*
 * Holds the stateless helpers with which InAppItem and InAppPanel write prices, pick currency
 * icons and size the grid.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Framework;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>How everything that is on sale writes its price and amounts.</summary>
public static class StoreTile
{
    /// <summary>
    /// The invariant culture keeps the decimal point in every language, and nothing pads the
    /// digits: 4.99 gives "$4.99" and 5 gives "$5".
    /// </summary>
    public static string Price(float dollars) => "$" + dollars.ToString(CultureInfo.InvariantCulture);

    public static string Times(int quantity) => "x" + FormattedCoins(quantity);

    public static void ShowCurrency(Image image, bool isGems) =>
        image.ShowAtNativeSize(Art.Sprite(isGems ? "universal_gems" : "universal_coin"));

    public static void FitThreeAcross(GridLayout grid) =>
        grid.CellSize = grid.CellSize with { X = (grid.Box.Size.X / 3) - (grid.Spacing.X / 2) };
}
