/*
 * Creates a dispenser for each unlocked slot, gives it its levels and saved stock, and tells the
 * day which colours can be poured. Load sets out the slots first, because AddDispenser gathers
 * their colour bits in enabledDispensers and CheckAvailableFills tests the colours against those
 * bits. Dispensers are kept by key, so a later Load updates the ones that exist. SaveFills writes
 * back the use that UpdateLevels reads.
 */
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

    /// <summary>
    /// All four parameters are strings, so the compiler won't notice a swap; LevelsOf has to pass
    /// them in this order.
    /// </summary>
    public static DispenserLevelList LevelsForKeys(
        string qualityKey, string capacityKey, string restockKey, string fillRateKey) =>
        new(Floor.Level(qualityKey), Floor.Level(capacityKey), Floor.Level(restockKey), Floor.Level(fillRateKey));

    public override List<string> AssetsToLoad()
    {
        List<string> bundles = [];
        foreach (var dispenserKey in UnlockedItems(Floor.Offer.dispenserKeys))
        {
            GetAssetForLevel(bundles, KeysOf(dispenserKey));
        }

        return bundles;
    }

    /// <summary>Adds the bundles of a dispenser's body and tap, at their saved levels.</summary>
    public void GetAssetForLevel(List<string> bundles, DispenserKeys keys)
    {
        // Looks the art up by the same levels as UpdateLevels, so the bundles listed are those the
        // dispenser will ask for. Names are not checked for repeats.
        var art = dispenserList.DispenserDetailForLevel(LevelsOf(keys));
        bundles.AddRange(art.dispenserAssets.assetBundleName, art.tapAssets.assetBundleName);
    }

    public override void Load()
    {
        LoadSlots(Floor.Offer.dispenserKeys, LoadDispenser);
        CheckAvailableFills();
        Floor.Day.SetAvailableFills(availableFills);
    }

    public void LoadDispenser(string unlockKey, string dispenserKey, int position)
    {
        // A locked slot stays bare, and its colour adds no bits to the mask.
        if (!IsUnlocked(unlockKey))
        {
            return;
        }

        if (!dispensers.ContainsKey(dispenserKey))
        {
            AddDispenser(dispenserKey, position);
        }

        UpdateLevels(dispenserKey, LevelsOf(KeysOf(dispenserKey)));
    }

    public void AddDispenser(string dispenserKey, int posIndex)
    {
        // The colour follows from the slot and not from the key, so posIndex must fit both the
        // blueprints and the positions.
        var colour = dispenserList.BlueprintForIndex(posIndex).fillKey;
        var dispenser = dispensers[dispenserKey] = dispenserPrefab.Instantiate<Dispenser>(positions[posIndex]);
        (dispenser.posIndex, dispenser.Node.Name) = (posIndex, $"{(FillColorNames)colour}Dispenser");
        dispenser.SetDropTarget(targetArea);
        DispenserEnabled(colour);
    }

    public void UpdateLevels(string dispenserKey, DispenserLevelList levels)
    {
        var dispenser = dispensers[dispenserKey];
        // The order matters. The parameters set the capacity and may fill the tank, the saved use
        // is then taken off that capacity, and the art comes last because loading it draws the
        // stock and checks for an empty tank.
        dispenser.SetDispenserParams(dispenserList.BlueprintForIndex(dispenser.posIndex).ParametersForLevelList(levels));
        dispenser.SetUsedFill(Floor.UsedStock(dispenserKey));
        dispenser.SetDispenserDetail(dispenserList.DispenserDetailForLevel(levels));
    }

    public void DispenserEnabled(short newFill) => enabledDispensers |= newFill;

    public void CheckAvailableFills()
    {
        // Starts a new list, so that one already handed to the day is not changed while this one
        // is built. A colour has to be both unlocked and makeable to get in.
        availableFills = [];
        foreach (var colour in Colours.Where(colour => IsUnlocked(SaveKeys.FillUnlock(colour))))
        {
            FilterAvailableFill((short)colour);
        }
    }

    public void FilterAvailableFill(short fillValue)
    {
        // Every bit of the colour must have its dispenser. With dispensers 1 and 2 the mask is 3:
        // colour 3 passes, but 5 leaves 1 and is dropped.
        if ((fillValue & enabledDispensers) == fillValue)
        {
            availableFills.Add(fillValue);
        }
    }

    public void SaveFills()
    {
        foreach (var (key, dispenser) in dispensers)
        {
            // Saves what was used and not what is left, so a larger tank gains its extra room at
            // once: 3 used of 10 leaves 7, and after a change to 12 leaves 9.
            Floor.SaveUsedStock(key, dispenser.UsedFills());
        }
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        // Sets the lock or tops up the stock with the value sent for a dispenser; other event keys
        // are ignored.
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

    private static DispenserLevelList LevelsOf(DispenserKeys keys) =>
        LevelsForKeys(keys.qualityLevelKey, keys.capacityLevelKey, keys.restockLevelKey, keys.fillRateLevelKey);

    /// <summary>
    /// Throws on a key the list doesn't know, so callers get usable keys or stop there.
    /// </summary>
    private DispenserKeys KeysOf(string dispenserKey) =>
        dispenserList.GetDispenserKeys(dispenserKey) ?? throw Unknown(dispenserKey);
}
