namespace Brewtide.Data;

/// <summary>A condiment or a garnish, in an order or in play.</summary>
public sealed class AddOnData(
    string key, int index, AddOnType type, AddOnPlacement placement, float price, float patienceRefill, float discardCost)
{
    public string key = key;

    /// <summary>What add-ons are compared by, and where their pictures are in a cup's or a snack's art.</summary>
    public int index = index;

    public AddOnType type = type;
    public AddOnPlacement placement = placement;
    public float price = price;
    public float patienceRefill = patienceRefill;
    public float discardCost = discardCost;

    /// <summary>Played when the add-on lands.</summary>
    public Template? particleEffect;

    /// <summary>Whether both hold the same add-ons, in any order.</summary>
    internal static bool AreSame(List<AddOnData> made, List<AddOnData> ordered) =>
        made.Count == ordered.Count && made.TrueForAll(addOn => ordered.Exists(wanted => wanted.index == addOn.index));

    internal bool Fits(AddOnPlacement target, List<AddOnData> present)
    {
        foreach (var other in present)
        {
            if (other.type == type)
            {
                return false;
            }
        }

        return placement == target;
    }
}
