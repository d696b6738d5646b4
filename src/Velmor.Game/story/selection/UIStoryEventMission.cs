/*
 * Builds and fills an event mission's row. Create makes the parts for the template, and SetInfo
 * copies a mission's name, reward and progress into them, then picks one of three states:
 * received, claimable or not yet reached. The row sends no claim itself and attaches no handler to
 * ReceiveButton; DataIndex and MissionId tell which mission it stands for. After a claim, SetInfo
 * has to run again for the row to show it.
 */
using System.Globalization;
using Client.DataModel;
using Server;

namespace Client.Scenes.Home.Story;

/// <summary>An event mission's row: its name, its reward, its progress, and the button that claims the reward.</summary>
public sealed class UIStoryEventMission : Widget
{
    public const float Height = 168;

    /// <summary>As wide as the list that holds it, inside the mission panel's margins.</summary>
    public const float Width = LayerHomeStoryEventMission.FrameWidth - 2 * LayerHomeStoryEventMission.ListInset;

    private const float IconSize = 84;
    private const float BarWidth = 250;
    /// <summary>
    /// These two index RewardIconFrameSprites, so their values have to match the order of that
    /// array.
    /// </summary>
    private const int OpenSprite = 0;
    private const int ReceivedSprite = 1;

    private static readonly Color ProgressColor = Color.Hex(0x92D050);

    public Image Body { get; private set; } = null!;
    public Rect ReceivedFrame { get; private set; } = null!;
    public Image RewardIconFrame { get; private set; } = null!;

    /// <summary>The reward icon's frame: 0 while the reward is still to be received, 1 once it has been.</summary>
    public Sprite[] RewardIconFrameSprites { get; private set; } = [Surfaces.GoldPlate, Surfaces.Well];
    public Image RewardIcon { get; private set; } = null!;
    public Label MissionNameLabel { get; private set; } = null!;
    public Label MissionRewardLabel { get; private set; } = null!;
    public Image ProgressBar { get; private set; } = null!;
    public Label ProgressLabel { get; private set; } = null!;
    public Button ReceiveButton { get; private set; } = null!;

    /// <summary>Shown while the reward cannot be claimed yet.</summary>
    public Rect UnReceivedObject { get; private set; } = null!;
    /// <summary>
    /// -1 until SetInfo has given the row a mission.
    /// </summary>
    public int DataIndex { get; private set; } = -1;
    public long MissionId { get; private set; }

    public static Template Row { get; } = new("UIStoryEventMission", Create);

    /// <summary>
    /// Every colour, sprite and visibility that depends on the state is set for both outcomes, so a
    /// row that showed a received mission can take an open one.
    /// </summary>
    public void SetInfo(int dataIndex, EventMissionShape mission)
    {
        (DataIndex, MissionId) = (dataIndex, mission.MissionId);
        MissionNameLabel.Text = MissionHelper.GetMissionName(mission.MissionId);
        // The clamp touches only the number in the text, which stays between 0 and RewardCountMax;
        // the mission's own count is unchanged.
        MissionRewardLabel.Text = GameData.FormatLocalizedText(
            "MULTIPLE_ITEM_NAME",
            GameData.GetItemName(mission.RewardType, mission.ObjectId),
            Math.Clamp(mission.RewardCount, 0, UIFeatureReward.RewardCountMax)
        );
        RewardIcon.Sprite = GameData.GetItemSmallSprite(mission.RewardType, mission.ObjectId);
        // 12 of 30 gives 0.4, and 45 of 30 is held at 1. A need of 0 or less counts as full, which
        // also avoids dividing by zero. Without the cast to float, whole-number division would
        // give 0 for every unfinished mission.
        var ratio = mission.NeedCount > 0 ? Math.Clamp(mission.Count / (float)mission.NeedCount, 0, 1) : 1;
        // The bar is scaled and not resized; with its pivot on the left edge, 0.4 leaves the left
        // two fifths filled.
        ProgressBar.Node.LocalScale = new Vector3(ratio, 1, 1);
        // Takes the unclamped counts, so 45 of 30 is passed on as it is while the bar merely stays
        // full.
        ProgressLabel.Text = GameData.FormatLocalizedText(
            "BATTLERESULT_PROGRESS_TEXT",
            mission.Count,
            mission.NeedCount
        );

        // Received outranks cleared. Of the three parts below exactly one is active, which matters
        // because they share the same place at the right: received shows the frame, cleared but
        // not received the button, and neither the not-yet mark.
        var isReceived = mission.IsReceive;
        ReceivedFrame.SetActive(isReceived);
        ReceiveButton.Node.SetActive(!isReceived && mission.IsClear);
        UnReceivedObject.SetActive(!isReceived && !mission.IsClear);
        MissionNameLabel.Color = isReceived ? Theme.DisabledTint : Theme.Text;
        MissionRewardLabel.Color = isReceived ? Theme.DisabledTint : Theme.QuietText;
        RewardIcon.Color = isReceived ? Theme.DisabledTint : Color.White;
        ProgressBar.Color = isReceived ? Theme.DisabledTint : ProgressColor;
        Body.Sprite = isReceived ? Surfaces.Well : Surfaces.Plate;
        RewardIconFrame.Sprite = RewardIconFrameSprites[isReceived ? ReceivedSprite : OpenSprite];
    }

