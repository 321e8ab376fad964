namespace Brewtide.Data;

/// <summary>A boss's order: so many drinks, each with so many layers, colours and extras, and so many snacks.</summary>
public readonly record struct BossOrder(int potions, int layers, int maxEssences, int maxAddOns, int snacks);
