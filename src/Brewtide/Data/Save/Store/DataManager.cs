/*
 * Keeps the game's records in memory by slot and moves them to and from disk. Entry i of dataFiles
 * describes the record at entry i of dataObjects, so the two lists must stay in step. Loading
 * finds a slot's type by name, asks SlotFiles for the file or a backup, and creates a new record
 * when none can be read. Loaded and created records both pass through Place, which listens for
 * their changes. A change puts the record in _dirtyObjects and a successful Write takes it out.
 * Descriptors have to be added before LoadData, which visits only the slots in dataFiles.
 */
using System.ComponentModel;
using Vexlore.Util;

namespace Vexlore.Data;

/// <summary>The saved records, one to a slot. Everything here has finished by the time its call returns.</summary>
public sealed class DataManager : SingletonBehaviour<DataManager>
{
    public bool loadOnStart = true;
    /// <summary>
    /// LoadData() holds this at false until the last slot is done, so handlers that it calls still
    /// see false.
    /// </summary>
    public bool filesLoaded;
    public List<DataFile> dataFiles = [];
    public readonly List<SaveData> dataObjects = [];

    /// <summary>
    /// Compared by reference, so a record is found again after its contents change, whatever
    /// equality its type defines.
    /// </summary>
    private readonly HashSet<SaveData> _dirtyObjects = new(ReferenceEqualityComparer.Instance);

    public delegate void RecordHandler(DataManager store, SaveData record, DataFile descriptor);

    /// <summary>The message is <see cref="FileHelper.Success"/>, or what went wrong.</summary>
    public delegate void SavedHandler(DataManager store, SaveData record, DataFile descriptor, string message);

    public event RecordHandler? DataCreated;

    public event RecordHandler? DataLoaded;

    public event SavedHandler? DataSaved;

    /// <summary>
    /// Null for a slot outside the list, so callers can probe without checking the range.
    /// </summary>
    public SaveData? GetSaveData(int slot) => dataObjects.ElementAtOrDefault(slot);

    public void AddFile(DataFile descriptor) => dataFiles.Add(descriptor);

    /// <summary>
    /// Answers -1 for a descriptor that was never added.
    /// </summary>
    public int GetSlotNumber(DataFile descriptor) => dataFiles.IndexOf(descriptor);

    public int GetSlotNumber(SaveData record) => dataObjects.IndexOf(record);

    public void LoadData(RecordHandler? createdCallback = null, RecordHandler? loadedCallback = null)
    {
        filesLoaded = false;
        dataObjects.Clear();
        for (var slot = 0; slot < dataFiles.Count; slot++)
        {
            LoadData(slot, createdCallback, loadedCallback);
        }

        filesLoaded = true;
    }

    /// <summary>
    /// Puts a record in one slot from its file, else from a backup, else newly made. A slot without
    /// a descriptor is ignored.
    /// </summary>
    public void LoadData(int slot, RecordHandler? createdCallback = null, RecordHandler? loadedCallback = null)
    {
        if (dataFiles.ElementAtOrDefault(slot) is not { } descriptor)
        {
            return;
        }

        if (RecordType(descriptor) is not { } type)
        {
            // A blank record takes the place of a type that cannot be resolved, so the slot is not
            // left empty. It is announced as created, not loaded.
            Place(slot, new SaveData(), DataCreated + createdCallback);
            return;
        }

        Print("Loading data of type: " + descriptor.type);
        if (new SlotFiles(descriptor, type, Print).Load() is { } loaded)
        {
            // The event's subscribers run before the callback; with neither, the sum is null and
            // Place announces nothing.
            Place(slot, loaded, DataLoaded + loadedCallback);
        }
        else
        {
            Create(slot, type, createdCallback, "Loading encountered an unknown error");
        }
    }

    /// <summary>
    /// Writes the slot whether or not its record has changed, unlike the overload that takes force.
    /// </summary>
    public void SaveData(int slot, SavedHandler? savedCallback = null) =>
        Write(slot, savedCallback, "Backing up previous save file");

    /// <summary>Writes the slots that have changed, or with <paramref name="force"/> all of them.</summary>
    public void SaveData(bool force, SavedHandler? savedCallback = null)
    {
        for (var slot = 0; slot < dataFiles.Count; slot++)
        {
            if (GetSaveData(slot) is { } record && (force || _dirtyObjects.Contains(record)))
            {
                Print($"Saving file: {dataFiles[slot].fileName} of type: {record.GetType().Name}");
                Write(slot, savedCallback, "Backing up last successfully saved file");
            }
        }
    }

