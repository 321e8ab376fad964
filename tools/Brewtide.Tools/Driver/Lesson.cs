using System.Globalization;
using System.Text.RegularExpressions;
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;

namespace Brewtide.Tools;

/// <summary>One tutorial of the content, with a player for whom it is due and the way to where it starts.</summary>
/// <param name="States">Those in which the gnome says something.</param>
public sealed partial record Lesson(string Key, string Name, IReadOnlyList<string> States)
{
    private const float LongestWaitSeconds = 400;

    private static readonly DateTime InASeason = new(2026, 4, 10, 12, 0, 0);
    private static readonly Lazy<List<Lesson>> all = new(Read);

    /// <summary>The first call runs a game of its own, so none may be running on this thread.</summary>
    public static IReadOnlyList<Lesson> All => all.Value;

    /// <summary>The key of the state that the running tutorial is in.</summary>
    public static string? State => TutorialManager.Existing?.currentData?.currentState?.key;

    public TutorialCondition Entry => Tutorials.All.First(entry => entry.tutorialKey == Key);

    private string Moment => DayKey().Match(Key).Groups["moment"].Value;

    public static Lesson Named(string name) => All.First(lesson => lesson.Name == name);

    /// <summary>A player who has had every other tutorial. The options' own save is applied last.</summary>
    public HeadlessOptions Due(HeadlessOptions? options = null) => (options ?? new()) with
    {
        Tutorials = true,
        Now = InASeason,
        Save = save =>
        {
            var (venue, completedDays) = When();
            Days.At(venue, completedDays + 1).Save!(save);
            save.SkipTutorials();
            DailyGoal.Begin(Catalogs.DailyTasks.GetRandomDailyTask(venue + 1)!);
            save.SetKeyValue(ReviewFrame.ShownDayKey, save.GetAllDaysCompleted());
            save.SetKeyValue(Entry.completeKey, 0);
            foreach (var pair in SavedByTheOneBefore())
            {
                save.SetKeyValue(pair.key, pair.AsInt);
            }

            foreach (var pair in Conditions().Where(pair => !pair.Evaluate(save)))
            {
                save.SetKeyValue(pair.key, pair.level);
            }

            options?.Save?.Invoke(save);
        },
    };

    /// <summary>Takes a newly started game to the tutorial's first state.</summary>
    public void Begin(Headless game)
    {
        game.GoTo(Moment is "START" or "END" ? SceneNames.Game : SceneNames.Map);
        if (Tutorials.Boosters.EventForKey(Key) is not null)
        {
            // The hub may have a gift to give first.
            if (!game.TryWaitUntil(() => game.CanTap("QuickPlay"), seconds: 3))
            {
                game.Back();
            }

            game.Tap("QuickPlay");
        }

        game.WaitUntil(
            () => TutorialFollower.IsLed && TutorialManager.Current.currentEvent?.tutorialKey == Key,
            LongestWaitSeconds,
            $"the tutorial {Key}");
    }

    private static List<Lesson> Read()
    {
        using var game = Headless.Bare();
        return [.. Tutorials.All.Select(entry => new Lesson(
            entry.tutorialKey,
            Path.GetFileNameWithoutExtension(Content.PathOfLoaded(entry.data))!,
            [.. entry.data.states.Where(state => state.actionData.Any(action => action.key == "Bubble"))
                .Select(state => state.key)]))];
    }

    [GeneratedRegex(@"^VENUE(?<venue>\d)_DAY(?<days>\d+)_(?<moment>\w+)$")]
    private static partial Regex DayKey();

    private IEnumerable<ActionKeyPair> SavedByTheOneBefore() => Tutorials.All.TakeWhile(entry => entry != Entry).TakeLast(1)
        .SelectMany(entry => entry.data.states).SelectMany(state => state.actionData)
        .Where(action => action.key == TutorialSaver.SaveAction).SelectMany(action => action.table);

    private IEnumerable<EventConditionPair> Conditions() =>
        (Entry as TutorialEventCondition)?.showConditions.SelectMany(list => list.conditionPairs) ?? [];

    private (int Venue, int CompletedDays) When()
    {
        if (DayKey().Match(Key) is { Success: true, Groups: var groups })
        {
            return (Number("venue"), Number("days") - (Moment == "END" ? 1 : 0));

            int Number(string name) => int.Parse(groups[name].Value, CultureInfo.InvariantCulture);
        }

        return Enumerable.Range(0, Balance.availableVenues)
            .SelectMany(venue => Conditions().Where(pair => pair.key == SaveKeys.VenueDays(venue))
                .Select(pair => (venue, pair.level)))
            .First();
    }
}
