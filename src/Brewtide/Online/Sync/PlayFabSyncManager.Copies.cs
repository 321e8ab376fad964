using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Brewtide.Data;
using Brewtide.Platform;
using Vexlore.Data;

namespace Vexlore.PlayFab;

// Moving the record between the slot and the cloud.
public sealed partial class PlayFabSyncManager
{
    private const string SignatureRecord = "Code";
    private const string CloudCopyName = "cloud.json";

    public string secretKey = PlatformSettings.Current.SigningSecret;

    /// <summary>What one account's cloud copy was last known to be; it says nothing about any other account.</summary>
    private (string Account, PlayFabData Copy)? _lastCloudData;

    /// <summary>How often a slot has been written: an upload is current only if this stood still meanwhile.</summary>
    private int writes;

    private void TakeCloudCopy(UserData cloud)
    {
        Print("Ingesting cloud user data to local user data");
        Local.IngestUserData(cloud.Data);
        Claim();
        (Local.DataVersion, Local.IsSynced) = (cloud.DataVersion, true);
        WriteSlot();
        OnInitializeOrSync();
    }

    private void ClaimAndUpload()
    {
        Claim();
        Local.IsSynced = false;
        WriteSlot();
        Upload();
    }

    private void Claim()
    {
        // Versions count per account: one brought along from another would hide this account's changes.
        Local.DataVersion = Local.PlayFabId == Client.PlayFabId ? Local.DataVersion : 0;
        (Local.PlayFabId, Local.FacebookId) = (Client.PlayFabId, Client.FacebookId);
    }

    private void WriteSlot()
    {
        Print("Saving data to disk");
        Store.SaveData(saveDataSlot);
        Print("Save complete.");
    }

    private void Upload()
    {
        var (local, account, writesBefore) = (Local, Client.PlayFabId, writes);
        var userData = local.GetUserData();
        userData[SignatureRecord] = Sign(userData);
        if (IsLikeLastCloudCopy(local))
        {
            Print("DO NOT SYNC local user data to cloud, Too Similar to Last Cloud Data");
            (IsSyncing, _hasQueuedSync) = (false, false);
            OnInitializeOrSync();
            return;
        }

        // Taken now: by the time of the answer the record may hold more than was sent.
        var compact = (local as PlayerSaveData)?.GetCompressedUserData() ?? userData;
        var sent = ScratchCopy(local.GetUserDataRecords(compact));
        var resume = Suspend();
        Print("Syncing local user data to cloud.");
        Client.UpdateUserData(
            userData,
            local.GetSaveDataTimestamp().ToString(CultureInfo.InvariantCulture),
            local.GetApplicationVersion(),
            local.GetDataModelVersion(),
            (_, version) =>
            {
                if (local.PlayFabId == account)
                {
                    (local.DataVersion, local.IsSynced) = (version, writes == writesBefore);
                    _lastCloudData = sent is null ? null : (account, sent);
                    Print($"Sync complete. Saving to disk (version: {version})");
                    Store.SaveData(saveDataSlot);
                }

                resume(OnInitializeOrSync);
            },
            (_, message) =>
            {
                Print("Error in syncing: " + message);
                resume(OnInitializeOrSync);
            });
    }

    /// <summary>Keeps the cloud's records as they came, text by text, beside the save.</summary>
    private bool KeepNewer(UserData cloud) => NewerRecords.Keep(
        Store.dataFiles[saveDataSlot].directory,
        CloudCopyName,
        () =>
        {
            var bytes = new ArrayBufferWriter<byte>();
            using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (name, record) in cloud.Data.OrderBy(record => record.Key, StringComparer.Ordinal))
                {
                    json.WriteString(name, record.Value);
                }

                json.WriteEndObject();
            }

            return bytes.WrittenSpan.ToArray();
        });

    private bool IsLikeLastCloudCopy(PlayFabData local)
    {
        if (_lastCloudData is not (var account, PlayerSaveData last) || account != Client.PlayFabId)
        {
            return false;
        }

        Print("Diff local user data to last cloud user data.");
        var isSimilar = ((PlayerSaveData)local).CheckSaveSimilarities(last);
        Print($"Diff user data is similar? {isSimilar}");
        return isSimilar;
    }

    private string Sign(Dictionary<string, string> userData)
    {
        var signed = new Dictionary<string, string>(userData);
        signed.Remove(PlayFabData.MetadataRecord);
        return CryptoHelper.Encode(CryptoHelper.Format(signed), secretKey, base64: false);
    }

    /// <summary>The records as a record of their own, or null when they are not a save.</summary>
    private PlayFabData? ScratchCopy(IReadOnlyDictionary<string, UserDataRecord> records)
    {
        var copy = (PlayFabData)Store.CreateSaveData(saveDataSlot)!;
        try
        {
            copy.IngestUserData(records);
            return copy;
        }
        catch (Exception exception)
        {
            // Rubbish can make a reader raise anything, and the game must start all the same.
            Log.Error("The cloud copy cannot be read, and is left as it is: " + exception.Message);
            return null;
        }
    }
}
