using Brewtide.Data;
using Brewtide.Tutorial;
using Vexlore.Touch;
using static Brewtide.Data.FillColorNames;

namespace Brewtide.Stations;

/// <summary>
/// Sets out the venue's dispensers, works out which colours they can make today, and saves their stock.
/// </summary>
public sealed class DispenserManager : Station
{
    /// <summary>Every colour, in the order in which the makeable ones are listed.</summary>
    private static readonly FillColorNames[] Colours =
    [
        Red, Yellow, Blue, White, Black, Orange, Violet, Green, Brown, Pink, Cream, Cyan, Peach, Lavender, Lime,
        Maroon, Gold, Indigo, Rust, Purple, Olive, Gray,
    ];

    public readonly Dictionary<string, Dispenser> dispensers = [];
    public required Node[] positions;
    public required Template dispenserPrefab;

    /// <summary>Where a cup goes when it has been filled.</summary>
    public required DropArea targetArea;
    public DispenserList dispenserList = Catalogs.Dispensers;

    private List<short> availableFills = [];

    /// <summary>The colour bits of today's dispensers.</summary>
    private short enabledDispensers;

    public int dispenserCount => dispensers.Count;

    public static DispenserLevelList LevelsForKeys(
        string qualityKey, string capacityKey, string restockKey, string fillRateKey) =>
        new(Floor.Level(qualityKey), Floor.Level(capacityKey), Floor.Level(restockKey), Floor.Level(fillRateKey));

    public override List<string> AssetsToLoad() =>
    [
        .. UnlockedItems(Floor.Offer.dispenserKeys)
            .Select(item => dispenserList.DispenserDetailForLevel(LevelsOf(item.Key)))
            .SelectMany(art => new[] { art.dispenserAssets.assetBundleName, art.tapAssets.assetBundleName }),
    ];

    public override void Load()
    {
        foreach (var (key, slot) in UnlockedItems(Floor.Offer.dispenserKeys))
        {
            LoadDispenser(key, slot);
        }

        CheckAvailableFills();
        Floor.Day.SetAvailableFills(availableFills);
    }

    public void LoadDispenser(string dispenserKey, int position)
    {
        if (!dispensers.ContainsKey(dispenserKey))
        {
            AddDispenser(dispenserKey, position);
        }

        UpdateLevels(dispenserKey, LevelsOf(dispenserKey));
    }

    public void AddDispenser(string dispenserKey, int posIndex)
    {
        var colour = dispenserList.BlueprintForIndex(posIndex).fillKey;
        var dispenser = dispensers[dispenserKey] = dispenserPrefab.Instantiate<Dispenser>(positions[posIndex]);
        (dispenser.posIndex, dispenser.Node.Name) = (posIndex, $"{(FillColorNames)colour}Dispenser");
        dispenser.SetDropTarget(targetArea);
        DispenserEnabled(colour);
    }

    public void UpdateLevels(string dispenserKey, DispenserLevelList levels)
    {
        var dispenser = dispensers[dispenserKey];
        dispenser.SetDispenserParams(dispenserList.BlueprintForIndex(dispenser.posIndex).ParametersForLevelList(levels));
        dispenser.SetUsedFill(Floor.UsedStock(dispenserKey));
        dispenser.SetDispenserDetail(dispenserList.DispenserDetailForLevel(levels));
    }

    public void DispenserEnabled(short newFill) => enabledDispensers |= newFill;

    public void CheckAvailableFills()
    {
        availableFills = [];
        foreach (var colour in Colours.Where(colour => Floor.Level(SaveKeys.FillUnlock(colour)) > 0))
        {
            FilterAvailableFill((short)colour);
        }
    }

    public void FilterAvailableFill(short fillValue)
    {
        if ((fillValue & enabledDispensers) == fillValue)
        {
            availableFills.Add(fillValue);
        }
    }

    public void SaveFills()
    {
        foreach (var (key, dispenser) in dispensers)
        {
            Floor.SaveUsedStock(key, dispenser.UsedFills());
        }
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        switch (e.eventKey)
        {
            case "ActivateDispensers":
                Address(e, dispensers, (dispenser, pair) => dispenser.SetIsActive(pair.AsBool));
                break;
            case "DispenserFill":
                Address(e, dispensers, (dispenser, pair) => dispenser.SetMinimumFill(pair.AsInt));
                break;
        }
    }

    private DispenserLevelList LevelsOf(string dispenserKey)
    {
        var keys = dispenserList.GetDispenserKeys(dispenserKey) ?? throw Unknown(dispenserKey);
        return LevelsForKeys(keys.qualityLevelKey, keys.capacityLevelKey, keys.restockLevelKey, keys.fillRateLevelKey);
    }
}
