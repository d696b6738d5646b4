using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>A daily mission's row, or the place of one that is still to come.</summary>
public sealed class UIMissionDaily : UIMissionRow
{
    public Image Body { get; private set; } = null!;
    public Rect StockBody { get; private set; } = null!;
    public Button ChangeButton { get; private set; } = null!;
    public Rect ChangedFrame { get; private set; } = null!;

    /// <summary>The words of the mark of today's change.</summary>
    public Label ChangedLabel { get; private set; } = null!;

    public LocalMissionDaily? MissionData { get; private set; }
    public int DataListIndex { get; private set; } = -1;

    public static UIMissionDaily Create()
    {
        var row = Kit.Group("UIMissionDaily").Size(RowWidth, RowPitch).Attach<UIMissionDaily>();
        row.Body = Kit.Panel(RowWidth, RowHeight).Named("Body");
        row.StockBody = Kit.Well(RowWidth, RowHeight)
            .Named("StockBody")
            .Add(Kit.Text("HOME_MISSION_STOCK").Fill())
            .Hidden()
            .Rect;
        row.ChangeButton = Kit.Button("HOME_MISSION_CHANGE").Named("ChangeButton").Size(130, Theme.TouchSize);
        row.ChangedLabel = Kit.Caption("HOME_MISSION_CHANGED").Fill();
        row.ChangedFrame = Kit.Group("ChangedFrame").Size(140, 40).Add(row.ChangedLabel);
        row.BuildRow(row.Body.Rect).Add(row.ChangeButton.Right(14).Top(14), row.ChangedFrame.Right(14).Top(24));
        return row.Add(row.Body, row.StockBody);
    }

    /// <param name="data">The mission; a stock record shows the free place alone.</param>
    /// <param name="dataListIndex">The row's place in its list.</param>
    /// <param name="canChangeDaily">Whether today's change of a mission is still to be used.</param>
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
        MissionNameLabel.Text = MissionHelper.GetMissionName(mission.Id);
        ReceivedFrame.SetActive(data.IsReceive);
        ShowReceiveType(mission);
        ShowClampedProgress(data.Count, mission.NeedCount);
        ChangeButton.Node.SetActive(canChangeDaily && !data.IsReceive);
        ChangedFrame.SetActive(!canChangeDaily && !data.IsReceive);
        ShowReward(data.RewardType, data.ObjectId, data.RewardCount);
    }
}
