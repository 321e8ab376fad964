using System.Text.Json;
using Brewtide.Data;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Tutorial;

/// <summary>Puts a test's own tutorials in place of the game's.</summary>
internal static class Scripted
{
    /// <summary>Each is marked as done under its own key.</summary>
    public static void Days(params (string Key, string States)[] tutorials)
    {
        TutorialManager.Current.eventCollection = new() { tutorials = [] };
        TutorialManager.Current.collection = new()
        {
            tutorials = [.. tutorials.Select(tutorial => new TutorialInstanceCondition
            {
                tutorialKey = tutorial.Key,
                completeKey = tutorial.Key,
                data = Script(tutorial.States),
            })],
        };
    }

    public static TutorialData Script(string states) =>
        JsonSerializer.Deserialize<TutorialData>($$"""{ "states": [{{states}}] }""", Content.Bounded(ContentKinds.Strict))!;
}
