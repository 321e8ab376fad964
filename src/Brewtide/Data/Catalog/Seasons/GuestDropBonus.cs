namespace Brewtide.Data;

/// <summary>How much likelier than others the guests of a rarity are to leave a seasonal drop.</summary>
public sealed record GuestDropBonus(GuestRarity guestRarity, [property: NotBelowZero] float multiplier);
