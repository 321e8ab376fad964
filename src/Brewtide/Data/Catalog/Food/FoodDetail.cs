namespace Brewtide.Data;

/// <summary>What snacks and cakes have in common: a price, a cooking time and a number of places, each by level.</summary>
public abstract class FoodDetail
{
    public required string key;
    public required string priceUpgradeKey;
    public required string countUpgradeKey;
    public required string cookingTimeKey;

    [NotBelowZero]
    public required UpgradeString price;

    [NotBelowZero]
    public required UpgradeString cookingTime;

    [AboveZero]
    public required UpgradeString cookCount;

    [NotBelowZero]
    public float patienceRefill;

    public float GetPriceForLevel(int level) => price.GetFloatForLevel(level);

    public float GetCookingTimeForLevel(int level) => cookingTime.GetFloatForLevel(level);

    public int GetCookingCountForLevel(int level) => cookCount.GetIntForLevel(level);

    public float GetPatienceRefill() => patienceRefill;
}
