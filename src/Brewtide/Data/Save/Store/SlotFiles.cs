using Brewtide.Platform;
using static Vexlore.Data.DirectoryType;

namespace Vexlore.Data;

/// <summary>
/// A slot's main file and its two backups: the file as it was before the last write, and as it last loaded. Only a
/// file that reads as a record ever becomes a backup, and one that does not is kept aside rather than written over.
/// </summary>
internal sealed class SlotFiles(DataFile slot, Type type, Action<string> print)
{
    private const string SaveBackup = ".lss";
    private const string LoadBackup = ".lsl";

    public SaveData? Load()
    {
        if (ReadMain() is { } record)
        {
            // Kept at once, so that the player hears of it at the start; a write still checks again.
            if (record.IsFromNewerVersion())
            {
                KeepNewer();
            }

            BackUp(LoadBackup, "Backing up last successfull loaded file");
            return record;
        }

        print("Falling back to last successful save");
        if (Read(TemporaryCache, slot.fileName + SaveBackup) is { } saved)
        {
            return saved;
        }

        print("Falling back to last successful load");
        return Read(TemporaryCache, slot.fileName + LoadBackup);
    }

    /// <summary>Answers <see cref="FileHelper.Success"/>, or what went wrong.</summary>
    public string Write(SaveData record, string backupNote)
    {
        if (ReadMain() is { } onDisk)
        {
            if (onDisk.IsFromNewerVersion() && !KeepNewer())
            {
                return "The save of a newer version could not be kept, and is left as it is.";
            }

            BackUp(SaveBackup, backupNote);
        }

        var outcome = "";
        FileHelper.SaveBinaryData(
            PersistentData, slot.directory, slot.fileName, record, (_, message) => outcome = message);
        return outcome;
    }

    private SaveData? ReadMain()
    {
        var record = Read(PersistentData, slot.fileName);
        if (record is not null || !FileHelper.FileExists(PersistentData, slot.directory, slot.fileName))
        {
            return record;
        }

        // A sound file can fail to read once, as when a backup program has it open. The backups are older.
        record = Read(PersistentData, slot.fileName);
        if (record is null)
        {
            FileHelper.SetAside(PersistentData, slot.directory, slot.fileName);
        }

        return record;
    }

    private bool KeepNewer() => NewerRecords.Keep(
        slot.directory,
        slot.fileName,
        () => Services.Current.Files.Read(FileHelper.PathOf(PersistentData, slot.directory, slot.fileName)));

    private SaveData? Read(DirectoryType directory, string file)
    {
        SaveData? record = null;
        FileHelper.LoadBinaryData(directory, slot.directory, file, type, (_, data, _) => record = (SaveData?)data);
        return record;
    }

    private void BackUp(string suffix, string note)
    {
        print(note);
        FileHelper.CopyFile(
            PersistentData, slot.directory, slot.fileName, TemporaryCache, slot.directory, slot.fileName + suffix);
    }
}
