/*
 * Runs the sound check on a temporary content folder holding one good sound and three bad ones,
 * and expects a fault for each bad one.
 */
namespace Brewtide.Tests.Tools;

public sealed class SoundCheckTests
{
    [Fact]
    public void SilentClippingAndDamagedSoundsAreNamed()
    {
        using var content = new TemporaryFolder();
        var audio = Directory.CreateDirectory(Path.Combine(content.Path, Sounds.Folder)).FullName;
        foreach (var fixture in new[] { "Engine/Audio/tone.ogg", "Tools/Sounds/silent.ogg", "Tools/Sounds/overdriven.ogg" })
        {
            File.Copy(Path.Combine(AppContext.BaseDirectory, fixture), Path.Combine(audio, Path.GetFileName(fixture)));
        }

        // Plain text under a sound's extension, so decoding has to fail.
        File.WriteAllText(Path.Combine(audio, "damaged.ogg"), "This is no sound.");

        var findings = CheckVerb.Inspect(new SoundCheck(), new HeadlessOptions { ContentFolder = content.Path });

        // Sorting fixes the order as damaged, overdriven, silent. Exactly three faults may remain,
        // so one about tone.ogg would fail the test too.
        Assert.Collection(
            findings.Faults.Where(fault => fault.StartsWith(Sounds.Folder)).Order(),
            fault => Assert.Contains("damaged.ogg: it cannot be decoded", fault),
            fault => Assert.EndsWith("overdriven.ogg: it clips", fault),
            fault => Assert.EndsWith("silent.ogg: it is silent", fault));
    }
}
