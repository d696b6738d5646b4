namespace Velmor.Backend;

/// <summary>What a player owns.</summary>
internal sealed class Inventory
{
    public int PaidRunes { get; set; }
    public int FreeRunes { get; set; }
    public int Coins { get; set; }
    public Dictionary<long, int> Orbs { get; init; } = [];
    public Dictionary<long, CardStack> Cards { get; init; } = [];
    public HashSet<long> Costumes { get; init; } = [];
    public HashSet<long> Titles { get; init; } = [];
}

/// <summary>The copies of one card: the level of each kept copy, and how many more there are.</summary>
internal sealed class CardStack
{
    public List<int> Levels { get; init; } = [];
    public int Surplus { get; set; }
}

/// <summary>An amount of something. The object id tells which card, orb, costume or title.</summary>
internal sealed record Item(ItemType Type, long ObjectId, int Count)
{
    public static Item Of(ItemGroupRecord row) => new((ItemType)row.Type, row.ItemId, (int)row.Count);
}

/// <summary>An item that waits in the present box since a date or, in the history, was taken out then.</summary>
internal sealed record Present(long Id, Item Item, string Caption, DateTime Date);

/// <summary>A saved deck. Its cards are the unique ids of kept copies.</summary>
internal sealed record Deck(long Id, long EvokerId, long CostumeId, string DeckName, string[] MonsterUniqueIdList);

/// <summary>The deck behind a deck code. Its cards are master ids.</summary>
internal sealed record SharedDeck(long EvokerId, long CostumeId, string DeckName, long[] MonsterIdList);
