namespace Brewtide.Data;

/// <summary>What it costs to invite a guest, and to raise them by a level.</summary>
public sealed record GuestPriceTier(PriceTier priceTier, CurrencyCost cost, CurrencyCost upgradeBase, [property: NotBelowZero] float increment)
{
    public CurrencyCost UnlockCost() => cost;

    /// <summary>The price of going on from <paramref name="level"/>.</summary>
    public CurrencyCost CostForLevel(int level) => new(upgradeBase.type, upgradeBase.cost + (increment * level));
}
