namespace Brewtide.Stations;

/// <summary>A sum shared out among the sprites of a burst: how many there are, and what each is worth.</summary>
public readonly record struct CurrencyValueCount(int count, float value);
