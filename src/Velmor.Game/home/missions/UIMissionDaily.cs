using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>A row of the daily tab: a daily mission, with its change button, or a stock slot's placeholder.</summary>
public sealed class UIMissionDaily : UIMissionRow
{
    private const float ButtonsWidth = 150;

    public static Template Row { get; } = new("DailyRow", () => Build<UIMissionDaily>(ButtonsWidth + 20).AddParts());

    public Rect StockBody { get; private set; } = null!;
    public Rect ReceivedFrame { get; private set; } = null!;
    public Button ChangeButton { get; private set; } = null!;
    public Rect ChangedFrame { get; private set; } = null!;

    public LocalMissionDaily? MissionData { get; private set; }
    public int DataListIndex { get; private set; } = -1;

    public void SetInfo(LocalMissionDaily? data, int dataListIndex, bool canChangeDaily)
    {
        if (data is null)
        {
            return;
        }
        if (data.Type == (int)MissionType.Stock)
        {
            StockBody.SetActive(true);
            Body.Node.SetActive(false);
            return;
        }
        if (data.Type != (int)MissionType.Daily)
        {
            return;
        }

        (MissionData, DataListIndex) = (data, dataListIndex);
        if (GameData.MissionTable?[data.MissionId] is not { } mission)
        {
            return;
        }

        StockBody.SetActive(false);
        Body.Node.SetActive(true);
        var count = ClampProgress(data.Count);
        ShowMission(
            mission,
            count,
            ProgressPivot(count, ClampProgress(mission.NeedCount)),
            (data.RewardType, data.ObjectId, data.RewardCount),
            multipleFrom: 2
        );
        ReceivedFrame.SetActive(data.IsReceive);
        ChangeButton.Node.SetActive(canChangeDaily && !data.IsReceive);
        ChangedFrame.SetActive(!canChangeDaily && !data.IsReceive);
    }

    private UIMissionDaily AddParts() =>
        this.Add(
            ChangeButton = Kit.Button("HOME_MISSION_CHANGE").Named("ChangeButton").Size(ButtonsWidth, Theme.TouchSize).Right(20).Bottom(58),
            ChangedFrame = Kit.Group("ChangedFrame")
                .Size(ButtonsWidth, Theme.TouchSize)
                .Right(20)
                .Bottom(58)
                .Add(Kit.Caption("HOME_MISSION_CHANGED").Fill()),
            ReceivedFrame = MissionStamp.Create("ReceivedFrame", "HOME_MISSION_RECEIVED"),
            StockBody = Kit.Well(0, 0)
                .Named("StockBody")
                .Fill(x: 6, y: 6)
                .Add(Kit.Caption("HOME_MISSION_STOCK").Fill(x: Theme.Padding))
                .Rect
        );
}
