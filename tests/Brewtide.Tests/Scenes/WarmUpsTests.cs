/*
 * Runs the warm-up rehearsal in a temporary folder and checks that it succeeds, clears up after
 * itself and removes what an abandoned rehearsal left. A second test plants symbolic links under
 * the rehearsal's names and checks that neither the links nor their target are touched.
 */
using Brewtide.Scenes;

namespace Brewtide.Tests.Scenes;

public sealed class WarmUpsTests
{
    [Fact]
    public void TheRehearsalReachesTheTitleAndLeavesNoFolderBehind()
    {
        using var temporary = new TemporaryFolder();
        // The name carries a process number that no running process is expected to have, so the
        // folder counts as left behind.
        var abandoned = Directory.CreateDirectory(Path.Combine(temporary.Path, $"brewtide-warm-up-{int.MaxValue}-0"));
        File.WriteAllText(Path.Combine(abandoned.FullName, "cloud.db"), "");

        Assert.True(WarmUps.Rehearse(temporary.Path));
        Assert.Empty(Directory.EnumerateFileSystemEntries(temporary.Path));
    }

    /// <summary>Anyone may write in the temporary folder, and a name there may lead anywhere.</summary>
    [Fact]
    public void TheRehearsalNeitherWritesNorDeletesThroughALinkThatBearsItsName()
    {
        using var temporary = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        var kept = Path.Combine(elsewhere.Path, "kept.txt");
        File.WriteAllText(kept, "mine");
        // One name bears this process's number and the other looks abandoned, so both creating and
        // clearing up meet a link.
        string[] links = [$"brewtide-warm-up-{Environment.ProcessId}", $"brewtide-warm-up-{int.MaxValue}-0"];
        foreach (var link in links)
        {
            Directory.CreateSymbolicLink(Path.Combine(temporary.Path, link), elsewhere.Path);
        }

        Assert.True(WarmUps.Rehearse(temporary.Path));
        Assert.Equal([kept], Directory.GetFileSystemEntries(elsewhere.Path));
        // The file system promises no order, so both sides are sorted.
        Assert.Equal(links.Order(), Directory.GetFileSystemEntries(temporary.Path).Select(Path.GetFileName).Order());
    }
}
