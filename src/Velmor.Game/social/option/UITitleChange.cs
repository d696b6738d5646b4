/*
 * Builds one row of the title list and fills it from a progress entry. Create lays out the parts
 * once and records the gauge's full size and the button's normal face, which later fills depend
 * on. Initialize hooks up the click, and SetInfo shows an entry, leaving mission progress to
 * ShowMission and the set button to ShowOwned. A row can be filled again with another entry, so
 * SetInfo sets visibility both ways instead of only switching parts on.
 */
using Client.DataModel;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Option;

/// <summary>
/// A row of the title list: the title's name and its set button when it is owned, or the mission that awards it with
/// the progress made when it is not.
/// </summary>
public sealed class UITitleChange : Widget
{
    public const float RowHeight = 140;

    private const float GaugeWidth = 300;
    private const float GaugeHeight = 18;
    private const float GaugeInset = 3;

    public static Template Row { get; } = new("UITitleChange", Create);

    public Button ButtonSwitchObjectColor { get; private set; } = null!;
    public Label ButtonLabel { get; private set; } = null!;
    public Label TitleNameLabel { get; private set; } = null!;
    public Image MissionProgressGauge { get; private set; } = null!;
    public Label MissionProgressLabel { get; private set; } = null!;
    public Label MissionTitleLabel { get; private set; } = null!;
    public Rect MissionBase { get; private set; } = null!;

    /// <summary>The gauge's full size, taken when the row is built.</summary>
    public Vector2 GaugeMaxSize { get; private set; }

    public Sprite? SelectedButtonSprite { get; private set; } = Surfaces.PrimaryButton;
    public Sprite? NormalSprite { get; private set; }
    /// <summary>
    /// Stays -1 until the first SetInfo, so an unfilled row can't pass for row 0.
    /// </summary>
    public int DataIndex { get; private set; } = -1;
    public GetRewardTitleProgressListResponse.RewardTitleProgressListParam? TitleData { get; private set; }

    public long TitleId => TitleData?.TitleId ?? 0;

    /// <summary>The width of the gauge for that progress: the full width times the part done, not clamped.</summary>
    public static float GaugeWidthOf(float fullWidth, int count, int needCount) =>
        needCount == 0 ? fullWidth : fullWidth * ((float)count / needCount);

    /// <summary>
    /// Adds a handler on each call, so call it once per row; a second call would run an action
    /// twice for one click.
    /// </summary>
    public void Initialize(Action action) => ButtonSwitchObjectColor.Clicked += action;

    public void SetInfo(int dataIndex, GetRewardTitleProgressListResponse.RewardTitleProgressListParam? data)
    {
        (DataIndex, TitleData) = (dataIndex, data);
        // Without data the index and the null are kept, so TitleId gives 0, but the parts go on
        // showing the previous entry.
        if (data is null)
        {
            return;
        }

        var owned = data.IsPossession;
        ButtonSwitchObjectColor.Interactable = owned;
        // A title that is not owned has no button at all; greying is not used to tell the two
        // apart.
        ButtonSwitchObjectColor.Node.SetActive(owned);
        ButtonLabel.Text = GameData.GetLocalizedText("OPTION_BUTTON_TITLE_SET");
        // Target mission id 0 means that no mission is tied to the title. The gauge needs a
        // mission and a title still to be won, while the mission's name below stays visible for an
        // owned title too.
        MissionBase.SetActive(!owned && data.TargetMissionId != 0);
        MissionTitleLabel.Node.SetActive(data.TargetMissionId != 0);
        if (data.TargetMissionId != 0)
        {
            ShowMission(data);
        }
        TitleNameLabel.Text = GameData.GetItemName(ItemType.Title, data.TitleId);
        // Runs last because it overrides the Interactable and label text set above. The current
        // title is compared only here, so after the account's title changes a row needs SetInfo
        // again to show it.
        if (owned)
        {
            ShowOwned(isCurrent: data.TitleId == gv.Instance.My.TitleId);
        }
    }

    protected override void OnDestroy()
    {
        ModelHome.ClearGuiText(ButtonLabel);
        (SelectedButtonSprite, NormalSprite) = (null, null);
    }

