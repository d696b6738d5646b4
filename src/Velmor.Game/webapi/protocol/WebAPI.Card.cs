/*
 * Offers the card and deck calls of the web API, in the same shape as the battle calls: a request
 * built from the arguments, a function that makes the typed response, and the observable from the
 * shared Call. The deck code calls use its two-argument form; the others add a member of
 * gv.Instance.
 */
using Server.Common;

namespace Server.Request;

// The operations for cards and decks.
public static partial class WebAPI
{
    /// <summary>
    /// The deck's own id comes last, apart from evokerId and costumeId. All three are long, so a
    /// mix-up compiles.
    /// </summary>
    public static IObservable<UpdateDeckResponse> updateDeck(
        long evokerId,
        long costumeId,
        string? deckName,
        string[] monsterUniqueIdList,
        long deckId
    ) =>
        Call(
            new UpdateDeckRequest(evokerId, costumeId, deckName, monsterUniqueIdList, deckId),
            reply => new UpdateDeckResponse(reply),
            gv.Instance.updateDeck
        );

    public static IObservable<DeleteDeckResponse> deleteDeck(long deckId) =>
        Call(new DeleteDeckRequest(deckId), reply => new DeleteDeckResponse(reply), gv.Instance.deleteDeck);

    public static IObservable<ChangeDeckNameResponse> changeDeckName(string? deckName, long deckId) =>
        Call(
            new ChangeDeckNameRequest(deckName, deckId),
            reply => new ChangeDeckNameResponse(reply),
            gv.Instance.changeDeckName
        );

    /// <summary>
    /// The costume comes before the deck, and both are long, so check the order at each call.
    /// </summary>
    public static IObservable<ChangeCostumeResponse> changeCostume(long costumeId, long deckId) =>
        Call(
            new ChangeCostumeRequest(costumeId, deckId),
            reply => new ChangeCostumeResponse(reply),
            gv.Instance.changeCostume
        );

    public static IObservable<CreateDeckCodeResponse> createDeckCode(long deckId) =>
        Call(new CreateDeckCodeRequest(deckId), reply => new CreateDeckCodeResponse(reply));

    /// <summary>
    /// Takes the code as text, where createDeckCode takes a deck id.
    /// </summary>
    public static IObservable<InputDeckCodeResponse> inputDeckCode(string? deckCode) =>
        Call(new InputDeckCodeRequest(deckCode), reply => new InputDeckCodeResponse(reply));

    /// <summary>
    /// The monster is named by its string unique id, as in updateDeck's list.
    /// </summary>
    public static IObservable<StrengthenMonsterResponse> strengthenMonster(string? monsterUniqueId) =>
        Call(
            new StrengthenMonsterRequest(monsterUniqueId),
            reply => new StrengthenMonsterResponse(reply),
            gv.Instance.strengthenMonster
        );

    public static IObservable<DecomposeMonsterResponse> decomposeMonster(string? monsterUniqueId) =>
        Call(
            new DecomposeMonsterRequest(monsterUniqueId),
            reply => new DecomposeMonsterResponse(reply),
            gv.Instance.decomposeMonster
        );

    /// <summary>
    /// No ids or filter are passed, so the choice of monsters isn't made here.
    /// </summary>
    public static IObservable<DecomposeMonsterAllResponse> decomposeMonsterAll() =>
        Call(
            new DecomposeMonsterAllRequest(),
            reply => new DecomposeMonsterAllResponse(reply),
            gv.Instance.decomposeMonsterAll
        );
}
