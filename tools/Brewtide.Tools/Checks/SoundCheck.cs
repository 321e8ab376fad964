/*
 * Measures the peak of each sound in the content and faults those outside the two limits, of zero
 * length, or that fail to decode.
 */
namespace Brewtide.Tools;

/// <summary>Every sound decodes from end to end, can be heard, and does not clip.</summary>
public sealed class SoundCheck : ICheck
{
    private const float QuietestPeak = 0.01f;
    private const float LoudestPeak = 0.99f;

    public void Run(Findings findings)
    {
        var clips = Sounds.All.ToList();
        findings.Require(clips.Count > 0, Sounds.Folder, "it holds no sounds");
        foreach (var clip in clips)
        {
            // Faults name the file by its path within the content folder.
            var file = Path.GetRelativePath(Content.Folder, clip.File!);
            // Caught for each file, so that one bad sound does not hide those after it.
            try
            {
                var peak = clip.MeasurePeak();
                findings.Require(peak >= QuietestPeak && clip.Length > 0, file, "it is silent");
                findings.Require(peak <= LoudestPeak, file, "it clips");
            }
            catch (Exception error)
            {
                findings.Fault(file, $"it cannot be decoded: {error.Message}");
            }
        }

        findings.Count("sounds", clips.Count);
    }
}
