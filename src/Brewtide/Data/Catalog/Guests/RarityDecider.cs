namespace Brewtide.Data;

/// <summary>The odds of each rarity in the guest draw.</summary>
public sealed class RarityDecider
{
    public required RarityPair[] pairs;

    private int[] weights = [];

    public void Initialize() => weights = Array.ConvertAll(pairs, pair => pair.weight);

    public GuestRarity RandomRarity() => pairs[Balance.WeightedRandomizer(weights)].rarity;

    public sealed record RarityPair(GuestRarity rarity, [property: NotBelowZero] int weight);
}