    protected override void OnDestroy()
    {
        Body.Sprite = RewardIconFrame.Sprite = RewardIcon.Sprite = ProgressBar.Sprite = null;
        // SetInfo indexes this array, so it cannot be called once the row is destroyed.
        RewardIconFrameSprites = [];
        base.OnDestroy();
    }

    private static UIStoryEventMission Create()
    {
        var body = Kit.Plate(Width, Height).Named("UIStoryEventMission");
        var row = body.Node.Attach<UIStoryEventMission>();
        row.Body = body;
        // The gauge is the whole bar with its track, and filling is the part that grows. Only the
        // filling is kept in ProgressBar, since SetInfo scales that and leaves the track at full
        // width.
        var gauge = Kit.Gauge(out var filling, ProgressColor, BarWidth, 18).Left(128).Bottom(30);
        // Pivoted at the middle of the left edge; with a central pivot the bar would shrink
        // towards its centre.
        row.ProgressBar = filling.Named("ProgressBar").Pivoted(0, 0.5f);
        body.Add(
            row.RewardIconFrame = Kit.Well(IconSize + 16, IconSize + 16)
                .Named("RewardIconFrame")
                .Left(16)
                .CenterY()
                .Add(row.RewardIcon = Kit.Icon(null, IconSize).Named("RewardIcon")),
            row.MissionNameLabel = Kit.Strong(size: 24)
                .Named("MissionName")
                .AlignLeft()
                .Set(label => (label.Wrap, label.KeepsLastWordsTogether) = (true, true))
                .Size(260, 60)
                .Left(128)
                .Top(12),
            row.MissionRewardLabel = Kit.Caption().Named("MissionReward").AlignLeft().Size(260, 28).Left(128).Top(74),
            gauge,
            row.ProgressLabel = Kit.Caption()
                .Named("Progress")
                .AlignLeft()
                .Size(150, 26)
                .Left(128 + BarWidth + 8)
                .Bottom(26),
            row.ReceiveButton = Kit.PrimaryButton("STORY_EVENT_MISSION_RECEIVE")
                .Named("Receive")
                .Size(150, Theme.TouchSize + 8)
                .Right(18)
                .Top(24),
            row.UnReceivedObject = Kit.Picture(Surfaces.Bar)
                .Named("UnReceived")
                .Tinted(Theme.Raised)
                .Size(150, 40)
                .Right(18)
                .Top(40)
                .Add(Kit.Caption("STORY_EVENT_MISSION_NOT_YET").Fill())
                .Rect,
            row.ReceivedFrame = Kit.Row(spacing: 4)
                .Named("Received")
                .Size(150, 40)
                .Right(18)
                .Top(40)
                .Add(
                    Kit.Icon(Icons.Check, 30).Tinted(Theme.Good),
                    Kit.Caption("STORY_EVENT_MISSION_RECEIVED").Wide(110)
                )
                .Rect
        );
        return row;
    }
}
