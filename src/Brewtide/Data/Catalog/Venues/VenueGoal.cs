namespace Brewtide.Data;

/// <summary>A statistic to reach in a venue.</summary>
/// <param name="key">The statistic that is set to 1 when the goal is met.</param>
/// <param name="description">The key of its text, which takes the amount.</param>
/// <param name="conditionKey">The statistic that measures it.</param>
/// <param name="amountRequired">What that must reach.</param>
public sealed record VenueGoal(string key, string description, string conditionKey, [property: AboveZero] float amountRequired);
