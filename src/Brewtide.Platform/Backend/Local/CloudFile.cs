/*
 * Wraps one SQLite connection for the classes that answer requests. Opening it creates whatever
 * tables are missing; after that a caller begins a transaction, runs statements through Run, Rows,
 * Text or Time, and commits. All of these build their command in one place, which numbers the
 * values. A transaction that is disposed without a commit is rolled back, and that is how a failed
 * request is undone.
 */
using Microsoft.Data.Sqlite;

namespace Brewtide.Platform;

/// <summary>
/// The backend's database. Statements name their values $1, $2, ..., which are always bound, never pasted.
/// </summary>
internal sealed class CloudFile : IDisposable
{
    /// <summary>How long to wait for another game that is using the file.</summary>
    private const int PatienceSeconds = 2;

    // The game only reads the last four tables: they are for whoever runs the title to fill.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY, first_login TEXT NOT NULL, first_check_in TEXT, data_version INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS identities (
            provider TEXT, id TEXT, name TEXT NOT NULL, account TEXT NOT NULL, PRIMARY KEY (provider, id));
        CREATE TABLE IF NOT EXISTS sessions (ticket_hash TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (
            account TEXT, key TEXT, value TEXT NOT NULL, updated TEXT NOT NULL, PRIMARY KEY (account, key));
        CREATE TABLE IF NOT EXISTS statistics (
            name TEXT, account TEXT, value INTEGER NOT NULL, PRIMARY KEY (name, account));
        CREATE TABLE IF NOT EXISTS rewards (
            account TEXT, title_id TEXT, id TEXT, json TEXT NOT NULL, redeemed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account, title_id, id));
        CREATE TABLE IF NOT EXISTS title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS news (
            id TEXT PRIMARY KEY, time TEXT NOT NULL, title TEXT NOT NULL, body TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS content (key TEXT PRIMARY KEY, address TEXT NOT NULL);
        """;

    private readonly SqliteConnection connection;

    public CloudFile(string path)
    {
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse. The timeout makes a statement retry while another game holds the lock,
        // and fail once it has run out.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = PatienceSeconds,
        };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // Two games may open a new file at once; the transaction lets one finish the tables
            // before the other looks for them.
            using var transaction = Begin();
            Run(Schema);
            transaction.Commit();
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection
            // must be closed here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Reads the whole file: one that is damaged further in opens as well as any.</summary>
    public bool IsSound => Text("PRAGMA quick_check(1)") == "ok";

    /// <summary>
    /// The library begins with the write lock already taken, so what a request reads cannot be
    /// changed by another game before it writes.
    /// </summary>
    public SqliteTransaction Begin() => connection.BeginTransaction();

    /// <summary>Answers how many rows changed.</summary>
    public int Run(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        // The rows are read to the end before returning, so the reader is closed by the time the
        // caller runs its next statement. The read function must copy out what it needs, because
        // the reader moves on.
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>
    /// Null means that there was no row; a NULL in the column makes GetString throw instead.
    /// </summary>
    public string? Text(string sql, params object[] values) =>
        Rows(sql, row => row.GetString(0), values).FirstOrDefault();

    /// <summary>
    /// The nullable row type matters: with plain DateTime, a missing row would come back as the
    /// year 1 rather than null. A NULL column gives null too.
    /// </summary>
    public DateTime? Time(string sql, params object[] values) =>
        Rows<DateTime?>(sql, row => row.IsDBNull(0) ? null : Utc(row, 0), values).FirstOrDefault();

    /// <summary>
    /// The stored text carries no time zone, so the value is only labelled as UTC, not shifted.
    /// </summary>
    public static DateTime Utc(SqliteDataReader row, int column) =>
        DateTime.SpecifyKind(row.GetDateTime(column), DateTimeKind.Utc);

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, object[] values)
    {
        // A command created by the connection joins its open transaction by itself. The caller has
        // to dispose it.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue($"${index + 1}", value);
        }

        return command;
    }
}
