using System.Globalization;
using Brewtide.Data;
using Brewtide.Framework;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>How everything that is on sale writes its price and amounts, and wears its badge.</summary>
public static class StoreTile
{
    public const string MostPopular = "inapp_badge_most_popular";
    public const string BestValue = "inapp_badge_best_value";
    public const string FiftyOff = "inapp_badge_fifty_off";

    private const string Bundle = "ui/inapp";

    public static string Price(float dollars) => "$" + dollars.ToString(CultureInfo.InvariantCulture);

    public static string Times(int quantity) => "x" + FormattedCoins(quantity);

    public static void ShowCurrency(Image image, bool isGems) =>
        image.ShowAtNativeSize(Art.Sprite(isGems ? "universal_gems" : "universal_coin"));

    /// <summary>Shows a badge in the player's language where it has been drawn in it. No name hides the badge.</summary>
    public static void ShowBadge(Image image, string? name)
    {
        image.Node.SetActive(name is not null);
        if (name is not null)
        {
            var translated = $"{name}_{PlayerSaveData.Instance.GetStringValueForKey("LANGUAGE_SELECTED").ToLowerInvariant()}";
            image.Load(new(Bundle, Art.Find(translated) is null ? name : translated), nativeSize: true);
        }
    }

    public static void FitThreeAcross(GridLayout grid) =>
        grid.CellSize = grid.CellSize with { X = (grid.Box.Size.X / 3) - (grid.Spacing.X / 2) };
}
