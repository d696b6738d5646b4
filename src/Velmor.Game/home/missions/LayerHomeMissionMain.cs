/*
 * Fills the main tab from the player's level, the level table and the mission list reply.
 * InitializeContent rebuilds everything on each visit, in a fixed order: the list is filled before
 * ShowLevelProgress counts it and before the scroller asks OnChangeItem for rows. Nothing is kept
 * between visits, as Reset empties the list.
 */
using Client.DataModel;
using Kavo.UI;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The main tab: the evoker's level, the reward of the next, and the missions that lead to it.</summary>
public sealed partial class LayerHomeMissionMain : LayerHomeMissionTab
{
    /// <summary>
    /// Caps only the number shown; the next level is looked up with the uncapped level.
    /// </summary>
    public const int MaxLevel = 999;

    public List<GetMissionListResponse.UserMainMissionListParam> MainMissionList { get; } = [];

    /// <summary>The row that the list copies.</summary>
    public static Template RowTemplate { get; } = new("Row", UIMissionMain.Create);

    protected override MissionChildLayer OwnTab => MissionChildLayer.Main;

    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
        MainMissionList.Clear();
        Interactable = false;
    }

    public void OnChangeItem(Rect item, int dataIndex) =>
        item.Get<UIMissionMain>()?.SetInfo(dataIndex, MainMissionList[dataIndex]);

    protected override void InitializeContent()
    {
        var level = gv.Instance.My.EvokerLevel;
        CurrentLevelNumber.Value = Math.Clamp(level, 0, MaxLevel);
        // Null when the table is absent or has no row for level + 1, which ShowLevelProgress
        // treats as the highest level reached.
        var next = GameData.EvokerLevelInfoTable?.Records.FirstOrDefault(record => record.EvokerLevel == level + 1);
        if (next is not null && GameData.GetItemGroupRecords(next.RewardItemGroupId) is [var reward, ..])
        {
            RewardCountGuiNumber.Value = (int)reward.Count;
            RewardIcon.Sprite = GameData.GetItemLargeSprite(reward.Type, reward.ItemId);
        }

        var missions = GameData
            .GetApiResponse<GetMissionListResponse>(GameData.ApiKeyOfGetMissionList)
            ?.UserMainMissionList
            ?? [];
        MainMissionList.Clear();
        // Open missions come first and cleared ones last, each part in the reply's order: A
        // cleared, B open, C cleared becomes B, A, C.
        MainMissionList.AddRange(
            missions.Where(mission => !mission.IsClear).Concat(missions.Where(mission => mission.IsClear))
        );
        ShowLevelProgress(hasNextLevel: next is not null);

        CirculationScroller.Initialize(RowTemplate, ScrollView, MainMissionList.Count, OnChangeItem);
        // Decided by measured height rather than by a row count; the rows must be taller together
        // than the view.
        SetScrollable(ScrollView, MainMissionList.Count * CirculationScroller.ItemSize.Y > ScrollView.Rect.Height);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Drops the icon's reference to the reward sprite when the layer goes.
        RewardIcon.Sprite = null;
    }

    /// <summary>Shows the level bar at a pivot: 0 full, 1 empty.</summary>
    private void ShowBar(float pivot) => ProgressBar.Node.LocalScale = new Vector3(1 - pivot, 1, 1);

    private void ShowLevelProgress(bool hasNextLevel)
    {
        var total = MainMissionList.Count;
        RewardIconFrame.Node.SetActive(total > 0 && hasNextLevel);
        if (total > 0 && hasNextLevel)
        {
            var cleared = MainMissionList.Count(mission => mission.IsClear);
            // With 3 of 12 missions cleared the pivot is 0.75, and ShowBar turns it into a scale
            // of 0.25. The cast keeps the division from being a whole-number one.
            ShowBar(Maths.Clamp01(1 - (float)cleared / total));
            ProgressLabel.Text = GameData.FormatLocalizedText("BATTLERESULT_PROGRESS_TEXT", cleared, total);
        }
        else
        {
            // Reached without a next level and also with an empty list; pivot 0 draws a full bar.
            ShowBar(0);
            ProgressLabel.Text = GameData.GetLocalizedText("HOME_MISSION_LEVEL_MAX");
        }
    }
}
