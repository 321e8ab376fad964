namespace Brewtide.Tools;

/// <summary>Every template and scene can be built, with the pictures, sounds and data that it names.</summary>
public sealed class TemplateCheck : ICheck
{
    public void Run(Findings findings)
    {
        foreach (var (name, template) in Templates.All.ToList())
        {
            findings.Try($"template {name}", () => template.Build());
        }

        foreach (var (name, build) in Templates.AllScenes.ToList())
        {
            findings.Try($"scene {name}", () => _ = build().ToList());
        }

        findings.Count("templates", Templates.All.Count);
        findings.Count("scenes", Templates.AllScenes.Count);
    }
}
