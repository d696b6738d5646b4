/*
 * Runs the daily tab on top of its base's idle state. InitializeContent fills DailyMissionList
 * from the mission list reply once per opened screen, as a flag on MissionLayer records, and later
 * visits reuse it. A row's change button fills the click slot and ClickMissionIndex together; the
 * idle state then calls OnRowClicked, which pushes StateChangeMission_. That state confirms, sends
 * the request and swaps the row, one phase at a time.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The daily tab: the day's missions and stock slots, one of which can be exchanged once a game day.</summary>
public sealed partial class LayerHomeMissionDaily : LayerHomeMissionTab
{
    /// <summary>
    /// Four rows stay still and five scroll, since the base compares with "at least".
    /// </summary>
    public const int ScrollRequiredHaveItemNumber = 5;

    /// <summary>
    /// Failed has no case of its own in StateChangeMission_, so it ends in the default branch,
    /// which pulls the state and leaves the list unchanged.
    /// </summary>
    private enum ChangePhase
    {
        Confirm,
        Answered,
        Requested,
        Changed,
        Failed = 100,
    }

    public int ClickMissionIndex { get; private set; } = -1;

    /// <summary>The rows, kept while the screen stays open.</summary>
    public List<LocalMissionDaily> DailyMissionList { get; } = [];

    public bool IsChangeDaily { get; private set; }

    public static DateTime CurrentDate => ModelHome.CurrentDate;

    /// <summary>The row that the list copies.</summary>
    public static Template RowTemplate { get; } = new("Row", UIMissionDaily.Create);

    protected override MissionChildLayer OwnTab => MissionChildLayer.Daily;

    /// <summary>
    /// Whether a mission changed at that moment may be changed again now: once the game day after the change has
    /// begun.
    /// </summary>
    public static bool GetCanChangeDaily(DateTime lastChange, DateTime now)
    {
        // With a DateChangeTime of 4, a change at 03:00 on the 10th gives a boundary of 04:00 that
        // same day, while one at 05:00 gives 04:00 on the 11th. Exactly at the boundary the answer
        // is still false.
        var boundary = lastChange.Date.AddHours(Defines.DateChangeTime);
        if (lastChange.Hour >= Defines.DateChangeTime)
        {
            boundary = boundary.AddDays(1);
        }
        return boundary < now;
    }

    public static bool GetCanChangeDaily() => GetCanChangeDaily(gv.Instance.My.LastMissionUpdateDate, CurrentDate);

    /// <summary>Daily missions before stock slots, each part in the order of mission ids.</summary>
    public static List<LocalMissionDaily> Ordered(IEnumerable<LocalMissionDaily> rows) =>
        [.. rows.OrderBy(row => row.MissionId).OrderBy(row => row.Type)];

    private static LocalMissionDaily OfListed(GetMissionListResponse.UserMissionListParam record)
    {
        var row = new LocalMissionDaily();
        row.SetData(record);
        return row;
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        // Cleared after the base tick, which also clears the click slot, so the index lasts no
        // longer than its click.
        ClickMissionIndex = -1;
    }

    /// <summary>
    /// DailyMissionList is left filled here, because InitializeContent skips loading it once the
    /// screen's flag is set.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
        NonDailyLabel.Node.SetActive(false);
        Interactable = false;
    }

    public void OnChangeItem(Rect item, int index) =>
        item.Get<UIMissionDaily>()?.SetInfo(DailyMissionList[index], index, IsChangeDaily);

    public void OnChangeDailyButton(int dataIndex)
    {
        // The first click of a frame wins; a later one must not overwrite the index that belongs
        // to it.
        if (Interactable && ClickedId == LayerHomeMissionButtonId.None)
        {
            ClickedId = LayerHomeMissionButtonId.Change;
            ClickMissionIndex = dataIndex;
        }
    }

    /// <summary>
    /// The index travels in the state's frame because ClickMissionIndex is back to -1 after the
    /// tick, long before the dialog is answered.
    /// </summary>
    public void PushStateChangeMission_(StateStack state, int index) =>
        state.Push(StateChangeMission_, frame => frame.Index = index);

    protected override void InitializeContent()
    {
        // Worked out on each visit, and before the rows are built, because OnChangeItem hands the
        // flag to them.
        IsChangeDaily = GetCanChangeDaily();
        if (MissionLayer is { IsInitializedDailyList: false } missionLayer)
        {
            var list = GameData.GetApiResponse<GetMissionListResponse>(GameData.ApiKeyOfGetMissionList)?.UserMissionList
                ?? [];
            DailyMissionList.Clear();
            DailyMissionList.AddRange(
                Ordered(
                    list.Select(OfListed).Where(row => row.Type is (int)MissionType.Daily or (int)MissionType.Stock)
                )
            );
            missionLayer.IsInitializedDailyList = true;
        }
        SetScrollItems_();
        NonDailyLabel.Node.SetActive(DailyMissionList.Count == 0);
    }

    protected override void OnRowClicked(StateStack sm, LayerHomeMissionButtonId id)
    {
        // The idle state also calls this with None in frames without a click, so the id has to be
        // tested.
        if (id == LayerHomeMissionButtonId.Change)
        {
            Sounds.DecideSmall.Play();
            PushStateChangeMission_(sm, ClickMissionIndex);
        }
    }

    /// <summary>
    /// The button's handler reads DataListIndex when clicked, not when bound, so it follows the row
    /// to whatever data it shows by then.
    /// </summary>
    private void SetScrollItems_() =>
        SetScrollRows<UIMissionDaily>(
            RowTemplate,
            ScrollView,
            DailyMissionList.Count,
            OnChangeItem,
            row => row.ChangeButton.Sends(() => OnChangeDailyButton(row.DataListIndex)),
            ScrollRequiredHaveItemNumber
        );

    private StateStackResult StateChangeMission_(StateStack sm)
    {
        // An index outside the list gives null, and the guards on the first two phases then send
        // the state to the default branch.
        var row = DailyMissionList.ElementAtOrDefault(sm.Index);
        switch (sm.PhaseAs<ChangePhase>())
        {
            case ChangePhase.Confirm when row is not null:
                // The phase moves on before the dialog is pushed, so that this state resumes at
                // Answered when the dialog has gone.
                sm.SetPhase(ChangePhase.Answered);
                PushStateDialogLoader(sm, row);
                break;
            // Any button other than Button2 fails this guard and falls to the default branch, so
            // no request is sent.
            case ChangePhase.Answered when ResultDialogButtonId == LayerHomeDialogButtonId.Button2 && row is not null:
                sm.SetPhase(ChangePhase.Requested);
                // Zeroed first, so that a value seen in Requested comes from this request and not
                // from an earlier one.
                sm.Error = 0;
                SharedStateDelegates.PushStateRequestChangeMissionApi(sm, this, row.Id);
                break;
            case ChangePhase.Requested:
                sm.SetPhase(IsApiResponseError(sm.Error) ? ChangePhase.Failed : ChangePhase.Changed);
                break;
            case ChangePhase.Changed:
                ReplaceRow(sm.Index);
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private static bool IsApiResponseError(int error) => error != 0;

    /// <summary>Puts the mission of the change's reply in place of the row.</summary>
    private void ReplaceRow(int index)
    {
        if (GameData.GetApiResponse<ChangeMissionResponse>(GameData.ApiKeyOfChangeMission) is not { } reply)
        {
            return;
        }
        DailyMissionList.RemoveAt(index);
        var changed = new LocalMissionDaily();
        changed.SetData(reply.UserMission);
        DailyMissionList.Add(changed);
        // Ordered returns a new list, so clearing DailyMissionList afterwards loses nothing. Its
        // second sort is by type and stable, which keeps the mission ids in order within each
        // type.
        var ordered = Ordered(DailyMissionList);
        DailyMissionList.Clear();
        DailyMissionList.AddRange(ordered);
        IsChangeDaily = GetCanChangeDaily();
        // One row went out and one came in, so the count is unchanged and redrawing the existing
        // items is enough.
        CirculationScroller.ForceUpdateItems();
    }

    /// <summary>Asks whether the mission is to be exchanged, in a common dialog of the host.</summary>
    private void PushStateDialogLoader(StateStack state, LocalMissionDaily row) =>
        PushStateHostDialogLoader(
            state,
            StateHome.DialogScene,
            GameData.GetLocalizedText("HOME_DIALOG_TITLE_MISSION_DAILY_CHANGE"),
            GameData.FormatLocalizedText(
                "HOME_DIALOG_BODY_MISSION_DAILY_CHANGE",
                MissionHelper.GetMissionName(row.MissionId)
            ),
            "",
            "",
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
}
