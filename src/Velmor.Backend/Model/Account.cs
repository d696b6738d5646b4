namespace Velmor.Backend;

/// <summary>Everything about one player. It is stored as a JSON document, so renaming a member loses its data.</summary>
internal sealed class Account
{
    public required long Id { get; init; }
    public required string Name { get; set; }

    /// <summary>One of the backend's own players, whom nobody logs in as.</summary>
    public bool IsResident { get; init; }

    public bool IsLocked { get; set; }
    public string? DeviceDigest { get; set; }
    public string? SessionDigest { get; set; }
    public TakeOverCode? TakeOver { get; set; }
    public int TakeOverCount { get; set; }
    public DateTime LastSeen { get; set; }

    /// <summary>The last id given to a deck, grimoire, present, notice or the like of this account.</summary>
    public int LastId { get; set; }

    public int Level { get; set; } = 1;
    public long TitleId { get; set; }
    public long LastCostumeId { get; set; }
    public int BirthYearMonth { get; set; }

    public Inventory Inventory { get; init; } = new();
    public List<Deck> Decks { get; init; } = [];
    public List<Present> Presents { get; init; } = [];
    public List<Present> ReceivedPresents { get; set; } = [];
    public GrimoireShelf Shelf { get; init; } = new();
    public MissionLog Missions { get; init; } = new();
    public Dictionary<long, StoryProgress> Stories { get; init; } = [];
    public Circle Circle { get; init; } = new();
    public GameDay Today { get; set; } = new();

    /// <summary>The last record received of each login bonus, by its group.</summary>
    public Dictionary<long, long> LoginBonuses { get; init; } = [];

    public Purchases LimitedPurchases { get; set; } = new();
    public BattleRecord Record { get; init; } = new();
    public ArenaStanding Arena { get; set; } = new();
    public BossProgress? Boss { get; set; }
    public BattleSession? Fight { get; set; }
    public BattleSession? Raid { get; set; }

    /// <summary>The episode that is being played with its battle, or 0.</summary>
    public long StoryBattleId { get; set; }

    public int NewId() => ++LastId;
}
