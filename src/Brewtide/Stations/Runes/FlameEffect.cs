namespace Brewtide.Stations;

/// <summary>The flourish of the flame rune.</summary>
public sealed class FlameEffect : BurstingRuneEffect;
