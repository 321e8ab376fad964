using System.Diagnostics;
using Brewtide.Data;
using Brewtide.Desktop;
using Brewtide.Scenes;
using Vexlore.Data;

namespace Brewtide.Tools;

/// <summary>
/// One player whose game is killed over and over. Progress that the cloud lacks is uploaded and saved at the start,
/// so every launch has something to save; and every launch begins with the folder that the last kill left.
/// </summary>
internal sealed class CrashTrial(Dice dice, string folder)
{
    private const DirectoryType Root = DirectoryType.PersistentData;
    private const int FirstCoins = 1000;

    /// <summary>A save logs three steps to read the old file for its backup, and three to write the new one.</summary>
    private const int StepsOfASave = 6;

    private static readonly TimeSpan LongestStep = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan LongestLaunch = TimeSpan.FromMinutes(2);
    private static readonly PixelSize Size = new(426, 240);
    private static readonly DataFile Slot = ServiceTemplates.ProgressSlot();

    private float coins = FirstCoins;

    public int Kills { get; private set; }

    /// <summary>The kills that fell between the making of a new file and its taking the old one's place.</summary>
    public int Drafts { get; private set; }

    /// <summary>The kills that came too late to stop the save.</summary>
    public int NewSaves { get; private set; }

    public string? Failure { get; private set; }

    public static CrashTrial Run(Dice dice, int kills)
    {
        using var data = new TemporaryFolder();
        var trial = new CrashTrial(dice, data.Path);
        try
        {
            trial.Play(kills);
        }
        catch (DriverException failure)
        {
            trial.Failure = $"After {trial.Kills} kills: {failure.Message}";
        }

        return trial;
    }

    private static bool HasStarted(List<string> log) =>
        log[^1].EndsWith("SAVE HAS JUST BEEN LOADED", StringComparison.Ordinal);

    /// <summary>The first mention of the file is its loading.</summary>
    private static bool IsSaving(List<string> log) =>
        log.Count(line => line.EndsWith(Slot.fileName, StringComparison.Ordinal)) > 1;

    private void Play(int kills)
    {
        // This game never runs a frame. It is here to read and write the save as the real one does.
        using var files = Headless.Bare(Maps.At(venue: 2, coins: coins, options: new() { DataFolder = folder }));
        LaunchUntil(HasStarted, 0);
        for (; Kills < kills; Kills++)
        {
            var (before, launch) = (EnsureSomethingToSave(), TimeProvider.System.GetUtcNow());
            var hasSaved = LaunchUntil(IsSaving, dice.Range(0, StepsOfASave));
            var after = ReadSave();
            Require(after.DataTimestamp >= before.DataTimestamp, "The save is older than the one before.");
            Require(after.IsSynced || !hasSaved, "A save that was reported as written is lost.");
            NewSaves += after.IsSynced ? 1 : 0;
            Drafts += new DirectoryInfo(folder).EnumerateFiles("*.tmp", SearchOption.AllDirectories)
                .Any(draft => draft.LastWriteTimeUtc > launch) ? 1 : 0;
        }

        LaunchUntil(HasStarted, 0);
        ReadSave();
    }

    /// <summary>Unless the last kill has left that to be done, earns a coin that the cloud does not know of.</summary>
    private PlayerSaveData EnsureSomethingToSave()
    {
        var save = ReadSave();
        if (save.IsSynced)
        {
            (save.CurrentCoins, save.IsSynced) = (++coins, false);
            FileHelper.SaveBinaryData(Root, Slot.directory, Slot.fileName, save);
        }

        return save;
    }

    /// <summary>Kills the game so many lines and a moment after its log gives the cue. True if it saved since.</summary>
    private bool LaunchUntil(Func<List<string>, bool> cue, int linesMore)
    {
        using var game = new RealProgram(folder, Size, unseen: true);
        using var deadline = new Timer(_ => game.Kill(), null, LongestLaunch, Timeout.InfiniteTimeSpan);
        List<string> log = [];
        var noted = -1;
        while (game.ReadLine() is { } line)
        {
            log.Add(line);
            noted = noted < 0 && cue(log) ? log.Count : noted;
            if (noted >= 0 && log.Count == noted + linesMore)
            {
                Spin(LongestStep * dice.Value);
                game.Kill();
            }
        }

        Require(noted >= 0, $"The game never got as far as saving, and ended with: {log.LastOrDefault()} {game.Complaint()}");
        var trouble = log.Find(line => line.Split(' ') is [_, "Error:" or "Failure:", ..]);
        Require(trouble is null, $"The game came back with: {trouble}");
        return log.Skip(noted).Any(line => line.EndsWith("File saved", StringComparison.Ordinal));
    }

    /// <summary>Reads the main file alone: no backup and no cloud copy may have to step in.</summary>
    private PlayerSaveData ReadSave()
    {
        PlayerSaveData? save = null;
        FileHelper.LoadBinaryData<PlayerSaveData>(Root, Slot.directory, Slot.fileName, (ok, data, message) =>
        {
            Require(ok, $"The save cannot be read: {message}");
            save = data;
        });
        Require(save!.CurrentCoins == coins, $"The save holds {save.CurrentCoins} coins, not {coins}.");
        return save;
    }

    /// <summary>Sleeping would be too coarse.</summary>
    private static void Spin(TimeSpan delay)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay;)
        {
            Thread.SpinWait(1);
        }
    }

    private static void Require(bool holds, string failure)
    {
        if (!holds)
        {
            throw new DriverException(failure);
        }
    }
}
