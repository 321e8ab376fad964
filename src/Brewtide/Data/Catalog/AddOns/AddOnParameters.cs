namespace Brewtide.Data;

/// <summary>An add-on's numbers at one set of levels.</summary>
public sealed record AddOnParameters(
    float price, float patienceRefill, float restockTime, float capacity, float discardCost, float restockCost);
