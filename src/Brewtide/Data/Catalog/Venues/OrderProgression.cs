namespace Brewtide.Data;

/// <summary>The weights of the counts 1, 2, 3 and so on, for a run of days.</summary>
public readonly record struct OrderProgression(int startDay, int endDay, [property: NotBelowZero] PreferenceString chance) : IDayRange
{
    public int DrawCount() => Balance.WeightedRandomizer(chance.GetPreferenceList()) + 1;
}
