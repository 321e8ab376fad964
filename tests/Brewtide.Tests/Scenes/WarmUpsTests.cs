using Brewtide.Scenes;

namespace Brewtide.Tests.Scenes;

public sealed class WarmUpsTests
{
    [Fact]
    public void TheRehearsalReachesTheTitleTheMapAndADayAndLeavesNoFolderBehind()
    {
        using var temporary = new TemporaryFolder();
        var abandoned = Directory.CreateDirectory(Path.Combine(temporary.Path, $"brewtide-warm-up-{int.MaxValue}"));
        File.WriteAllText(Path.Combine(abandoned.FullName, "cloud.db"), "");

        Assert.True(WarmUps.Rehearse(temporary.Path));
        Assert.Empty(Directory.EnumerateFileSystemEntries(temporary.Path));
    }
}
