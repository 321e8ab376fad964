namespace Brewtide.Meta;

/// <summary>One map decoration: where it rests, and where it drifts off to.</summary>
public sealed record MapSpriteInstance(string key, Vector3 position, Vector3 offPosition = default);
