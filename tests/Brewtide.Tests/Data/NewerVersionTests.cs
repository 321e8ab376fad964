/*
 * Checks what becomes of a save whose version number is higher than this version's own, on disk
 * and in the cloud. Each test lets a phone play and save, then plants a newer save by changing the
 * file or the cloud records behind the game's back, and restarts the phone so that the game loads
 * it. The planted content stays in a variable, to be compared with the kept copy once the game has
 * saved again. WriteNewer and CloudRecords supply that content, Notices collects what the player
 * is told, and RefusingFiles makes the keeping fail on demand.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.Tests.Online;

namespace Brewtide.Tests.Data;

/// <summary>
/// A newer version writes what this one has no place for. The game plays such a save as it is, but keeps it whole
/// in the data folder before it first writes over it, and says so once.
/// </summary>
public sealed class NewerVersionTests : IDisposable
{
    private const string Main = "saves/progress.sav";
    private const string KeptFile = "saves/progress.from-a-newer-version.sav";
    private const string SecondKeptFile = "saves/progress.from-a-newer-version.2.sav";
    private const string KeptCloud = "saves/cloud.from-a-newer-version.json";

    private readonly TemporaryFolder cloud = new();

    public void Dispose() => cloud.Dispose();

    [Fact]
    public void A_save_file_of_a_newer_version_is_kept_whole_before_it_is_first_written_over_and_the_player_told_once()
    {
        using var phone = new Phone(new() { Offline = true });
        phone.Play(1, SaveDataType.AlwaysLocal);
        // Play must come first, because WriteNewer edits the save file that it leaves on the disk.
        var newer = WriteNewer(phone, appVersion: "9.0.0", owls: 2);

        phone.Restart();
        // Reading back the 8 with the day count still at 1 shows that the newer save itself was
        // loaded, not a fresh game.
        Assert.Equal(8, phone.Save.LevelForKey(SaveKeys.Version));
        phone.AssertProgress(1);
        // The notice is up before anything more is played, so it comes with the restart and not
        // with the write that follows.
        Assert.Equal([Path.Combine(phone.Game.DataFolder, KeptFile)], Notices());
        phone.Play(2, SaveDataType.AlwaysLocal);

        Assert.Equal(newer, Read(phone, KeptFile));
        Assert.Equal([Path.Combine(phone.Game.DataFolder, KeptFile)], Notices());
        phone.Game.Tap("SheetConfirm");
        phone.Play(3, SaveDataType.AlwaysLocal);
        Assert.Empty(Notices());
        phone.Restart();
        phone.Play(4, SaveDataType.AlwaysLocal);
        // By now the main file is this version's own, so a restart and another save raise no new
        // notice.
        Assert.Empty(Notices());
        Assert.Equal(newer, Read(phone, KeptFile));

        // The newer version ran again: its new save is kept beside the first.
        var newest = WriteNewer(phone, appVersion: "9.1.0", owls: 3);
        phone.Restart();
        phone.Play(5, SaveDataType.AlwaysLocal);
        // The second copy takes a numbered name, as reusing the first one would lose the save with
        // 2 owls.
        Assert.Equal(newer, Read(phone, KeptFile));
        Assert.Equal(newest, Read(phone, SecondKeptFile));
        Assert.Equal([Path.Combine(phone.Game.DataFolder, SecondKeptFile)], Notices());
        // Day 5 in the main file shows that keeping a copy does not stop the game from saving.
        Assert.Equal(5, JsonNode.Parse(Read(phone, Main))!["Values"]!["VENUE0_DAYS"]!.GetValue<int>());
    }

    [Fact]
    public void A_cloud_copy_of_a_newer_version_is_kept_as_it_came_before_it_is_first_written_over_and_the_player_told_once()
    {
        using var phone = Phone.Sharing(cloud, "home");
        phone.Play(5);
        // The Values record is JSON held as text, so it is parsed, changed and turned back into a
        // string for the upload.
        var values = JsonNode.Parse(phone.Save.GetUserData()["Values"])!;
        values["SAVEFILE_VERSION"] = 8;
        // One more than the 5 days just played, so the 6 asserted after the restart must come from
        // the cloud copy.
        values["VENUE0_DAYS"] = 6;
        phone.Client.UpdateUserData(
            new Dictionary<string, string>
            {
                ["Values"] = values.ToJsonString(),
                ["OwlValues"] = """{"OWL_SNOWY":2}""",
                ["Metadata"] = """{"Timestamp":"01/02/2027 10:00:00","AppVersion":"9.0.0","DataModelVersion":"3"}""",
            },
            null,
            null);
        phone.Settle();
        // Fetched back instead of built from the dictionary above, so that the comparison covers
        // the records as the cloud returns them.
        var newer = CloudRecords(phone);

        phone.Restart();
        Assert.Equal((8, 6), (phone.Save.LevelForKey(SaveKeys.Version), phone.Save.GetDaysForVenue(0)));
        Assert.Equal(newer, JsonSerializer.Deserialize<Dictionary<string, string>>(Read(phone, KeptCloud)));
        Assert.Equal([Path.Combine(phone.Game.DataFolder, KeptCloud)], Notices());
        // The local file was written by this version, so there is nothing to keep from it.
        Assert.False(File.Exists(Path.Combine(phone.Game.DataFolder, KeptFile)));

        phone.Game.Tap("SheetConfirm");
        var kept = Read(phone, KeptCloud);
        phone.Restart();
        Assert.Empty(Notices());
        phone.Play(7);
        phone.Restart();
        Assert.Empty(Notices());
        Assert.Equal(kept, Read(phone, KeptCloud));
        // Changed metadata proves that the cloud copy really was written over; otherwise an
        // unchanged kept file would show little.
        Assert.NotEqual(newer["Metadata"], CloudRecords(phone)["Metadata"]);
    }

    [Fact]
    public void A_save_file_of_a_newer_version_that_cannot_be_kept_is_not_written_over_until_it_is()
    {
        var refusing = false;
        using var phone = new Phone(new()
        {
            Offline = true,
            Services = real => real with { Files = new RefusingFiles(real.Files, () => refusing) },
        });
        phone.Play(1, SaveDataType.AlwaysLocal);
        var newer = WriteNewer(phone, appVersion: "9.0.0", owls: 2);

        refusing = true;
        phone.Restart();
        phone.Play(2, SaveDataType.AlwaysLocal);
        // Day 2 stays out of the main file while no copy can be made, since writing it would lose
        // the owl table.
        Assert.Equal(newer, Read(phone, Main));
        Assert.False(File.Exists(Path.Combine(phone.Game.DataFolder, KeptFile)));
        // A sheet is allowed here but not required; closing it keeps it out of the later check on
        // notices.
        if (Scene.FindNamed("Sheet") is not null)
        {
            phone.Game.Tap("SheetConfirm");
        }

        refusing = false;
        // The next save tries the keeping again, and only with the copy in place does day 3 reach
        // the main file.
        phone.Play(3, SaveDataType.AlwaysLocal);
        Assert.Equal(newer, Read(phone, KeptFile));
        Assert.Equal([Path.Combine(phone.Game.DataFolder, KeptFile)], Notices());
        Assert.Equal(3, JsonNode.Parse(Read(phone, Main))!["Values"]!["VENUE0_DAYS"]!.GetValue<int>());
    }

    /// <summary>The save file as a newer version would leave it, with a table that this version does not know.</summary>
    private static byte[] WriteNewer(Phone phone, string appVersion, int owls)
    {
        var path = Path.Combine(phone.Game.DataFolder, Main);
        // Edits the existing JSON, so the played day count survives and the progress can still be
        // asserted after loading.
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        file["Values"]!["SAVEFILE_VERSION"] = 8;
        file["ApplicationVersion"] = appVersion;
        file["DataModelVersion"] = "3";
        file["OwlValues"] = new JsonObject { ["OWL_SNOWY"] = owls };
        File.WriteAllText(path, file.ToJsonString());
        // Reads the bytes back from the disk, so that callers compare exactly what the game will
        // find there.
        return File.ReadAllBytes(path);
    }

    private static byte[] Read(Phone phone, string file) => File.ReadAllBytes(Path.Combine(phone.Game.DataFolder, file));

    private static Dictionary<string, string> CloudRecords(Phone phone)
    {
        Dictionary<string, string>? records = null;
        phone.Client.FetchUserData(
            0, (_, data) => records = data.Data.ToDictionary(entry => entry.Key, entry => entry.Value.Value), null);
        // The callback fills the local variable, so the request has to be settled before the
        // return; until then it is null.
        phone.Settle();
        return records!;
    }

    /// <summary>Where each notice on the screen says that a newer version's save is kept.</summary>
    private static string[] Notices() =>
    [
        .. Scene.FindAll<Label>()
            .Where(label => label.Node.Name == "Sheet.NewerSave")
            .Select(label => label.Node.Root.GetAllInChildren<Label>().Single(text => text.Node.Name == "Detail").Text),
    ];

    /// <summary>A disk on which nothing can be written under the name of a kept save, while it refuses.</summary>
    private sealed class RefusingFiles(IFiles real, Func<bool> refusing) : IFiles
    {
        public bool Exists(string path) => real.Exists(path);

        public FileKind KindAt(string path) => real.KindAt(path);

        public byte[] Read(string path) => real.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Refuse(path);
            real.Write(path, bytes);
        }

        public void Move(string from, string to)
        {
            // Checks the target, not the source, so a kept save cannot appear by renaming a
            // finished temporary file either.
            Refuse(to);
            real.Move(from, to);
        }

        public void Delete(string path) => real.Delete(path);

        public void CreateFolder(string path) => real.CreateFolder(path);

        private void Refuse(string path)
        {
            // Matches a part of the name, which covers numbered copies too, and throws before the
            // real disk is touched.
            if (refusing() && path.Contains(".from-a-newer-version", StringComparison.Ordinal))
            {
                throw new IOException("Read-only file system");
            }
        }
    }
}
