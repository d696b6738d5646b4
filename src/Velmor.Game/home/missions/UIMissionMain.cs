using Client.DataModel;
using Server;

namespace Client.Scenes.Home;

/// <summary>A row of the main tab: one condition of the next evoker level. The battle result shows it too.</summary>
public sealed class UIMissionMain : UIMissionRow
{
    public static Template Row { get; } = new("MainRow", () => Build<UIMissionMain>(Theme.Margin).AddParts());

    public Rect ReceivedFrame { get; private set; } = null!;

    public int DataIndex { get; private set; } = -1;

    public void SetInfo(int dataIndex, GetMissionListResponse.UserMainMissionListParam data)
    {
        DataIndex = dataIndex;
        SetUI(data.MissionId, data.Count, data.IsClear);
    }

    /// <summary>Shows a mission as cleared and complete.</summary>
    public void SetInfo(int dataIndex, long missionId)
    {
        DataIndex = dataIndex;
        SetUI(missionId, -1, isClear: true);
    }

    /// <param name="count">The progress; a negative count stands for the whole need.</param>
    private void SetUI(long missionId, long count, bool isClear)
    {
        if (
            GameData.MissionTable?[missionId] is not { } mission
            || GameData.GetItemGroupRecords(mission.RewardItemGroupId) is not [var reward, ..]
        )
        {
            return;
        }

        var progress = count < 0 ? mission.NeedCount : count;
        ShowMission(
            mission,
            progress,
            ProgressPivot(progress, mission.NeedCount),
            (reward.Type, reward.ItemId, (int)reward.Count),
            multipleFrom: 2
        );
        ReceivedFrame.SetActive(isClear);
    }

    private UIMissionMain AddParts() => this.Add(ReceivedFrame = MissionStamp.Create("ReceivedFrame", "HOME_MISSION_CLEARED"));
}
