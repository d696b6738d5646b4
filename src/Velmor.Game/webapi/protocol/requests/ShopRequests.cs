/*
 * Builds the calls for drawing, browsing and buying, each a literal endpoint name with its pairs
 * for the HttpRequest base constructor; counts, ids and type numbers go through unchecked.
 */
using Server.Common.Network;

namespace Server;

// The requests for summons, shops and costumes: the endpoint and its data.

public sealed class GetGachaProbabilityRequest(long gachaId)
    : HttpRequest("GetGachaProbability", [("GachaId", gachaId)]);

public sealed class DrawGachaRequest(long gachaId) : HttpRequest("DrawGacha", [("GachaId", gachaId)]);

public sealed class OpenPackRequest(long eventId, int count, int purchaseType)
    : HttpRequest("OpenPack", [("EventId", eventId), ("Count", count), ("PurchaseType", purchaseType)]);

public sealed class GetOrbShopNormalListRequest() : HttpRequest("GetOrbShopNormalList", []);

public sealed class ChangeOrbShopNormalListRequest(bool isFree)
    : HttpRequest("ChangeOrbShopNormalList", [("IsFree", isFree)]);

/// <summary>
/// Has the same keys as BuyOrbShopLimitedItemRequest, so only the endpoint says which list the id
/// belongs to. An id must go with the request for its own list.
/// </summary>
public sealed class BuyOrbShopNormalItemRequest(long id, int count)
    : HttpRequest("BuyOrbShopNormalItem", [("Id", id), ("Count", count)]);

public sealed class GetOrbShopLimitedListRequest() : HttpRequest("GetOrbShopLimitedList", []);

public sealed class BuyOrbShopLimitedItemRequest(long id, int count)
    : HttpRequest("BuyOrbShopLimitedItem", [("Id", id), ("Count", count)]);

/// <summary>
/// Has no count, unlike the two requests above that buy from the orb shop lists.
/// </summary>
public sealed class BuyOrbItemRequest(long orbShopId) : HttpRequest("BuyOrbItem", [("OrbShopId", orbShopId)]);

/// <summary>
/// consumeType is a long, while purchaseType in OpenPackRequest and itemType in BuyCostumeRequest
/// are ints.
/// </summary>
public sealed class BuyShopItemRequest(long shopId, long consumeType)
    : HttpRequest("BuyShopItem", [("ShopId", shopId), ("ConsumeType", consumeType)]);

public sealed class GetCostumeListRequest(long evokerId) : HttpRequest("GetCostumeList", [("EvokerId", evokerId)]);

public sealed class BuyCostumeRequest(long costumeId, int itemType)
    : HttpRequest("BuyCostume", [("CostumeId", costumeId), ("ItemType", itemType)]);

public sealed class GetBuyRuneListRequest() : HttpRequest("GetBuyRuneList", []);
