namespace Brewtide.Data;

/// <summary>A dispenser's numbers at one set of levels. The colour of the bubbles takes no part in equality.</summary>
public sealed record DispenserParameters
{
    private const float SamePlaceSquared = 1e-10f;

    public short fillKey;
    public float price;

    /// <summary>Seconds to refill the empty tank.</summary>
    public float restockRate;

    public int capacity;

    /// <summary>Seconds to fill one cup.</summary>
    public float fillRate;

    public float discardCost;
    public float refillCost;
    public float patienceRefill;

    /// <summary>Where the stream leaves the tap.</summary>
    public Vector3 particlePosition;

    public Color bubbleColor;

    private (short, float, float, int, float, float, float, float) Numbers =>
        (fillKey, price, restockRate, capacity, fillRate, discardCost, refillCost, patienceRefill);

    public bool Equals(DispenserParameters? other) =>
        other is not null
        && Numbers == other.Numbers
        && Vector3.DistanceSquared(particlePosition, other.particlePosition) < SamePlaceSquared;

    public override int GetHashCode() => Numbers.GetHashCode();
}
