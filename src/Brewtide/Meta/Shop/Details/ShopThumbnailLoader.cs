/*
 * Builds a layered preview for a key. Load clears the old one, chooses at most one picture for
 * each position and asks once for each bundle involved. The bundles list holds what is still
 * awaited; when DidLoadBundle strikes off the last one, LoadPairs creates the images and Fit
 * scales and places the whole. Unload empties that list, so answers that come afterwards do
 * nothing.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Vexlore.AssetLoader;

namespace Brewtide.Meta;

/// <summary>Puts a preview together from the pictures of the levels that the player has, and fits it into its parent.</summary>
public sealed class ShopThumbnailLoader : IndicatorLoad
{
    private const float LargestScale = 3;

    public required ShopThumbnailList list;

    /// <summary>The room that is left round a preview, unless that is meant to fill its frame.</summary>
    public Margins padding;

    /// <summary>The preview stands at the foot of its room, instead of in the middle.</summary>
    public bool stands;

    private readonly List<Image> images = [];
    private List<ShopThumbnailPair> assetsToLoad = [];
    private List<string> bundles = [];
    private bool fillsFrame;

    public void Load(string key)
    {
        // Runs before the lookup, so an unknown key leaves an empty preview and not the previous
        // one.
        Unload();
        if (list.DataForKey(key) is not { } data)
        {
            return;
        }

        fillsFrame = data.fillsFrame;
        assetsToLoad = [.. data.positions.Select(position => Choose(position, data.useValues)).OfType<ShopThumbnailPair>()];
        bundles = [.. assetsToLoad.Select(pair => pair.asset.assetBundleName).Distinct()];
        // With no bundle to wait for, LoadPairs would never run to stop the indicator, so it isn't
        // started.
        if (bundles.Count > 0)
        {
            StartIndicator();
        }

        // Walks a copy, since DidLoadBundle removes from the list and may be called before the
        // loop ends.
        foreach (var bundle in bundles.ToArray())
        {
            AssetLoader.Current.LoadAssetBundle(bundle, DidLoadBundle);
        }
    }

    public void Unload()
    {
        images.ForEach(image => image.Node.Hidden().Destroy());
        images.Clear();
        (assetsToLoad, bundles) = ([], []);
        StopIndicator();
    }

    public void DidLoadBundle(string bundle)
    {
        // Remove fails for a bundle that the current preview isn't waiting for, such as one left
        // from an earlier key.
        if (bundles.Remove(bundle) && bundles.Count == 0 && this.IsAlive())
        {
            LoadPairs();
        }
    }

    public void LoadPairs()
    {
        foreach (var (asset, position) in assetsToLoad)
        {
            // White on the position means no tint of its own, and the asset's colour is used.
            var color = position.colorKey == Color.White ? asset.color : position.colorKey;
            var image = Node.Add(Ui.Image(null, color).Named(asset.assetKey)).Require<Image>();
            image.ShowLoaded(asset.assetName, nativeSize: true);
            (image.Node.LocalPosition, image.Node.LocalEulerAngles) = (position.position, position.rotation);
            images.Add(image);
        }

        Fit();
        StopIndicator();
    }

    private ShopThumbnailPair? Choose(ShopThumbPosition position, bool useValues)
    {
        if (position.levelKey.Length == 0)
        {
            return null;
        }

        var level = PlayerSaveData.Instance.LevelForKey(position.levelKey);
        // Without useValues the level picks the key: level 3 with adjustment 0 gives index 2, and
        // level 0 gives -1, no picture. With useValues the first key shows once the level reaches
        // levelValue. An index out of range gives null.
        var index = !useValues ? level + position.levelAdjustment - 1 : level >= position.levelValue ? 0 : -1;
        return position.assetKeys.ElementAtOrDefault(index) is { Length: > 0 } key && list.AssetForKey(key) is { } asset
            ? new ShopThumbnailPair(asset, position)
            : null;
    }

    private void Fit()
    {
        // The bounds start inside out, so the first image sets both corners.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var image in images)
        {
            var (middle, half) = (image.Node.LocalPosition.XY(), (image.Sprite?.Size ?? Vector2.One) / 2);
            (min, max) = (Vector2.Min(min, middle - half), Vector2.Max(max, middle + half));
        }

        var frame = Node.Parent!.Box().Size;
        var room = fillsFrame ? frame : frame - new Vector2(padding.Total(Axis.Horizontal), padding.Total(Axis.Vertical));
        var ratio = room / (max - min);
        // Bounds of 200 x 100 in a room of 400 x 300 give ratios 2 and 3. Filling takes 3 and
        // overflows the width; fitting takes 2, and never more than LargestScale.
        var scale = fillsFrame ? Math.Max(ratio.X, ratio.Y) : Math.Min(Math.Min(ratio.X, ratio.Y), LargestScale);
        var centred = -scale * (min + max) / 2;
        // The foot goes padding.Bottom above the frame's lower edge: with height 300, padding 10,
        // scale 2 and min.Y -50, Y is -40 and the foot lies at -140. A preview that fills its
        // frame is centred regardless.
        Node.Scaled(scale).At(centred.X, stands && !fillsFrame ? padding.Bottom - (frame.Y / 2) - (scale * min.Y) : centred.Y);
    }

    /// <summary>A chosen picture and its place.</summary>
    public sealed record ShopThumbnailPair(ShopThumbnailAsset asset, ShopThumbPosition position);
}
