using Brewtide.Data;
namespace Brewtide.Tutorial;

/// <summary>The tutorials in the content folder.</summary>
public static class Tutorials
{
    public const string ScriptFolder = "tutorials/scripts";

    /// <summary>Those that belong to one day of one venue: its start, its end, or the map after it.</summary>
    public static TutorialCollection Days => Content.Load("tutorials/days.json", ContentKinds.Strict.TutorialCollection);

    /// <summary>Those that the map starts once their conditions hold.</summary>
    public static TutorialEventCollection Events => Content.Load("tutorials/events.json", ContentKinds.Strict.TutorialEventCollection);

    /// <summary>Those that the venue screen starts once their conditions hold.</summary>
    public static TutorialEventCollection Boosters => Content.Load("tutorials/boosters.json", ContentKinds.Strict.TutorialEventCollection);

    public static IEnumerable<TutorialCondition> All => [.. Days.tutorials, .. Events.tutorials, .. Boosters.tutorials];
}
