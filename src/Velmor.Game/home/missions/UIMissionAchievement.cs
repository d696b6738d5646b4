using Client.DataModel;
using Server;

namespace Client.Scenes.Home;

/// <summary>A row of the achievement tab, with the button that receives the reward once the mission is cleared.</summary>
public sealed class UIMissionAchievement : UIMissionRow
{
    private const float ButtonWidth = 150;

    public static Template Row { get; } =
        new("AchievementRow", () => Build<UIMissionAchievement>(ButtonWidth + 20).AddParts());

    public Button ReceiveButton { get; private set; } = null!;
    public Rect UnReceivedObject { get; private set; } = null!;

    public GetMissionListResponse.UserMissionListParam? AchievementData { get; private set; }
    public int DataIndex { get; private set; } = -1;

    public void SetInfo(int dataIndex, GetMissionListResponse.UserMissionListParam? data)
    {
        if (data is null)
        {
            return;
        }
        (AchievementData, DataIndex) = (data, dataIndex);
        SetUI();
    }

    public void SetUI()
    {
        if (AchievementData is not { } data || GameData.MissionTable?[data.MissionId] is not { } mission)
        {
            return;
        }

        var count = ClampProgress(data.Count);
        ShowMission(
            mission,
            count,
            ProgressPivot(count, ClampProgress(mission.NeedCount)),
            (data.RewardType, data.ObjectId, data.RewardCount),
            multipleFrom: 2
        );
        ReceiveButton.Node.SetActive(data.IsClear);
        UnReceivedObject.SetActive(!data.IsClear);
    }

    private UIMissionAchievement AddParts() =>
        this.Add(
            ReceiveButton = Kit.PrimaryButton("HOME_MISSION_RECEIVE").Named("ReceiveButton").Size(ButtonWidth, Theme.TouchSize).Right(20).Bottom(58),
            UnReceivedObject = Kit.Group("UnReceivedObject")
                .Size(ButtonWidth, Theme.TouchSize)
                .Right(20)
                .Bottom(58)
                .Add(Kit.Well(0, 0).Fill(), Kit.Caption("HOME_MISSION_NOT_CLEARED").Fill(x: 8))
        );
}
