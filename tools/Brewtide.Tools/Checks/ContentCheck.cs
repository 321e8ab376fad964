using Brewtide.Scenes;

namespace Brewtide.Tools;

/// <summary>Every file is whole, and every one that is named is there: what the game looks for as it starts.</summary>
public sealed class ContentCheck : ICheck
{
    public void Run(Findings findings)
    {
        var folder = Content.Folder;
        List<string> found = [.. ContentDamage.Find(folder)];
        if (found.Count == 0)
        {
            // The survey is a run of its own, and a thread holds one run at a time.
            var survey = new Thread(() => found = ContentSurvey.Find(folder));
            survey.Start();
            survey.Join();
        }

        foreach (var finding in found)
        {
            findings.Fault(finding.Split(':')[0], finding);
        }
    }
}