    private void ShowMission(GetRewardTitleProgressListResponse.RewardTitleProgressListParam data)
    {
        MissionTitleLabel.Text = MissionHelper.GetMissionName(data.TargetMissionId);
        MissionProgressLabel.Text = GameData.FormatLocalizedText(
            "HOME_MISSION_PROGRESS_TEXT",
            data.TargetMissionCount,
            data.TargetMissionNeedCount
        );
        // Always scales from the recorded full size, not the present width, so repeated fills
        // don't shrink the bar further. With a full width of 294, 3 of 10 gives 88.2; a needed
        // count of 0 gives the full 294.
        MissionProgressGauge.Size(
            GaugeWidthOf(GaugeMaxSize.X, data.TargetMissionCount, data.TargetMissionNeedCount),
            GaugeMaxSize.Y
        );
    }

    /// <summary>The current title's button is lit and idle; any other owned title's can be pressed.</summary>
    private void ShowOwned(bool isCurrent)
    {
        ButtonSwitchObjectColor.Interactable = !isCurrent;
        // Both faces are assigned explicitly, so a row that showed the current title goes back to
        // normal when reused for another.
        ButtonSwitchObjectColor.Image?.Sprite = isCurrent ? SelectedButtonSprite : NormalSprite;
        ButtonLabel.Text = GameData.GetLocalizedText(
            isCurrent ? "OPTION_BUTTON_TITLE_SETTING" : "OPTION_BUTTON_TITLE_SET"
        );
        ButtonLabel.Color = isCurrent ? Defines.UIMainColor2 : Theme.Text;
    }

    private static UITitleChange Create()
    {
        var row = Kit.Group("UITitleChange").FillX().Tall(RowHeight).Attach<UITitleChange>();
        row.ButtonSwitchObjectColor = Kit.Button("OPTION_BUTTON_TITLE_SET")
            .Named("TitleSet")
            .Size(170, Theme.TouchSize);
        row.ButtonLabel = row.ButtonSwitchObjectColor.Label!;
        // The worn title's button shows its state by its face and its word, not greyed as if broken.
        row.ButtonSwitchObjectColor.Node.Require<PressFeedback>().GreysOut = false;
        // Taken before ShowOwned can swap the face; read later, it could hold the chosen one.
        row.NormalSprite = row.ButtonSwitchObjectColor.Image?.Sprite;
        row.MissionProgressGauge = Kit.Picture(Surfaces.Bar)
            .Named("ProgressGauge")
            .Tinted(Theme.BrightGold)
            .Size(GaugeWidth - 2 * GaugeInset, GaugeHeight - 2 * GaugeInset)
            .Left(GaugeInset);
        // 300 x 18 less an inset of 3 on each side gives 294 x 12. It must be read before
        // ShowMission first resizes the gauge.
        row.GaugeMaxSize = ((Rect)row.MissionProgressGauge.Node).Size;
        row.MissionProgressLabel = Kit.Caption().Named("Progress").AlignRight().Size(130, 28).Right(24).Bottom(14);
        row.MissionTitleLabel = Kit.Caption().Named("MissionName").AlignLeft().Fitted().Size(440, 28).Left(24).Top(58);
        row.TitleNameLabel = Kit.Strong(size: 28)
            .Named("TitleName")
            .Golden()
            .AlignLeft()
            .Fitted()
            .Size(330, 40)
            .Left(24)
            .Top(14);
        // Groups the gauge and the progress text so that one SetActive hides both; the mission's
        // name is added to the row itself and is switched separately.
        row.MissionBase = Kit.Group("MissionBase")
            .Fill()
            .Add(
                Kit.Well(GaugeWidth, GaugeHeight).Named("Gauge").Left(24).Bottom(20).Add(row.MissionProgressGauge),
                row.MissionProgressLabel
            );
        return row.Add(
            Kit.Plate(0, 0).Fill(x: 4, y: 5),
            row.TitleNameLabel,
            row.MissionTitleLabel,
            row.MissionBase,
            row.ButtonSwitchObjectColor.Right(20).CenterY()
        );
    }
}
