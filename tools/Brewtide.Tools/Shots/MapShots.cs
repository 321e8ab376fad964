/*
 * Pictures the map and the windows that open from it. List names each shot and the buttons that
 * lead to it; OnMap builds the start, opens the map, runs the pose and waits. InShop is an OnMap
 * that goes through the shop and selects rows. Season fills the save before the game starts, so
 * that the records, goals and stock suit the venue reached. What a tap leads to depends on venue,
 * day and coins, so these belong to the pose as much as the taps do.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tools;

/// <summary>The map, its venues, the upgrade shop and the boosters.</summary>
public sealed class MapShots : IShots
{
    /// <summary>
    /// The same taps can end in different screens: "QuickPlay" and "Unlock" on day 31 show the
    /// venue unlocking with 100,000 coins, but the purchase window with 200.
    /// </summary>
    public IEnumerable<Shot> List() =>
    [
        OnMap(nameof(MapFrame), _ => { }),
        OnMap(nameof(MapFrame) + "-new", _ => { }, venue: 0, day: 2, coins: 60),
        OnMap(nameof(MapFrame) + "-middle", _ => { }, venue: 3, day: 31, now: new DateTime(2026, 10, 12)),
        OnMap(nameof(MapFrame) + "-end", _ => { }, venue: 6),
        OnMap(nameof(MapVenue) + "-unlocking", game => Tap(game, "QuickPlay", "Unlock"), day: 31, coins: 100_000),
        OnMap(nameof(VenueFrame), game => Tap(game, "QuickPlay", nameof(BoosterEnum.UNLIMITED_STOCK))),
        OnMap(nameof(VenueFrame) + "-goals", game => Tap(game, "Starluck/Door", "GoalsTab")),
        OnMap(nameof(VenueUnlockPanel), game => Tap(game, "Wildwood/Door")),
        OnMap(nameof(VenueUnlockPanel) + "-ready", game => Tap(game, "QuickPlay"), day: 31),
        OnMap(nameof(ComingSoonPanel), game => Tap(game, "ComingSoon/Door"), venue: 6),
        OnMap(nameof(WatchAdFrame), game => Tap(game, "Boost")),
        OnMap(nameof(WatchAdFrame) + "-gems", game => Tap(game, "Boost", "UseGems")),
        OnMap(nameof(WatchAdFrame) + "-done", game => Tap(game, "Boost", "UseGems", "Yes")),
        InShop(nameof(ShopFrame), ["RED_DISP_UNLOCK"]),
        InShop(nameof(ShopFrame) + "-item", ["RED_DISP_UNLOCK", "RED_DISP_CAPACITY"], coins: 200),
        InShop(nameof(ShopFrame) + "-maxed", []),
        InShop(nameof(ShopFrame) + "-boon", ["BOON_CRYSTAL_QUANTITY"]),
        OnMap(nameof(ShopFrame) + "-venues", game => Tap(game, "Starluck/Door", "Upgrades").WaitForShopList()),
        OnMap(nameof(ShopFrame) + "-decoration", game =>
        {
            // The list must be there before a row in it can be selected.
            Tap(game, "Starluck/Door", "Upgrades").WaitForShopList();
            game.SelectUpgrade(SaveKeys.PatienceUpgrade(0));
        }),
        OnMap(nameof(ShopPurchaseModal), game => Tap(game, "QuickPlay", "Unlock"), day: 31, coins: 200),
        OnMap(nameof(BoosterBuyFrame), game => Tap(game, "QuickPlay", nameof(BoosterEnum.CALMING_PATCH))),
        OnMap(nameof(BoosterLockedFrame), game => Tap(game, "QuickPlay", nameof(BoosterEnum.COIN_MAGNET))),
        OnMap(nameof(BoosterInfoFrame), game => Tap(game, "QuickPlay", "BoosterInfo")),
        OnMap(nameof(BoosterTabLockedFrame), game => Tap(game, "QuickPlay", "BoosterTab"), venue: 0, day: 3),
        OnMap(nameof(BoosterSingleInfoFrame), _ => BTFrameManager.Instance.ShowBoosterSingleInfo(BoosterEnum.LUCKY_DAY)),
        OnMap(nameof(PauseBoosterPanel), game => Tap(game.OpenShop(), "Pause", nameof(BoosterEnum.LUCKY_DAY), "UseBooster")),
        OnMap(nameof(PauseBoosterPanel) + "-question", game => Tap(game.OpenShop(), "Pause", nameof(BoosterEnum.LUCKY_DAY))),
    ];

    /// <summary>
    /// Selects the rows in turn, so the last one is what the picture shows selected. An empty array
    /// leaves the shop as it opens.
    /// </summary>
    private static Shot InShop(string name, string[] rows, float coins = 12_480) => OnMap(
        name,
        game =>
        {
            Tap(game, "Shop").WaitForShopList();
            Array.ForEach(rows, game.SelectUpgrade);
        },
        coins: coins);

    /// <summary>
    /// The defaults are a player in the second venue, venue 1, on day 13 with coins to spare. A
    /// shot states only what differs.
    /// </summary>
    private static Shot OnMap(
        string name, Action<Headless> pose, int venue = 1, int day = 13, float coins = 12_480, DateTime? now = null)
    {
        var options = new HeadlessOptions { Save = save => Season(save, venue) };
        return new Shot(name, game =>
        {
            pose(game.OpenMap());
            // The wait hangs on the name: one that ends in "unlocking" gets 0.4 seconds more.
            // Renaming that shot would change its picture.
            game.Wait(name.EndsWith("unlocking", StringComparison.Ordinal) ? 1.6f : 1.2f);
        })
        {
            // Without a date of its own, a shot keeps the default one of HeadlessOptions.
            Start = Maps.At(venue, day, coins, gems: 35, options with { Now = now ?? options.Now }),
        };
    }

    /// <summary>
    /// Taps in the order given, since each button may be on a screen that the one before it opened.
    /// Returns the game so that a wait can follow.
    /// </summary>
    private static Headless Tap(Headless game, params string[] buttons)
    {
        Array.ForEach(buttons, game.Tap);
        return game;
    }

    /// <summary>Gives a player the records, upgrades and stock that they would have by this venue.</summary>
    private static void Season(PlayerSaveData save, int venue)
    {
        // Covers the venues up to and including the current one. The figures grow with the days
        // already in the save, so those must be set first: 10 days make 110 customers and 3170 in
        // earnings.
        for (var owned = 0; owned <= venue; owned++)
        {
            var days = save.GetDaysForVenue(owned);
            save.SetKeyValue(SaveKeys.InVenue(owned, "CUSTOMERS"), days * 11);
            save.SetKeyValue(SaveKeys.InVenue(owned, "EARNINGS"), days * 317);
            save.SetStatValue(SaveKeys.InVenue(owned, "STATS_HIGHEST_EARNINGS"), 412);
            // Levels start at 1 and rise by one for each 14 days: day 14 gives 2, day 28 gives 3.
            Array.ForEach(SaveKeys.VenueUpgrades(owned), key => save.SetKeyValue(key, 1 + (days / 14)));
            foreach (var (index, goal) in Catalogs.Venues.GetVenueForIndex(owned).venueGoals.Index())
            {
                // Goals are fully met in venues before the previous one. In the last two they
                // follow the days, more slowly for later goals: after 12 days the first stands at
                // 12 / 24 = half, the second at 12 / 32 = 0.375. Past 24 days the first exceeds
                // its target. The cast drops fractions.
                var share = owned < venue - 1 ? 1 : days / (24f + (8 * index));
                save.SetStatValue(goal.conditionKey, (int)(goal.amountRequired * share));
            }
        }

        // A player still in venue 0 gets none of this, and has no previous venue for the boosts to
        // belong to.
        if (venue > 0)
        {
            save.SetKeyValue(SaveKeys.BoostsLeft(venue - 1), 2);
            save.SetKeyValue(Balance.SPECIAL_DROPS_LOCATION_KEY, venue);
            save.SetKeyValue(SaveKeys.MixingCupCount, 4);
            save.SetKeyValue("RED_DISP_LEVEL", 4);
            save.SetKeyValue("RED_DISP_FILLRATE", 2);
            save.SetKeyValue("RED_DISP_CAPACITY", 3);
            save.SetKeyValue("RED_DISP_RESTOCK", 5);
            save.AddBooster(BoosterEnum.UNLIMITED_STOCK, 3);
            save.AddBooster(BoosterEnum.LUCKY_DAY, 2);
        }
    }
}
