using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>How likely a customer is to leave a seasonal drop.</summary>
public sealed class EventDropChanceList : IJsonOnDeserialized
{
    public const float FEATURED_GUEST_BONUS = 20f;

    /// <summary>By the number of drops that the day has brought so far. The last entry holds from there on.</summary>
    [NotBelowZero]
    public required float[] eventDropChance;

    public required GuestDropBonus[] eventDropGuestBonus;

    private Dictionary<GuestRarity, GuestDropBonus> eventDropGuestBonusTable = [];

    public float GetEventDropChance(int dropsEarned, GuestRarity rarity, GuestRarity featuredRarity)
    {
        var chance = eventDropChance[Math.Clamp(dropsEarned, 0, eventDropChance.Length - 1)];
        if (rarity != featuredRarity)
        {
            return chance * eventDropGuestBonusTable[rarity].multiplier;
        }

        Log.Info("FEATURED GUEST ALERT");
        return chance * FEATURED_GUEST_BONUS;
    }

    void IJsonOnDeserialized.OnDeserialized() =>
        eventDropGuestBonusTable = eventDropGuestBonus.IndexBy(bonus => bonus.guestRarity);
}
