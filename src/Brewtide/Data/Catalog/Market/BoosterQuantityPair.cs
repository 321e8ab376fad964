using Brewtide.Constants;

namespace Brewtide.Data;

/// <summary>So many of a booster.</summary>
public sealed record BoosterQuantityPair(BoosterEnum booster, [property: NotBelowZero] int qty);
