namespace Brewtide.Stations;

/// <summary>A picture for bursts that is taken from a scene's own bundles.</summary>
public sealed record SpritePairKeys(string key, string assetName);
