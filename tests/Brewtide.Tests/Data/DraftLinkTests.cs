/*
 * Puts a symbolic link at the ".tmp" path beside each of the game's files and then has the game
 * write them. Every link leads to a file in a separate folder, which must keep its text, while the
 * game's own file must end up with the new content. One test covers the saves, backups, settings
 * and session data of a phone, the other the device id that UserFolders writes when it claims a
 * folder.
 */
using Brewtide.Data;
using Brewtide.Desktop;
using Brewtide.Tests.Online;

namespace Brewtide.Tests.Data;

/// <summary>A link where a file's new copy is drafted is replaced with the draft, never written through.</summary>
public sealed class DraftLinkTests : IDisposable
{
    private readonly TemporaryFolder elsewhere = new();

    public void Dispose() => elsewhere.Dispose();

    [Fact]
    public void The_saves_and_their_backups_replace_a_link_at_their_draft()
    {
        using var phone = new Phone(new() { Offline = true });
        phone.Play(1, SaveDataType.AlwaysLocal);
        string[] files =
        [
            "saves/progress.sav", "cache/saves/progress.sav.lss", "cache/saves/progress.sav.lsl", "phoneSettings.dat",
            "sessionData.dat",
        ];
        // ToList makes the links now. Left lazy, the query would plant them only when the
        // assertions run, after the saves they are meant to meet.
        var victims = files.Select(file => Plant(Path.Combine(phone.Game.DataFolder, file))).ToList();

        phone.Play(2, SaveDataType.AlwaysLocal);
        phone.Player.SaveSessionData();
        phone.Restart();

        phone.AssertProgress(2);
        Assert.All(victims, victim => Assert.Equal("someone else's", File.ReadAllText(victim)));
        // A plain file has no link target, so this would catch a link that had itself been moved
        // into the file's place.
        Assert.All(files, file => Assert.Null(new FileInfo(Path.Combine(phone.Game.DataFolder, file)).LinkTarget));
    }

    [Fact]
    public void A_new_device_id_replaces_a_link_at_its_draft()
    {
        using var data = new TemporaryFolder();
        // The link has to be there before the claim, which is when the id is written.
        var victim = Plant(Path.Combine(data.Path, "device-id"));

        using var folders = UserFolders.Claim(data.Path);

        Assert.Equal("someone else's", File.ReadAllText(victim));
        Assert.Equal(folders.DeviceId, File.ReadAllText(Path.Combine(data.Path, "device-id")));
    }

    /// <summary>Links the file's draft to a file of its own, and answers where that is.</summary>
    private string Plant(string file)
    {
        // Victims are named after the file alone, so files planted in one test need different
        // names even in different folders.
        var victim = Path.Combine(elsewhere.Path, Path.GetFileName(file) + ".victim");
        File.WriteAllText(victim, "someone else's");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.CreateSymbolicLink(file + ".tmp", victim);
        return victim;
    }
}
