namespace Brewtide.Stations;

/// <summary>The flourish of the frost rune.</summary>
public sealed class FrostEffect : BurstingRuneEffect;
