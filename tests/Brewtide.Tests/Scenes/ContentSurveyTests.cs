/*
 * Checks that the content survey finds nothing wrong with the game's own content, and that it
 * reports a missing file together with whatever refers to it. For the second part the whole
 * content folder is copied to a temporary one, a few files are deleted there and the findings are
 * searched for each of them.
 */
using Brewtide.Scenes;

namespace Brewtide.Tests.Scenes;

public sealed class ContentSurveyTests
{
    [Fact]
    public void TheGamesOwnContentLacksNothing() => Assert.Empty(ContentSurvey.Find(Game.ContentFolder));

    [Fact]
    public void AMissingPictureOrSoundIsNamedWithWhatNamesIt()
    {
        using var content = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(Game.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content.Path, Path.GetRelativePath(Game.ContentFolder, file));
            // File.Copy does not create folders, so the copy's folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // A weight of the typeface, a kit's picture, a guest's portrait in a catalog, a guest's skin and another's rig, and sounds of a template
        // and of a catalog.
        string[] removed =
        [
            "fonts/Nunito-Black.ttf", "art/ui/kit/tab_on.svg", "art/folk/portraits/daisy/portrait_daisy.svg",
            "art/folk/guests/daisy/guest_daisy.svg", "rigs/guest_gregg.json",
            "audio/effects/footstep.ogg", "audio/music/music_vexlo.ogg",
        ];
        foreach (var file in removed)
        {
            // Deleting a file that is not there raises no error, so a path gone stale in the list
            // shows up only in the checks below.
            File.Delete(Path.Combine(content.Path, file));
        }

        var findings = ContentSurvey.Find(content.Path);

        // A single lost file may cause several findings, so each check looks for one that fits
        // instead of comparing the whole list.
        Assert.Contains(findings, found => found.StartsWith("fonts/Nunito-Black.ttf: it is missing"));
        Assert.Contains(findings, found => found.StartsWith("template Market: There is no sprite \"tab_on\""));
        Assert.Contains(findings, found => found.StartsWith("art/folk/portraits/daisy/portrait_daisy.svg: it is missing"));
        Assert.Contains(findings, found => found.Contains("There is no skin \"guest_daisy\""));
        Assert.Contains(findings, found => found.Contains("There is no rig \"guest_gregg\""));
        Assert.Contains(findings, found => found.StartsWith("template Customer: There is no sound \"footstep\""));
        Assert.Contains(findings, found => found.StartsWith("catalog Venues: There is no sound \"music_vexlo\""));
    }
}
