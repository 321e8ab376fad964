namespace Brewtide.Data;

/// <summary>How far in front of its cup or snack an add-on is drawn.</summary>
public readonly record struct AddOnZOrder(string key, int zOrder);
