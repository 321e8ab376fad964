/*
 * Dresses one loot pack card with a guest's rarity, scale and picture. The callback is set before
 * SetGuestData starts the load that invokes it, and is assigned rather than added, so repeated
 * calls don't stack up.
 */
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>One guest's card in a loot pack.</summary>
public sealed class EventLootGuestItem : Component
{
    private const int ParticleOrder = 1;

    public required GuestImagePortrait portrait;
    public GuestShopData? shopData;

    public void SetGuestData(GuestShopData data)
    {
        shopData = data;
        portrait.didLoadCallback = portrait.ShowAtNativeSize;
        portrait.SetRarity(data.guestRarity);
        portrait.LoadRarityParticles(ParticleOrder);
        portrait.SetScale(data.thumbScale);
        portrait.SetGuestData(data);
    }
}
