using Brewtide.Data;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>Sets out the venue's jars and sacks, and saves their stock.</summary>
public sealed class AddOnManager : Station
{
    public readonly Dictionary<string, AddOnMaker> addOns = [];
    public required Node[] condimentPositions;
    public required Node[] garnishPositions;
    public required Template addOnPrefab;
    public AddOnList addonList = Catalogs.AddOns;

    private static IEnumerable<(string Key, int Slot)> Unlocked =>
        UnlockedItems(Floor.Offer.condimentKeys).Concat(UnlockedItems(Floor.Offer.garnishKeys));

    public override List<string> AssetsToLoad() =>
    [
        addonList.AssetsForJar(AddOnPlacement.Drink).assetBundleName,
        addonList.AssetsForSack(AddOnPlacement.Drink).assetBundleName,
        .. Unlocked.Select(item => addonList.AddOnDetailForKey(item.Key).thumbnail.assetBundleName),
    ];

    public override void Load()
    {
        foreach (var (key, slot) in Unlocked)
        {
            LoadAddon(key, slot);
        }

        Floor.Day.SetAvailableAddOns([.. addOns.Keys]);
    }

    public void LoadAddon(string addOnKey, int position)
    {
        if (!addOns.ContainsKey(addOnKey))
        {
            CreateAddOn(addOnKey, position);
        }
    }

    public void CreateAddOn(string addOnKey, int position)
    {
        var detail = Floor.Day.AddOnDetailForKey(addOnKey);
        var places = detail.type == AddOnType.Condiment ? condimentPositions : garnishPositions;
        var maker = addOns[addOnKey] = addOnPrefab.Instantiate<AddOnMaker>(places[position]);
        (maker.posIndex, maker.Node.Name) = (position, addOnKey);
        maker.SetAddOnDetail(detail);
        maker.SetUsed(Floor.UsedStock(addOnKey));
    }

    public void SaveAddons()
    {
        foreach (var (key, maker) in addOns)
        {
            Floor.SaveUsedStock(key, maker.UsedAddons());
        }
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey == "ActivateAddons")
        {
            Address(e, addOns, (maker, pair) => maker.canMake = pair.AsBool);
        }
    }
}
