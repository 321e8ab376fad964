using Brewtide.Framework;

namespace Brewtide.Stations;

/// <summary>What one burst carries, and who counts it as it arrives.</summary>
public sealed class CurrencyBurstData(string key, string[]? spriteKeys, CurrencyValueCount cvc)
{
    public string key = key;
    public string[] spriteKeys = spriteKeys ?? [key];

    /// <summary>The worth of each sprite.</summary>
    public float amount = cvc.value;

    public float count = cvc.count;
    public ICurrencyCallback? callback;

    /// <summary>What the counter showed before the burst.</summary>
    public float startAmount;

    /// <summary>Stretches the time between two sprites, for bursts that share a starting point.</summary>
    public float spawnScale = 1;

    public CurrencyBurstData(string key, CurrencyValueCount cvc)
        : this(key, null, cvc)
    {
    }
}
