using Microsoft.Data.Sqlite;

namespace Velmor.Backend;

/// <summary>The database. Transactions run one at a time, and each is on disk before its reply leaves.</summary>
internal sealed class Store : IDisposable
{
    private const string FileName = "backend.db";

    // An account is one JSON document; the columns beside it only serve to find it.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY,
            state TEXT NOT NULL,
            device TEXT AS (state ->> 'DeviceDigest') STORED,
            session TEXT AS (state ->> 'SessionDigest') STORED,
            take_over_code TEXT AS (state ->> '$.TakeOver.Code') STORED
        );
        CREATE INDEX IF NOT EXISTS accounts_by_device ON accounts (device);
        CREATE INDEX IF NOT EXISTS accounts_by_session ON accounts (session);
        CREATE INDEX IF NOT EXISTS accounts_by_take_over_code ON accounts (take_over_code);
        CREATE TABLE IF NOT EXISTS deck_codes (code TEXT PRIMARY KEY, deck TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS event_bosses (period INTEGER PRIMARY KEY, state TEXT NOT NULL);
        """;

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    /// <exception cref="IOException">The file is no database, or cannot be opened.</exception>
    public Store(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            _connection.Open();
            using var command = new SqliteCommand(Schema, _connection);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            _connection.Dispose();
            throw new IOException($"The database {path} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>Stores everything that the work changed or, when it throws, nothing.</summary>
    public T Transact<T>(Func<Ledger, T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var ledger = new Ledger(transaction);
            try
            {
                var result = work(ledger);
                ledger.Commit();
                return result;
            }
            catch (Refusal refusal) when (refusal.KeepsChanges)
            {
                ledger.Commit();
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _connection.Dispose();
        }
    }
}
