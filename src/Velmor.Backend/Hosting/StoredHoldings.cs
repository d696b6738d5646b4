namespace Velmor.Backend;

/// <summary>What an account holds as it is stored: its purse, orbs, kept card copies and decks.</summary>
/// <param name="Orbs">The count of each kind of orb held.</param>
/// <param name="Cards">Each kept copy, in no particular order.</param>
public sealed record StoredHoldings(
    int Runes,
    int Coins,
    IReadOnlyDictionary<long, int> Orbs,
    IReadOnlyList<StoredCard> Cards,
    IReadOnlyList<StoredDeck> Decks
);

/// <summary>One kept copy of a card; <paramref name="Surplus"/> counts the further copies of that card.</summary>
public sealed record StoredCard(string UniqueId, long MonsterId, int Level, int Surplus);

/// <summary>A saved deck and the unique ids of its copies, in their order.</summary>
public sealed record StoredDeck(long Id, string Name, long EvokerId, IReadOnlyList<string> Cards);
