using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

/// <summary>The bakery's stove, with a column of moulds for each shape of cake that the player has.</summary>
public sealed class Stove : Station
{
    /// <summary>By <see cref="StoveType"/>.</summary>
    private static readonly string[] Shapes = ["circle", "triangle", "square"];

    public readonly List<StoveSlot> stoveSlots = [];
    public required SpriteRenderer stoveSprite;
    public required Template stoveSlotPrefab;

    /// <summary>By shape, and then from the back of the stove to its front.</summary>
    public required Node[][] positions;
    public StoveAssets stoveAssets = Catalogs.Stoves;

    private StoveSlotAsset[] SlotAssets =>
        [stoveAssets.circleStoveAsset, stoveAssets.triangleStoveAsset, stoveAssets.squareStoveAsset];

    public override List<string> AssetsToLoad() =>
    [
        stoveAssets.stoveAsset.assetBundleName,
        .. SlotAssets.Select(art => art.assetBundleName),
        .. UnlockedItems(Floor.Offer.cakeKeys).Select(item => DetailOf(item.Key).assetsLocation.assetBundleName),
    ];

    public override void Load() =>
        AssetLoader.Current.LoadAssetBundle(stoveAssets.stoveAsset.assetBundleName, LoadStoveAsset);

    public void LoadStoveAsset(string bundle)
    {
        stoveSprite.Sprite = Floor.Sprite(stoveAssets.stoveAsset.stoveAssetName);
        List<string> unlockedCakes = [];
        foreach (var (key, shape) in UnlockedItems(Array.ConvertAll(Shapes, shape => SaveKey(shape, "UNLOCK"))))
        {
            unlockedCakes.Add(key);
            for (var position = 0; position < Floor.Level(SaveKey(Shapes[shape], "COUNT")); position++)
            {
                AddSlot(shape, position).SetCakeDetail(DetailOf(key));
            }
        }

        Floor.Day.SetAvailableCakes(unlockedCakes);
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey == "ActivateStove")
        {
            Address(e, stoveSlots, (slot, key) => slot.key == key, (slot, pair) => slot.canMake = pair.AsBool);
        }
    }

    protected override void OnCreate() => Node.SetActive(Floor.IsBakery);

    private static string SaveKey(string shape, string trait) => $"CAKE_{shape.ToUpperInvariant()}_{trait}";

    private static CakeDetail DetailOf(string key) => Catalogs.Cakes.CakeDetailForKey(key) ?? throw Unknown(key);

    private StoveSlot AddSlot(int shape, int position)
    {
        var slot = stoveSlotPrefab.Instantiate<StoveSlot>(positions[shape][position]);
        (slot.key, slot.Node.Name) = (Shapes[shape], $"Mould_{Shapes[shape]}{position}");
        slot.SetSprite(Floor.Sprite(SlotAssets[shape].stoveSlotAssetName[position]));
        slot.SetStoveIndex(position);
        slot.AdjustSpawnSize(position);
        slot.SetType(shape);
        stoveSlots.Add(slot);
        return slot;
    }
}
