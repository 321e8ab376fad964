namespace Brewtide.Data;

/// <summary>What one upgrade of one venue shows at each of its levels.</summary>
public sealed class VenueUpgradeCategory
{
    /// <summary>The upgrade and the venue, as in "tip3".</summary>
    public required string key;

    public required List<VenueGroupCollection> groups;

    public VenueGroupCollection CollectionForIndex(int level) => groups[Math.Clamp(level - 1, 0, groups.Count - 1)];
}
