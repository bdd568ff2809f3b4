using Microsoft.Data.Sqlite;

namespace Quenbury.Desktop.Saves;

/// <summary>The SQLite file: one table of keys and values. One thread at a time may use it.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int BusyTimeoutSeconds = 2;

    private readonly SqliteConnection connection;

    private SaveDatabase(string file, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        connection = new SqliteConnection(options.ToString());
        connection.Open();
    }

    /// <summary>Every entry, without changing a byte of the file; none when there is no save yet.</summary>
    /// <param name="isBlank">Whether the file is there but holds nothing at all, as a run cut short while making it leaves it.</param>
    /// <exception cref="InvalidDataException">The file is a database, but no sound save.</exception>
    public static Dictionary<string, string> ReadAll(string file, out bool isBlank)
    {
        isBlank = false;
        if (!File.Exists(file))
            return [];

        // SQLite would open a read-only file anyway, and leave read-only side files that block every later start.
        File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();

        // Closing a writable connection would fold the log of a killed run into a file that may prove damaged.
        // Without such a log only a writable one cleans up after itself.
        bool hasLog = File.Exists(file + "-wal");
        using var database = new SaveDatabase(file, hasLog ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWrite);
        if (database.Run("PRAGMA integrity_check(1)") is not "ok")
            throw new InvalidDataException("its pages do not fit together");
        isBlank = database.Run("SELECT count(*) FROM sqlite_schema") is 0L;
        return isBlank ? [] : database.ReadEntries();
    }

    /// <summary>Makes the file if need be, and proves that it can be written.</summary>
    public static SaveDatabase OpenForWriting(string file)
    {
        var database = new SaveDatabase(file, SqliteOpenMode.ReadWriteCreate);
        try
        {
            database.Run("PRAGMA journal_mode = WAL");
            database.Run("PRAGMA synchronous = NORMAL");
            database.Run("CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, value TEXT NOT NULL)");
            database.Run("DELETE FROM entries WHERE false");
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Writes all of the changes or none; a null value removes its entry.</summary>
    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Run("DELETE FROM entries WHERE key = $key", new SqliteParameter("$key", key));
            else
                Run("REPLACE INTO entries(key, value) VALUES($key, $value)", new("$key", key), new("$value", value));
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private Dictionary<string, string> ReadEntries()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries";
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, string>();
        while (rows.Read())
        {
            if (rows.IsDBNull(0) || rows.IsDBNull(1) || !entries.TryAdd(rows.GetString(0), rows.GetString(1)))
                throw new InvalidDataException("an entry is incomplete or there twice");
        }
        return entries;
    }

    private object? Run(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
