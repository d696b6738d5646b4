/*
 * Sends the calls for packs, gacha draws, costumes and the orb shop through the shared request
 * states. A push method boxes its arguments into the frame, and the private delegate unboxes them
 * by slot when it sends. Refusals such as too few orbs or a finished event are listed in the
 * routing, so they end the state and reach the caller in Error. A code that is not listed keeps
 * the frame, usually to send the same purchase again, so the lists decide which refusals are
 * final. After a success the reply waits in GameData under the call's key.
 */
using Client.DataModel;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states for summons, packs, costumes and the orb shop.
public sealed partial class SharedStateDelegates
{
    /// <summary>
    /// count and purchaseType are both ints in slots 1 and 2; swapped, they would still pass the
    /// casts and send a wrong purchase.
    /// </summary>
    public static void PushStateRequestOpenPackApi(
        StateStack state,
        SceneLayerBase? layer,
        long eventId,
        int count,
        int purchaseType
    ) => PushRequest(state, layer, StateRequestOpenPackApi_, [eventId, count, purchaseType]);

    public static void PushStateRequestGetGachaProbabilityApi(StateStack state, SceneLayerBase? layer, long gachaId) =>
        PushRequest(state, layer, StateRequestGetGachaProbabilityApi_, [gachaId]);

    /// <summary>
    /// Pushes StateRequestDrawGachaApi_, whose name is spelled differently from this one.
    /// </summary>
    public static void PushStateRequestDrawGachApi(StateStack state, SceneLayerBase? layer, long gachaId) =>
        PushRequest(state, layer, StateRequestDrawGachaApi_, [gachaId]);

    public static void PushStateRequestGetCostumeListApi(StateStack state, SceneLayerBase? layer, long evokerId) =>
        PushRequest(state, layer, StateRequestGetCostumeListApi_, [evokerId]);

    /// <summary>
    /// itemType has to stay an int: the delegate unboxes slot 1 as exactly that, and a long there
    /// would throw at send time.
    /// </summary>
    public static void PushStateRequestBuyCostumeApi(
        StateStack state,
        SceneLayerBase? layer,
        long costumeId,
        int itemType
    ) => PushRequest(state, layer, StateRequestBuyCostumeApi_, [costumeId, itemType]);

    /// <summary>
    /// Costume first, deck second. Both are longs, so neither the compiler nor the cast would
    /// notice a swap.
    /// </summary>
    public static void PushStateRequestChangeCostumeApi(
        StateStack state,
        SceneLayerBase? layer,
        long costumeId,
        long deckId
    ) => PushRequest(state, layer, StateRequestChangeCostumeApi_, [costumeId, deckId]);

