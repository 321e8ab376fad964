namespace Brewtide.Data;

/// <summary>Where the pieces of a condiment float in a cup.</summary>
public sealed record CondimentFillData(string key, List<Vector3> positions);
