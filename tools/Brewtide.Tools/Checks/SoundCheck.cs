namespace Brewtide.Tools;

/// <summary>Every sound decodes from end to end, and can be heard.</summary>
public sealed class SoundCheck : ICheck
{
    private const float QuietestPeak = 0.01f;

    public void Run(Findings findings)
    {
        var clips = Sounds.All.ToList();
        foreach (var clip in clips)
        {
            var file = Path.GetRelativePath(Content.Folder, clip.File!);
            findings.Try(file, () =>
                findings.Require(clip.MeasurePeak() >= QuietestPeak && clip.Length > 0, file, "it is silent"));
        }

        findings.Count("sounds", clips.Count);
    }
}
