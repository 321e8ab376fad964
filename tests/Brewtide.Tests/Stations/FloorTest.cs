/*
 * Starts a headless game at a chosen venue and day and gives its subclasses short ways to read the
 * day's figures, send tutorial actions and sample values over time. Open has to come first,
 * because it sets Game and the other helpers read the state of the game it started. Dispose ends
 * that game after the test.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Stations;

/// <summary>A test that plays the shop floor of a real day.</summary>
public abstract class FloorTest : IDisposable
{
    /// <summary>
    /// Late enough for thieves to come, which they do not on day 2.
    /// </summary>
    protected const int LateDay = 29;

    protected Headless Game { get; private set; } = null!;

    /// <summary>What the tutorial has been told since the shop opened.</summary>
    protected List<string> Conditions { get; } = [];

    protected static float Earnings => GameManager.Current.dayData.FloatForKey(DayKeys.Earnings);

    public void Dispose()
    {
        // Game is still null if a test never called Open or if the start itself threw.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Counted(string key) => GameManager.Current.dayData.IntForKey(key);

    protected static T Find<T>(string name)
        where T : Component => Scene.FindNamed(name)!.Require<T>();

    /// <summary>Broadcasts a tutorial's action, with pairs written as "ALL=False".</summary>
    protected static void Direct(string action, params string[] pairs)
    {
        var table = new ActionSearchTable();
        foreach (var pair in pairs.Select(pair => pair.Split('=')))
        {
            // A pair without "=" has no second part and throws here.
            table.Add(pair[0], pair[1]);
        }

        EventManager.Current.TriggerEvent(new TutorialActionEvent(action, table));
    }

    protected static void UnlimitStock() => GameDataManager.Current.SelectBooster(BoosterEnum.UNLIMITED_STOCK, true);

    protected void Open(int venue, int day, params (string Key, int Level)[] levels) =>
        Open(venue, day, save => Array.ForEach(levels, entry => save.SetKeyValue(entry.Key, entry.Level)));

    protected void Open(int venue, int day, Action<PlayerSaveData> save)
    {
        Game = Days.Start(venue, day, new() { Save = save });
        // Listening starts once the day has been set up, so conditions raised during the start are
        // not in the list.
        EventManager.Current.AddListener<TutorialConditionEvent>(e => Conditions.Add(e.eventKey));
    }

    protected int TimesPlayed(string sound) => Game.Played.Count(played => played.Name == sound);

    /// <summary>The different values that something takes, in order, until a moment has come.</summary>
    protected List<T> Watch<T>(Func<T> value, Func<bool> until)
    {
        List<T> seen = [];
        Game.WaitUntil(
            () =>
            {
                // Only the last value is compared, so one that returns is listed again: 0, 0, 1, 0
                // gives 0, 1, 0. Sampling comes before the check of the end, so the value at the
                // final moment is included.
                if (seen.Count == 0 || !Equals(seen[^1], value()))
                {
                    seen.Add(value());
                }

                return until();
            },
            seconds: 60);
        return seen;
    }
}
