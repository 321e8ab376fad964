/*
 * Compares the tutorial collections with the script files on disk, then looks inside each script.
 * Run loads the entries first, because each script must be found among them, and CheckScript then
 * follows the script's jumps and builds its actions.
 */
using Brewtide.Tutorial;

namespace Brewtide.Tools;

/// <summary>Finds what would strand a player in a tutorial, or keep one from ever starting.</summary>
public sealed class TutorialCheck : ICheck
{
    private const string Folder = "tutorials";

    public void Run(Findings findings)
    {
        // Stays empty if the collections fail to load. The scripts are still checked then, but
        // each is also reported as unlisted.
        TutorialCondition[] entries = [];
        findings.Try(Folder, () => entries = [.. Tutorials.All]);
        RequireUnique(findings, Folder, entries.Select(entry => entry.tutorialKey));

        var files = Content.List(Tutorials.ScriptFolder, "*.json");
        foreach (var file in files)
        {
            findings.Try(file, () =>
            {
                var script = Content.Load<TutorialData>(file);
                findings.Require(entries.Any(entry => entry.data == script), file, "No collection lists this script.");
                CheckScript(findings, file, script);
            });
        }

        findings.Count("tutorials", files.Length);
    }

    private static void CheckScript(Findings findings, string file, TutorialData script)
    {
        RequireUnique(findings, file, script.states.Select(state => state.key));
        foreach (var rule in script.states.SelectMany(state => state.navigationConditions))
        {
            // The value of a navigation rule is the key of the state that it leads to, so it must
            // be among this script's own states.
            findings.Require(script.states.Exists(state => state.key == rule.value), file, $"There is no state '{rule.value}'.");
        }

        foreach (var action in script.states.SelectMany(state => state.actionData))
        {
            // Only building the template shows whether it carries an action. If building throws,
            // the Try in Run faults the file and the rest of this script is skipped.
            findings.Require(action.template.Build().Get<TutorialAction>() is not null, file, $"'{action.key}' is no action.");
        }
    }

    private static void RequireUnique(Findings findings, string place, IEnumerable<string> keys)
    {
        // Gives one fault for each repeated key, however often it occurs.
        foreach (var repeated in keys.CountBy(key => key).Where(tally => tally.Value > 1))
        {
            findings.Fault(place, $"The key '{repeated.Key}' is used twice.");
        }
    }
}
