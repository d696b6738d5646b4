using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The achievement tab: the lowest open step of each chain, and the receipt of cleared ones' rewards.</summary>
public sealed partial class LayerHomeMissionAchievement : LayerHomeMissionTab
{
    public const int ScrollRequiredHaveItemNumber = 5;

    private enum ReceivePhase
    {
        Request,
        Requested,
        Received,
        Failed = 100,
    }

    public int ClickMissionIndex { get; private set; } = -1;

    /// <summary>The achievements whose reward is not received, kept while the screen stays open.</summary>
    public List<GetMissionListResponse.UserMissionListParam> AchievementMissionList { get; } = [];

    /// <summary>The rows shown, in their order.</summary>
    public List<GetMissionListResponse.UserMissionListParam> ShowMissionList { get; } = [];

    /// <summary>The row that the list copies.</summary>
    public static Template RowTemplate { get; } = new("Row", UIMissionAchievement.Create);

    protected override MissionChildLayer OwnTab => MissionChildLayer.Achievement;

    /// <summary>
    /// The rows to show: of each chain, the missions at its lowest listed step; cleared ones first, then by chain and by
    /// mission. Missions that the tables lack are dropped from the list.
    /// </summary>
    public static List<T> ShowMissions<T>(
        List<T> achievements,
        IReadOnlyList<AchievementMissionGroupRecord> groups,
        Func<long, bool> hasMission
    )
        where T : MissionShape
    {
        var groupOf = new Dictionary<long, AchievementMissionGroupRecord>();
        foreach (var record in achievements.ToList())
        {
            if (!hasMission(record.MissionId))
            {
                DebugHelper.Log(() => $"Mission ID:{record.MissionId} does not exist in the Mission master");
                achievements.Remove(record);
            }
            else if (groups.FirstOrDefault(group => group.MissionId == record.MissionId) is not { } group)
            {
                DebugHelper.Log(() =>
                    $"Mission ID:{record.MissionId} does not exist in the AchivementMissionGroup master"
                );
                achievements.Remove(record);
            }
            else
            {
                groupOf.TryAdd(record.MissionId, group);
            }
        }

        var shown = new List<T>();
        var rest = achievements.ToList();
        while (rest.Count > 0)
        {
            var chain = groupOf[rest[0].MissionId].AchivementMissionGroupId;
            var inChain = rest.Where(record => groupOf[record.MissionId].AchivementMissionGroupId == chain)
                .OrderBy(record => record.MissionId)
                .ToList();
            var lowest = inChain.Min(record => groupOf[record.MissionId].GroupHierarchy);
            shown.AddRange(inChain.Where(record => groupOf[record.MissionId].GroupHierarchy == lowest));
            rest.RemoveAll(inChain.Contains);
        }
        return
        [
            .. shown
                .OrderBy(record => !record.IsClear)
                .ThenBy(record => groupOf[record.MissionId].AchivementMissionGroupId)
                .ThenBy(record => record.MissionId),
        ];
    }

    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
        Interactable = false;
    }

    public void OnChangeItem(Rect item, int index)
    {
        if (ShowMissionList.ElementAtOrDefault(index) is { } data)
        {
            item.Get<UIMissionAchievement>()?.SetInfo(index, data);
        }
    }

    public void OnReceiveButtonClicked(int dataIndex)
    {
        if (Interactable && ClickedId == LayerHomeMissionButtonId.None)
        {
            ClickedId = LayerHomeMissionButtonId.Receive;
            ClickMissionIndex = dataIndex;
        }
    }

    public void SetShowMissionList()
    {
        var shown = ShowMissions(AchievementMissionList, GameData.AchievementMissionGroupTable?.Records ?? [], id =>
            GameData.MissionTable?[id] is not null
        );
        ShowMissionList.Clear();
        ShowMissionList.AddRange(shown);
        EmptyLabel.Node.SetActive(ShowMissionList.Count == 0);
    }

    protected override void InitializeContent()
    {
        if (MissionLayer is { IsInitializedAchievementList: false } missionLayer)
        {
            var list = GameData.GetApiResponse<GetMissionListResponse>(GameData.ApiKeyOfGetMissionList)?.UserMissionList
                ?? [];
            AchievementMissionList.Clear();
            AchievementMissionList.AddRange(
                list.Where(record => record.Type == (int)MissionType.Achievement && !record.IsReceive)
            );
            SetShowMissionList();
            missionLayer.IsInitializedAchievementList = true;
        }
        SetScrollItems_();
    }

    protected override void OnRowClicked(StateStack sm, LayerHomeMissionButtonId id)
    {
        if (id == LayerHomeMissionButtonId.Receive)
        {
            Sounds.DecideSmall.Play();
            sm.Push(StateRequestReceiveMissionReward_, frame => frame.Index = ClickMissionIndex);
        }
    }

    private void SetScrollItems_() =>
        SetScrollRows<UIMissionAchievement>(
            RowTemplate,
            ScrollView,
            ShowMissionList.Count,
            OnChangeItem,
            row => row.ReceiveButton.Sends(() => OnReceiveButtonClicked(row.DataIndex)),
            ScrollRequiredHaveItemNumber
        );

    private StateStackResult StateRequestReceiveMissionReward_(StateStack sm)
    {
        var row = ShowMissionList.ElementAtOrDefault(sm.Index);
        switch (sm.PhaseAs<ReceivePhase>())
        {
            case ReceivePhase.Request when row is not null:
                sm.SetPhase(ReceivePhase.Requested);
                sm.Error = 0;
                SharedStateDelegates.PushStateRequestReceiveMissionRewardApi(sm, this, row.MissionId);
                break;
            case ReceivePhase.Requested:
                sm.SetPhase(sm.Error != 0 ? ReceivePhase.Failed : ReceivePhase.Received);
                break;
            case ReceivePhase.Received when row is not null:
                MissionLayer?.SetUnreceiveMissionCount();
                AchievementMissionList.RemoveAll(record => record.MissionId == row.MissionId);
                SetShowMissionList();
                CirculationScroller.SetScrollSize(ShowMissionList.Count);
                sm.Pull();
                PushStateAcquisitionDialogSceneLoader_(sm, ReceivedItems());
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private static List<AcquisitionData> ReceivedItems() =>
        [
            .. (
                GameData
                    .GetApiResponse<ReceiveMissionRewardResponse>(GameData.ApiKeyOfReceiveMissionReward)
                    ?.ItemTradeList
                ?? []
            )
                .Where(trade => trade.TradeType == (int)gv.ItemTradeTypes.Take)
                .Select(trade => new AcquisitionData(trade)),
        ];

    /// <summary>Shows what was received, in the acquisition dialog of the host.</summary>
    private void PushStateAcquisitionDialogSceneLoader_(StateStack state, List<AcquisitionData> items) =>
        PushStateHostDialogLoader(
            state,
            "Home_AcquisitionDialog",
            GameData.GetLocalizedText("BATTLERESULT_DIALOG_TITLE_RECEIVE_ACHIVEMENT_REWARD_COMP"),
            GameData.GetLocalizedText("BATTLERESULT_DIALOG_BODY_RECEIVE_ACHIVEMENT_REWARD_COMP"),
            items,
            false,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );
}
