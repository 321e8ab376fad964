using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Tutorial;

/// <summary>A game comes back with what it last wrote, so a lesson is killed at its start and after each of its saves.</summary>
public sealed class LessonQuittingTests
{
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Theory]
    [MemberData(nameof(LessonTests.Lessons), MemberType = typeof(LessonTests))]
    public void QuittingAtAnyStepLeavesAWayOnAndNeitherLosesNorDoublesAGift(string name)
    {
        var lesson = Lesson.Named(name);
        var (steps, worth) = PlayThrough(lesson);
        foreach (var step in steps)
        {
            using var game = Headless.Start(lesson.Due());
            lesson.Begin(game);
            for (var move = 0; move < step; move++)
            {
                game.FollowOnce();
            }

            game.Restart(killed: true);
            game.WaitForScene(SceneNames.Title);

            // The results of a day are shown only once, and their lesson goes with them.
            if (!lesson.Entry.IsDone(Save) && name != "results")
            {
                lesson.Begin(game);
                game.FollowTutorial();
                Assert.True(lesson.Entry.IsDone(Save));
                game.Restart(killed: true);
            }

            game.GoTo(SceneNames.Map).OpenMap().Open<VenueFrame>("QuickPlay");
            Assert.False(TutorialManager.IsRunning);
            Assert.Equal(worth, Worth());
        }
    }

    /// <summary>The moves after which the save on disk is a new one, and what the player has in the end.</summary>
    private static (List<int> Steps, (float, int, int, int) Worth) PlayThrough(Lesson lesson)
    {
        using var game = Headless.Start(lesson.Due());
        lesson.Begin(game);
        List<int> steps = [0];
        var (moves, read) = (0, game.Logged.Count);
        game.FollowTutorial(until: () =>
        {
            if (game.Logged.Skip(read).Any(entry => entry.Message.EndsWith("File saved", StringComparison.Ordinal)))
            {
                steps.Add(moves);
            }

            (moves, read) = (moves + 1, game.Logged.Count);
            return false;
        });
        return (steps, Worth());
    }

    /// <summary>Coins count the same whether or not they have been spent on the cup that they were given for.</summary>
    private static (float Coins, int Days, int Boosters, int Guests) Worth() =>
    (
        Save.CurrentCoins + (Save.LevelForKey(SaveKeys.MixingCupCount)
            * Catalogs.ItemShop.ItemForKey(SaveKeys.MixingCupCount)!.UpgradePriceForLevel(1)),
        Save.GetAllDaysCompleted(),
        Enum.GetValues<BoosterEnum>().Sum(Save.GetBoosterQuantity),
        Catalogs.Guests.shopData.Sum(guest => Save.GetGuestLevel(guest.key)));
}
