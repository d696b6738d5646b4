/*
 * Sends the requests that edit decks, exchange deck codes, and strengthen or decompose cards. A
 * public method packs its values and pushes a private state with PushRequest; the state unpacks
 * them and gives the WebAPI call to Request. Numbers and mixed values go in the argument list,
 * while most single strings go in the label. The error codes listed in a state's routing stop the
 * request and reach the caller; others are not returned that way.
 */
using Client.DataModel;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states for cards and decks.
public sealed partial class SharedStateDelegates
{
    /// <summary>
    /// The name goes in the label, so deckId is at position 0 although it is the last parameter.
    /// </summary>
    public static void PushStateRequestChangeDeckNameApi(
        StateStack state,
        SceneLayerBase? layer,
        string deckName,
        long deckId
    ) => PushRequest(state, layer, StateRequestChangeDeckNameApi_, [deckId], label: deckName);

    public static void PushStateRequestDeleteDeckApi(StateStack state, SceneLayerBase? layer, long deckId) =>
        PushRequest(state, layer, StateRequestDeleteDeckApi_, [deckId]);

    /// <summary>
    /// Here the deck name travels in the argument list and not in the label. Positions follow the
    /// list below: 0 is evokerId, 3 deckName, 4 the card ids and 5 deckId. Inserting a value in the
    /// middle shifts all later positions that the state reads.
    /// </summary>
    public static void PushStateRequestUpdateDeckApi(
        StateStack state,
        SceneLayerBase? layer,
        long evokerId,
        long costumeId,
        long victoryMotionId,
        string deckName,
        string[] monsterUniqueIdList,
        long deckId
    ) =>
        PushRequest(
            state,
            layer,
            StateRequestUpdateDeckApi_,
            [evokerId, costumeId, victoryMotionId, deckName, monsterUniqueIdList, deckId]
        );

    /// <summary>
    /// The card is identified by a string, its unique id, and not by a numeric master id. It
    /// travels in the label, as it does for decomposing one card.
    /// </summary>
    public static void PushStateRequestStrengthenMonsterApi(StateStack state, SceneLayerBase? layer, string uniqueId) =>
        PushRequest(state, layer, StateRequestStrengthenMonsterApi_, label: uniqueId);

    public static void PushStateRequestCreateDeckCodeApi(StateStack state, SceneLayerBase? layer, long deckId) =>
        PushRequest(state, layer, StateRequestCreateDeckCodeApi_, [deckId]);

    public static void PushStateRequestDecomposeMonsterApi(
        StateStack state,
        SceneLayerBase? layer,
        string monsterUniqueId
    ) => PushRequest(state, layer, StateRequestDecomposeMonsterApi_, label: monsterUniqueId);

    public static void PushStateRequestDecomposeMonsterAllApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestDecomposeMonsterAllApi_);

    public static void PushStateRequestInputDeckCodeApi(StateStack state, SceneLayerBase? layer, string deckCode) =>
        PushRequest(state, layer, StateRequestInputDeckCodeApi_, label: deckCode);

    /// <summary>
    /// The server call takes the name first and the deck second. A deck that is not found and a
    /// refused word both return to the caller, where another name can be entered.
    /// </summary>
    private static StateStackResult StateRequestChangeDeckNameApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfChangeDeckName,
            s => WebAPI.changeDeckName(s.Label, Argument<long>(s, 0)),
            new([Not_Find_Deck, Not_Use_Word])
        );

    private static StateStackResult StateRequestDeleteDeckApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfDeleteDeck,
            s => WebAPI.deleteDeck(Argument<long>(s, 0)),
            // Sent again, a refused last deck would be refused for ever; its dialog shows once and the deck list goes on.
            new([Not_Delete_Deck])
        );

    /// <summary>
    /// The array is pushed as one element, so it is read back whole with Argument&lt;string[]&gt;
    /// and the deck id still follows at position 5.
    /// </summary>
    private static StateStackResult StateRequestUpdateDeckApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfUpdateDeck,
            s =>
                WebAPI.updateDeck(
                    Argument<long>(s, 0),
                    Argument<long>(s, 1),
                    Argument<string>(s, 3),
                    Argument<string[]>(s, 4),
                    Argument<long>(s, 5)
                ),
            // The deck screens also hear of cards and costumes that are not the player's, rather than ask again for ever.
            new([
                Limit_Over_Deck_Card_Count,
                Not_Use_Type_Card,
                Not_Use_Same_Card,
                Not_Find_Deck,
                Not_Possession_Costume,
            ])
        );

    /// <summary>
    /// Missing material and a card at its highest level are lasting refusals, so they end the
    /// request. Invalid_Argument is returned as well.
    /// </summary>
    private static StateStackResult StateRequestStrengthenMonsterApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfStrengthenMonster,
            s => WebAPI.strengthenMonster(s.Label),
            new([Invalid_Argument, Not_Enough_Material, Already_Limit_Level])
        );

    private static StateStackResult StateRequestCreateDeckCodeApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfCreateDeckCode, s => WebAPI.createDeckCode(Argument<long>(s, 0)));

    /// <summary>
    /// Has no routing, so no refusal is singled out for the caller. The request for all cards below
    /// does the same and needs no value at all.
    /// </summary>
    private static StateStackResult StateRequestDecomposeMonsterApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfDecomposeMonster, s => WebAPI.decomposeMonster(s.Label));

    private static StateStackResult StateRequestDecomposeMonsterAllApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfDecomposeMonsterAll, _ => WebAPI.decomposeMonsterAll());

    /// <summary>
    /// An unknown code goes back to the caller after its dialog, because the same label sent again
    /// would be just as unknown.
    /// </summary>
    private static StateStackResult StateRequestInputDeckCodeApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfInputDeckCode, s => WebAPI.inputDeckCode(s.Label), new([Not_Found_DeckCode]));
}
