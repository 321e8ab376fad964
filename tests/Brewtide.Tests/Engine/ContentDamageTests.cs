/*
 * Checks that the shipped content has no damage, then damages one real file of each kind in a
 * temporary folder and compares the names that ContentDamage.Find reports with those expected.
 */
using Brewtide.Scenes;

namespace Brewtide.Tests.Engine;

public sealed class ContentDamageTests
{
    [Fact]
    public void TheGamesOwnContentIsWhole() => Assert.Empty(ContentDamage.Find(Game.ContentFolder));

    [Theory]
    [InlineData("*.json", true)]
    [InlineData("*.svg", true)]
    [InlineData("*.ogg", true)]
    [InlineData("*.ttf", false)]
    public void AFileThatIsEmptyCutOrGarbledIsNamed(string kind, bool showsGarbling)
    {
        using var folder = new TemporaryFolder();
        // Min picks the same file on every run, whatever order the folder is listed in.
        var whole = File.ReadAllBytes(Directory.GetFiles(Game.ContentFolder, kind, SearchOption.AllDirectories).Min()!);
        var garbled = whole.ToArray();
        // Zeroes a quarter of the file from its middle on and keeps its length, which for fonts is
        // not expected to be noticed.
        garbled.AsSpan(whole.Length / 2, whole.Length / 4).Clear();
        Dictionary<string, byte[]> files =
            new() { ["whole"] = whole, ["empty"] = [], ["cut"] = whole[..(whole.Length / 2)], ["garbled"] = garbled };
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(folder.Path, kind.Replace("*", name)), bytes);
        }

        // Findings start with the file's name, so the part before the first dot tells which copy
        // is meant.
        var named = ContentDamage.Find(folder.Path).Select(finding => finding.Split('.')[0]).Order();

        Assert.Equal(showsGarbling ? ["cut", "empty", "garbled"] : ["cut", "empty"], named);
    }
}
