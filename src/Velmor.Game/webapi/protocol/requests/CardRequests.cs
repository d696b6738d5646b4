/*
 * Fixes one endpoint name per class and turns the typed constructor arguments into key and value
 * pairs, handing both to the HttpRequest base constructor. The classes add no state, checks or
 * methods of their own.
 */
using Server.Common.Network;

namespace Server;

// The requests for cards and decks: the endpoint and its data.

public sealed class UpdateDeckRequest(
    long evokerId,
    long costumeId,
    string? deckName,
    string[] monsterUniqueIdList,
    long deckId
)
    : HttpRequest(
        "UpdateDeck",
        [
            ("EvokerId", evokerId),
            ("CostumeId", costumeId),
            ("DeckName", deckName),
            ("MonsterUniqueIdList", monsterUniqueIdList),
            ("DeckId", deckId),
        ]
    );

public sealed class DeleteDeckRequest(long deckId) : HttpRequest("DeleteDeck", [("DeckId", deckId)]);

/// <summary>
/// A null name still adds its DeckName pair, with null as the value; nothing is left out of the
/// list.
/// </summary>
public sealed class ChangeDeckNameRequest(string? deckName, long deckId)
    : HttpRequest("ChangeDeckName", [("DeckName", deckName), ("DeckId", deckId)]);

public sealed class ChangeCostumeRequest(long costumeId, long deckId)
    : HttpRequest("ChangeCostume", [("CostumeId", costumeId), ("DeckId", deckId)]);

public sealed class CreateDeckCodeRequest(long deckId) : HttpRequest("CreateDeckCode", [("DeckId", deckId)]);

/// <summary>
/// Carries the code alone, so no deck id goes along to say where it should be applied.
/// </summary>
public sealed class InputDeckCodeRequest(string? deckCode) : HttpRequest("InputDeckCode", [("DeckCode", deckCode)]);

public sealed class StrengthenMonsterRequest(string? monsterUniqueId)
    : HttpRequest("StrengthenMonster", [("MonsterUniqueId", monsterUniqueId)]);

public sealed class DecomposeMonsterRequest(string? monsterUniqueId)
    : HttpRequest("DecomposeMonster", [("MonsterUniqueId", monsterUniqueId)]);

/// <summary>
/// The list is empty, so the request itself does not narrow down which monsters are meant.
/// </summary>
public sealed class DecomposeMonsterAllRequest() : HttpRequest("DecomposeMonsterAll", []);
