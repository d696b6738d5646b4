using System.Globalization;
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>What the three mission rows share: the reward, the name, the kind of count and the progress.</summary>
public abstract class UIMissionRow : Widget
{
    public const float RowHeight = 168;

    private const float IconFrameSize = 112;
    private const float TextLeft = 144;
    private const float GaugeHeight = 22;

    public Image RewardIconFrame { get; private set; } = null!;
    public Image RewardIcon { get; private set; } = null!;
    public GuiNumber RewardIconValueNumber { get; private set; } = null!;
    public Label MissionNameLabel { get; private set; } = null!;
    public Label RewardTitleLabel { get; private set; } = null!;
    public Label MissionRewardLabel { get; private set; } = null!;
    public Image ReceiveTypeBase { get; private set; } = null!;
    public Label ReceiveTypeLabel { get; private set; } = null!;
    public Image ProgressBarBase { get; private set; } = null!;
    public Image ProgressBar { get; private set; } = null!;
    public Label ProgressLabel { get; private set; } = null!;

    /// <summary>The plate of the row, which a daily row hides for a stock slot.</summary>
    public Image Body { get; private set; } = null!;

    /// <summary>Fills the row with the mission's name, kind, progress and reward, as every row shows them.</summary>
    /// <param name="progressPivot">Where the bar stands: 0 full, 1 empty.</param>
    /// <param name="multipleFrom">The reward count from which the name shows the count.</param>
    protected void ShowMission(
        MissionRecord mission,
        long count,
        float progressPivot,
        (long Type, long ObjectId, int Count) reward,
        int multipleFrom
    )
    {
        RewardIconValueNumber.Value = reward.Count;
        MissionNameLabel.Text = MissionHelper.GetMissionName(mission.Id);
        ShowReceiveType(mission.CalculateType);
        ShowProgress(progressPivot, count, mission.NeedCount);

        var name = GameData.GetItemName(reward.Type, reward.ObjectId);
        RewardIcon.Sprite = GameData.GetItemLargeSprite(reward.Type, reward.ObjectId);
        MissionRewardLabel.Text =
            reward.Count >= multipleFrom ? GameData.FormatLocalizedText("MULTIPLE_ITEM_NAME", name, reward.Count) : name;
    }

    /// <summary>The bar's place for a count towards a need: 0 full, 1 empty, and full when nothing is needed.</summary>
    protected static float ProgressPivot(double count, double need) =>
        need > 0 ? Maths.Clamp01((float)(1 - count / need)) : 0;

    protected static long ClampProgress(long value) => Math.Clamp(value, 0, LayerHomeMission.ProgressNumberMax);

    /// <summary>Builds the parts that every row has, on a plate that fills the row.</summary>
    protected static T Build<T>(float textRight)
        where T : UIMissionRow, new()
    {
        var row = Kit.Group("Row").FillX().Tall(RowHeight).Attach<T>();
        row.Body = Kit.Plate(0, 0).Named("Body").Fill(x: 6, y: 6);
        row.RewardIconFrame = Kit.Well(IconFrameSize, IconFrameSize).Named("RewardIconFrame").Left(20).CenterY(8);
        row.RewardIconFrame.Add(
            row.RewardIcon = Kit.Picture().Named("RewardIcon").Size(88),
            Kit.Solid(Theme.Ink.WithAlpha(0.6f)).Named("RewardValueFrame").FillX(4).Tall(30).Bottom(4),
            row.RewardIconValueNumber = Kit.GlyphNumber(24, SpriteTextAlignment.Right).Right(10).Bottom(19)
        );
        row.ReceiveTypeBase = Kit.Picture(Surfaces.Bar).Named("ReceiveTypeBase").Size(150, 32).Right(22).Top(18);
        row.ReceiveTypeBase.Add(row.ReceiveTypeLabel = Kit.Strong(size: Theme.MinTextSize).Named("ReceiveType").Fill(x: 6));
        row.ProgressBarBase = Kit.Well(0, GaugeHeight).Named("ProgressBarBase").FillX(TextLeft, textRight + 96).Bottom(26).Clipped();
        row.ProgressBarBase.Add(
            row.ProgressBar = Kit.Picture(Surfaces.Bar).Named("ProgressBar").Tinted(Theme.Gold).Fill(x: 3, y: 3)
        );
        row.ProgressBar.Rect.Pivoted(0, 0.5f);
        return row.Add(
            row.Body,
            row.RewardIconFrame,
            row.ReceiveTypeBase,
            row.MissionNameLabel = Kit.Strong().Named("MissionName").AlignLeft().FillX(TextLeft, 184).Tall(40).Top(16),
            row.RewardTitleLabel = Kit.Caption("HOME_MISSION_REWARD_TITLE").AlignLeft().FillX(TextLeft, textRight).Tall(28).Top(64),
            row.MissionRewardLabel = Kit.Text().Named("MissionReward").AlignLeft().FillX(TextLeft + 92, textRight).Tall(30).Top(62),
            row.ProgressBarBase,
            row.ProgressLabel = Kit.Strong(size: 22).Named("Progress").AlignRight().Wide(88).Right(textRight).Bottom(18)
        );
    }

    private void ShowReceiveType(long calculateType)
    {
        var (color, textId) = (MissionReceiveType)calculateType switch
        {
            MissionReceiveType.OneFightOnly => (
                LayerHomeMission.ReceiveTypeOneFightOnlyColor,
                "HOME_MISSION_RECEIVE_TYPE_ONE_FIGHT_ONLY"
            ),
            MissionReceiveType.Accumulation => (
                LayerHomeMission.ReceiveTypeAccumulationColor,
                "HOME_MISSION_RECEIVE_TYPE_ACCUMULATION"
            ),
            _ => (ReceiveTypeBase.Color, ""),
        };
        if (textId.Length > 0)
        {
            ReceiveTypeBase.Color = color;
            ReceiveTypeLabel.Text = GameData.GetLocalizedText(textId);
        }
    }

    private void ShowProgress(float pivot, long count, long need)
    {
        ProgressBar.Rect.Pivot = new Vector2(pivot, 0.5f);
        ProgressLabel.Text = GameData.FormatLocalizedText(
            "HOME_MISSION_PROGRESS_TEXT",
            ClampProgress(count),
            (double)ClampProgress(need)
        );
    }
}
