/*
 * Creates a bag for each unlocked boon on offer and keeps it by key for saving and for the
 * tutorial. Load runs the offered keys through LoadBoon, then tells the day which boons have a
 * bag. SaveBoons writes what remains under the same quantity key that CreateBoon reads, so the two
 * must keep sharing QuantityKey.
 */
using Brewtide.Data;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>Hangs up the venue's boon bags, and saves what is left in them.</summary>
public sealed class BoonManager : Station
{
    public readonly Dictionary<string, BoonMaker> boons = [];
    public required Node[] positions;
    public required Template boonMakerPrefab;
    public BoonList boonList = Catalogs.Boons;

    public override List<string> AssetsToLoad() =>
    [
        boonList.boonBag.assetBundleName,
        .. UnlockedItems(Floor.Offer.gemKeys).Select(key => DetailOf(key).thumbnail.assetBundleName),
    ];

    public override void Load()
    {
        LoadSlots(Floor.Offer.gemKeys, LoadBoon);
        Floor.Day.SetAvailableBoons([.. boons.Keys]);
    }

    public void LoadBoon(string unlockKey, string boonKey, int position)
    {
        // A key that already has a bag is skipped, so loading again neither doubles the bag nor
        // resets its quantity.
        if (IsUnlocked(unlockKey) && !boons.ContainsKey(boonKey))
        {
            CreateBoon(boonKey, position);
        }
    }

    public void CreateBoon(string boonKey, int position)
    {
        var bag = boons[boonKey] = boonMakerPrefab.Instantiate<BoonMaker>(positions[position]);
        (bag.posIndex, bag.Node.Name) = (position, boonKey);
        // The order matters: the detail's sorting orders are worked out from posIndex, and
        // SetQuantity draws the fill from the detail's pictures.
        bag.SetBoonDetail(DetailOf(boonKey));
        bag.SetQuantity(Floor.Level(QuantityKey(boonKey)));
    }

    public void SaveBoons()
    {
        foreach (var (key, bag) in boons)
        {
            PlayerSaveData.Instance.SetKeyValue(QuantityKey(key), bag.GetQuantity());
        }
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        switch (e.eventKey)
        {
            case "ActivateBoosters":
                Address(e, boons, (bag, pair) => bag.canMake = pair.AsBool, endsAtAll: true);
                break;
            case "BoosterFill":
                Address(e, boons, (bag, pair) => bag.SetMinimumFill(pair.AsInt));
                break;
        }
    }

    private static string QuantityKey(string boonKey) => $"{boonKey}_QUANTITY";

    /// <summary>
    /// A key missing from the list throws here, so no bag is set up without a detail.
    /// </summary>
    private BoonDetail DetailOf(string boonKey) => boonList.BoonDetailForKey(boonKey) ?? throw Unknown(boonKey);
}
