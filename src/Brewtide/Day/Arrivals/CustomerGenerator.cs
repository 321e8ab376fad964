using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>Decides who comes: the boss, now and then one of the player's guests, or else the venue's own folk.</summary>
public sealed class CustomerGenerator : Component
{
    /// <summary>The most guests that can come in one day.</summary>
    public const int MaxLoaded = 10;

    public const int MaxLoadedForVexloCity = 3;

    private const int VexloCity = 5;
    private const int BodiesPerRegularLook = 6;

    /// <summary>The chance that a customer is a guest, for a player who has them all.</summary>
    private const float FullGuestChance = 0.5f;

    public GuestList list = Catalogs.Guests;
    public VenueList venueList = Catalogs.Venues;
    public CustomerMasterList masterList = Catalogs.Customers;

    private readonly List<CustomerRecyclerData> presetsToLoad = [];
    private CustomerChance[] venueChances = [];
    private List<CustomerKey> regularKeys = [];

    // Each of these comes once a day at most.
    private Queue<CustomerKey> guestKeys = [];
    private Queue<CustomerKey> specialKeys = [];

    public float guestChance { get; private set; }

    /// <summary>The bodies that today's customers can need.</summary>
    public List<CustomerRecyclerData> RecyclerData() => presetsToLoad;

    /// <param name="existingKeys">The looks in the shop now. One is repeated only when its race has no other.</param>
    public CustomerKey RequestCustomerKey(bool special, List<CustomerKey> existingKeys)
    {
        if (special && specialKeys.TryDequeue(out var boss))
        {
            return boss;
        }

        if (Chance.Value < guestChance && guestKeys.TryDequeue(out var guest))
        {
            return guest;
        }

        var race = venueChances[Balance.WeightedRandomizer(Array.ConvertAll(venueChances, static entry => entry.chance))].key;
        var looks = regularKeys.FindAll(look => look.raceKey == race);
        var unseen = looks.FindAll(look => !existingKeys.Contains(look));
        return Chance.Pick(unseen.Count > 0 ? unseen : looks);
    }

    public GuestRarity RarityForKey(CustomerKey key) =>
        list.shopData.Find(guest => guest.blueprintKey == key.raceKey)?.guestRarity ?? GuestRarity.Regular;

    protected override void OnCreate()
    {
        var venue = venueList.GetCurrentVenue();
        venueChances = venue.customerChance;
        regularKeys = LooksOf(RacesIn(venueChances));
        guestKeys = Shuffled(LooksOf(InviteGuests(venue.index == VexloCity ? MaxLoadedForVexloCity : MaxLoaded)));
        specialKeys = Shuffled(LooksOf(RacesIn(venue.specialCustomerChance)));

        OrderBodies(regularKeys, BodiesPerRegularLook);
        OrderBodies(specialKeys.Concat(guestKeys), 1);
    }

    private static IEnumerable<string> RacesIn(CustomerChance[] chances) =>
        chances.Where(static entry => entry.chance > 0).Select(static entry => entry.key).Distinct();

    private static Queue<CustomerKey> Shuffled(List<CustomerKey> looks)
    {
        BrewtideExtension.Shuffle(looks);
        return new Queue<CustomerKey>(looks);
    }

    /// <summary>Works out the chance of a guest, and answers the races of those who may come today.</summary>
    private IEnumerable<string> InviteGuests(int most)
    {
        var unlocked = list.shopData.FindAll(static guest => PlayerSaveData.Instance.GetGuestLevel(guest.key) > 0);
        guestChance = (float)unlocked.Count / list.shopData.Count * FullGuestChance;
        while (unlocked.Count > most)
        {
            unlocked.RemoveAt(Chance.Range(0, unlocked.Count));
        }

        return unlocked.Select(static guest => guest.blueprintKey);
    }

    private List<CustomerKey> LooksOf(IEnumerable<string> races) =>
    [
        .. from race in races
           from skin in masterList.GetCustomerSkinsForRace(race) ?? []
           select new CustomerKey(race, skin.presetKey, skin.skinKey),
    ];

    private void OrderBodies(IEnumerable<CustomerKey> looks, int count) => presetsToLoad.AddRange(
        looks.Select(look => new CustomerRecyclerData(count, masterList.GetCustomerPreset(look.presetKey)!)));
}
