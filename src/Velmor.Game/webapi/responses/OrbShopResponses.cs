using Server.Common.Network;

namespace Server;

/// <summary>Today's normal line-up.</summary>
public sealed class GetOrbShopNormalListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public OrbShopNormalListParam[] OrbShopNormalList { get; } = reply.Result.Records<OrbShopNormalListParam>();
    public bool IsEnableFreeReset { get; } = reply.Result.Bool();

    public sealed class OrbShopNormalListParam : OrbShopRowShape;
}

/// <summary>The limited offers on sale, by their id in the master table.</summary>
public sealed class GetOrbShopLimitedListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public OrbShopLimitedListParam[] OrbShopLimitedList { get; } = reply.Result.Records<OrbShopLimitedListParam>();

    public sealed class OrbShopLimitedListParam : ResponseRecord
    {
        public long Id => Data.Long();
        public int StockCount => Data.Int();
    }
}

/// <summary>The new normal line-up and the coins paid for it.</summary>
public sealed class ChangeOrbShopNormalListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public OrbShopNormalListParam[] OrbShopNormalList { get; } = reply.Result.Records<OrbShopNormalListParam>();
    public bool IsEnableFreeReset { get; } = reply.Result.Bool();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class OrbShopNormalListParam : OrbShopRowShape;

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>A card of the normal line-up and the orbs paid.</summary>
public sealed class BuyOrbShopNormalItemResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>A card of the limited line-up and the orbs paid.</summary>
public sealed class BuyOrbShopLimitedItemResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>An exchange by orb shop id, and how often each row was exchanged.</summary>
public sealed class BuyOrbItemResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public OrbShopHistoryParam[] OrbShopHistory { get; } = reply.Result.Records<OrbShopHistoryParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;

    public sealed class OrbShopHistoryParam : ResponseRecord
    {
        public long OrbShopId => Data.Long();
        public int BuyCount => Data.Int();
    }
}