    public static void PushStateRequestGetOrbShopNormalListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetOrbShopNormalListApi_);

    public static void PushStateRequestGetOrbShopLimitedListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetOrbShopLimitedListApi_);

    /// <summary>
    /// isFree is sent on as given; whether the change is allowed shows only in the reply or the
    /// error code.
    /// </summary>
    public static void PushStateRequestChangeOrbShopNormalListApi(
        StateStack state,
        SceneLayerBase? layer,
        bool isFree
    ) => PushRequest(state, layer, StateRequestChangeOrbShopNormalListApi_, [isFree]);

    /// <summary>
    /// The item id goes in slot 0 as a long and the count in slot 1 as an int. Nothing checks the
    /// count here, so a zero or negative one would be sent too.
    /// </summary>
    public static void PushStateRequestBuyOrbShopNormalItemApi(
        StateStack state,
        SceneLayerBase? layer,
        long id,
        int count
    ) => PushRequest(state, layer, StateRequestBuyOrbShopNormalItemApi_, [id, count]);

    public static void PushStateRequestBuyOrbShopLimitedItemApi(
        StateStack state,
        SceneLayerBase? layer,
        long id,
        int count
    ) => PushRequest(state, layer, StateRequestBuyOrbShopLimitedItemApi_, [id, count]);

    public static void PushStateRequestBuyOrbItemApi(StateStack state, SceneLayerBase? layer, long shopId) =>
        PushRequest(state, layer, StateRequestBuyOrbItemApi_, [shopId]);

    /// <summary>
    /// Both codes end the state. With a layer the dialog opens over the caller, whose frame is
    /// already on top again because the pull comes first.
    /// </summary>
    private static StateStackResult StateRequestOpenPackApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfOpenPack,
            s => WebAPI.openPack(Argument<long>(s, 0), Argument<int>(s, 1), Argument<int>(s, 2)),
            new([Already_Finished_Event, Not_Enough_Ticket])
        );

    /// <summary>
    /// Already_Finished_Event is handed back, so a caller asking about an event that has ended gets
    /// the code in Error and finds no reply under this key.
    /// </summary>
    private static StateStackResult StateRequestGetGachaProbabilityApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfGetGachaProbability,
            s => WebAPI.getGachaProbability(Argument<long>(s, 0)),
            new([Already_Finished_Event])
        );

    /// <summary>
    /// Lists the same two refusals as the pack request, but under its own key, so the result of one
    /// does not overwrite the other.
    /// </summary>
    private static StateStackResult StateRequestDrawGachaApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfDrawGacha,
            s => WebAPI.drawGacha(Argument<long>(s, 0)),
            new([Already_Finished_Event, Not_Enough_Ticket])
        );

    private static StateStackResult StateRequestGetCostumeListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetCostumeList, s => WebAPI.getCostumeList(Argument<long>(s, 0)));

    /// <summary>
    /// Three codes for a short balance and one for an item already owned. For example,
    /// Not_Enough_Coin removes any stored reply, pulls the state, sets Error and, with a layer,
    /// opens the dialog.
    /// </summary>
    private static StateStackResult StateRequestBuyCostumeApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfBuyCostume,
            s => WebAPI.buyCostume(Argument<long>(s, 0), Argument<int>(s, 1)),
            new([Not_Enough_Rune, Not_Enough_Coin, Not_Enough_Orb, Already_Possession_Item])
        );

    private static StateStackResult StateRequestChangeCostumeApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfChangeCostume, s =>
            WebAPI.changeCostume(Argument<long>(s, 0), Argument<long>(s, 1))
        );

    /// <summary>
    /// Needs nothing from the frame and passes no routing, so RequestRouting.Standard applies.
    /// </summary>
    private static StateStackResult StateRequestGetOrbShopNormalListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetOrbShopNormalList, _ => WebAPI.getOrbShopNormalList());

    private static StateStackResult StateRequestGetOrbShopLimitedListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetOrbShopLimitedList, _ => WebAPI.getOrbShopLimitedList());

    /// <summary>
    /// Both refusals concern the line-up change itself and return to the caller, which can tell
    /// them apart by Error.
    /// </summary>
    private static StateStackResult StateRequestChangeOrbShopNormalListApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfChangeOrbShopNormalList,
            s => WebAPI.changeOrbShopNormalList(Argument<bool>(s, 0)),
            new([Not_Reset_Orb_Shop_Normal, Over_Day_Orb_Shop_Lineup])
        );

    /// <summary>
    /// The overdue and stock codes are those of the normal shop; the limited shop has its own. A
    /// code missing from this list would not end the state, and the same purchase would be set up
    /// to be sent again.
    /// </summary>
    private static StateStackResult StateRequestBuyOrbShopNormalItemApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfBuyOrbShopNormalItem,
            s => WebAPI.buyOrbShopNormalItem(Argument<long>(s, 0), Argument<int>(s, 1)),
            new([
                Not_Enough_Orb,
                Over_Limit_Possession,
                Overdue_Orb_Shop_Normal,
                Not_Enough_Orb_Shop_Normal_Stock,
                Not_Buy_Orb_Shop_Monster_Max_Level,
            ])
        );

    /// <summary>
    /// Mirrors the normal shop's list with the limited shop's overdue and stock codes. A refusal
    /// added for both shops has to go into both lists, since they share nothing.
    /// </summary>
    private static StateStackResult StateRequestBuyOrbShopLimitedItemApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfBuyOrbShopLimitedItem,
            s => WebAPI.buyOrbShopLimitedItem(Argument<long>(s, 0), Argument<int>(s, 1)),
            new([
                Not_Enough_Orb,
                Not_Enough_Orb_Shop_Limited_Stock,
                Over_Limit_Possession,
                Overdue_Orb_Shop_Limited,
                Not_Buy_Orb_Shop_Monster_Max_Level,
            ])
        );

    /// <summary>
    /// Lists no codes of its own, so the standard routing alone decides what a refused purchase
    /// does.
    /// </summary>
    private static StateStackResult StateRequestBuyOrbItemApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfBuyOrbItem, s => WebAPI.buyOrbItem(Argument<long>(s, 0)));
}
