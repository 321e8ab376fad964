namespace Brewtide.Data;

/// <summary>An animated body, and one skin that it can wear.</summary>
public sealed record CustomerSkin(string presetKey, string skinKey);
