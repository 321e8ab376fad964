/*
 * Turns each entry of targetList into an ordinary placer item for the saved language when the
 * component is created, then leaves loading and placing to its base classes.
 */
using Vexlore.AssetLoader;

namespace Brewtide.Framework;

/// <summary>Places the pictures of the player's language, each at its own size.</summary>
public sealed class LocalizedImageAssetPlacer : ImageAssetPlacer
{
    public LocalizedAssetPlacerItem[] targetList = [];

    /// <summary>The saved language; English until there is a save.</summary>
    public static ImageLocale GetCurrentImageLocale() => LocalizationManager.SavedLanguage switch
    {
        "es" => ImageLocale.Spanish,
        "fr" => ImageLocale.French,
        "de" => ImageLocale.German,
        "pt-BR" => ImageLocale.Portugese,
        "it" => ImageLocale.Italian,
        "ru" => ImageLocale.Russian,
        "ja" => ImageLocale.Japanese,
        "zh-CHT" => ImageLocale.ChineseTraditional,
        "zh-CHS" => ImageLocale.ChineseSimplified,
        "ko" => ImageLocale.Korean,
        _ => ImageLocale.English,
    };

    protected override void OnCreate()
    {
        // Read once, so a language saved later does not change the items that are already built.
        var locale = GetCurrentImageLocale();
        foreach (var entry in targetList)
        {
            targets.Add(new AssetPlacerItem(entry.target, entry.assetBundleName, entry.GetAssetForImageLocale(locale)));
        }

        // Must come after the loop, since the base labels the targets and, if replaceOnAwake is
        // set, requests their bundles straight away.
        base.OnCreate();
    }

    protected override void OnAssetPlacerPlace(AssetPlacerItem item, Node target)
    {
        base.OnAssetPlacerPlace(item, target);
        // Follows the placing because the native size comes from the sprite that the image now
        // holds.
        target.Get<Image>()?.SetNativeSize();
    }
}
