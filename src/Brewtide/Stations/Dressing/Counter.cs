/*
 * Picks the counter's art by the saved counter level and puts it on renderers that already exist.
 * AssetsToLoad names the bundles that hold this art and the jars, and Load then fetches the
 * sprites from what is loaded, so the bundles have to be in place first.
 */
using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>Shows the counter at its level, with the ornaments at its corners and the pantry's shelves.</summary>
public sealed class Counter : Component, IStation
{
    public required SpriteRenderer[] fields;
    public required SpriteRenderer leftTop;
    public required SpriteRenderer rightTop;
    public required SpriteRenderer leftBot;
    public required SpriteRenderer rightBot;
    public required SpriteRenderer displayJars;
    public CounterAssets counterAssets = Catalogs.Counters;

    /// <summary>
    /// Looked up at each use, so calling Load again after an upgrade shows the new level.
    /// </summary>
    private CounterAsset CurrentAsset => counterAssets.CounterAssetForLevel(Floor.Level(SaveKeys.CounterLevel));

    public List<string> AssetsToLoad() => [CurrentAsset.assetBundleName, counterAssets.displayJars.assetBundleName];

    public void Load() => LoadCounterAsset();

    public void LoadCounterAsset()
    {
        var art = CurrentAsset;
        // Every field shares the same top.
        Array.ForEach(fields, top => top.Sprite = Floor.Sprite(art.counterTop));
        (leftTop.Sprite, rightTop.Sprite) = (Floor.Sprite(art.leftTop), Floor.Sprite(art.rightTop));
        (leftBot.Sprite, rightBot.Sprite) = (Floor.Sprite(art.leftBot), Floor.Sprite(art.rightBot));
        displayJars.Sprite = Floor.Sprite(counterAssets.displayJars.displayJars);
    }
}
