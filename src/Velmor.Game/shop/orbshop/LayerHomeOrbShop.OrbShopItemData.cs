using Client.DataModel;

namespace Client.Scenes.Home.OrbShop;

public sealed partial class LayerHomeOrbShop
{
    /// <summary>One offer of a line-up: the card, the exchanges left, and for a limited offer its end.</summary>
    public sealed class OrbShopItemData
    {
        /// <summary>An offer of the normal line-up.</summary>
        public OrbShopItemData(long type, long id, long unitId, int count) =>
            (Type, Id, UnitId, Count) = (type, id, unitId, count);

        /// <summary>A limited offer, with its end as the master table writes it.</summary>
        public OrbShopItemData(long type, long id, long unitId, int count, string endDate)
            : this(type, id, unitId, count) => EndDate = GameData.ReadTableDate(endDate);

        /// <summary>0 for the normal line-up, 1 for the limited one.</summary>
        public long Type { get; }

        /// <summary>The offer's id at the server; a limited offer's is also its master record's.</summary>
        public long Id { get; }

        public long UnitId { get; }
        public int Count { get; private set; }
        public DateTime EndDate { get; }

        /// <summary>One exchange is made: the stock drops by one, never below none.</summary>
        public void InterChange() => Count = Math.Max(0, Count - 1);
    }
}
