using Client.DataModel;
using Server;

namespace Client.Scenes.Home;

/// <summary>A main mission's row. The battle result shows the missions that it moved with it, as far as they came.</summary>
public sealed class UIMissionMain : UIMissionRow
{
    public int DataIndex { get; private set; } = -1;

    public static UIMissionMain Create()
    {
        var (slot, body) = RowSlot("UIMissionMain");
        var row = slot.Attach<UIMissionMain>();
        row.BuildRow(body.Rect);
        return row;
    }

    public void SetInfo(int dataIndex, GetMissionListResponse.UserMainMissionListParam data)
    {
        DataIndex = dataIndex;
        SetUI(data.MissionId, data.Count, data.IsClear);
    }

    /// <summary>A mission that a fight moved on, with the progress it reached; it is cleared once that meets its need.</summary>
    public void SetInfo(int dataIndex, ResultFightResponse.UpdateMissionListParam data)
    {
        DataIndex = dataIndex;
        var need = GameData.MissionTable?[data.MissionId]?.NeedCount ?? long.MaxValue;
        SetUI(data.MissionId, data.Count, isClear: data.Count >= need);
    }

    /// <param name="missionId">The mission's master id.</param>
    /// <param name="count">The progress.</param>
    /// <param name="isClear">Whether the mission is done.</param>
    public void SetUI(long missionId, int count, bool isClear)
    {
        if (GameData.MissionTable?[missionId] is not { } mission)
        {
            return;
        }

        MissionNameLabel.Text = MissionHelper.GetMissionName(mission.Id);
        ShowReceiveType(mission);
        var pivot = mission.NeedCount > 0 ? Math.Clamp(1 - count / (float)mission.NeedCount, 0, 1) : 0;
        ShowProgress(pivot, count, mission.NeedCount);
        ReceivedFrame.SetActive(isClear);

        // Main missions lead to a level, and need not have a reward of their own: such a row shows none.
        var reward = GameData.GetItemGroupRecords(mission.RewardItemGroupId).FirstOrDefault();
        ShowRewardParts(reward is not null);
        if (reward is not null)
        {
            ShowReward((int)reward.Type, reward.ItemId, (int)reward.Count);
        }
    }
}
