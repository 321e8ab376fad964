using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Shell;

namespace Brewtide.Tools;

/// <summary>Gets a <see cref="Headless"/> game into a day in the shop, and to its end.</summary>
public static class Days
{
    private const float LongestDaySeconds = 400;

    /// <summary>
    /// A player who has unlocked all that lies before this day of this venue.
    /// The options' own save is applied last.
    /// </summary>
    /// <param name="day">As the player counts: the first is 1, and every tenth is the boss's.</param>
    public static HeadlessOptions At(int venue, int day, HeadlessOptions? options = null) => (options ?? new()) with
    {
        Save = save =>
        {
            save.SetKeyValue(SaveKeys.VenuesUnlocked, venue + 1);
            save.SetKeyValue(SaveKeys.ActiveVenue, venue);
            for (var visited = 0; visited <= venue; visited++)
            {
                save.SetKeyValue(SaveKeys.VenueDays(visited), visited < venue ? Balance.daysToUnlockNextVenue : day - 1);
            }

            Catalogs.Unlocks.CheckUnlocks(save);
            options?.Save?.Invoke(save);
        },
    };

    public static void SkipTutorials(this PlayerSaveData save)
    {
        foreach (var tutorial in Tutorial.Tutorials.All)
        {
            save.SetKeyValue(tutorial.completeKey, 1);
        }
    }

    /// <summary>Starts a game on that day, and runs it until the shop has just opened.</summary>
    public static Headless Start(int venue = 0, int day = 2, HeadlessOptions? options = null) =>
        Journeys.StartIn(SceneNames.Game, At(venue, day, options)).OpenShop();

    /// <summary>Goes to the game scene, unless it is there, and waits until the shop opens.</summary>
    public static Headless OpenShop(this Headless game)
    {
        if (Scene.Name != SceneNames.Game)
        {
            game.GoTo(SceneNames.Game);
        }

        game.WaitUntil(() => GameManager.Existing?.Phase == GamePhase.Game, 15, "the shop to open");
        return game;
    }

    /// <summary>Leaves the shop alone until the day has ended and its results show.</summary>
    public static EvalFrame WaitForEvaluation(this Headless game) => game.WaitForScreen<EvalFrame>(LongestDaySeconds);
}
