/*
 * Keeps each PreferenceStore as a table of key-value rows in one SQLite file. TryOpen tests an
 * existing file before preparing it, and gives null for a damaged one so that Profile can set it
 * aside and restore its copy. HostStorage then reads each table into memory once, and later passes
 * its stores to Write, which puts their changes in one transaction.
 */
using Microsoft.Data.Sqlite;

namespace Talmora.Engine.Storage;

/// <summary>An SQLite database of key-value tables.</summary>
internal sealed class StoreFile : IDisposable
{
    public const string MainTable = "preferences";

    /// <summary>
    /// Only these two codes count as damage; TryOpen rethrows others, such as a locked file, so
    /// that Profile does not set a sound save aside.
    /// </summary>
    private const int CorruptError = 11;
    private const int NotADatabaseError = 26;

    private readonly SqliteConnection _connection;

    /// <summary>
    /// Without pooling, Dispose really closes the file, which lets Profile move it.
    /// </summary>
    private StoreFile(string path) => _connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>Opens the database, making it if there is none; null when it is damaged.</summary>
    public static StoreFile? TryOpen(string path)
    {
        // Must come before Open, which creates the file: a new one has no main table yet and would
        // fail IsSound.
        var isNew = !File.Exists(path);
        var file = new StoreFile(path);
        try
        {
            file._connection.Open();
            if (isNew || file.IsSound(path))
                return file.Prepare();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is not (CorruptError or NotADatabaseError))
        {
            file.Dispose();
            throw;
        }
        catch (SqliteException)
        {
            // Damaged, like a file that fails the tests.
        }

        file.Dispose();
        return null;
    }

    public Dictionary<string, object> Read(string table)
    {
        Dictionary<string, object> values = [];
        // Tables other than the main one are made by their first write, so a missing one reads as
        // empty.
        if (!HasTable(table))
            return values;

        using var command = Command($"SELECT key, value FROM {Quote(table)}");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    /// <summary>Writes all the changes or none.</summary>
    public void Write(IReadOnlyDictionary<string, PreferenceStore> stores)
    {
        // Leaving before Commit rolls back, and the stores keep their changes for the next try.
        using var transaction = _connection.BeginTransaction();
        foreach (var (table, store) in stores.Where(entry => entry.Value.Changes.Any()))
        {
            CreateTable(table);
            foreach (var (key, value) in store.Changes)
            {
                if (value is null)
                    Execute($"DELETE FROM {Quote(table)} WHERE key = ?1", key);
                else
                    Execute($"REPLACE INTO {Quote(table)} (key, value) VALUES (?1, ?2)", key, value);
            }
        }

        transaction.Commit();
    }

    /// <summary>
    /// SQLite refuses a target that already has content, so the caller deletes it first.
    /// </summary>
    public void CopyTo(string path) => Execute("VACUUM INTO ?1", path);

    public void Dispose() => _connection.Dispose();

    /// <summary>Runs a statement whose parameters are ?1, ?2 and so on, and gives the first cell of its answer.</summary>
    public object? Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// A table name cannot be a bound parameter; a"b becomes "a""b".
    /// </summary>
    private static string Quote(string table) => $"\"{table.Replace("\"", "\"\"")}\"";

    /// <summary>SQLite takes an emptied file for a new database and pads a cut-off last page, so both are tested here.</summary>
    private bool IsSound(string path) =>
        HasTable(MainTable)
        && new FileInfo(path).Length % (long)Execute("PRAGMA page_size")! == 0
        && Execute("PRAGMA integrity_check(1)") is "ok";

    private StoreFile Prepare()
    {
        CreateTable(MainTable);
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
        return this;
    }

    private bool HasTable(string table) => Execute("SELECT 1 FROM sqlite_schema WHERE name = ?1", table) is not null;

    /// <summary>
    /// The value column has no type, so SQLite converts nothing: a float 2.0 comes back as a
    /// double, as GetFloat needs, not as a long.
    /// </summary>
    private void CreateTable(string table) =>
        Execute($"CREATE TABLE IF NOT EXISTS {Quote(table)} (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)");

    private SqliteCommand Command(string sql, params ReadOnlySpan<object> arguments)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", arguments[i]);
        return command;
    }
}
