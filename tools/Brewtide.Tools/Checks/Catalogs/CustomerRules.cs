using Brewtide.Data;

namespace Brewtide.Tools;

/// <summary>Every customer has a body and a voice, and every guest a customer, a look and a price.</summary>
internal static class CustomerRules
{
    private const int SatisfactionLevels = 6;
    private const int BaseColours = 5;

    /// <summary>More looks than seats, so that there is always one that is not in the shop.</summary>
    private const int LooksOfARace = 4;

    /// <summary>The guests that the game itself gives away.</summary>
    private static readonly string[] Gifts = ["G_DAISY", "G_GREGG", "G_CUPID", "G_GINGER"];

    public static void Check(CatalogReport report)
    {
        var customers = Catalogs.Customers;
        var everyone = customers.lists.SelectMany(list => list.customerBlueprintList).ToList();
        var races = VenueRules.Playable.SelectMany(venue => venue.customerChance).Select(race => race.key).ToHashSet();
        report.RequireUnique(everyone.Select(customer => customer.key), customers);

        foreach (var customer in everyone)
        {
            var (key, taste) = (customer.key, customer.drinkPreference.GetPreferenceList());
            report.RequireEntries(customer.tipValues, SatisfactionLevels, customers, $"{key}'s tipValues");
            report.RequireEntries(customer.satisfactionRating, SatisfactionLevels, customers, $"{key}'s satisfactionRating");
            report.Require(
                taste.Length == BaseColours && taste[0] + taste[1] > 0,
                customers,
                $"{key} needs five tastes, with red or yellow");
            report.Require(
                customer.skinKeys.Length >= (races.Contains(key) ? LooksOfARace : 1),
                customers,
                $"{key} has too few looks");
            foreach (var (preset, _) in customer.skinKeys)
            {
                var voices = customers.GetCustomerList(key)!.GetCustomerPreset(preset)?.voiceKeys ?? [];
                report.Require(
                    voices.Length > 0 && voices.All(voice => Catalogs.Voices.GetCustomerVoices(voice) is not null),
                    customers,
                    $"{preset} is no preset, or lacks a voice");
            }
        }

        CheckGuests(report, everyone);
    }

    private static void CheckGuests(CatalogReport report, List<CustomerBlueprint> everyone)
    {
        var guests = Catalogs.Guests;
        foreach (var guest in guests.shopData)
        {
            var customer = everyone.Find(customer => customer.key == guest.blueprintKey);
            report.Require(
                customer?.levelKey == guest.key, guests, $"{guest.key} is not the customer {guest.blueprintKey}");
            report.Require(
                customer is null || customer.bonus == guest.bonus,
                guests,
                $"{guest.key} shows one bonus and pays another");
        }

        foreach (var key in Gifts.Concat(Catalogs.SeasonalEvents.seasonalEventList.SelectMany(season => season.guestKeys)))
        {
            report.Require(guests.GuestDataForKey(key) is not null, guests, $"{key} is given away, but is no guest");
        }

        var drawn = guests.decider.pairs.Where(pair => pair.weight > 0).ToList();
        report.Require(
            drawn.Count > 0 && drawn.All(pair => guests.shopData.Exists(guest => guest.guestRarity == pair.rarity)),
            guests,
            "the draw can come up with nobody");

        foreach (var tier in Enum.GetValues<PriceTier>())
        {
            report.Require(
                Catalogs.GuestPrices.PriceTierForKey(tier) is not null, Catalogs.GuestPrices, $"{tier} has no prices");
        }

        foreach (var rarity in Enum.GetValues<GuestRarity>())
        {
            var (looks, drops) = (Catalogs.GuestRarities, Catalogs.EventDropChances);
            report.Require(looks.GuestRarityDetail(rarity) is not null, looks, $"{rarity} has no look");
            report.Require(
                drops.eventDropGuestBonus.Any(bonus => bonus.guestRarity == rarity),
                drops,
                $"{rarity} has no multiplier");
        }
    }
}
