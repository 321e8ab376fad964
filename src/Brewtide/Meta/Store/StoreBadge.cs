using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>The rosette on a pack, and the flag that puts its meaning into words.</summary>
public sealed record StoreBadge(Image Rosette, Node Flag, LocalizedLabel Caption)
{
    private const string Bundle = "ui/inapp";

    public void Show(MarketBadgeType type) => Show(type switch
    {
        MarketBadgeType.MostPopular => InAppBadgeType.MostPopular,
        MarketBadgeType.BestValue => InAppBadgeType.BestValue,
        _ => InAppBadgeType.None,
    });

    /// <summary>The rosette is the one drawn for the player's language, where there is one.</summary>
    public void Show(InAppBadgeType type)
    {
        var name = type switch
        {
            InAppBadgeType.MostPopular => "inapp_badge_most_popular",
            InAppBadgeType.BestValue => "inapp_badge_best_value",
            InAppBadgeType.FiftyOff => "inapp_badge_fifty_off",
            _ => null,
        };
        Rosette.Node.SetActive(name is not null);
        Flag.SetActive(name is not null);
        if (name is null)
        {
            return;
        }

        var language = PlayerSaveData.Instance.GetStringValueForKey("LANGUAGE_SELECTED").ToLowerInvariant();
        var translated = $"{name}_{language}";
        Rosette.Load(new(Bundle, Art.Find(translated) is null ? name : translated), nativeSize: true);
        Caption.Key = "Market." + type;
    }
}
