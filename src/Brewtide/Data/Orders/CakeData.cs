namespace Brewtide.Data;

/// <summary>A cake, in an order or on the stove: a shape, baked from a potion.</summary>
public sealed class CakeData(string key, float price, float patience, Fill fill)
{
    public string key = key;
    public float price = price;
    public float patience = patience;
    public Fill fill = fill;

    public bool Equals(CakeData other) => key == other.key && fill == other.fill;
}
