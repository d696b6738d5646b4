/*
 * Runs the tab of waiting presents: it lists them, sends receive requests for one or for all, and
 * reports the outcome. A click is left as ClickedId on the host, and the idle state of
 * LayerHomePresentTab hands it to OnClicked, which pushes StateRequestReceivePresent_ with the
 * ids. That state sends the request, sorts the answer with AfterAnswer, and ends in a dialog or a
 * notice, or simply leaves on other errors. The list lives in the host, so the rows, the bulk
 * button and the badge must be brought up to date after it changes.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;
using static Server.Common.ErrorCode;

namespace Client.Scenes.Home;

/// <summary>The presents that wait, each with its button to receive it, and the button that receives them all.</summary>
public sealed partial class LayerHomePresentReceive : LayerHomePresentTab
{
    public const int ReceivePresentMaxDays = 180;

    /// <summary>
    /// Request leads to Answer, which picks one of the last three; each of those pulls the state
    /// off the stack.
    /// </summary>
    private enum ReceiveStep
    {
        Request = 0,
        Answer = 1,
        Received = 2,
        NothingReceived = 10,
        Failed = 100,
    }

    /// <summary>
    /// The list index of the row whose button was clicked, or -1 for none; it has meaning only
    /// beside a pending OnceReceive.
    /// </summary>
    public int ClickPresentIndex { get; set; } = -1;

    /// <summary>
    /// Without a host this reads as an empty list and a write is dropped.
    /// </summary>
    public List<GetPresentListResponse.UserPresentListParam> PresentDataList
    {
        get => PresentLayer?.PresentDataList ?? [];
        set => PresentLayer?.PresentDataList = value;
    }

    protected override string ListKey => GameData.ApiKeyOfGetPresentList;

    protected override (string Scene, PresentChildLayer Layer) OtherTab =>
        (LayerHomePresent.HistoryScene, PresentChildLayer.History);

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The bulk button stays off until SetScrollItems_ knows whether the fetched list has
        // anything to receive.
        SetInteractableBulkReceiveButton_(false);
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        // Cleared in the same tick as the shared click, so an index can't outlive its click and
        // pair with a later one.
        ClickPresentIndex = -1;
    }

    public void OnReceiveButtonClicked(int index)
    {
        // The same rule as TakeClick, one click at a time and only while input is on. The host is
        // checked too, because without it ClickedId reads None and the write is lost, which would
        // leave an index with no click.
        if (Interactable && ClickedId == LayerHomePresentButtonId.None && PresentLayer is not null)
        {
            ClickedId = LayerHomePresentButtonId.OnceReceive;
            ClickPresentIndex = index;
        }
    }

    public void SetInteractableBulkReceiveButton_(bool isReceive)
    {
        BulkReceiveButton.Interactable = isReceive;
        var tint = isReceive ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
        BulkReceiveButton.Image?.Color = tint;
        BulkReceiveButtonLabel.Color = tint;
    }

    public void PushStateApiRequestGetPresentList_(StateStack state)
    {
        SharedStateDelegates.PushStateRequestGetPresetnListApi(state, this);
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetPresentList);
    }

    public void PushStateRequestReceivePresent_(StateStack state, long[] idList) =>
        state.Push(StateRequestReceivePresent_, frame => frame.Extra = idList);

    /// <summary>
    /// The presents left after a receipt, as rows of the shown list. A present that came after the list was fetched has
    /// no row here, and is left out until the list is fetched again.
    /// </summary>
    public static List<GetPresentListResponse.UserPresentListParam> PresentsLeft(
        IReadOnlyList<GetPresentListResponse.UserPresentListParam> shown,
        IEnumerable<ReceivePresentResponse.UserPresentListParam> left
    ) =>
        [
            .. left.Select(entry => shown.FirstOrDefault(row => row.Id == entry.PresentId))
                .OfType<GetPresentListResponse.UserPresentListParam>(),
        ];

    /// <summary>Why nothing was received, worked out on the device: the presents were too old, or too many to hold.</summary>
    public static string NothingReceivedBodyId(
        IReadOnlyList<GetPresentListResponse.UserPresentListParam> shown,
        IEnumerable<long> requested,
        DateTime now
    )
    {
        // Each requested id that is still in the shown list becomes true if it is too old, false
        // if not. The comparison is strict: a present exactly 180 days old is still in date.
        var found = requested
            .Select(id => shown.FirstOrDefault(row => row.Id == id))
            .OfType<GetPresentListResponse.UserPresentListParam>()
            .Select(row => now > row.ReceiveDate.AddDays(ReceivePresentMaxDays))
            .ToList();
        // A present in date must have been refused for the holding limit, so false stands for "too
        // many" and true for "too old". One of each gives the combined text; no match at all falls
        // to the date text.
        return (found.Contains(false), found.Contains(true)) switch
        {
            (true, true) => "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_ITEM_AND_DATE_ERROR",
            (true, false) => "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_LIMIT_ITEM_ERROR",
            _ => "HOME_DIALOG_BODY_RECEIVE_PRESENT_OVER_DATE_ERROR",
        };
    }

    protected override void PushListRequest(StateStack state) => PushStateApiRequestGetPresentList_(state);

    protected override void TakeList()
    {
        var reply = GameData.GetApiResponse<GetPresentListResponse>(GameData.ApiKeyOfGetPresentList);
        // The badge follows the player's own present count, not the length of the fetched list.
        PresentLayer?.SetUnReceivePresentNumber(gv.Instance.My.PresentCount);
        PresentDataList = [.. reply?.UserPresentList ?? []];
    }

    protected override void SetScrollItems_()
    {
        CirculationScroller.Initialize(UIPresentReceive.Row, ScrollRect, PresentDataList.Count, OnChangeItem);
        foreach (var item in CirculationScroller.Items)
        {
            var row = item.Require<UIPresentReceive>();
            // The handler captures the row and reads DataIndex at the click, since SetInfo gives
            // the row another index as the list scrolls.
            row.ReceiveButton.Clicked += () => OnReceiveButtonClicked(row.DataIndex);
        }
        SetInteractableBulkReceiveButton_(PresentDataList.Count > 0);
    }

    protected override void OnClicked(StateStack sm, LayerHomePresentButtonId clicked)
    {
        switch (clicked)
        {
            // An index outside the list matches no case, so nothing is sent and no sound plays.
            case LayerHomePresentButtonId.OnceReceive
                when ClickPresentIndex >= 0 && ClickPresentIndex < PresentDataList.Count:
                Sounds.DecideSmall.Play();
                PushStateRequestReceivePresent_(sm, [PresentDataList[ClickPresentIndex].Id]);
                break;
            case LayerHomePresentButtonId.BulkReceive:
                Sounds.DecideSmall.Play();
                PushStateRequestReceivePresent_(sm, [.. PresentDataList.Select(present => present.Id)]);
                break;
            case LayerHomePresentButtonId.ReceiveDate:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateNotice(
                    sm,
                    this,
                    "HOME_DIALOG_TITLE_PRESENT_RECEIVE_DATE",
                    "HOME_DIALOG_BODY_PRESENT_RECEIVE_DATE"
                );
                break;
        }
    }

    private StateStackResult StateRequestReceivePresent_(StateStack sm)
    {
        var requested = (long[])sm.Extra!;
        switch (sm.PhaseAs<ReceiveStep>())
        {
            case ReceiveStep.Request:
                // The phase moves on before the push, so that this state resumes at Answer when
                // the request ends instead of sending again.
                sm.SetPhase(ReceiveStep.Answer);
                // Kept for ShowReceived, which compares it with the number actually received.
                sm.Index = requested.Length;
                SharedStateDelegates.PushStateRequestReceivePresentApi(sm, this, requested);
                break;
            case ReceiveStep.Answer:
                sm.SetPhase(AfterAnswer(sm.Error));
                return StateStackResult.Continue;
            case ReceiveStep.Received:
                ShowReceived(sm, sm.Index);
                break;
            case ReceiveStep.NothingReceived:
                ExplainNothingReceived(sm, requested);
                break;
            case ReceiveStep.Failed:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Two error codes mean that nothing could be received and get an explanation; any other error
    /// fails without a notice from here. With no error, a missing reply or a ReceiveCount of 0 also
    /// counts as nothing received, so Received is reached only with a reply present.
    /// </summary>
    private static ReceiveStep AfterAnswer(int error) =>
        (ErrorCode)error switch
        {
            Not_Receive_Present or Over_Limit_Possession => ReceiveStep.NothingReceived,
            not 0 => ReceiveStep.Failed,
            _ when GameData.GetApiResponse<ReceivePresentResponse>(GameData.ApiKeyOfReceivePresent)
                    is not { ReceiveCount: >= 1 } => ReceiveStep.NothingReceived,
            _ => ReceiveStep.Received,
        };

    private void ShowReceived(StateStack sm, int requestedCount)
    {
        var reply = GameData.GetApiResponse<ReceivePresentResponse>(GameData.ApiKeyOfReceivePresent)!;
        List<AcquisitionData> received = [.. reply.ReceivePresentList.Select(entry => new AcquisitionData(entry))];
        PresentDataList = PresentsLeft(PresentDataList, reply.UserPresentList);
        // With 5 requested and 3 received, the text says that some were not; with all 5, that the
        // receipt is complete.
        var body =
            reply.ReceivePresentList.Length < requestedCount
                ? "HOME_DIALOG_BODY_RECEIVE_PRESENT_SOME_NOT_COMP"
                : "HOME_DIALOG_BODY_RECEIVE_PRESENT_COMP";
        // This state leaves before the dialog is pushed; pulling afterwards would take the dialog
        // off instead.
        sm.Pull();
        Model.HomeStateDelegates.PushStateAcquisitionDialogSceneLoader(
            sm,
            GameData.GetLocalizedText("HOME_DIALOG_TITLE_RECEIVE_PRESENT_COMP"),
            GameData.GetLocalizedText(body),
            received,
            shouldList: false,
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );
        // OnChangeItem indexes PresentDataList, so the shortened list must be in place before the
        // scroller gets its new count.
        CirculationScroller.SetScrollSize(PresentDataList.Count);
        SetInteractableBulkReceiveButton_(PresentDataList.Count > 0);
        PresentLayer?.SetUnReceivePresentNumber(gv.Instance.My.PresentCount);
    }

    private void ExplainNothingReceived(StateStack sm, long[] requested)
    {
        // Age is judged by the server's time for the receive call rather than the device's clock.
        var now = GameData.GetApiServerTime(GameData.ApiKeyOfReceivePresent);
        var body = NothingReceivedBodyId(PresentDataList, requested, now);
        sm.Pull();
        Model.HomeStateDelegates.PushStateNotice(sm, this, "HOME_DIALOG_TITLE_RECEIVE_PRESENT_COMP", body);
    }

    private void OnChangeItem(Rect item, int index) =>
        item.Require<UIPresentReceive>().SetInfo(PresentDataList[index], index);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ModelHome.ClearGuiButton(BulkReceiveButton);
        ModelHome.ClearGuiText(BulkReceiveButtonLabel);
    }
}
