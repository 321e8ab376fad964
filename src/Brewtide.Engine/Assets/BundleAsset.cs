namespace Brewtide.Engine;

/// <summary>One thing in a bundle. Things of different types may share a name.</summary>
public readonly record struct BundleAsset(string Name, object Value);
