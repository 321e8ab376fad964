/*
 * Places a maker for each unlocked condiment and garnish on offer, and keeps them by key in one
 * shared dictionary. Load sends both key lists through LoadAddon, which passes new, unlocked keys
 * on to CreateAddOn. The day's list of available add-ons, the saving and the tutorial's lock all
 * read that dictionary, so they know only what has been created by then.
 */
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

    public override List<string> AssetsToLoad() =>
    [
        addonList.AssetsForJar(AddOnPlacement.Drink).assetBundleName,
        addonList.AssetsForSack(AddOnPlacement.Drink).assetBundleName,
        .. UnlockedItems([.. Floor.Offer.condimentKeys, .. Floor.Offer.garnishKeys])
            .Select(key => addonList.AddOnDetailForKey(key).thumbnail.assetBundleName),
    ];

    public override void Load()
    {
        LoadSlots(Floor.Offer.condimentKeys, LoadAddon);
        LoadSlots(Floor.Offer.garnishKeys, LoadAddon);
        Floor.Day.SetAvailableAddOns([.. addOns.Keys]);
    }

    public void LoadAddon(string unlockKey, string addOnKey, int position)
    {
        if (IsUnlocked(unlockKey) && !addOns.ContainsKey(addOnKey))
        {
            CreateAddOn(addOnKey, position);
        }
    }

    public void CreateAddOn(string addOnKey, int position)
    {
        var detail = Floor.Day.AddOnDetailForKey(addOnKey);
        // Any type other than Condiment goes to the garnish positions. Position 2 of a garnish
        // means garnishPositions[2], and an index beyond the array throws.
        var places = detail.type == AddOnType.Condiment ? condimentPositions : garnishPositions;
        var maker = addOns[addOnKey] = addOnPrefab.Instantiate<AddOnMaker>(places[position]);
        (maker.posIndex, maker.Node.Name) = (position, addOnKey);
        maker.SetAddOnDetail(detail);
        maker.SetUsed(Floor.UsedStock(addOnKey));
    }

    public void SaveAddons()
    {
        // Saves the count of used pieces, which CreateAddOn reads back through UsedStock. Add-ons
        // without a maker here are not written.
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
