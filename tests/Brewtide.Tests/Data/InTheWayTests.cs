/*
 * Puts a folder, a file or a link where the game needs a path, lets the game write there, and
 * checks both sides: the obstacle is found under the same name with ".damaged1" added, and the
 * game's file exists with its content. Plant marks each obstacle with the text "mine", which tells
 * it from the game's own data. The saves, settings, device id, cache folder and log are each tried
 * this way. The exception is a link to a folder in place of the saves folder, which the game
 * follows and keeps.
 */
using Brewtide.Data;
using Brewtide.Desktop;
using Brewtide.Framework;
using Brewtide.Tests.Online;

namespace Brewtide.Tests.Data;

/// <summary>
/// Whatever stands where one of the game's own files, its draft or its folder goes is kept aside as damaged, whole,
/// and the file is written all the same.
/// </summary>
public sealed class InTheWayTests : IDisposable
{
    private readonly TemporaryFolder elsewhere = new();

    /// <summary>
    /// Public because the public test methods take it as a parameter.
    /// </summary>
    public enum Obstacle
    {
        Folder,
        File,

        /// <summary>A link to a file of the player's, which is no folder either.</summary>
        Link,
    }

    public void Dispose() => elsewhere.Dispose();

    /// <summary>Where something stands in the way, what it is, and the file that must be written.</summary>
    [Theory]
    [InlineData("saves/progress.sav.tmp", Obstacle.Folder, "saves/progress.sav")]
    [InlineData("saves/progress.sav", Obstacle.Folder, "saves/progress.sav")]
    [InlineData("saves", Obstacle.File, "saves/progress.sav")]
    [InlineData("saves", Obstacle.Link, "saves/progress.sav")]
    [InlineData("cache/saves/progress.sav.lss", Obstacle.Folder, "cache/saves/progress.sav.lss")]
    [InlineData("phoneSettings.dat", Obstacle.Folder, "phoneSettings.dat")]
    public void What_stands_in_the_way_of_a_save_is_kept_aside_and_the_save_goes_through(
        string obstacle, Obstacle kind, string written)
    {
        using var phone = new Phone(new() { Offline = true });
        // Gives the game its files and folders first, so that the obstacle takes the place of
        // something already in use.
        phone.Play(1, SaveDataType.AlwaysLocal);
        var place = Path.Combine(phone.Game.DataFolder, obstacle);
        Plant(place, kind);

        // A changed volume gives the settings file something to hold, which is read back after the
        // restart at the end.
        AudioManager.Current.SetMusicVolume(0.25f);
        phone.Play(2, SaveDataType.AlwaysLocal);

        Assert.Null(Scene.FindNamed("Sheet"));
        Assert.True(File.Exists(Path.Combine(phone.Game.DataFolder, written)));
        // For a folder the mark is in the file within it, which shows that the contents moved
        // along. For a file or a link the path set aside reads as the mark directly.
        Assert.Equal("mine", File.ReadAllText(kind == Obstacle.Folder ? Path.Combine(place + ".damaged1", "mine.txt") : place + ".damaged1"));
        phone.Restart();
        phone.AssertProgress(2);
        Assert.Equal(0.25f, AudioManager.musicVolume);
    }

    [Fact]
    public void A_link_to_a_folder_where_the_saves_go_is_followed_and_kept()
    {
        using var phone = new Phone(new() { Offline = true });
        phone.Play(1, SaveDataType.AlwaysLocal);
        var saves = Path.Combine(phone.Game.DataFolder, "saves");
        var linked = Directory.CreateDirectory(Path.Combine(elsewhere.Path, "saves")).FullName;
        // The first day's save goes with the folder, so the two days found at the end can only
        // have come through the link.
        Directory.Delete(saves, recursive: true);
        Directory.CreateSymbolicLink(saves, linked);

        phone.Play(2, SaveDataType.AlwaysLocal);

        Assert.True(File.Exists(Path.Combine(linked, "progress.sav")));
        // The saves path must still be the link itself, and not a real folder made in its place.
        Assert.Equal(linked, new DirectoryInfo(saves).LinkTarget);
        Assert.False(Path.Exists(saves + ".damaged1"));
        phone.Restart();
        phone.AssertProgress(2);
    }

    [Fact]
    public void A_folder_where_the_device_id_goes_is_kept_aside_and_the_game_starts()
    {
        using var data = new TemporaryFolder();
        var place = Path.Combine(data.Path, "device-id");
        Plant(place, Obstacle.Folder);

        using var folders = UserFolders.Claim(data.Path);

        // The id in use must also be the one on the disk, or the next start would not find it.
        Assert.Equal(folders.DeviceId, File.ReadAllText(place));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(place + ".damaged1", "mine.txt")));
    }

    [Theory]
    [InlineData(Obstacle.File)]
    [InlineData(Obstacle.Link)]
    public void What_stands_where_the_cache_folder_goes_is_kept_aside_and_the_game_starts(Obstacle kind)
    {
        using var data = new TemporaryFolder();
        var place = Path.Combine(data.Path, "cache");
        Plant(place, kind);

        using var folders = UserFolders.Claim(data.Path);

        Assert.True(Directory.Exists(folders.Cache));
        Assert.Equal("mine", File.ReadAllText(place + ".damaged1"));
    }

    [Theory]
    [InlineData("game.log")]
    [InlineData("game.previous.log")]
    public void A_folder_where_the_log_goes_is_kept_aside_and_the_log_written(string obstacle)
    {
        using var data = new TemporaryFolder();
        var (current, previous) = (Path.Combine(data.Path, "game.log"), Path.Combine(data.Path, "game.previous.log"));
        File.WriteAllText(current, "the last run\n");
        // When the obstacle is game.log itself, Plant deletes the last run's log that was just
        // written.
        Plant(Path.Combine(data.Path, obstacle), Obstacle.Folder);

        // The log is disposed of before its file is read, so that the entry has been written out.
        using (var log = new LogFile(data.Path))
        {
            log.Write(new LogEntry(LogLevel.Info, "this run"));
        }

        Assert.EndsWith("this run", File.ReadAllText(current).TrimEnd());
        // With the folder at game.log there is no old log left to keep, so no previous log may
        // appear. With the folder at game.previous.log, the last run's log must still be moved
        // there once the folder is out of the way.
        Assert.Equal(obstacle == "game.log" ? null : "the last run\n", File.Exists(previous) ? File.ReadAllText(previous) : null);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(data.Path, obstacle + ".damaged1", "mine.txt")));
    }

    /// <summary>Puts a folder holding a file of the player's, a file, or a link, where whatever was there stood.</summary>
    private void Plant(string place, Obstacle kind)
    {
        // File.Delete below cannot remove a folder, so one that is there has to go first, with its
        // contents.
        if (Directory.Exists(place))
        {
            Directory.Delete(place, recursive: true);
        }

        // The parent must exist before File.Delete, which ignores a missing file but throws when
        // the folder is missing.
        Directory.CreateDirectory(Path.GetDirectoryName(place)!);
        File.Delete(place);
        switch (kind)
        {
            case Obstacle.Folder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(place).FullName, "mine.txt"), "mine");
                break;
            case Obstacle.File:
                File.WriteAllText(place, "mine");
                break;
            case Obstacle.Link:
                // The target lies outside the data folder and holds the mark, so reading through
                // the link after it was moved still gives "mine".
                var target = Path.Combine(elsewhere.Path, Path.GetFileName(place));
                File.WriteAllText(target, "mine");
                File.CreateSymbolicLink(place, target);
                break;
        }
    }
}
