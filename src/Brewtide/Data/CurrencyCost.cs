namespace Brewtide.Data;

/// <summary>A price: an amount of one currency.</summary>
public sealed class CurrencyCost(CurrencyType type, float cost)
{
    public CurrencyType type = type;

    [NotBelowZero]
    public float cost = cost;

    public static CurrencyCost NewCost(CurrencyType type, float cost) => new(type, cost);
}
