using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A loot pack's guests, laid out for their number.</summary>
public sealed class EventLootGuestSet : Component
{
    public required List<EventLootGuestItem> _guestItems;

    /// <summary>How many guests each of the set templates holds, in their order.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [2, 3, 4, 7];

    /// <summary>Replaces what is under the root with the set of these guests.</summary>
    public static void Show(List<string> guestKeys, GuestList guests, List<Template> templates, Node root)
    {
        root.DestroyChildren();
        templates[Sizes.ToList().IndexOf(guestKeys.Count)].Instantiate<EventLootGuestSet>(root)
            .SetGuests([.. guestKeys.Select(guests.GuestDataForKey).OfType<GuestShopData>()]);
    }

    public void SetGuests(List<GuestShopData> guests)
    {
        for (var i = 0; i < guests.Count; i++)
        {
            _guestItems[i].SetGuestData(guests[i]);
        }
    }
}
