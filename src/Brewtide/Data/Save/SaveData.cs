using System.ComponentModel;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Vexlore.Data;

/// <summary>The base of every record kept in a save slot: its versions, its dates, and word of its changes.</summary>
public class SaveData
    : INotifyPropertyChanged, IJsonOnDeserializing, IJsonOnDeserialized, IJsonOnSerializing, IJsonOnSerialized
{
    private string _applicationVersion = "0";
    private string _dataModelVersion = "0";
    private DateTime _dataTimestamp = Clock.Now;
    private DateTime _createdDate = Clock.UtcNow;

    public SaveData() => Init();

    public virtual event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>The version of the game that last saved the record.</summary>
    public string ApplicationVersion
    {
        get => _applicationVersion;
        set => Change(ref _applicationVersion, value);
    }

    public string DataModelVersion
    {
        get => _dataModelVersion;
        set => Change(ref _dataModelVersion, value);
    }

    /// <summary>When the record was last saved, in UTC.</summary>
    public DateTime DataTimestamp
    {
        get => _dataTimestamp;
        set => Change(ref _dataTimestamp, value);
    }

    public DateTime CreatedDate
    {
        get => _createdDate == DateTime.MinValue ? _createdDate = Clock.UtcNow : _createdDate;
        set => Change(ref _createdDate, value);
    }

    /// <summary>Fills in the defaults of a new record.</summary>
    public virtual void Init() { }

    /// <summary>
    /// Whether a newer version of the game wrote the record, which may then hold what this version has no place for
    /// and would drop in writing it again.
    /// </summary>
    public virtual bool IsFromNewerVersion() => false;

    public virtual void PreDeserialize() { }

    public virtual void PostDeserialize() { }

    public virtual void PreSerialize() { }

    public virtual void PostSerialize() { }

    public virtual void WillDeserialize()
    {
        Init();
        PreDeserialize();
    }

    public virtual void DidDeserialize() => PostDeserialize();

    public virtual void WillSerialize() => PreSerialize();

    public virtual void DidSerialize() => PostSerialize();

    public void NotifyPropertyChanged(string name) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));

    void IJsonOnDeserializing.OnDeserializing() => WillDeserialize();

    void IJsonOnDeserialized.OnDeserialized() => DidDeserialize();

    void IJsonOnSerializing.OnSerializing() => WillSerialize();

    void IJsonOnSerialized.OnSerialized() => DidSerialize();

    /// <summary>Stores a property's value and announces it, unless it is the value already held.</summary>
    protected void Change<T>(ref T field, T value, [CallerMemberName] string property = "")
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            NotifyPropertyChanged(property);
        }
    }
}
