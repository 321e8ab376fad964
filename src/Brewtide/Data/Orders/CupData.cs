namespace Brewtide.Data;

/// <summary>A drink, as a customer orders it or as it stands in a serving cup.</summary>
public sealed class CupData(CupSize size)
{
    public CupSize cupSize = size;
    public int fillLevel;

    /// <summary>The layers, from the bottom up.</summary>
    public List<Fill> fills = [];

    public List<AddOnData> addOns = [];
    public List<RuneData> runes = [];

    // Running sums of whatever was added.
    public float price;
    public float patience;
    public float discardCost;

    public void AddFill(Fill fill)
    {
        fills.Add(fill);
        AddWorth(fill.fillPrice, fill.patienceRefill, fill.discardCost);
    }

    public void AddAddOn(AddOnData addOn)
    {
        addOns.Add(addOn);
        AddWorth(addOn.price, addOn.patienceRefill, addOn.discardCost);
    }

    public void AddRune(RuneData rune)
    {
        runes.Add(rune);
        AddWorth(rune.Price, rune.Patience, discard: 0);
    }

    public bool CanAdd(AddOnData addOn) => addOn.Fits(AddOnPlacement.Drink, addOns);

    /// <summary>A drink takes one rune, whichever it is.</summary>
    public bool CanAdd(RuneData rune) => runes.Count == 0;

    public bool IsCleanable() => fills.Count > 0 || addOns.Count > 0 || runes.Count > 0;

    /// <summary>Drops the layers and add-ons of a drink that is about to be replaced.</summary>
    public void Empty()
    {
        fills.Clear();
        addOns.Clear();
    }

    /// <summary>A copy to try a drop on.</summary>
    public CupData Clone()
    {
        var clone = (CupData)MemberwiseClone();
        (clone.fills, clone.addOns, clone.runes) = ([.. fills], [.. addOns], [.. runes]);
        return clone;
    }

    /// <summary>Whether this drink serves that order: the same layers in the same order, with the same extras.</summary>
    public bool Equals(CupData other) =>
        cupSize == other.cupSize
        && fills.SequenceEqual(other.fills)
        && AddOnData.AreSame(addOns, other.addOns)
        && runes.Count == other.runes.Count
        && runes.TrueForAll(rune => other.runes.Exists(wanted => wanted.Index == rune.Index));

    private void AddWorth(float coins, float seconds, float discard)
    {
        price += coins;
        patience += seconds;
        discardCost += discard;
    }
}
