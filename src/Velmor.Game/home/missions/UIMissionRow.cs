using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>
/// What the mission rows share: the reward's icon and count, the name, how the mission counts, and the progress. Each
/// row fills them the same way from its own record.
/// </summary>
public abstract class UIMissionRow : Widget
{
    public const int ProgressNumberMax = 999999;

    /// <summary>The room between two rows of a list, which keeps their corner ornaments apart.</summary>
    public const float RowPitch = RowHeight + RowGap;

    protected const float RowWidth = 536;
    protected const float RowHeight = 150;

    private const float RowGap = 26;

    private const float IconSize = 84;
    private const float EmblemSize = 52;

    /// <summary>The dark strip across the foot of the reward's icon, on which its count stands.</summary>
    private const float CountStripHeight = 28;

    /// <summary>Two lines of a long name fit only a little smaller, which keeps them off the counting badge below.</summary>
    private const float NameHeight = 54;

    private const float NameLeft = 116;

    /// <summary>The name wraps short of the button or mark at the row's upper right, with a clear gap before it.</summary>
    private const float NameWidth = 250;
    private const float BarWidth = 250;

    /// <summary>How far the tilted stamp of a mission done stands in from the row's corner, clear of its ornament.</summary>
    private const float StampInset = 26;

    public Rect RewardIconFrame { get; private set; } = null!;

    /// <summary>What the frame shows for a mission without a reward of its own.</summary>
    public Image MissionEmblem { get; private set; } = null!;
    public Image RewardIcon { get; private set; } = null!;
    public GuiNumber RewardIconValueNumber { get; private set; } = null!;
    public Label MissionNameLabel { get; private set; } = null!;
    public Label MissionRewardLabel { get; private set; } = null!;
    public Image ReceiveTypeBase { get; private set; } = null!;
    public Label ReceiveTypeLabel { get; private set; } = null!;
    public Image ProgressBar { get; private set; } = null!;
    public Label ProgressLabel { get; private set; } = null!;

    /// <summary>The mark of a mission done.</summary>
    public Rect ReceivedFrame { get; private set; } = null!;

    /// <summary>Where a bar is drawn from: 0 full, 1 empty.</summary>
    public float ProgressPivot { get; private set; }

    /// <summary>
    /// The place of one row in a list, a row's pitch tall, with the row's panel in its middle, so that rows laid edge to
    /// edge stand apart.
    /// </summary>
    protected static (Rect Slot, Image Body) RowSlot(string name)
    {
        var body = Kit.Panel(RowWidth, RowHeight).Named("Body");
        return (Kit.Group(name).Size(RowWidth, RowPitch).Add(body), body);
    }

    /// <summary>Builds the parts of every row on a body, and returns it for the row's own parts.</summary>
    protected Rect BuildRow(Rect body)
    {
        RewardIcon = Kit.Icon(null, IconSize).Named("RewardIcon");
        RewardIconValueNumber = Kit.GlyphNumber(24, SpriteTextAlignment.Right).Named("RewardIconValue");
        RewardIconValueNumber.FormatEvent = GuiNumber.N0Formatter;
        // A name that wraps never leaves its count or one word alone on the second line.
        MissionNameLabel = Kit.Strong(size: 24)
            .Named("MissionName")
            .AlignLeft()
            .Set(label => (label.Wrap, label.KeepsLastWordsTogether) = (true, true))
            .Size(NameWidth, NameHeight)
            .Left(NameLeft)
            .Top(10);
        ReceiveTypeBase = Kit.Picture(Surfaces.Bar).Named("ReceiveTypeBase").Size(150, 30).Left(116).Top(72);
        ReceiveTypeBase.Add(ReceiveTypeLabel = Kit.Caption().Named("ReceiveType").Tinted(Theme.Text).Fill());
        var bar = Kit.Gauge(out var filling, Theme.BrightGold, BarWidth, 18).Left(116).Bottom(18);
        ProgressBar = filling.Named("ProgressBar").Pivoted(0, 0.5f);
        ProgressLabel = Kit.Caption().Named("Progress").AlignRight().Size(150, 26).Right(30).Bottom(14);
        MissionRewardLabel = Kit.Caption().Named("MissionReward").AlignLeft().Size(230, 28).Left(280).Top(74);
        ReceivedFrame = Kit.Plate(130, 44)
            .Named("ReceivedFrame")
            .Rotated(-8)
            .Right(StampInset)
            .Top(StampInset)
            .Add(Kit.Heading("HOME_MISSION_CLEARED", 24).Golden().Fill())
            .Rect;
        return body.Add(
            RewardIconFrame = Kit.Well(IconSize + 12, IconSize + 12).Named("RewardIconFrame").Left(12).CenterY(8).Rect,
            MissionEmblem = Kit.Icon(Icons.Star, EmblemSize)
                .Named("MissionEmblem")
                .Tinted(Theme.Gold.WithAlpha(0.6f))
                .Left(12 + (IconSize + 12 - EmblemSize) / 2)
                .CenterY(8)
                .Hidden(),
            RewardIcon
                .Left(18)
                .CenterY(8)
                .Add(
                    Kit.Solid(Theme.Ink.WithAlpha(0.6f))
                        .Named("RewardCountStrip")
                        .FillX()
                        .Tall(CountStripHeight)
                        .Bottom(),
                    RewardIconValueNumber.Right(6).Bottom(CountStripHeight / 2)
                ),
            MissionNameLabel,
            ReceiveTypeBase,
            MissionRewardLabel,
            bar,
            ProgressLabel,
            ReceivedFrame
        );
    }

