/*
 * Shows one achievement and switches its upper right corner between a receive button and a cover.
 * Create builds the parts once; SetInfo then stores a record and its list index and has SetUI fill
 * the row from that record and the mission table. SetUI can be called again alone to redraw the
 * stored record.
 */
using Client.DataModel;
using Server;

namespace Client.Scenes.Home;

/// <summary>An achievement's row, with the button that receives its reward once it is cleared.</summary>
public sealed class UIMissionAchievement : UIMissionRow
{
    public Button ReceiveButton { get; private set; } = null!;

    /// <summary>The cover of the button's place while the mission is not cleared.</summary>
    public Rect UnReceivedObject { get; private set; } = null!;

    public GetMissionListResponse.UserMissionListParam? AchievementData { get; private set; }
    public int DataIndex { get; private set; } = -1;

    public static UIMissionAchievement Create()
    {
        var (slot, body) = RowSlot("UIMissionAchievement");
        var row = slot.Attach<UIMissionAchievement>();
        row.ReceiveButton = Kit.PrimaryButton("HOME_MISSION_RECEIVE").Named("ReceiveButton").Size(130, Theme.TouchSize);
        row.UnReceivedObject = Kit.Well(130, 44)
            .Named("UnReceivedObject")
            .Add(Kit.Caption("HOME_MISSION_NOT_CLEARED").Fill(x: 6))
            .Rect;
        // BuildRow has to run before the next line, as it creates ReceivedFrame. The button and
        // the cover share one corner, so SetUI shows just one of them.
        row.BuildRow(body.Rect).Add(row.ReceiveButton.Right(14).Top(14), row.UnReceivedObject.Right(14).Top(24));
        row.ReceivedFrame.SetActive(false);
        return row;
    }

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
        // Without a stored record or a mission in the table, the row keeps what it showed before.
        if (AchievementData is not { } data || GameData.MissionTable?[data.MissionId] is not { } mission)
        {
            return;
        }

        MissionNameLabel.Text = MissionHelper.GetMissionName(mission.Id);
        ShowReceiveType(mission);
        // A count of 3 with a need of 10 gives a pivot of 0.7, so the bar is drawn at 0.3 of its
        // width.
        ShowClampedProgress(data.Count, mission.NeedCount);
        ShowReward(data.RewardType, data.ObjectId, data.RewardCount);
        ReceiveButton.Node.SetActive(data.IsClear);
        UnReceivedObject.SetActive(!data.IsClear);
    }
}
