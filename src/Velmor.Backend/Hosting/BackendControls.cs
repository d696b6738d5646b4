using System.Collections.Concurrent;

namespace Velmor.Backend;

/// <summary>What the program that hosts a backend may change while it runs. None of it can be reached by HTTP.</summary>
public sealed class BackendControls
{
    private readonly BackendOptions _options;
    private readonly Store _store;
    private readonly ConcurrentDictionary<string, int> _refusals = new();
    private readonly ConcurrentDictionary<string, int> _requestCounts = new();

    internal BackendControls(BackendOptions options, Store store)
    {
        _options = options;
        _store = store;
        Content = new PublishedContent(options.ContentFolder);
    }

    /// <summary>Added to the clock.</summary>
    public TimeSpan ClockShift { get; set; }

    /// <summary>The server's time, in the whole seconds that the wire carries.</summary>
    public DateTime Now => Calendar.WholeSeconds(_options.Clock() + ClockShift);

    /// <summary>While this is set, the service is in maintenance and tells players this.</summary>
    public string? MaintenanceMessage { get; set; }

    /// <summary>An older application is told to update.</summary>
    public Version RequiredVersion { get; set; } = new(1, 0);

    public string AssetVersion => Content.AssetVersion;

    internal PublishedContent Content { get; private set; }

    /// <summary>Serves another build of the content, with its asset version, from now on.</summary>
    public void Publish(string contentFolder) => Content = new PublishedContent(contentFolder);

    public void SetLocked(long userId, bool isLocked) => Change(userId, account => account.IsLocked = isLocked);

    /// <summary>Adds to an account's holdings, or takes from them. A client sees it at its next login.</summary>
    public void Give(long userId, ItemType type, long objectId, int count) =>
        Change(userId, account => new Trader(account.Inventory, Content.Tables).Give(new Item(type, objectId, count)));

    /// <summary>Puts a grimoire of that kind into an account's archive, as if a fight had won it.</summary>
    public void GiveGrimoire(long userId, long kindId) =>
        Change(userId, account => account.Shelf.Grimoires.Add(new Grimoire(account.NewId(), kindId)));

    /// <summary>Has one account follow another, as a follow request from its player would.</summary>
    public void Follow(long userId, long otherId)
    {
        Change(userId, account => account.Circle.Following.Add(otherId));
        Change(otherId, account => account.Circle.Followers.Add(userId));
    }

    /// <summary>Uses up an account's boss-fight tickets, as fights would; they recover on the clock from now.</summary>
    public void SpendBossTickets(long userId) => Change(userId, account =>
        {
            if (account.Boss is { } boss)
            {
                var bossEvent = Calendar.InTurn(Content.Tables.BossEvents.Records, boss.Period);
                boss.TicketsFullAt = Now.AddSeconds(bossEvent.TicketChargeLimit * bossEvent.OneTicketRecoverySeconds);
            }
        });

    /// <summary>An account's runes, paid and free together, and its coins, as they are stored now.</summary>
    public (int Runes, int Coins) Purse(long userId) =>
        _store.Transact(ledger =>
        {
            var inventory = (
                ledger.Find(userId) ?? throw new KeyNotFoundException($"There is no account {userId}.")
            ).Inventory;
            return (inventory.PaidRunes + inventory.FreeRunes, inventory.Coins);
        });

    /// <summary>An account's holdings and decks, as they are stored now.</summary>
    public StoredHoldings Holdings(long userId) =>
        _store.Transact(ledger =>
        {
            var account = ledger.Find(userId) ?? throw new KeyNotFoundException($"There is no account {userId}.");
            var inventory = account.Inventory;
            var cards = inventory
                .Cards.SelectMany(stack =>
                    stack.Value.Levels.Select(
                        (level, index) =>
                            new StoredCard(OwnedCard.IdOf(stack.Key, index + 1), stack.Key, level, stack.Value.Surplus)
                    )
                )
                .ToList();
            var decks = account
                .Decks.Select(deck => new StoredDeck(deck.Id, deck.DeckName, deck.EvokerId, deck.MonsterUniqueIdList))
                .ToList();
            return new StoredHoldings(
                inventory.PaidRunes + inventory.FreeRunes,
                inventory.Coins,
                new Dictionary<long, int>(inventory.Orbs),
                cards,
                decks
            );
        });

    /// <summary>The kind of the fight that an account has started and not reported ("Friend", "Rank"), if any.</summary>
    public string? OpenFightKind(long userId) =>
        _store.Transact(ledger =>
            (ledger.Find(userId) ?? throw new KeyNotFoundException($"There is no account {userId}.")).Fight
                is { IsSettled: false } fight
                ? fight.Kind.ToString()
                : null
        );

    /// <summary>Answers an endpoint, such as "SyncHome", with a result code until <see cref="StopRefusing"/>.</summary>
    public void Refuse(string endpoint, int resultCode) => _refusals[endpoint] = resultCode;

    public void StopRefusing(string endpoint) => _refusals.TryRemove(endpoint, out _);

    /// <summary>How many requests an endpoint has had.</summary>
    public int RequestCount(string endpoint) => _requestCounts.GetValueOrDefault(endpoint);

    internal void CountRequest(string endpoint) =>
        _requestCounts.AddOrUpdate(endpoint, 1, static (_, count) => count + 1);

    internal ResultCode? RefusalOf(string endpoint) =>
        _refusals.TryGetValue(endpoint, out var code) ? (ResultCode)code : null;

    private void Change(long userId, Action<Account> change) =>
        _store.Transact(ledger =>
        {
            var account = ledger.Find(userId) ?? throw new KeyNotFoundException($"There is no account {userId}.");
            change(account);
            return account;
        });
}
