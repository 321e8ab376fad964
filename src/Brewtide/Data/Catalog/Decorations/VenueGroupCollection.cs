namespace Brewtide.Data;

/// <summary>All the groups of decorations that are shown at one level.</summary>
public sealed record VenueGroupCollection(List<string> groupNames);
