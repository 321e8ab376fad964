using System.Globalization;
using System.Text.Json;
using Brewtide.Platform;
using Vexlore.Data;
using static Vexlore.PlayFab.PlayFabConstants;

namespace Vexlore.PlayFab;

/// <summary>A saved record that also has a copy in the cloud: whose it is, and whether that copy is current.</summary>
public class PlayFabData : SaveData, IPlayFabDataSource
{
    public const string MetadataRecord = "Metadata";

    private string? _playFabId;
    private string? _facebookId;
    private uint _dataVersion;
    private bool _isSynced;

    /// <summary>The backend player that the record belongs to; null or empty when it was never linked.</summary>
    public string? PlayFabId
    {
        get => _playFabId;
        set => Change(ref _playFabId, value);
    }

    public string? FacebookId
    {
        get => _facebookId;
        set => Change(ref _facebookId, value);
    }

    /// <summary>The backend's version of the user data at the last sync.</summary>
    public uint DataVersion
    {
        get => _dataVersion;
        set => Change(ref _dataVersion, value);
    }

    /// <summary>False while there are local changes that were not uploaded.</summary>
    public bool IsSynced
    {
        get => _isSynced;
        set => Change(ref _isSynced, value);
    }

    // What was stored is all there is to such a record, so reading and writing it run no hooks.
    public override void WillDeserialize() { }

    public override void DidDeserialize() { }

    public override void WillSerialize() { }

    public override void DidSerialize() { }

    public virtual DateTime GetSaveDataTimestamp() => DataTimestamp;

    public virtual string GetApplicationVersion() => ApplicationVersion;

    public virtual string GetDataModelVersion() => DataModelVersion;

    public virtual uint GetDataVersion() => DataVersion;

    /// <summary>The record as it is uploaded: texts by record name.</summary>
    public virtual Dictionary<string, string> GetUserData() => new()
    {
        [MetadataRecord] = JsonSerializer.Serialize(
            new Metadata(
                DataTimestamp.ToString(CultureInfo.InvariantCulture),
                ApplicationVersion,
                DataModelVersion,
                CreatedDate.ToString(CultureInfo.InvariantCulture)),
            CloudKinds.Default.Metadata),
    };

    public virtual Dictionary<string, string> GetHashableUserData() => [];

    /// <summary>Wraps texts as the backend would hand them back.</summary>
    public Dictionary<string, UserDataRecord> GetUserDataRecords(Dictionary<string, string> userData) =>
        userData.ToDictionary(
            entry => entry.Key,
            entry => new UserDataRecord(entry.Value, Clock.Now, UserDataPermission.Private));

    /// <summary>Takes over the timestamp and the versions of a cloud copy.</summary>
    public virtual void IngestUserData(IReadOnlyDictionary<string, UserDataRecord> userData)
    {
        if (!userData.TryGetValue(MetadataRecord, out var record)
            || ParseJson(record.Value) is not { ValueKind: JsonValueKind.Object } metadata)
        {
            return;
        }

        if (metadata.TryGetProperty("Timestamp", out var timestamp) && ParseTimestamp(timestamp.ToString()) is { } time)
        {
            DataTimestamp = time;
        }

        if (metadata.TryGetProperty("AppVersion", out var appVersion))
        {
            ApplicationVersion = appVersion.ToString();
        }

        if (metadata.TryGetProperty("DataModelVersion", out var modelVersion))
        {
            DataModelVersion = modelVersion.ToString();
        }
    }

    /// <summary>A record never vouches for a cloud copy being the same; the sync decides by other means.</summary>
    public virtual bool Equals(IReadOnlyDictionary<string, UserDataRecord> userData) => false;

    /// <summary>The JSON value in the text, or null when the text is not JSON.</summary>
    protected static JsonElement? ParseJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, CloudKinds.Default.JsonElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static DateTime? ParseTimestamp(string text)
    {
        const DateTimeStyles AsWritten = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

        if (TryParseExact(text, SAVEFILE_DATETIME_FORMAT, out var time, AsWritten))
        {
            Log.Info("Parsed with format " + SAVEFILE_DATETIME_FORMAT);
            return time;
        }

        if (TryParseExact(text, SAVEFILE_DATETIME_READER, out time, AsWritten))
        {
            Log.Info("Parsed with reader format ");
            return time;
        }

        Log.Warning("Couldn't parse date " + text);
        if (!DateTime.TryParse(text, CultureInfo.CurrentCulture, AsWritten, out time))
        {
            return null;
        }

        Log.Info($"Not Exact Parse: {time}");
        return time;
    }

    /// <summary>The metadata record of a cloud copy, its fields in this order.</summary>
    internal sealed record Metadata(string Timestamp, string AppVersion, string DataModelVersion, string Created);
}