    /// <summary>Shows how the mission counts: within one battle, or over many.</summary>
    protected void ShowReceiveType(MissionRecord mission)
    {
        switch ((MissionReceiveType)mission.CalculateType)
        {
            case MissionReceiveType.OneFightOnly:
                ReceiveTypeBase.Color = MissionHelper.ReceiveTypeOneFightOnlyColor;
                ReceiveTypeLabel.Text = GameData.GetLocalizedText("HOME_MISSION_RECEIVE_TYPE_ONE_FIGHT_ONLY");
                break;
            case MissionReceiveType.Accumulation:
                ReceiveTypeBase.Color = MissionHelper.ReceiveTypeAccumulationColor;
                ReceiveTypeLabel.Text = GameData.GetLocalizedText("HOME_MISSION_RECEIVE_TYPE_ACCUMULATION");
                break;
        }
    }

    /// <summary>The bar at a pivot, and the counts clamped for the label.</summary>
    protected void ShowProgress(float pivot, long count, long needCount)
    {
        ProgressPivot = pivot;
        ProgressBar.Node.LocalScale = new Vector3(1 - pivot, 1, 1);
        ProgressLabel.Text = GameData.FormatLocalizedText(
            "HOME_MISSION_PROGRESS_TEXT",
            Math.Clamp(count, 0, ProgressNumberMax),
            (double)Math.Clamp(needCount, 0, ProgressNumberMax)
        );
    }

    /// <summary>The bar of a count that is clamped first: full at the need or beyond, and full when nothing is needed.</summary>
    protected void ShowClampedProgress(long count, long needCount)
    {
        var (shown, need) = (
            Math.Clamp(count, 0, ProgressNumberMax),
            (float)Math.Clamp(needCount, 0, ProgressNumberMax)
        );
        ShowProgress(need > 0 ? Math.Clamp(1 - shown / need, 0, 1) : 0, count, needCount);
    }

    /// <summary>The reward's icon, count and name; the name takes the count from a count of two.</summary>
    protected void ShowReward(int rewardType, long objectId, int rewardCount)
    {
        RewardIconValueNumber.Value = rewardCount;
        RewardIconValueNumber.Apply();
        RewardIcon.Sprite = GameData.GetItemLargeSprite(rewardType, objectId);
        var name = GameData.GetItemName(rewardType, objectId);
        MissionRewardLabel.Text =
            rewardCount > 1 ? GameData.FormatLocalizedText("MULTIPLE_ITEM_NAME", name, rewardCount) : name;
    }

    /// <summary>Shows or hides the icon, count and name of the reward.</summary>
    protected void ShowRewardParts(bool isShown)
    {
        MissionEmblem.Node.SetActive(!isShown);
        RewardIcon.Node.SetActive(isShown);
        RewardIconValueNumber.Node.SetActive(isShown);
        MissionRewardLabel.Node.SetActive(isShown);
    }

    protected override void OnDestroy()
    {
        RewardIcon.Sprite = null;
        ReceiveTypeBase.Sprite = null;
    }
}
