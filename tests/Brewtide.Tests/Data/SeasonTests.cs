/*
 * Checks what depends on the month or on developer mode: how add-ons look, what a guest costs, and
 * whether a key press gives boosters. Start opens a bare headless game with the given date or
 * developer flag, then gives it an empty progress record and a GameDataManager, so each case
 * begins without progress.
 */
using Brewtide.Constants;
using Brewtide.Data;

namespace Brewtide.Tests.Data;

public sealed class SeasonTests
{
    /// <summary>
    /// The first case meets all conditions: October, three days played and the drops in venue 0.
    /// Each other case changes one of them, and the plain berries return.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 0, true)]
    [InlineData(10, 3, 1, false)]
    [InlineData(10, 2, 0, false)]
    [InlineData(6, 3, 0, false)]
    public void AddOnsDressUpOnlyWhereTheMonthsDropsAreFound(int month, int daysPlayed, int dropVenue, bool dressed)
    {
        using var game = Start(new() { Now = new DateTime(2026, month, 5) });
        PlayerSaveData.Instance.SetKeyValue(SaveKeys.VenueDays(0), daysPlayed);
        PlayerSaveData.Instance.SetKeyValue(Balance.SPECIAL_DROPS_LOCATION_KEY, dropVenue);
        var (jar, cup) = (Catalogs.AddOns.AddOnDetailForKey("CONDIMENT_1"), Catalogs.Cups.RandomCupDetail(CupSize.Small).assetsLocation);

        string[] pictures = [jar.thumbnail.assetName, jar.AssetForLevel(FillLevel.Half), cup.AddOnKeyForIndex(0)];

        Assert.All(pictures, picture => Assert.Contains(dressed ? "candycorn" : "berries", picture));
        // The second add-on picture stays the same in all four cases.
        Assert.Equal("cup_flask_stars", cup.AddOnKeyForIndex(1));
    }

    [Theory]
    [InlineData(10, "G_JACK", CurrencyType.HalloweenPumpkins)]
    [InlineData(12, "G_JACK", CurrencyType.Gems)]
    [InlineData(6, "G_JACK", CurrencyType.Gems)]
    [InlineData(10, "G_DAISY", CurrencyType.Coin)]
    public void ASeasonalGuestCostsDropsOnlyInSeason(int month, string guest, CurrencyType currency)
    {
        // The date is set before the price is asked for, since the same guest costs pumpkins in
        // October but gems in June and December.
        using var game = Start(new() { Now = new DateTime(2026, month, 5) });

        var tier = GameDataManager.Current.GetGuestPriceTier(Catalogs.Guests.GuestDataForKey(guest)!);

        Assert.Equal(currency, tier.UnlockCost().type);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void OnlyADeveloperGetsBoostersFromTheKeyboard(bool developer, int boosters)
    {
        using var game = Start(new() { Developer = developer });

        game.Type("b");
        // Gives the game two frames to take in the typed key before the boosters are counted.
        game.Step(2);

        Assert.Equal(boosters, PlayerSaveData.Instance.GetBoosterQuantity(BoosterEnum.COIN_MAGNET));
    }

    private static Headless Start(HeadlessOptions options)
    {
        var game = Headless.Bare(options);
        // Replaces the shared record, so progress from an earlier test cannot leak in.
        PlayerSaveData.Instance = new PlayerSaveData();
        Scene.Add(new Node("GameData").With(new GameDataManager()));
        return game;
    }
}
