namespace Brewtide.Data;

/// <summary>The share of the bill that a guest tips on top, growing with their level.</summary>
public sealed record PaymentBonus([property: NotBelowZero] float baseValue = 0, [property: NotBelowZero] float incrementValue = 0)
{
    public float GetBonusForLevel(int level) => level > 0 ? baseValue + (incrementValue * (level - 1)) : 0;
}
