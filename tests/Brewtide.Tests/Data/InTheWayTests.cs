using Brewtide.Data;
using Brewtide.Desktop;
using Brewtide.Framework;
using Brewtide.Tests.Online;

namespace Brewtide.Tests.Data;

/// <summary>
/// Whatever stands where one of the game's own files, its draft or its folder goes is kept aside as damaged, whole,
/// and the file is written all the same.
/// </summary>
public sealed class InTheWayTests
{
    /// <summary>What stands in the way, whether it is a folder or a file, and the file that must be written.</summary>
    [Theory]
    [InlineData("saves/progress.sav.tmp", true, "saves/progress.sav")]
    [InlineData("saves/progress.sav", true, "saves/progress.sav")]
    [InlineData("saves", false, "saves/progress.sav")]
    [InlineData("cache/saves/progress.sav.lss", true, "cache/saves/progress.sav.lss")]
    [InlineData("phoneSettings.dat", true, "phoneSettings.dat")]
    public void What_stands_in_the_way_of_a_save_is_kept_aside_and_the_save_goes_through(
        string obstacle, bool isFolder, string written)
    {
        using var phone = new Phone(new() { Offline = true });
        phone.Play(1, SaveDataType.AlwaysLocal);
        var place = Path.Combine(phone.Game.DataFolder, obstacle);
        Plant(place, isFolder);

        AudioManager.Current.SetMusicVolume(0.25f);
        phone.Play(2, SaveDataType.AlwaysLocal);

        Assert.Null(Scene.FindNamed("Sheet"));
        Assert.True(File.Exists(Path.Combine(phone.Game.DataFolder, written)));
        Assert.Equal("mine", File.ReadAllText(isFolder ? Path.Combine(place + ".damaged1", "mine.txt") : place + ".damaged1"));
        phone.Restart();
        phone.AssertProgress(2);
        Assert.Equal(0.25f, AudioManager.musicVolume);
    }

    [Fact]
    public void A_folder_where_the_device_id_goes_is_kept_aside_and_the_game_starts()
    {
        using var data = new TemporaryFolder();
        var place = Path.Combine(data.Path, "device-id");
        Plant(place, isFolder: true);

        using var folders = UserFolders.Claim(data.Path);

        Assert.Equal(folders.DeviceId, File.ReadAllText(place));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(place + ".damaged1", "mine.txt")));
    }

    /// <summary>Puts a folder holding a file of the player's, or a file, where whatever was there stood.</summary>
    private static void Plant(string place, bool isFolder)
    {
        if (Directory.Exists(place))
        {
            Directory.Delete(place, recursive: true);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(place)!);
        File.Delete(place);
        if (isFolder)
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(place).FullName, "mine.txt"), "mine");
        }
        else
        {
            File.WriteAllText(place, "mine");
        }
    }
}
