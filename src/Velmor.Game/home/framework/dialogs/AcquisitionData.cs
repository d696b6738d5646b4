using Client.DataModel;
using Server;

namespace Client.Scenes.Home;

/// <summary>An amount of one thing that the player has received.</summary>
public sealed class AcquisitionData(long type, long objectId, int objectCount)
{
    public AcquisitionData(ItemType type, long objectId, int objectCount)
        : this((long)type, objectId, objectCount) { }

    public AcquisitionData(RewardShape reward)
        : this(reward.Type, reward.ObjectId, reward.Count) { }

    public AcquisitionData(ItemTradeShape trade)
        : this(trade.Type, trade.ObjectId, trade.Count) { }

    /// <summary>An <see cref="ItemType"/>.</summary>
    public long Type { get; set; } = type;

    public long ObjectId { get; set; } = objectId;
    public int ObjectCount { get; set; } = objectCount;

    public bool IsCard => Type == (long)ItemType.Card;

    /// <summary>One entry for each thing, with the sum of its counts, in the order of type and id.</summary>
    public static List<AcquisitionData> Merge(IEnumerable<AcquisitionData> entries) =>
        [
            .. entries
                .GroupBy(entry => (entry.Type, entry.ObjectId))
                .OrderBy(group => group.Key)
                .Select(group => new AcquisitionData(
                    group.Key.Type,
                    group.Key.ObjectId,
                    group.Sum(entry => entry.ObjectCount)
                )),
        ];

    public void AddObjectCount(int value) => ObjectCount += value;

    public string GetLabelText() =>
        ObjectId > 1 ? GameData.GetItemName(Type, ObjectId) : GameData.GetItemTypeName((ItemType)Type);

    public string GetNameLessLabelText() => GameData.FormatLocalizedText("MULTIPLE_ITEM", ObjectCount);
}
