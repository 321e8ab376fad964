/*
 * Fetches the player's cloud records and uploads new ones together with a metadata record. The
 * shorter overloads fill in what the caller left out from DataSource or its defaults and end in
 * the longest one, which either sends the write or parks it while another is in flight. Success
 * and failure both pass through FinishUpdate, which frees the slot, reports to the caller and then
 * sends the parked write. BeginSession empties the parked write when the account changes.
 */
using System.Globalization;
using System.Text.Json;
using Brewtide.Platform;
using Vexlore.Data;

namespace Vexlore.PlayFab;

// The cloud save's records. At most one write is in flight, and of those made meanwhile only the last is sent.
public sealed partial class PlayFabManager
{
    /// <summary>
    /// Holds a whole write with its callbacks, or is empty. A newer one replaces it without
    /// merging, and the callbacks of the replaced write are not called.
    /// </summary>
    private UpdateUserDataOperation _queuedUpdateUserDataOperation;

    public event Answer<UserData>? FetchedUserData;

    public event Answer<uint>? UpdatedUserData;

    /// <summary>The record meant by the calls that name none.</summary>
    public IPlayFabDataSource? DataSource { get; set; }

    public bool IsUpdatingUserData { get; private set; }

    /// <summary>
    /// Without a data source, this and the getters below answer defaults: the current UTC time, the
    /// app's version, "0", 0 and null.
    /// </summary>
    public DateTime GetSaveDataTimestamp() => DataSource?.GetSaveDataTimestamp() ?? Clock.UtcNow;

    public string GetApplicationVersion() => DataSource?.GetApplicationVersion() ?? App.Version;

    public string GetDataModelVersion() => DataSource?.GetDataModelVersion() ?? "0";

    /// <summary>
    /// The default of 0 makes FetchUserData ask for all records.
    /// </summary>
    public uint GetDataVersion() => DataSource?.GetDataVersion() ?? 0;

    public Dictionary<string, string>? GetUserData() => DataSource?.GetUserData();

    public void FetchUserData(Answer<UserData>? resultCallback, Failure? errorCallback) =>
        FetchUserData(GetDataVersion(), resultCallback, errorCallback);

    /// <summary>
    /// Answers no records when nothing has changed since a <paramref name="dataVersion"/> other than 0.
    /// </summary>
    public void FetchUserData(uint dataVersion, Answer<UserData>? resultCallback, Failure? errorCallback)
    {
        Print("Fetching user data.");
        // 0 stands for no known version and is sent as null, while 7, for example, is sent as 7 so
        // that unchanged data can be left out.
        Send(
            new GetUserData(PlayFabId, dataVersion == 0 ? null : dataVersion),
            data =>
            {
                Print("Fetched user data.");
                Print(DescribeSize(data));
                // The event is read when the answer arrives, so listeners added during the request
                // are served too, and they run before the caller's callback.
                Hand(data, FetchedUserData, "the listeners");
                Hand(data, resultCallback, "the caller");
            },
            Report("Failed to fetch user data", errorCallback));

        void Hand(UserData data, Answer<UserData>? receiver, string name)
        {
            if (receiver is not null)
            {
                Print("Handing the user data to " + name);
                receiver(this, data);
            }
        }
    }

    public void UpdateUserData(Answer<uint>? resultCallback, Failure? errorCallback)
    {
        if (GetUserData() is { } userData)
        {
            UpdateUserData(userData, resultCallback, errorCallback);
        }
        else
        {
            errorCallback?.Invoke(this, "No data source found");
        }
    }

    public void UpdateUserData(UpdateUserDataOperation operation) =>
        UpdateUserData(operation.userData ?? [], operation.resultCallback, operation.errorCallback);

    /// <summary>
    /// The invariant culture keeps the timestamp's text the same whatever the device's language.
    /// </summary>
    public void UpdateUserData(PlayFabData playFabData, Answer<uint>? resultCallback, Failure? errorCallback) =>
        UpdateUserData(
            playFabData.GetUserData(),
            playFabData.GetSaveDataTimestamp().ToString(CultureInfo.InvariantCulture),
            playFabData.GetApplicationVersion(),
            playFabData.GetDataModelVersion(),
            resultCallback,
            errorCallback);

    public void UpdateUserData(
        Dictionary<string, string> userData, Answer<uint>? resultCallback, Failure? errorCallback) =>
        UpdateUserData(
            userData,
            GetSaveDataTimestamp().ToString(CultureInfo.InvariantCulture),
            GetApplicationVersion(),
            GetDataModelVersion(),
            resultCallback,
            errorCallback);

    public void UpdateUserData(
        Dictionary<string, string> userData,
        string timeStamp,
        string appVersion,
        string dataModelVersion,
        Answer<uint>? resultCallback,
        Failure? errorCallback)
    {
        Print("Updating user data.");
        // Adds the record to the caller's own dictionary and leaves an existing one alone. A
        // parked write passes here a second time when it is sent, and so keeps the timestamp and
        // versions from the moment it was queued.
        userData.TryAdd(PlayFabData.MetadataRecord, CryptoHelper.Json(new OrderedDictionary<string, string>
        {
            ["Timestamp"] = timeStamp,
            ["AppVersion"] = appVersion,
            ["DataModelVersion"] = dataModelVersion,
        }));

        if (IsUpdatingUserData)
        {
            Print("Update User Data operation in progress. Queueing new operation for later.");
            // With A in flight, B is parked, and a following C takes B's place, so C is sent after
            // A.
            _queuedUpdateUserDataOperation = new(userData, resultCallback, errorCallback);
            return;
        }

        IsUpdatingUserData = true;
        // A char takes two bytes, so 500 characters of JSON are logged as 1000 bytes, the size in
        // memory as UTF-16.
        Print($"Uploading user data to cloud. {CryptoHelper.Json(userData).Length * sizeof(char)} bytes");
        Send(
            new UpdateUserData(userData),
            version => FinishUpdate(() =>
            {
                Print("Updated user data.");
                (UpdatedUserData + resultCallback)?.Invoke(this, version);
            }),
            error => FinishUpdate(() => Report("Failed to update user data", errorCallback)(error)));
    }

    internal static string DescribeSize(UserData data)
    {
        // Counts the serialized text of the records without their keys.
        var letters = data.Data.Values.Sum(record => JsonSerializer.Serialize(record, CloudKinds.Default.UserDataRecord).Length);
        return $"Received user data from cloud with size {letters * sizeof(char)} bytes.";
    }

    /// <summary>
    /// The parked write is copied out and the flag lowered before report runs, so a callback can
    /// start a write that is sent at once. If it does, the flag is up again and the copied write is
    /// dropped; otherwise that write is sent and raises the flag itself.
    /// </summary>
    private void FinishUpdate(Action report)
    {
        var queued = _queuedUpdateUserDataOperation;
        _queuedUpdateUserDataOperation.Clear();
        IsUpdatingUserData = false;
        report();

        // A write that the callback has started is newer than the one that waited.
        if (!queued.isEmpty && !IsUpdatingUserData)
        {
            Print("Updating queued Update User Data operation");
            UpdateUserData(queued);
        }
    }
}