    /// <summary>
    /// Replaces the slot's record in memory only; the file stays as it was until the next save.
    /// </summary>
    public void CreateData(int slot, RecordHandler? createdCallback = null)
    {
        if (dataFiles.ElementAtOrDefault(slot) is not { } descriptor)
        {
            Print("No file descriptor found in slot: " + slot);
        }
        else if (RecordType(descriptor) is { } type)
        {
            Create(slot, type, createdCallback, "Creating encountered an unknown error");
        }
    }

    /// <summary>A scratch record of the slot's type, which the store neither holds nor watches.</summary>
    public SaveData? CreateSaveData(int slot) =>
        dataFiles.ElementAtOrDefault(slot) is { } descriptor && RecordType(descriptor) is { } type ? New(type) : null;

    /// <summary>
    /// The new record is written straight over the main file, and SlotFiles first copies the old
    /// file to its backup if that still reads.
    /// </summary>
    public void ResetData(int slot, SavedHandler? callback = null)
    {
        CreateData(slot);
        SaveData(slot, callback);
    }

    /// <summary>
    /// Takes away the main file but leaves the record in dataObjects. The slot must exist, as the
    /// list is indexed directly, and the callback runs even when there was no file.
    /// </summary>
    public void DeleteData(int slot, Action<DataManager, DataFile>? callback = null)
    {
        var descriptor = dataFiles[slot];
        FileHelper.DeleteData(DirectoryType.PersistentData, descriptor.directory, descriptor.fileName);
        callback?.Invoke(this, descriptor);
    }

    /// <summary>Puts a record in its slot, filling any empty slots before it with blank ones.</summary>
    public void SafeInsert(int slot, SaveData record)
    {
        // With one record held and slot 3 asked for, this adds blanks at 1, 2 and 3, and the last
        // is then replaced by the record.
        while (dataObjects.Count <= slot)
        {
            dataObjects.Add(new SaveData());
        }

        dataObjects[slot] = record;
    }

    /// <summary>
    /// The sender must itself be a SaveData, since the cast throws on anything else.
    /// </summary>
    public void OnPropertyChanged(object? sender, PropertyChangedEventArgs args)
    {
        Print($"Property changed: {args.PropertyName} for object: {sender}");
        _dirtyObjects.Add((SaveData)sender!);
    }

    protected override void OnStart()
    {
        if (loadOnStart)
        {
            LoadData();
        }
    }

    /// <summary>
    /// Null when the type has no public constructor without parameters.
    /// </summary>
    private static SaveData? New(Type type) => type.GetConstructor(Type.EmptyTypes)?.Invoke(null) as SaveData;

    /// <summary>
    /// Looks only among the public types of SaveData's own assembly, by short or full name and with
    /// case counting. A name that is unknown or not a SaveData is logged and gives null.
    /// </summary>
    private Type? RecordType(DataFile descriptor)
    {
        var type = Array.Find(
            typeof(SaveData).Assembly.GetExportedTypes(),
            type => type.Name == descriptor.type || type.FullName == descriptor.type);
        if (type?.IsAssignableTo(typeof(SaveData)) == true)
        {
            return type;
        }

        Print($"Error: {descriptor.type} is not a {(type is null ? "valid" : "SaveData")} type");
        return null;
    }

    private void Create(int slot, Type type, RecordHandler? createdCallback, string failureNote)
    {
        Print("Creating new data of type: " + dataFiles[slot].type);
        if (New(type) is { } record)
        {
            record.DataModelVersion = dataFiles[slot].version;
            Place(slot, record, DataCreated + createdCallback);
        }
        else
        {
            Print(failureNote);
        }
    }

    /// <summary>
    /// Listens before the record is announced, so that a change made by a handler already marks it
    /// as dirty.
    /// </summary>
    private void Place(int slot, SaveData record, RecordHandler? announce)
    {
        record.PropertyChanged += OnPropertyChanged;
        record.DataModelVersion = dataFiles[slot].version;
        SafeInsert(slot, record);
        announce?.Invoke(this, record, dataFiles[slot]);
    }

    private void Write(int slot, SavedHandler? savedCallback, string backupNote)
    {
        if (GetSaveData(slot) is not { } record || dataFiles.ElementAtOrDefault(slot) is not { } descriptor)
        {
            return;
        }

        record.ApplicationVersion = App.Version;
        record.DataTimestamp = Clock.UtcNow;
        record.DataModelVersion = descriptor.version;
        // Marked dirty before the attempt, so that a failed write leaves the record to be tried
        // again by the next SaveData(false).
        _dirtyObjects.Add(record);

        var message = new SlotFiles(descriptor, record.GetType(), Print).Write(record, backupNote);
        // Removed only after the write, which also clears any mark that the stamping above may
        // have caused. The saved event follows on failure too, with the error as its message.
        if (message == FileHelper.Success)
        {
            _dirtyObjects.Remove(record);
        }

        (DataSaved + savedCallback)?.Invoke(this, record, descriptor, message);
    }
}
