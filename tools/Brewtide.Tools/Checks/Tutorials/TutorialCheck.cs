/*
 * Checks tutorial scripts against the keys in TutorialVocabulary and against the entries that
 * start them. Run loads each script file strictly and passes it to CheckScript, which looks at the
 * keys that each state waits for, the states it jumps to and, through FaultsOf, its actions. After
 * the scripts, Run compares the entries with the list of files to find scripts that nothing
 * starts.
 */
using Brewtide.Data;
using Brewtide.Tutorial;

namespace Brewtide.Tools;

/// <summary>
/// Every script is started by one entry, uses keys that the game knows, has its texts, and jumps to states that
/// exist.
/// </summary>
public sealed class TutorialCheck : ICheck
{
    private const string Collections = "tutorials";

    public static void CheckScript(Findings findings, string file, TutorialData script)
    {
        // Built from the catalogs at each call, so the catalogs must be loadable before a script
        // can be checked.
        var conditions = TutorialVocabulary.Conditions();
        var states = script.states.ConvertAll(state => state.key);
        RequireUnique(findings, file, states);
        foreach (var state in script.states)
        {
            // A state can be left by a navigation rule or by its exit condition, so both kinds of
            // key must be ones that the game raises. An empty key is passed over below.
            var awaited = state.navigationConditions.Select(rule => rule.key).Append(state.exitCondition);
            var faults = awaited.Where(key => key != "" && !conditions.Contains(key))
                .Select(key => $"waits for {key}, which nothing raises")
                .Concat(state.navigationConditions.Where(rule => !states.Contains(rule.value))
                    .Select(rule => $"jumps to \"{rule.value}\", which is no state"))
                .Concat(state.actionData.SelectMany(FaultsOf));
            // The query runs only as this loop draws from it, so action templates are built here.
            // If one throws, the faults already drawn stay recorded.
            foreach (var fault in faults)
            {
                findings.Fault(file, $"\"{state.key}\" {fault}");
            }
        }
    }

    public void Run(Findings findings)
    {
        var files = Content.List(Tutorials.ScriptFolder, "*.json");
        foreach (var file in files)
        {
            findings.Try(file, () => CheckScript(findings, file, Content.Load(file, ContentKinds.Strict.TutorialData)));
        }

        findings.Try(Collections, () =>
        {
            RequireUnique(findings, Collections, Tutorials.All.Select(entry => entry.tutorialKey));
            RequireUnique(findings, Collections, Tutorials.All.Select(entry => entry.completeKey));
            // Compares paths as plain strings, so PathOfLoaded must give them in the same form as
            // Content.List. What remains are files that no entry has loaded.
            foreach (var file in files.Except(Tutorials.All.Select(entry => Content.PathOfLoaded(entry.data))))
            {
                findings.Fault(file, "no collection starts it");
            }
        });
        findings.Count("tutorials", files.Length);
    }

    private static IEnumerable<string> FaultsOf(TutorialActionData action)
    {
        // The tests here do not exclude each other, so one action can yield several faults.
        if (action.template.Build().Get<TutorialAction>() is null)
        {
            yield return $"shows {action.key}, whose template is no action";
        }

        // The key of an action that shows something is only its name.
        if (action.template == TutorialAction.Unseen && !TutorialVocabulary.Actions.Contains(action.key))
        {
            yield return $"sends {action.key}, which nothing handles";
        }

        // Only the values under these two names are text keys; other pairs in the table are not
        // looked up.
        foreach (var pair in action.table.Where(pair => pair.key is "PrimaryText" or "SecondaryText"
            && Strings.Find(pair.value) is null))
        {
            yield return $"lacks the text {pair.value}";
        }
    }

    private static void RequireUnique(Findings findings, string file, IEnumerable<string> keys)
    {
        // Reports the real count, so a key used three times gives one fault that says 3.
        foreach (var (key, count) in keys.CountBy(key => key))
        {
            findings.Require(count == 1, file, $"\"{key}\" is used {count} times");
        }
    }
}
