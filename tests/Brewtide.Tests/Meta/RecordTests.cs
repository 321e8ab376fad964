using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;

namespace Brewtide.Tests.Meta;

public sealed class RecordTests
{
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Fact]
    public void AReachedAchievementComesFirstAndPaysOnce()
    {
        using var game = Maps.Start();
        var achievement = Catalogs.Achievements.achievementsList[1];
        Save.AchievementComplete(Catalogs.Achievements.achievementsList[0].key);
        Save.SetStatValue(achievement.conditionKey, (int)achievement.amountRequired);
        var list = game.Open<AchievementsFrame>("Achievements").achievementsPanel.scrollRect;
        Assert.Equal(achievement.key, list.CellFor(0)!.Node.Name);

        game.Tap("Claim");
        game.Wait(1);
        Assert.Null(Scene.FindNamed("Claim"));
        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal((1, achievement.reward), (Save.GetAchievementLevel(achievement.key), Save.CurrentGems));
    }

    [Fact]
    public void TheGraphOpensOnTheFirstVenueAndTruncatesFractions()
    {
        using var game = Maps.Start(day: 13);
        Save.SetStringValueForKey("VENUE0_STATS_DAILY_COINS", "10/20.75/1500");
        Save.SetStringValueForKey("VENUE0_STATS_DAILY_GOODS", "0/0");
        game.Open<StatsFrame>("Statistics");
        Assert.Equal(["Day 10: 10", "11: 20", "12: 1.5K"], Bars());
        game.Tap("Goods");
        Assert.Equal(["Day 11: 0", "12: 0"], Bars());
        game.Tap("Venue");
        game.Tap("All venues");
        Assert.Empty(Bars());

        string[] Bars()
        {
            game.Wait(1.5f);
            return [.. Scene.FindAll<StatsBar>().Select(bar => $"{bar.label.Text}: {bar.amount.Text}")];
        }
    }

    [Theory]
    [InlineData("en", "21,460", "4.2", "3.5")]
    [InlineData("de", "21.460", "4,2", "3,5")]
    [InlineData("fr", "21\u00A0460", "4,2", "3,5")]
    public void StatisticsGroupTheirCountsAndRoundTheirMeasuresInThePlayersLanguage(
        string language, string served, string satisfaction, string fastest)
    {
        using var game = Maps.Start(options: new() { Save = save => Speak(save, language) });
        foreach (var prefix in new[] { "", "VENUE0_" })
        {
            Save.SetStatValue(prefix + "STATS_CUSTOMERS_SERVED", 21_460);
            Save.SetStatValueFloat(prefix + "STATS_AVERAGE_SATISFACTION", 25 / 6f);
            Save.SetStatValueFloat(prefix + "STATS_FASTEST_SERVE_TIME", 3.45f);
        }

        game.Open<StatsFrame>("Statistics");
        game.Wait(1);
        var rows = Scene.FindAll<StatsItem>().ToDictionary(row => row.categoryText.Key, row => row.scoreText.Text);
        Assert.Equal(
            (served, satisfaction, fastest),
            (rows["Stats.CustomersServed"], rows["Stats.AverageSatisfaction"], rows["Stats.FastestServeTime"]));
    }

    /// <summary>Chooses the game's language, which need not be the device's.</summary>
    internal static void Speak(PlayerSaveData save, string language) =>
        save.SetStringValueForKey(LocalizationManager.LanguageKey, language);

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_005, "1K")]
    [InlineData(1_015, "1.01K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_345_678, "2.35M")]
    public void LargeValuesAreShortened(int value, string text) => Assert.Equal(text, GraphMaker.FormatLargeValue(value));

    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(3_725, "01:02:05")]
    [InlineData(90_061, "01:01:01:01")]
    public void DurationsLeaveOutEmptyLeadingFields(int seconds, string text) =>
        Assert.Equal(text, StatsData.Duration(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void TheDayStandsStillWhileTheRecipeBookIsOpenAtItsColours()
    {
        using var game = Days.Start().OpenShop();
        game.Back();
        var book = game.Open<RecipesFrame>("Recipes");
        game.Wait(1);
        Assert.Equal(0, Time.Scale);
        Assert.Null(book.scroller.CellFor(0));
        Assert.Equal("Recipes.Primary", book.scroller.VisibleCells.OfType<RecipeTitleItem>().Single().title.Key);

        game.Tap("RecipesFrame/Spring/Windows/recipe_book/Close");
        game.Wait(1);
        Assert.Equal(1, Time.Scale);
    }
}
