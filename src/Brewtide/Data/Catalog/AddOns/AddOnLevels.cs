namespace Brewtide.Data;

/// <summary>The levels of an add-on's three upgrades.</summary>
public readonly record struct AddOnLevels(int priceLevel, int restockLevel, int capacityLevel);
