namespace Brewtide.Stations;

/// <summary>A picture that bursts can be made of.</summary>
public sealed record SpritePair(string key, Sprite sprite);
