/*
 * Dresses the grill for the venue and opens one snack maker for each unlocked snack on offer.
 * OnCreate hides all the makers, then Load requests the grill's art, lets LoadSnackMaker show and
 * fill the unlocked ones, reports the available snacks to the day and requests the coal art.
 * Sprites are set only in the bundle callbacks. After that the makers run themselves, and the
 * tutorial reaches them through canMake.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

/// <summary>The grill, with a snack maker for each kind that the venue serves. The bakery has none.</summary>
public sealed class Grill : Station
{
    public required SnackMaker[] makers;
    public required SpriteRenderer grillSprite;
    public required SpriteRenderer grateSprite;
    public GrillAssets grillAsset = Catalogs.Grills;

    private static int GrillLevel => Floor.Level(SaveKeys.GrillLevel);

    private GrillAsset CurrentAsset => grillAsset.GrillAssetForLevel(GrillLevel);

    public override List<string> AssetsToLoad() =>
    [
        CurrentAsset.assetBundleName,
        grillAsset.coalAsset.assetBundleName,
        .. UnlockedItems(Floor.Offer.snackKeys).Select(key => DetailOf(key).bundle.assetBundleName),
    ];

    public override void Load()
    {
        AssetLoader.Current.LoadAssetBundle(CurrentAsset.assetBundleName, LoadGrillAsset);
        LoadSlots(Floor.Offer.snackKeys, LoadSnackMaker);
        Floor.Day.SetAvailableSnacks([.. UnlockedItems(Floor.Offer.snackKeys)]);
        AssetLoader.Current.LoadAssetBundle(grillAsset.coalAsset.assetBundleName, LoadCoalAsset);
    }

    /// <summary>
    /// The index picks the maker, so the makers array needs an entry for each unlocked snack. A
    /// locked one returns early and leaves its maker hidden, as OnCreate left it.
    /// </summary>
    public void LoadSnackMaker(string unlockKey, string snackKey, int index)
    {
        if (!IsUnlocked(unlockKey))
        {
            return;
        }

        var maker = makers[index];
        maker.SetSnackMakerIndex(index);
        maker.Node.SetActive(true);
        maker.SetSnackDetail(DetailOf(snackKey));
        // Not a speed but seconds: the maker subtracts it from the cooking time of each snack it
        // starts.
        maker.grillBonusSpeed = Floor.Day.GetGrillCookReduction(GrillLevel);
    }

    public void LoadGrillAsset(string bundle)
    {
        grillSprite.Sprite = Floor.Sprite(CurrentAsset.grillAssetName);
        grateSprite.Sprite = Floor.Sprite(CurrentAsset.grateAssetName);
        // The placer is optional; a grill node without one simply keeps its particles.
        Node.Get<ParticleAssetPlacer>()?.ReplaceAssets();
    }

    /// <summary>The catalog lists the coals from the right-hand column to the left.</summary>
    public void LoadCoalAsset(string bundle)
    {
        var art = grillAsset.coalAsset;
        foreach (var (column, maker) in makers.Index())
        {
            foreach (var coal in maker.coals)
            {
                // Counts from the end of the list to undo the catalog's order: with three entries,
                // maker 0 takes entry 2 and maker 2 takes entry 0. Both lists must be at least as
                // long as the makers array, hidden makers included, or the index throws.
                coal.normalSprite.Sprite = Floor.Sprite(art.normalCoalAssetName[^(column + 1)]);
                coal.burningSprite.Sprite = Floor.Sprite(art.burningCoalAssetName[^(column + 1)]);
            }
        }
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey == "ActivateGrill")
        {
            // The keys here are maker indexes as text, so "2" means the third maker, and a key
            // that is not a number means maker 0. An "ALL" pair sets every maker and ends the
            // action, so pairs after it are ignored.
            Address(
                e,
                makers.Index(),
                (maker, key) => maker.Index == (StringParse.TryInt(key, out var index) ? index : 0),
                (maker, pair) => maker.Item.canMake = pair.AsBool,
                endsAtAll: true);
        }
    }

    protected override void OnCreate()
    {
        Array.ForEach(makers, maker => maker.Node.SetActive(false));
        Node.SetActive(!Floor.IsBakery);
    }

    /// <summary>
    /// Throws on a key that the catalog lacks, so a bad key stops the load instead of giving a
    /// maker without a detail.
    /// </summary>
    private static SnackDetail DetailOf(string key) => Catalogs.Snacks.SnackDetailForKey(key) ?? throw Unknown(key);
}
