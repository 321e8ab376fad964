namespace Brewtide.Data;

/// <summary>A drawn layer, and the extras that its draw asked for. A mix that cannot be made has no fill.</summary>
public readonly record struct FillExtended(Fill? fill, bool condiment, bool garnish, bool rune);
