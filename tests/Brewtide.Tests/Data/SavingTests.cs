/*
 * Checks that progress outlives failing disks, damaged files and a killed game, and that uploads
 * leave at the right moment. Most tests play numbered days on a Phone, disturb the files or the
 * clock, restart, and assert which day was loaded. FailingFiles and CuttingFiles wrap the real
 * file service and break chosen operations, and must be armed after the saves that are meant to
 * succeed. Damage instead spoils files on the disk directly, so it does not count as one of the
 * game's own file steps.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.Tests.Online;
using Vexlore.Data;

namespace Brewtide.Tests.Data;

public sealed class SavingTests
{
    /// <summary>
    /// In the order in which loading falls back: the main save, then its two backups. The damage
    /// test relies on this when it spoils the first one, two or three of them.
    /// </summary>
    private static readonly string[] Places =
        ["saves/progress.sav", "cache/saves/progress.sav.lss", "cache/saves/progress.sav.lsl"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_any_file_step_failing_or_the_game_killed_there_the_old_or_the_new_save_loads(bool killed)
    {
        // Moves the failure one file step further each round, with a new phone each time. The loop
        // ends with the first round in which the save and restart run through without reaching the
        // chosen step.
        for (var step = 0; ; step++)
        {
            FailingFiles? files = null;
            using var phone =
                new Phone(new() { Offline = true, Services = real => real with { Files = files = new(real.Files) } });
            phone.Play(1, SaveDataType.AlwaysLocal);
            phone.Play(2, SaveDataType.AlwaysLocal);

            // The callback assigns files whenever it runs, so the instance that is armed gets its
            // own variable, to be asked later whether it failed.
            var failing = files!;
            failing.Fail(step, forGood: killed);
            phone.Play(3, SaveDataType.AlwaysLocal);
            // Read before the restart, while a sheet raised by the failed save is still on the
            // screen.
            var told = Scene.FindNamed("Sheet") is not null;
            phone.Restart();

            // If the player was told of a failure, day 2 must load; if nothing was said, day 3 has
            // to be there. A silent loss would break this.
            phone.AssertProgress(told ? 2 : 3);
            if (!failing.HasFailed)
            {
                return;
            }
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("random")]
    [InlineData("foreign")]
    public void Each_damaged_file_gives_way_to_the_next_and_a_damaged_save_is_kept(string damage)
    {
        // The three places hold days 3, 2 and 1. Spoiling the first leaves 2, spoiling two leaves
        // 1, and spoiling all three leaves a new game at 0.
        int[] survivors = [2, 1, 0];
        foreach (var (index, survivor) in survivors.Index())
        {
            using var phone = new Phone(new() { Offline = true });
            phone.Play(1, SaveDataType.AlwaysLocal);
            phone.Restart();
            phone.Play(2, SaveDataType.AlwaysLocal);
            phone.Play(3, SaveDataType.AlwaysLocal);
            // Damage reads the file before spoiling it, so the session data has to be on the disk
            // by then.
            phone.Player.SaveSessionData();
            foreach (var place in Places.Take(index + 1).Concat(["phoneSettings.dat", "sessionData.dat"]))
            {
                Damage(Path.Combine(phone.Game.DataFolder, place), damage);
            }

            phone.Restart();

            phone.AssertProgress(survivor);
            Assert.Equal(1, PhoneSettings.Instance.musicVolume);
            Assert.Contains(
                phone.Game.Logged, line => line.Level == LogLevel.Error && line.Message.Contains("while loading data"));
            // The spoiled main file is set aside under a new name, not thrown away.
            Assert.True(File.Exists(Path.Combine(phone.Game.DataFolder, Places[0] + ".damaged1")));
        }
    }

    [Fact]
    public void A_damaged_save_never_replaces_a_backup_and_a_failed_write_stays_due()
    {
        FailingFiles? files = null;
        using var phone =
            new Phone(new() { Offline = true, Services = real => real with { Files = files = new(real.Files) } });
        phone.Play(1, SaveDataType.AlwaysLocal);
        phone.Play(2, SaveDataType.AlwaysLocal);
        var backup = Path.Combine(phone.Game.DataFolder, Places[1]);
        var backedUp = File.ReadAllText(backup);
        Damage(Path.Combine(phone.Game.DataFolder, Places[0]), "truncated");
        phone.Play(3, SaveDataType.AlwaysLocal);
        // Saving day 3 must not copy the spoiled main file over the good backup.
        Assert.Equal(backedUp, File.ReadAllText(backup));

        // The first file step still succeeds; the second and those after it fail, so day 4 does
        // not get saved.
        files!.Fail(step: 1, forGood: true);
        phone.Play(4, SaveDataType.AlwaysLocal);
        // Puts the failure out of reach again. The unforced save then has to find day 4 still
        // waiting, or the restart would load an older day.
        files.Fail(int.MaxValue, forGood: false);
        DataManager.Instance.SaveData(force: false);

        phone.Restart();
        phone.AssertProgress(4);
    }

    /// <summary>How many bytes of the write reach the disk before it fails; below zero counts from its end.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_save_cut_part_way_through_its_write_leaves_the_last_save_whole_in_its_file(int kept)
    {
        CuttingFiles? files = null;
        using var phone =
            new Phone(new() { Offline = true, Services = real => real with { Files = files = new(real.Files) } });
        phone.Play(1, SaveDataType.AlwaysLocal);
        phone.Play(2, SaveDataType.AlwaysLocal);
        var main = Path.Combine(phone.Game.DataFolder, Places[0]);
        var last = File.ReadAllBytes(main);

        // Aims at the folder, not at a file name, so it strikes whichever file the save writes
        // there first. The backups lie in another folder and are not affected.
        files!.Cut(Path.GetDirectoryName(main)!, kept);
        phone.Play(3, SaveDataType.AlwaysLocal);

        Assert.NotNull(Scene.FindNamed("Sheet"));
        // Unchanged bytes mean that the new save was not written straight into the main file,
        // whatever part of it reached the disk.
        Assert.Equal(last, File.ReadAllBytes(main));
        phone.Restart();
        phone.AssertProgress(2);
        // The leftover of the cut write must not be mistaken for a damaged main save.
        Assert.False(File.Exists(main + ".damaged1"));
        // The cut applies to one write, so this save goes through.
        phone.Play(4, SaveDataType.AlwaysLocal);
        phone.Restart();
        phone.AssertProgress(4);
    }

    [Theory]
    [InlineData(19, 59, false, 0)]
    [InlineData(20, 0, false, 1)]
    [InlineData(1, 61, false, 1)]
    [InlineData(1, 61, true, 0)]
    public void The_queue_uploads_at_the_twentieth_save_or_after_a_minute_but_never_during_a_day(
        int saves, float seconds, bool playing, int uploads)
    {
        using var phone = new Phone();
        var version = phone.Save.DataVersion;
        // With game time stopped, the 61 seconds can still trigger the upload, so the queue's
        // minute does not depend on the time scale.
        Time.Scale = 0;
        phone.Player.SetOngoingGameSession(playing);
        for (var save = 0; save < saves; save++)
        {
            // Earning a coin each time gives each save something new to store.
            phone.Save.EarnCoins(1);
            phone.Player.Save(SaveDataType.AlwaysLocal);
        }

        phone.Game.Wait(seconds);
        phone.Settle();

        // One upload raises the data version by one, so the difference counts the uploads.
        Assert.Equal(uploads, (int)(phone.Save.DataVersion - version));
        Assert.Equal(uploads > 0, phone.Save.IsSynced);
    }

    /// <summary>The upload goes out on the 3,600th frame of 1/60 s, and is in the cloud two frames later.</summary>
    [Fact]
    public void The_queue_uploads_on_the_frame_at_which_a_minute_has_passed()
    {
        using var phone = new Phone();
        var version = phone.Save.DataVersion;
        Time.Scale = 0;
        phone.Save.EarnCoins(1);
        phone.Player.Save(SaveDataType.AlwaysLocal);

        // One frame short of the 3,602 after which the new version is there. Frames are stepped by
        // hand, without Settle, to keep the count exact.
        phone.Game.Step(3601);
        Assert.Equal(version, phone.Save.DataVersion);
        phone.Game.Step();
        Assert.Equal(version + 1, phone.Save.DataVersion);
    }

    [Fact]
    public void A_purchase_during_a_day_is_written_though_not_uploaded()
    {
        using var phone = new Phone();
        var version = phone.Save.DataVersion;
        phone.Player.SetOngoingGameSession(true);

        phone.Play(5, SaveDataType.AlwaysOnline);
        // Restarting offline means that day 5 can only come from the disk.
        phone.Restart(options => options with { Offline = true });

        phone.AssertProgress(5);
        Assert.Equal(version, phone.Save.DataVersion);
    }

    [Fact]
    public void A_sound_save_that_fails_to_read_once_is_not_taken_for_damaged()
    {
        using var phone = new Phone(new() { Offline = true });
        phone.Play(1, SaveDataType.AlwaysLocal);
        phone.Play(2, SaveDataType.AlwaysLocal);
        // Wrapped in only now, so that the two saves above do not use up any steps.
        var files = new FailingFiles(Services.Current.Files);
        Services.Current = Services.Current with { Files = files };

        // The very first read fails and later ones work. Loading day 2 shows that the game did not
        // fall back to an older save.
        files.Fail(step: 0, forGood: false);
        DataManager.Instance.LoadData();

        phone.AssertProgress(2);
    }

    [Fact]
    public void Settings_survive_a_restart_and_a_reset_keeps_only_the_account_and_a_language()
    {
        using var phone = new Phone(new() { Device = new() { Language = "de" } });
        AudioManager.Current.SetMusicVolume(0.25f);
        phone.Play(5);
        phone.Restart();
        Assert.Equal(0.25f, AudioManager.musicVolume);
        // Noted before the reset, so that the account can be compared afterwards.
        var account = phone.Save.PlayFabId;

        phone.Player.ClearSaveData();
        phone.Settle();

        phone.AssertProgress(0);
        // The volume goes back to 1 from 0.25, while the language and the account stay.
        Assert.Equal(
            (1, "de", account), (AudioManager.musicVolume, LocalizationManager.SavedLanguage, phone.Save.PlayFabId));
    }

    /// <summary>
    /// The limit lies between 119 and 121 seconds away: below it the 50 seconds of play time stay,
    /// beyond it they start again from 0.
    /// </summary>
    [Theory]
    [InlineData(119, 50)]
    [InlineData(121, 0)]
    public void A_long_break_ends_the_sitting(int secondsAway, float playTime)
    {
        using var phone = new Phone();
        SessionData.Instance.SetFloatValue("VENUE0_STATS_CURRENT_TIME", 50);

        phone.Game.LoseFocus();
        phone.Game.RegainFocus(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(playTime, SessionData.Instance.FloatForKey("VENUE0_STATS_CURRENT_TIME"));
    }

    private static void Damage(string path, string kind)
    {
        var bytes = File.ReadAllBytes(path);
        // Zeroed and random files keep their length, so size alone cannot give them away. The last
        // case is well-formed JSON that names a foreign type.
        File.WriteAllBytes(path, kind switch
        {
            "empty" => [],
            "truncated" => bytes[..(bytes.Length / 2)],
            "zeroed" => new byte[bytes.Length],
            "random" => Array.ConvertAll(bytes, _ => (byte)Chance.Range(0, 256)),
            _ => [.. """{ "$type": "System.IO.FileInfo" }"""u8],
        });
    }

    /// <summary>
    /// Fails one step, leaving a write half done; or that step and all after it, as when the game is killed.
    /// </summary>
    private sealed class FailingFiles(IFiles real) : IFiles
    {
        /// <summary>
        /// Steps that may still succeed. It drops by one at each counted step and is negative once
        /// the failure has happened; the starting value is too high to be reached.
        /// </summary>
        private int stepsLeft = int.MaxValue;
        private bool isForGood;

        public bool HasFailed => stepsLeft < 0;

        public void Fail(int step, bool forGood) => (stepsLeft, isForGood) = (step, forGood);

        public bool Exists(string path) => real.Exists(path);

        public FileKind KindAt(string path) => real.KindAt(path);

        /// <summary>
        /// Reads count as steps like changes do, while Exists and KindAt do not.
        /// </summary>
        public byte[] Read(string path)
        {
            Step();
            return real.Read(path);
        }

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Zero means that this write is the one to fail, so half of the bytes go out before
            // Step throws.
            if (stepsLeft == 0)
            {
                real.Write(path, bytes[..(bytes.Length / 2)]);
            }

            Step();
            real.Write(path, bytes);
        }

        public void Move(string from, string to)
        {
            Step();
            real.Move(from, to);
        }

        public void Delete(string path)
        {
            Step();
            real.Delete(path);
        }

        public void CreateFolder(string path)
        {
            Step();
            real.CreateFolder(path);
        }

        private void Step()
        {
            // After Fail(1, ...) the first step brings the count to 0 and passes, and the second
            // brings it to -1 and throws. Later steps throw only if the failure is for good.
            if (--stepsLeft == -1 || (HasFailed && isForGood))
            {
                throw new IOException("No space left on device");
            }
        }
    }

    /// <summary>Cuts the next write into one folder short, as a full disk or a failing one would, and fails it.</summary>
    private sealed class CuttingFiles(IFiles real) : IFiles
    {
        private (string Folder, int Kept)? cut;

        public void Cut(string folder, int kept) => cut = (folder, kept);

        public bool Exists(string path) => real.Exists(path);

        public FileKind KindAt(string path) => real.KindAt(path);

        public byte[] Read(string path) => real.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Without a cut due, or in another folder, the write passes through whole.
            if (cut is not { } due || Path.GetDirectoryName(path) != due.Folder)
            {
                real.Write(path, bytes);
                return;
            }

            // Cleared before the exception, so the next write succeeds.
            cut = null;
            // Of 500 bytes, -1 keeps 499, 100 keeps 100, and int.MaxValue keeps all 500, yet the
            // write is still reported as failed.
            real.Write(path, bytes[..(due.Kept < 0 ? bytes.Length + due.Kept : Math.Min(due.Kept, bytes.Length))]);
            throw new IOException("No space left on device");
        }

        public void Move(string from, string to) => real.Move(from, to);

        public void Delete(string path) => real.Delete(path);

        public void CreateFolder(string path) => real.CreateFolder(path);
    }
}
