/*
 * Reads and writes one account's saved records along with the version kept in its accounts row.
 */
namespace Brewtide.Platform;

/// <summary>An account's cloud save: records by key, under one version that every write raises.</summary>
internal static class UserRecords
{
    public static UserData Read(CloudFile file, string account, uint? since)
    {
        var version = VersionOf(file, account);
        // With the account at version 3, a caller that knows 3 gets no records, while one that
        // knows 2, or passes null, gets them all. The version is returned either way.
        var records = version == since ? [] : file.Rows(
            "SELECT key, value, updated FROM user_data WHERE account = $1",
            row => (row.GetString(0), new UserDataRecord(row.GetString(1), CloudFile.Utc(row, 2))),
            account);
        return new UserData(records.ToDictionary(), version);
    }

    public static uint Write(CloudFile file, string account, IReadOnlyDictionary<string, string> data, DateTime now)
    {
        foreach (var (key, value) in data)
        {
            file.Run("INSERT OR REPLACE INTO user_data VALUES ($1, $2, $3, $4)", account, key, value, now);
        }

        // The version rises once per call, not per record: three records written at version 4
        // leave it at 5, and so does an empty write. Keys not mentioned keep their values.
        file.Run("UPDATE accounts SET data_version = data_version + 1 WHERE id = $1", account);
        return VersionOf(file, account);
    }

    private static uint VersionOf(CloudFile file, string account) =>
        file.Rows("SELECT data_version FROM accounts WHERE id = $1", row => (uint)row.GetInt64(0), account).Single();
}
