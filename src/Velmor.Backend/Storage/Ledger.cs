/*
 * Gives one transaction access to accounts, event bosses and shared decks. Accounts and bosses are
 * read as JSON, kept in dictionaries with the text they came from, and changed in place by the
 * callers. Commit serializes each again, writes those whose text differs and then commits the
 * transaction. Shared decks bypass this tracking and go straight to the database.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Velmor.Backend;

/// <summary>One transaction's view of the database. The accounts that it hands out are written back if they change.</summary>
internal sealed class Ledger(SqliteTransaction transaction)
{
    /// <summary>
    /// Stored is the JSON as read, or null for an account that has no row yet.
    /// </summary>
    private readonly Dictionary<long, (Account Account, string? Stored)> _loaded = [];
    private readonly Dictionary<int, (EventBoss Boss, string? Stored)> _bosses = [];

    public Account? Find(long id)
    {
        // Within a transaction an id yields one object, so changes made through separate lookups
        // add up instead of overwriting each other.
        if (_loaded.TryGetValue(id, out var entry))
        {
            return entry.Account;
        }
        if (Execute("SELECT state FROM accounts WHERE id = @0", id) is not string state)
        {
            return null;
        }
        var account = JsonSerializer.Deserialize<Account>(state)!;
        _loaded[id] = (account, state);
        return account;
    }

    /// <summary>
    /// The search columns are derived from the stored state, so this and the other searches see
    /// digests and codes as last written, not changes still in memory. The account returned does
    /// carry those changes.
    /// </summary>
    public Account? FindByDevice(string digest) => FindBy("SELECT id FROM accounts WHERE device = @0", digest);

    public Account? FindBySession(string digest) => FindBy("SELECT id FROM accounts WHERE session = @0", digest);

    public Account? FindByTakeOverCode(string code) =>
        FindBy("SELECT id FROM accounts WHERE take_over_code = @0", code);

    /// <summary>
    /// Nothing is written until Commit. The id must be free, since INSERT OR REPLACE would
    /// overwrite a row that has it.
    /// </summary>
    public Account Add(Account account)
    {
        _loaded[account.Id] = (account, null);
        return account;
    }

    /// <summary>
    /// The deck is not tracked, so changing the returned object stores nothing.
    /// </summary>
    public SharedDeck? FindDeck(string code) =>
        Execute("SELECT deck FROM deck_codes WHERE code = @0", code) is string deck
            ? JsonSerializer.Deserialize<SharedDeck>(deck)
            : null;

    /// <returns>The code that an equal deck already has, or else the new one.</returns>
    public string ShareDeck(SharedDeck deck, string newCode) =>
        (string)
            Execute(
                "INSERT INTO deck_codes (code, deck) VALUES (@0, @1) ON CONFLICT (deck) DO UPDATE SET deck = deck RETURNING code",
                newCode,
                JsonSerializer.Serialize(deck)
            )!;

    /// <summary>The boss of the event of that period, which every player of the event shares.</summary>
    public EventBoss? FindEventBoss(int period)
    {
        if (_bosses.TryGetValue(period, out var entry))
        {
            return entry.Boss;
        }
        if (Execute("SELECT state FROM event_bosses WHERE period = @0", period) is not string state)
        {
            return null;
        }
        var boss = JsonSerializer.Deserialize<EventBoss>(state)!;
        _bosses[period] = (boss, state);
        return boss;
    }

    public EventBoss Add(EventBoss boss)
    {
        _bosses[boss.Period] = (boss, null);
        return boss;
    }

    /// <summary>
    /// Must come last, after all changes to the documents. If a write throws, the transaction stays
    /// uncommitted and earlier writes are dropped with it.
    /// </summary>
    public void Commit()
    {
        foreach (var (account, stored) in _loaded.Values)
        {
            WriteIfChanged(account, stored, "INSERT OR REPLACE INTO accounts (id, state) VALUES (@0, @1)", account.Id);
        }
        foreach (var (boss, stored) in _bosses.Values)
        {
            WriteIfChanged(
                boss,
                stored,
                "INSERT OR REPLACE INTO event_bosses (period, state) VALUES (@0, @1)",
                boss.Period
            );
        }
        transaction.Commit();
    }

    private void WriteIfChanged<T>(T document, string? stored, string sql, object key)
    {
        var state = JsonSerializer.Serialize(document);
        // A null stored text differs from any JSON, so added documents are always written.
        if (state != stored)
        {
            Execute(sql, key, state);
        }
    }

    /// <summary>
    /// A missing row gives null, which is not a long. A hit goes through Find, so an account
    /// already loaded is reused.
    /// </summary>
    private Account? FindBy(string query, string value) => Execute(query, value) is long id ? Find(id) : null;

    private object? Execute(string sql, params object[] values)
    {
        using var command = new SqliteCommand(sql, transaction.Connection, transaction);
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue($"@{index}", value);
        }
        return command.ExecuteScalar();
    }
}
