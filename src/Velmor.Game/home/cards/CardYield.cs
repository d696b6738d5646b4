using Client.DataModel;
using Server;

namespace Client.Scenes.Home.Card;

/// <summary>What giving up copies of a card yields: the item rows of its element's and rarity's consumption record.</summary>
public static class CardYield
{
    /// <summary>The rows for one copy. A card whose element and rarity have no consumption record yields nothing.</summary>
    public static List<ItemGroupRecord> RowsOf(CardModel card) =>
        GameData.GetMonsterComsumptionRecord((long)card.Element, (long)card.Rarity) is { } record
            ? GameData.GetItemGroupRecords(record.ItemGroupId)
            : [];

    /// <summary>One entry for each row, for that many copies.</summary>
    public static IEnumerable<AcquisitionData> Of(CardModel card, long copies) =>
        RowsOf(card).Select(row => new AcquisitionData(row.Type, row.ItemId, (int)(row.Count * copies)));
}
