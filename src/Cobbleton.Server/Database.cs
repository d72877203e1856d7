/*
 * Keeps one SQLite connection, opened and checked on first use, and runs statements on it. Callers
 * wrap their work in InTransaction, which holds the lock, and inside it call Execute, Number or
 * Rows, which take no lock themselves. Those pass through Prepare, which turns interpolated values
 * into parameters. Opening a damaged file moves it aside and starts an empty one, while other
 * failures reach the caller and the next use tries again.
 */
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Cobbleton.Server;

/// <summary>The server's SQLite file. Every value put into a statement's interpolated text is bound as a parameter.</summary>
internal sealed class Database(string path, Action<string> log) : IDisposable
{
    /// <summary>
    /// Run on each new connection, so it must stay harmless on a filled database. The foreign_keys
    /// setting lasts only as long as its connection, and without it the ON DELETE CASCADE clauses
    /// would do nothing. A changed column here does not alter a table that already exists.
    /// </summary>
    private const string SCHEMA = """
        PRAGMA journal_mode = WAL;
        PRAGMA foreign_keys = ON;
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY AUTOINCREMENT, password_hash TEXT NOT NULL, inquiry_code TEXT NOT NULL,
            name TEXT NOT NULL DEFAULT '', profile_icon INTEGER NOT NULL DEFAULT 0, migration_code_hash TEXT);
        CREATE TABLE IF NOT EXISTS sessions (
            id INTEGER PRIMARY KEY, token_hash TEXT NOT NULL UNIQUE,
            user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS backups (
            user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
            data TEXT NOT NULL, version INTEGER NOT NULL, paid_currency INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS applied_edits (
            user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE, edit_id INTEGER NOT NULL,
            PRIMARY KEY (user_id, edit_id));
        CREATE TABLE IF NOT EXISTS ranking_groups (
            id INTEGER PRIMARY KEY AUTOINCREMENT, kind INTEGER NOT NULL, event_id INTEGER NOT NULL,
            league_id INTEGER NOT NULL, created_at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS rankers (
            group_id INTEGER NOT NULL REFERENCES ranking_groups, user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
            score INTEGER NOT NULL, PRIMARY KEY (group_id, user_id));
        """;

    /// <summary>
    /// The main file goes last. If a move fails midway, it still stands at its old path, and the
    /// next attempt picks the same free name again.
    /// </summary>
    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly Lock _gate = new();
    private SqliteConnection? _connection;

    // Opened at need, so that a failure such as a full disk lasts no longer than its cause.
    private SqliteConnection Connection => _connection ??= Open();

    /// <summary>A disk without room for the journal's index is reported as an I/O error of that kind.</summary>
    public static bool IsDiskFull(Exception error) =>
        error is SqliteException { SqliteErrorCode: SQLITE_FULL }
            or SqliteException { SqliteExtendedErrorCode: SQLITE_IOERR_SHMSIZE };

    /// <summary>Runs one piece of work at a time; an exception undoes all that it wrote.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            // Disposing the transaction without a commit rolls it back, which is how an exception
            // in the work undoes its writes. The work must not call InTransaction again: the lock
            // admits the same thread, but SqliteConnection has no nested transactions.
            using var transaction = Connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>
    /// The text may hold several statements separated by semicolons; all of them run.
    /// </summary>
    public void Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row; null without a row.</summary>
    public int? Number(FormattableString query) => Rows(query, row => (int?)row.GetInt32(0)).FirstOrDefault();

    /// <summary>
    /// Reads all rows before it returns, so the reader is closed by the time the caller runs its
    /// next statement.
    /// </summary>
    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(query);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection?.Dispose();
        }
    }

    private SqliteConnection Open()
    {
        try
        {
            return Connect();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            // PutAside runs while the message is being built, so the path is free again before the
            // second Connect. That one is outside the try, and its failure goes to the caller.
            log($"The database is damaged. It is kept as {PutAside()}, and a new one takes its place.");
            return Connect();
        }
    }

    private SqliteConnection Connect()
    {
        // With pooling, a disposed connection could keep the file open and hinder PutAside.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // Stops at the first finding, and yields the text "ok" for a sound file. Other text is
            // thrown as SQLITE_CORRUPT, so that Open treats it like damage that SQLite reports by
            // itself.
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            if (check.ExecuteScalar() is string finding and not "ok")
            {
                throw new SqliteException(finding, SQLITE_CORRUPT);
            }

            using var schema = new SqliteCommand(SCHEMA, connection);
            schema.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    private string PutAside()
    {
        // With server.db.damaged1 present, the name becomes server.db.damaged2.
        var freePath = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, freePath + suffix, overwrite: true);
        }

        return freePath;
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = Connection.CreateCommand();
        var parameters = statement.GetArguments().Select((value, index) => new SqliteParameter($"$p{index}", value)).ToList();
        command.Parameters.AddRange(parameters);
        // "WHERE id = {userId}" arrives as the format "WHERE id = {0}" and leaves as "WHERE id =
        // $p0", with the value bound to $p0.
        command.CommandText = string.Format(statement.Format, [.. parameters.Select(parameter => parameter.ParameterName)]);
        return command;
    }
}
