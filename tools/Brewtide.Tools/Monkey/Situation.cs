/*
 * Draws from the dice what an outing starts with: a device and a date first, then a new player, a
 * lesson or a day in the campaign. Options go into starting the game, and Enter runs once that
 * game is up. The outing goes on with the same dice, so adding, removing or reordering a draw here
 * changes what a known seed plays.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Desktop;
using Brewtide.Meta;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>Where an <see cref="Outing"/> begins: a player, a date and a device.</summary>
/// <param name="Enter">Takes the newly started game to where the monkey gets it.</param>
internal sealed record Situation(string Name, HeadlessOptions Options, Action<Headless> Enter)
{
    private const int LatestDay = 40;

    // The hub has a pop-up for this week, and one for this phone.
    private static readonly DateTime SequelWeek = new(2021, 11, 11);
    private static readonly DeviceInfo RewardedPhone = new() { Model = "asus ASUS_X00TD" };

    private static readonly PixelSize[] Screens = [new(1136, 640), new(1024, 768), new(1500, 640)];
    private static readonly (string Name, float Coins, int Gems)[] Purses =
        [("penniless", 0, 0), ("poor", 300, 12), ("comfortable", 20_000, 150), ("rich", 50_000_000, 50_000)];

    public static Situation Draw(Dice dice, IReadOnlyList<Lesson> lessons)
    {
        var device = new HeadlessOptions
        {
            Seed = dice.Range(0, int.MaxValue),
            Size = dice.Pick(Screens),
            Now = dice.Value < 0.05f ? SequelWeek : new DateTime(2026, 1, 1).AddMinutes(dice.Range(0, 365 * 24 * 60)),
            Device = dice.Value < 0.05f ? RewardedPhone : new DeviceInfo(),
            Offline = dice.Value < 0.2f,
        };
        // One draw is held against rising limits, so 0.05 gives a new player, 0.2 a lesson and 0.5
        // the campaign. Evenly spread, that is 8, 27 and 65 in a hundred.
        var situation = dice.Value switch
        {
            < 0.08f => new Situation("a new player", device with { Tutorials = true }, _ => { }),
            < 0.35f => InLesson(dice.Pick(lessons), device),
            _ => InCampaign(dice, device),
        };
        // Read from the chosen situation rather than from the device, because a lesson's Due
        // returns options of its own.
        var options = situation.Options;
        return situation with { Name = $"{situation.Name}, {options.Now:yyyy-MM-dd}{(options.Offline ? ", offline" : "")}" };
    }

    private static Situation InLesson(Lesson lesson, HeadlessOptions device) =>
        new($"the tutorial {lesson.Name}", lesson.Due(device), lesson.Begin);

    private static Situation InCampaign(Dice dice, HeadlessOptions device)
    {
        // Everything is drawn here, before the save callback exists, so the moment at which the
        // callback runs cannot shift these dice. Venues count from zero, and the name shows one
        // more.
        var (venue, day, purse) = (dice.Range(0, Balance.availableVenues), dice.Range(2, LatestDay + 1), dice.Pick(Purses));
        var (hasEverything, boosters) = (dice.Value < 0.25f, dice.Range(0, 3));
        var (drops, metGoals) = (dice.Pick([0, 40, 5000]), dice.Range(-DailyGoal.LastStreakDay, DailyGoal.LastStreakDay + 1));
        var scene = dice.Pick([SceneNames.Title, SceneNames.Map, SceneNames.Game]);
        var options = Days.At(venue, day, device with
        {
            Save = save =>
            {
                save.EarnCoins(purse.Coins);
                save.EarnGems(purse.Gems);
                foreach (var booster in Enum.GetValues<BoosterEnum>())
                {
                    save.AddBooster(booster, boosters);
                }

                var seasons = Catalogs.SeasonalEvents.seasonalEventList;
                // OfType passes over seasons that have no drop.
                foreach (var drop in seasons.Select(season => season.seasonalDrop).OfType<SeasonalDropData>())
                {
                    save.Earn(drop.currencyType, drops);
                }

                // A negative draw means no daily goal at all. If the last streak day were 7, the
                // draw would run from -7 to 7, and 7 of those 15 values would skip this.
                if (metGoals >= 0)
                {
                    DailyGoal.Begin(Catalogs.DailyTasks.GetRandomDailyTask(venue + 1)!);
                    // Set between Begin and Complete, so that Complete works on the drawn streak.
                    DailyGoal.Streak = metGoals;
                    DailyGoal.Complete();
                }

                if (hasEverything)
                {
                    save.BuyEveryUpgrade();
                }
            },
        });
        return new Situation($"venue {venue + 1}, day {day}, {purse.Name}", options, game => game.GoTo(scene));
    }
}
