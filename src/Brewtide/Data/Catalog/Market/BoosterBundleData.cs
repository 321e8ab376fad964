namespace Brewtide.Data;

/// <summary>An offer of gems together with boosters, in the older store.</summary>
public sealed class BoosterBundleData : InAppData
{
    public required List<BoosterQuantityPair> boosters;
}
