namespace Brewtide.Data;

/// <summary>A snack, in an order or on the grill.</summary>
public sealed class SnackData(string key, float price, float patience)
{
    public string key = key;
    public float price = price;
    public float patience = patience;
    public bool isCooked;
    public List<AddOnData> addOns = [];

    public void AddAddOn(AddOnData addOn)
    {
        addOns.Add(addOn);
        price += addOn.price;
        patience += addOn.patienceRefill;
    }

    public bool CanAdd(AddOnData addOn) => addOn.Fits(AddOnPlacement.Snack, addOns);

    /// <summary>A plain snack is never wrong for long, so only a dressed one can be thrown away.</summary>
    public bool IsCleanable() => addOns.Count > 0;

    public bool Equals(SnackData other) => key == other.key && AddOnData.AreSame(addOns, other.addOns);
}
