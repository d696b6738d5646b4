/*
 * Covers summons, packs, the orb shops, the general shop, costumes and runes. Every method sends
 * its request through Call, but only drawing, changing the normal orb list, buying from the normal
 * or limited orb list and buying a costume pass a handler to the mirror. After the other purchases
 * the mirror still holds its earlier values, and the caller has only the reply to go by.
 */
using Server.Common;

namespace Server.Request;

// The operations for summons, shops and costumes.
public static partial class WebAPI
{
    public static IObservable<GetGachaProbabilityResponse> getGachaProbability(long gachaId) =>
        Call(new GetGachaProbabilityRequest(gachaId), reply => new GetGachaProbabilityResponse(reply));

    public static IObservable<DrawGachaResponse> drawGacha(long gachaId) =>
        Call(new DrawGachaRequest(gachaId), reply => new DrawGachaResponse(reply), gv.Instance.drawGacha);

    /// <summary>
    /// No handler here, unlike drawGacha, so what a pack yields is not entered in the mirror by
    /// this call.
    /// </summary>
    public static IObservable<OpenPackResponse> openPack(long eventId, int count, int purchaseType) =>
        Call(new OpenPackRequest(eventId, count, purchaseType), reply => new OpenPackResponse(reply));

    public static IObservable<GetOrbShopNormalListResponse> getOrbShopNormalList() =>
        Call(new GetOrbShopNormalListRequest(), reply => new GetOrbShopNormalListResponse(reply));

    /// <summary>
    /// A change of the list goes through the mirror, while getOrbShopNormalList only returns the
    /// list to its caller.
    /// </summary>
    public static IObservable<ChangeOrbShopNormalListResponse> changeOrbShopNormalList(bool isFree) =>
        Call(
            new ChangeOrbShopNormalListRequest(isFree),
            reply => new ChangeOrbShopNormalListResponse(reply),
            gv.Instance.changeOrbShopNormalList
        );

    /// <summary>
    /// The id and count are sent without a check here, so a zero or negative count is left for the
    /// server to judge.
    /// </summary>
    public static IObservable<BuyOrbShopNormalItemResponse> buyOrbShopNormalItem(long id, int count) =>
        Call(
            new BuyOrbShopNormalItemRequest(id, count),
            reply => new BuyOrbShopNormalItemResponse(reply),
            gv.Instance.buyOrbShopNormalItem
        );

    public static IObservable<GetOrbShopLimitedListResponse> getOrbShopLimitedList() =>
        Call(new GetOrbShopLimitedListRequest(), reply => new GetOrbShopLimitedListResponse(reply));

    public static IObservable<BuyOrbShopLimitedItemResponse> buyOrbShopLimitedItem(long id, int count) =>
        Call(
            new BuyOrbShopLimitedItemRequest(id, count),
            reply => new BuyOrbShopLimitedItemResponse(reply),
            gv.Instance.buyOrbShopLimitedItem
        );

    /// <summary>
    /// Takes no count and passes no handler, which sets it apart from the two purchases from the
    /// orb lists above.
    /// </summary>
    public static IObservable<BuyOrbItemResponse> buyOrbItem(long orbShopId) =>
        Call(new BuyOrbItemRequest(orbShopId), reply => new BuyOrbItemResponse(reply));

    public static IObservable<BuyShopItemResponse> buyShopItem(long shopId, long consumeType) =>
        Call(new BuyShopItemRequest(shopId, consumeType), reply => new BuyShopItemResponse(reply));

    public static IObservable<GetCostumeListResponse> getCostumeList(long evokerId) =>
        Call(new GetCostumeListRequest(evokerId), reply => new GetCostumeListResponse(reply));

    public static IObservable<BuyCostumeResponse> buyCostume(long costumeId, int itemType) =>
        Call(
            new BuyCostumeRequest(costumeId, itemType),
            reply => new BuyCostumeResponse(reply),
            gv.Instance.buyCostume
        );

    public static IObservable<GetBuyRuneListResponse> getBuyRuneList() =>
        Call(new GetBuyRuneListRequest(), reply => new GetBuyRuneListResponse(reply));
}
