/*
 * Sends the requests that show or start arena fights, practice and boss events. Each public method
 * pushes its private state through PushRequest, and the state passes its API key, WebAPI call and
 * routing to Request. The routings return the refusals that a repeated request would not cure,
 * such as a season or event that is over, so the calling screen can react.
 */
using Client.DataModel;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states for entering battles and raids.
public sealed partial class SharedStateDelegates
{
    public static void PushStateRequestGetArenaInfoApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetArenaInfoApi_);

    public static void PushStateRequestGetRandomDeckForPracticeApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetRandomDeckForPracticeApi_);

    public static void PushStateRequestGetBossEventInfoApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetBossEventInfoApi_);

    public static void PushStateRequestBuyBossEventTicketApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestBuyBossEventTicket);

    /// <summary>
    /// The layer is the last parameter here, unlike in the neighbouring methods. Both ids are long,
    /// so exchanging them compiles; the boss must stay at position 0 and the deck at position 1.
    /// </summary>
    public static void PushStateRequestStartBossEventApi(
        StateStack state,
        long userBossId,
        long deckId,
        SceneLayerBase? layer
    ) => PushRequest(state, layer, StateRequestStartBossEventApi_, [userBossId, deckId]);

    /// <summary>
    /// Passes isViewConnecting on to PushRequest by name; it is false unless the caller asks
    /// otherwise. It is not among the pushed values, so the state reads only deckId as long and
    /// matchType as int.
    /// </summary>
    public static void PushStateRequestStartFightApi(
        StateStack state,
        SceneLayerBase? layer,
        long deckId,
        int matchType,
        bool isViewConnecting = false
    ) => PushRequest(state, layer, StateRequestStartFightApi_, [deckId, matchType], isViewConnecting: isViewConnecting);

    private static StateStackResult StateRequestGetArenaInfoApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetArenaInfo, _ => WebAPI.getArenaInfo(), new([Over_Season]));

    private static StateStackResult StateRequestGetRandomDeckForPracticeApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfGetRandomDeckForPractice,
            _ => WebAPI.getRandomDeckForPractice(),
            new([Failed_Draw_Random_Battle_Deck])
        );

    private static StateStackResult StateRequestGetBossEventInfoApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetBossEventInfo, _ => WebAPI.getBossEventInfo(), new([Over_Boss_Event]));

    /// <summary>
    /// Three codes end the request, but Not_Enough_Rune shows no dialog, so the caller must answer
    /// that case itself. The other two are shown before they are handed back.
    /// </summary>
    private static StateStackResult StateRequestBuyBossEventTicket(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfBuyBossEventTicket,
            _ => WebAPI.buyBossEventTicket(),
            new([Not_Enough_Rune, Over_Boss_Event, Unable_Buy_Boss_Event_Tichet], Hidden: [Not_Enough_Rune])
        );

    /// <summary>
    /// Three of the codes concern the deck's cards and two the event. Only the missing ticket is
    /// hidden, which leaves the caller to respond to it, for example by offering
    /// PushStateRequestBuyBossEventTicketApi.
    /// </summary>
    private static StateStackResult StateRequestStartBossEventApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfStartBossEvent,
            s => WebAPI.startBossEvent(Argument<long>(s, 0), Argument<long>(s, 1)),
            new(
                [
                    Limit_Over_Deck_Card_Count,
                    Not_Use_Type_Card,
                    Not_Use_Same_Card,
                    Over_Boss_Event,
                    Not_Enough_Boss_Event_Ticket,
                ],
                Hidden: [Not_Enough_Boss_Event_Ticket]
            )
        );

    /// <summary>
    /// An ended season goes back to the caller, as it does for the arena info.
    /// </summary>
    private static StateStackResult StateRequestStartFightApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfStartFight,
            s => WebAPI.startFight(Argument<long>(s, 0), Argument<int>(s, 1)),
            new([Over_Season])
        );
}
