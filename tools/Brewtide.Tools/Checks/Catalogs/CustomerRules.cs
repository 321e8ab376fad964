/*
 * Checks the customers first, and then the two groups drawn from them: the races that visit the
 * venues and the guests of the guest catalog. Check gathers the blueprints of all lists into one,
 * tests each alone, and hands the races to CheckRaces and the whole list to CheckGuests. Guests
 * are tied to customers by key in both directions, so a change to either catalog can raise a fault
 * here. Races is shared with the day counters, which build a key from each name.
 */
using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Every customer has a body and a voice, and every guest a customer, a look and a price.</summary>
internal static class CustomerRules
{
    /// <summary>The races that the statistics keep count of.</summary>
    public static readonly string[] Races = ["human", "orc", "dwarf", "elf", "goblin"];

    private const int SatisfactionLevels = 6;
    private const int FewestGuests = 30;

    /// <summary>More looks than seats, so that there is always one that is not in the shop.</summary>
    private const int LooksOfARace = 4;

    /// <summary>The guests that the game itself gives away.</summary>
    private static readonly string[] Gifts = ["G_DAISY", "G_GREGG", "G_CUPID", "G_GINGER"];

    public static void Check(CatalogReport report)
    {
        var customers = Catalogs.Customers;
        var everyone = customers.lists.SelectMany(list => list.customerBlueprintList).ToList();
        report.RequireUnique(everyone.Select(customer => customer.key), customers);

        foreach (var customer in everyone)
        {
            var (key, taste) = (customer.key, customer.drinkPreference.GetPreferenceList());
            report.RequireEntries(customer.tipValues, SatisfactionLevels, customers, $"{key}'s tipValues");
            report.RequireEntries(customer.satisfactionRating, SatisfactionLevels, customers, $"{key}'s satisfactionRating");
            // The length is tested first, as the two tastes could not be read from a shorter list.
            // There must be one taste for each base colour, and the first two may not both be
            // zero.
            report.Require(
                taste.Length == ColourRules.BaseColours.Length && taste[0] + taste[1] > 0,
                customers,
                $"{key} needs five tastes, with red or yellow");
            // A race needs four looks, but any other customer can do with one.
            report.Require(
                customer.skinKeys.Length >= (Races.Contains(key) ? LooksOfARace : 1),
                customers,
                $"{key} has too few looks");
            foreach (var (preset, _) in customer.skinKeys)
            {
                // An unknown preset yields no voices, and so fails the same test as a preset that
                // has none. The length must be tested because All holds for an empty list.
                var voices = customers.GetCustomerList(key)!.GetCustomerPreset(preset)?.voiceKeys ?? [];
                report.Require(
                    voices.Length > 0 && voices.All(voice => Catalogs.Voices.GetCustomerVoices(voice) is not null),
                    customers,
                    $"{preset} is no preset, or lacks a voice");
            }
        }

        CheckRaces(report, everyone.FindAll(customer => Races.Contains(customer.key)));
        CheckGuests(report, everyone);
    }

    private static void CheckRaces(CatalogReport report, List<CustomerBlueprint> races)
    {
        report.RequireExactly(races.Select(race => race.key), Races, Catalogs.Customers);
        // The number is wrapped in words so that the fault can be read: two races with a patience
        // of 40 give "a race's patience of 40 is used 2 times".
        report.RequireUnique(races.Select(race => $"a race's patience of {race.maxPatience}"), Catalogs.Customers);
        report.RequireUnique(races.Select(race => $"a race's tip of {race.tipValues}"), Catalogs.Customers);
        report.RequireUnique(races.Select(race => $"a race's taste of {race.drinkPreference}"), Catalogs.Customers);

        var venues = VenueRules.Playable.ToList();
        var visiting = venues.SelectMany(venue => venue.customerChance).Where(race => race.chance > 0);
        // A race may visit several venues, so repeats are dropped before the comparison. A race
        // whose chance is zero in every playable venue is reported as missing.
        report.RequireExactly(visiting.Select(race => race.key).Distinct(), Races, Catalogs.Venues);
        // Repeats are kept here, because a special customer may belong to one playable venue and
        // no more.
        report.RequireUnique(
            venues.SelectMany(venue => venue.specialCustomerChance).Select(boss => boss.key), Catalogs.Venues);
    }

    private static void CheckGuests(CatalogReport report, List<CustomerBlueprint> everyone)
    {
        var guests = Catalogs.Guests;
        report.Require(guests.shopData.Count >= FewestGuests, guests, $"there must be {FewestGuests} guests or more");
        foreach (var guest in guests.shopData)
        {
            var customer = everyone.Find(customer => customer.key == guest.blueprintKey);
            // The customer has to point back through its levelKey. A guest whose blueprintKey
            // finds nobody fails here too.
            report.Require(
                customer?.levelKey == guest.key, guests, $"{guest.key} is not the customer {guest.blueprintKey}");
            // A missing customer passes, as the check above has already noted it.
            report.Require(
                customer is null || customer.bonus == guest.bonus,
                guests,
                $"{guest.key} shows one bonus and pays another");
        }

        // Guests given by the seasons are tested together with the fixed gifts, so a new season
        // needs no change here.
        foreach (var key in Gifts.Concat(Catalogs.SeasonalEvents.seasonalEventList.SelectMany(season => season.guestKeys)))
        {
            report.Require(guests.GuestDataForKey(key) is not null, guests, $"{key} is given away, but is no guest");
        }

        var drawn = guests.decider.pairs.Where(pair => pair.weight > 0).ToList();
        // Each rarity with a weight above zero needs at least one guest, or drawing it would find
        // nobody. The count is tested as well, since All would accept a draw without any weights.
        report.Require(
            drawn.Count > 0 && drawn.All(pair => guests.shopData.Exists(guest => guest.guestRarity == pair.rarity)),
            guests,
            "the draw can come up with nobody");

        foreach (var tier in Enum.GetValues<PriceTier>())
        {
            // A tier without prices fails, as does a cost, an upgrade base or an increment such as
            // 2.5. IsInteger also turns down infinity and NaN.
            report.Require(
                Catalogs.GuestPrices.PriceTierForKey(tier) is { } prices
                    && new[] { prices.cost.cost, prices.upgradeBase.cost, prices.increment }.All(float.IsInteger),
                Catalogs.GuestPrices,
                $"{tier} needs prices in whole numbers");
        }

        var (looks, drops) = (Catalogs.GuestRarities, Catalogs.EventDropChances);
        report.Require(drops.eventDropChance.Length > 0, drops, "there is no chance of a first drop");
        foreach (var rarity in Enum.GetValues<GuestRarity>())
        {
            // Regular may be without guests, but still needs a look and a multiplier below.
            report.Require(
                rarity == GuestRarity.Regular || guests.shopData.Exists(guest => guest.guestRarity == rarity),
                guests,
                $"no guest is {rarity}");
            report.Require(looks.GuestRarityDetail(rarity) is not null, looks, $"{rarity} has no look");
            report.Require(
                drops.eventDropGuestBonus.Any(bonus => bonus.guestRarity == rarity),
                drops,
                $"{rarity} has no multiplier");
        }
    }
}
