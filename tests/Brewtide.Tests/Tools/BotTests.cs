/*
 * Lets a bot play complete days in a headless game and checks the day reports for what was sold,
 * used, lost or wasted. Play starts a game, has one bot play a number of days in it and returns
 * their reports, while the boosted day, the campaign and the falsified bubble set up their own
 * game. Start options shape the save before play begins, and the skill decides how well the bot
 * serves. Conditions that depend on chance are checked over a whole day or several, not at a given
 * moment.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Shell;
using Brewtide.Stations;

namespace Brewtide.Tests.Tools;

/// <summary>Whole days. The bot itself fails on an order that cannot be made, and on a wrong payout.</summary>
public sealed class BotTests
{
    /// <summary>
    /// The venue whose row in the theory below expects goblins to be served.
    /// </summary>
    private const int Vexlo = 5;

    /// <summary>
    /// A row holds a venue number and the counters that its days must raise, so that a feature
    /// which silently stops appearing is noticed.
    /// </summary>
    [Theory]
    [InlineData(0, "CONDIMENT_SOLD_KEY", "GARNISH_SOLD_KEY", DayKeys.SnacksServed, "LAYER2_POTIONS_SOLD_KEY")]
    [InlineData(1, "DISPENSER4_USED_KEY", "BOOSTER1_SOLD_KEY", "ROOT_SOLD_KEY")]
    [InlineData(2, "RUNE1_SOLD_KEY", "MEAT_SOLD_KEY", "LAYER3_POTIONS_SOLD_KEY")]
    [InlineData(3, "DISPENSER5_USED_KEY", "MIX3_SOLD_KEY")]
    [InlineData(4, DayKeys.SunScrollsUsed, "RUNE2_SOLD_KEY", "STEAK_SOLD_KEY")]
    [InlineData(5, DayKeys.GoblinScrollsUsed, DayKeys.EvilEyesKicked, "GOBLIN_SERVED_KEY")]
    [InlineData(6, "CAKE_CIRCLE_SOLD_KEY", "CAKE_TRIANGLE_SOLD_KEY", "CAKE_SQUARE_SOLD_KEY")]
    public void PlaysOrdinaryAndBossDaysAtTheLowestAndHighestLevels(int venue, params string[] used)
    {
        // Four reports per venue: two casual days on the save as it starts, then two expert days
        // with every upgrade bought and another seed.
        DayReport[] days =
        [
            .. Play(Days.At(venue, 29), Skill.Casual, days: 2),
            .. Play(Days.At(venue, 29, new() { Seed = 2, Save = save => save.BuyEveryUpgrade() }), Skill.Expert, days: 2),
        ];

        Assert.All(days, day => Assert.True(day.Served > 0 && day.Paid > 0, $"{day}"));
        // Only the expert's second day has to be free of lost customers. The casual bot may lose
        // some.
        Assert.Equal(0, days[^1].Lost);
        // One day out of the four is enough for a counter, since a single day need not bring up
        // everything that a venue offers.
        Assert.All(used, key => Assert.Contains(days, day => day.Count(key) > 0));
    }

    [Fact]
    public void PlaysABoostedDayWithEveryBoosterAndCollectsTheSeasonsDrops()
    {
        var boosters = Enum.GetValues<BoosterEnum>();
        // The date is fixed because the drops belong to a season, and the drops' location is set
        // to 2, the venue that is played.
        using var game = Headless.Start(Days.At(2, 20, new()
        {
            Now = new DateTime(2026, 4, 10),
            Save = save =>
            {
                Array.ForEach(boosters, booster => save.AddBooster(booster, 1));
                save.SetKeyValue(SaveKeys.InVenue(2, "BOOSTS_LEFT"), 1);
                save.SetKeyValue(Balance.SPECIAL_DROPS_LOCATION_KEY, 2);
            },
        })).GoTo(SceneNames.Title);
        // Boosters are selected on the title screen, before OpenShop begins the day that they are
        // to affect.
        Array.ForEach(boosters, booster => GameDataManager.Current.SelectBooster(booster, true));

        var day = new Bot(game.OpenShop(), Skill.Expert).PlayDay();

        Assert.True(day.Table.FloatForKey(DayKeys.Boost) > 0);
        Assert.True(day.Count(DayKeys.DropsDropped) > 0);
        // Equal counts mean that the bot picked up whatever fell. The check above rules out that
        // nothing fell at all.
        Assert.Equal(day.Count(DayKeys.DropsDropped), day.Count(DayKeys.DropsEarned));
    }

    [Fact]
    public void WashesItsMistakesAndGoesOnServing()
    {
        // One slip in five on average, with the rest of the expert's skill unchanged, so mistakes
        // come up without ruining the day.
        var day = Play(Days.At(1, 15), Skill.Expert with { SlipChance = 0.2f }, days: 1)[0];

        Assert.True(day.Count(DayKeys.DrinksWasted) > 0, $"{day}");
        Assert.True(day.Served > day.Lost, $"{day}");
    }

    [Fact]
    public void CannotReadAGoblinsOrderWithoutTheScroll()
    {
        // No boons either: a goblin who got one would wait for the rest for ever.
        var start = Days.At(Vexlo, 3, new()
        {
            Save = save =>
            {
                save.SetKeyValue("GOBLIN_SCROLL_UNLOCK", 0);
                Array.ForEach([.. Catalogs.Boons.boonDetails], boon => save.SetKeyValue($"{boon.key}_QUANTITY", 0));
            },
        });

        var day = Play(start, Skill.Expert, days: 1)[0];

        // Proves that goblins did come, without which the zero below would say nothing.
        Assert.True(day.Count("GOBLIN_ANGRY_KEY") > 0);
        Assert.Equal(0, day.Count("GOBLIN_SERVED_KEY"));
    }

    [Fact]
    public void GoesFromANewSaveRoundTheWholeLoop()
    {
        using var game = Headless.Start(Campaign.Start(seed: 1));
        var campaign = new Campaign(game, Skill.Casual);

        campaign.Play(days: 10);

        var (days, save) = (campaign.Chronicle.Days, PlayerSaveData.Instance);
        // Ten entries numbered 1 to 10 in order: no day was skipped, repeated or left out of the
        // chronicle.
        Assert.Equal(Enumerable.Range(1, 10), days.Select(entry => entry.Day.Day));
        Assert.Equal(1, save.LevelForKey("TUTORIAL_GRILL"));
        Assert.Equal(1, save.GetAchievementLevel("ACHV_OPEN_FOR_BUSINESS"));
        Assert.Contains(days, entry => entry.Purchases.Contains(SaveKeys.DurationUpgrade(0)));
        Assert.Contains(days, entry => entry.Purchases.Contains("RED_DISP_FILLRATE"));
    }

    [Fact]
    public void FailsWhenABubbleDrawsADrinkOtherThanTheOrder()
    {
        using var game = Days.Start();
        // The colours come from the running game, so the exact comparison in Redraw matches what
        // the bubbles use.
        var (red, yellow) = (GameManager.Current.FillForKey(1).primary, GameManager.Current.FillForKey(2).primary);

        // Every red layer that a bubble shows is drawn yellow, once.
        HashSet<Image> redrawn = [];
        // Passed as the bot's stopping condition only to be called during play. It returns false
        // each time, so the bot goes on until it fails by itself.
        bool Redraw()
        {
            var layers = Scene.FindAll<DisplayCup>().SelectMany(cup => cup.fills).Where(layer => layer.Color == red);
            // Add returns false for an image already in the set, so a layer is recoloured once
            // even if the game later draws it red again.
            foreach (var layer in layers.Where(redrawn.Add))
            {
                layer.Color = yellow;
            }

            return false;
        }

        var failure = Assert.Throws<DriverException>(() => new Bot(game, Skill.Expert).PlayUntil(Redraw)).Message;

        // The bot serves the yellow that it sees, the customer wanted red and stays, and the
        // message has to point at that mismatch.
        Assert.Matches("^A customer leaves standing .*Yellow.*, though it is just what their bubble shows.$", failure);
    }

    private static DayReport[] Play(HeadlessOptions start, Skill skill, int days)
    {
        using var game = Headless.Start(start);
        var bot = new Bot(game, skill);
        // The chain is lazy, so two days run as load, play, load, play and not as two loads
        // followed by two plays. Spreading it into the array finishes the days before the game is
        // disposed.
        return [.. Enumerable.Range(0, days).Select(_ => game.GoTo(SceneNames.Game)).Select(_ => bot.PlayDay())];
    }
}
