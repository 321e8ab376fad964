/*
 * Builds the bakery's moulds from the player's save. Load requests the stove's bundle, and its
 * callback sets the stove picture, walks the shapes through LoadSlots and reports the available
 * cakes to the day. For each unlocked shape LoadMoulds adds as many StoveSlots as the saved count
 * and gives each its cake. The shape number ties it all together: it indexes Shapes, SlotAssets
 * and positions.
 */
using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

/// <summary>The bakery's stove, with a column of moulds for each shape of cake that the player has.</summary>
public sealed class Stove : Station
{
    /// <summary>By <see cref="StoveType"/>.</summary>
    private static readonly string[] Shapes = ["circle", "triangle", "square"];

    /// <summary>
    /// Filled by AddSlot; the tutorial finds the moulds to lock or unlock here.
    /// </summary>
    public readonly List<StoveSlot> stoveSlots = [];
    public required SpriteRenderer stoveSprite;
    public required Template stoveSlotPrefab;

    /// <summary>By shape, and then from the back of the stove to its front.</summary>
    public required Node[][] positions;

    /// <summary>Where, from a mould of any shape, a cup stands while it pours, and where the batter lies.</summary>
    public required Vector3 pourPosition;
    public Vector3 fillPosition;
    public StoveAssets stoveAssets = Catalogs.Stoves;

    /// <summary>
    /// Must keep the order of Shapes, since AddSlot indexes both with the same number.
    /// </summary>
    private StoveSlotAsset[] SlotAssets =>
        [stoveAssets.circleStoveAsset, stoveAssets.triangleStoveAsset, stoveAssets.squareStoveAsset];

    public override List<string> AssetsToLoad() =>
    [
        stoveAssets.stoveAsset.assetBundleName,
        .. SlotAssets.Select(art => art.assetBundleName),
        .. UnlockedItems(Floor.Offer.cakeKeys).Select(key => DetailOf(key).assetsLocation.assetBundleName),
    ];

    public override void Load() =>
        AssetLoader.Current.LoadAssetBundle(stoveAssets.stoveAsset.assetBundleName, LoadStoveAsset);

    public void LoadStoveAsset(string bundle)
    {
        stoveSprite.Sprite = Floor.Sprite(stoveAssets.stoveAsset.stoveAssetName);
        // Gives keys such as CAKE_CIRCLE_UNLOCK, in the order of Shapes, which LoadMoulds relies
        // on to read its slot number as a shape.
        var unlockKeys = Array.ConvertAll(Shapes, shape => SaveKey(shape, "UNLOCK"));
        LoadSlots(unlockKeys, LoadMoulds);
        Floor.Day.SetAvailableCakes([.. UnlockedItems(unlockKeys)]);
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey == "ActivateStove")
        {
            // Moulds of one shape share a key, so "circle" sets all the round ones. Unlike on the
            // grill, pairs after "ALL" still count: "ALL" off and then "circle" on leaves just the
            // round moulds open.
            Address(e, stoveSlots, (slot, key) => slot.key == key, (slot, pair) => slot.canMake = pair.AsBool);
        }
    }

    protected override void OnCreate() => Node.SetActive(Floor.IsBakery);

    private static string SaveKey(string shape, string trait) => $"CAKE_{shape.ToUpperInvariant()}_{trait}";

    private static CakeDetail DetailOf(string key) => Catalogs.Cakes.CakeDetailForKey(key) ?? throw Unknown(key);

    private void LoadMoulds(string unlockKey, string cakeKey, int shape)
    {
        // A locked shape counts as zero, whatever count is saved for it.
        var count = IsUnlocked(unlockKey) ? Floor.Level(SaveKey(Shapes[shape], "COUNT")) : 0;
        for (var position = 0; position < count; position++)
        {
            AddSlot(shape, position).SetCakeDetail(DetailOf(cakeKey));
        }
    }

    /// <summary>
    /// The position must exist both in the shape's nodes and in its slot pictures, or the index
    /// throws. It also sets the mould's size and drawing order, with 0 at the back.
    /// </summary>
    private StoveSlot AddSlot(int shape, int position)
    {
        var slot = stoveSlotPrefab.Instantiate<StoveSlot>(positions[shape][position]);
        (slot.key, slot.Node.Name) = (Shapes[shape], $"Mould_{Shapes[shape]}{position}");
        slot.SetSprite(Floor.Sprite(SlotAssets[shape].stoveSlotAssetName[position]));
        slot.SetStoveIndex(position);
        slot.AdjustSpawnSize(position);
        slot.SetFillPointPosition(pourPosition);
        slot.SetStoveFillPosition(fillPosition);
        slot.SetType(shape);
        stoveSlots.Add(slot);
        return slot;
    }
}
