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
    public void QuittingAtAnyStepLeavesTheRestOfTheLessonToComeAndNeitherLosesNorDoublesAGift(string name)
    {
        var lesson = Lesson.Named(name);
        var (steps, worth) = PlayThrough(lesson);
        foreach (var step in steps)
        {
            using var game = Headless.Start(lesson.Due());
            lesson.Begin(game);
            HashSet<string?> seen = [Lesson.State];
            for (var move = 0; move < step; move++)
            {
                game.FollowOnce();
                seen.Add(Lesson.State);
            }

            game.Restart(killed: true);
            game.WaitForScene(SceneNames.Title);
            var resumed = !lesson.Entry.IsDone(Save);
            if (resumed)
            {
                lesson.Begin(game);
                game.FollowTutorial(until: () =>
                {
                    seen.Add(Lesson.State);
                    return false;
                });
                Assert.True(lesson.Entry.IsDone(Save));
                game.Restart(killed: true);
            }

            // The guests' lesson counts once the guest is drawn: what is left names them, which a new start cannot.
            Assert.Empty(lesson.States.Except(seen).Except(name == "guests" ? ["drawn"] : []));
            game.GoTo(SceneNames.Map).OpenMap().Open<VenueFrame>("QuickPlay");
            Assert.False(TutorialManager.IsRunning);

            // Taken up at the end of the next day, the results' lesson has that day behind it too.
            Assert.Equal(worth with { Days = worth.Days + (resumed && name == "results" ? 1 : 0) }, Worth());
        }
    }

    /// <summary>The moves after which the save on disk is a new one, and what the player has in the end.</summary>
    private static (List<int> Steps, (float Coins, int Days, int Boosters, int Guests) Worth) PlayThrough(Lesson lesson)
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
