/*
 * Types the list of rune products and the result of a shop purchase, converting the replies' own
 * members during construction and the fields of their rows on each read.
 */
using Server.Common.Network;

namespace Server;

/// <summary>The products of the rune shop.</summary>
public sealed class GetBuyRuneListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    /// <summary>
    /// The internal setter lets code in this assembly replace the array after construction, which
    /// the other reply members here do not allow. Whoever took the array before that keeps the old
    /// rows.
    /// </summary>
    public RuneShopListParam[] RuneShopList { get; internal set; } = reply.Result.Records<RuneShopListParam>();

    public sealed class RuneShopListParam : ResponseRecord
    {
        public long RuneShopId => Data.Long();
        public string? ProductId => Data.Text();
        public int ProductType => Data.Int();
        public DateTime EndDate => Data.Date();
        public long ItemGroupId => Data.Long();
        public int Price => Data.Int();
        public int DisplayQuantity => Data.Int();
        public int DisplayBonusQuantity => Data.Int();
        public bool IsStockLimited => Data.Bool();
        public int StockCount => Data.Int();
        public string? Description => Data.Text();
    }
}

/// <summary>A shop purchase, and how often each product was bought.</summary>
public sealed class BuyShopItemResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public ShopHistoryParam[] ShopHistory { get; } = reply.Result.Records<ShopHistoryParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;

    /// <summary>
    /// The id's key is ShopId here but OrbShopId in BuyOrbItemResponse, so the two histories cannot
    /// share a row class although both have a BuyCount.
    /// </summary>
    public sealed class ShopHistoryParam : ResponseRecord
    {
        public long ShopId => Data.Long();
        public int BuyCount => Data.Int();
    }
}
