/*
 * Shows one event's missions in a popup and claims the rewards of cleared ones. Initialize stacks
 * the opening states so that the list is requested first, then the rows are built, then the screen
 * fades in, and StateIdle_ stays at the bottom to wait for clicks. Clicks arrive through
 * OnButtonClicked and OnReceiveButtonClicked, which record them in ClickedId for the states to
 * read within the tick. A claim runs as StateReceive_ above the idle state, and its reply replaces
 * MissionList, the list that the rows are drawn from.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Story;

/// <summary>
/// The missions of one event story, with the player's coins and runes. A cleared mission's reward is claimed from the
/// backend, which grants it, and the rows then show the missions as they stand after it.
/// </summary>
public sealed partial class LayerHomeStoryEventMission : HomeLayerBase
{
    private const float FadeSeconds = 0.15f;
    private const string EventIdPrefix = "イベントID:";

    /// <summary>
    /// The two steps of StateRequestMissionList_; a fresh state is expected to begin at Request, so
    /// that value stays first.
    /// </summary>
    private enum ListPhase
    {
        Request,
        Show,
    }

    private enum ReceivePhase
    {
        Request,
        Show,
    }

    /// <summary>
    /// -1 means nothing has been written yet. A balance of 0 therefore differs from it and is still
    /// shown on the first frame.
    /// </summary>
    private int _shownCoin = -1;
    private int _shownRune = -1;

    public long OpenEventId { get; private set; } = -1;
    public CirculationScroller CirculationScroller { get; } = new();
    public long ClickMissionId { get; private set; }
    public LayerStoryEventMissionButtonId ClickedId { get; private set; }
    public List<EventMissionShape> MissionList { get; } = [];

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the model: the event.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The event id is the second argument and must be a boxed long; a missing array or another
        // type throws here.
        OpenEventId = (long)argv![1]!;
        // The node is made active but fully transparent, so its states can run while nothing shows
        // until the list has arrived.
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        // The state pushed last runs first, so these lines read backwards: request, rows, fade,
        // idle. Building the rows before the request is done would size the list and the frame for
        // no missions.
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        Sm.Push(StateRequestMissionList_);
    }

    /// <summary>
    /// Returns the screen to its unopened state. Putting the shown balances back to -1 makes the
    /// next opening write both numbers again, even if they have not changed.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
        MissionList.Clear();
        SetModel(null);
        Interactable = false;
        (_shownCoin, _shownRune) = (-1, -1);
    }

    public override void OnTickFrame()
    {
        DoInput();
        CirculationScroller.UpdateScroll();
        base.OnTickFrame();
        // Cleared after the base tick, so a click is there for the states of one tick only and
        // cannot set off the same action again in the next.
        ClickedId = LayerStoryEventMissionButtonId.None;
    }

    public void OnButtonClicked(LayerStoryEventMissionButtonId id)
    {
        // The first click of a tick wins, and None is refused, so a later button cannot replace
        // one already recorded.
        if (
            Interactable
            && ClickedId == LayerStoryEventMissionButtonId.None
            && id != LayerStoryEventMissionButtonId.None
        )
        {
            ClickedId = id;
        }
    }

    public void OnReceiveButtonClicked(long id)
    {
        if (Interactable && ClickedId == LayerStoryEventMissionButtonId.None)
        {
            // Stored under the same guard as ClickedId, so the id belongs to the click that was
            // accepted.
            ClickMissionId = id;
            ClickedId = LayerStoryEventMissionButtonId.Receive;
        }
    }

    public void OnChangeUI(Rect item, int dataIndex)
    {
        // Indexes outside the list leave the item untouched.
        if (dataIndex >= 0 && dataIndex < MissionList.Count)
        {
            item.Require<UIStoryEventMission>().SetInfo(dataIndex, MissionList[dataIndex]);
        }
    }

    protected override void DoInput()
    {
        ReleaseGesture();
        // A click recorded before the screen stopped taking input is dropped here, before the
        // states could act on it.
        if (!Interactable)
        {
            ClickedId = LayerStoryEventMissionButtonId.None;
        }
        else if (Kavo.Devices.TouchDispatcher.BackButtonTouched)
        {
            // The back button takes the same path as the close button, so it also gives way to a
            // click already recorded.
            OnButtonClicked(LayerStoryEventMissionButtonId.Close);
        }
    }

    /// <summary>
    /// The coin and rune numbers follow the balances every frame, from the first one on, also while a dialog stands
    /// above this screen and its states do not run.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        var my = gv.Instance.My;
        if (my.Coin != _shownCoin)
        {
            CoinNumber.Value = _shownCoin = my.Coin;
        }
        if (my.RunePaid != _shownRune)
        {
            RuneNumber.Value = _shownRune = my.RunePaid;
        }
    }

    private StateStackResult StateRequestMissionList_(StateStack sm)
    {
        switch (sm.PhaseAs<ListPhase>())
        {
            case ListPhase.Request:
                // The phase moves on before the request is pushed, so this state reads the reply
                // when it runs again instead of asking a second time.
                sm.SetPhase(ListPhase.Show);
                // The old reply is removed so that one found in the next phase belongs to this
                // request. If none is stored, MissionList stays as it was, which is empty on a
                // first opening.
                GameData.RemoveApiResponse(GameData.ApiKeyOfGetEventMissionList);
                SharedStateDelegates.PushStateRequestGetEventMissionListApi(sm, this, OpenEventId);
                break;
            default:
                if (GameData.GetApiResponse(GameData.ApiKeyOfGetEventMissionList) is GetEventMissionListResponse reply)
                {
                    MissionList.Clear();
                    MissionList.AddRange(reply.EventMissionList);
                }
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        InitScroll_();
        EventIdLabel.SayWithEnglishBeside(EventIdPrefix + OpenEventId.ToString(CultureInfo.InvariantCulture));
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void InitScroll_()
    {
        // The scroller goes first: FitFrameToRows_ needs its ItemSize, and the loop needs its
        // items.
        CirculationScroller.Initialize(ItemPrefab, ScrollRect, MissionList.Count, OnChangeUI);
        FitFrameToRows_();
        foreach (var item in CirculationScroller.Items)
        {
            var row = item.Require<UIStoryEventMission>();
            // MissionId is read when the button is clicked, so a row reused during scrolling
            // claims the mission it shows now.
            row.ReceiveButton.Clicked += () => OnReceiveButtonClicked(row.MissionId);
        }
        EmptyLabel.Node.SetActive(MissionList.Count == 0);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerStoryEventMissionButtonId.Close:
                Sounds.Cancel.Play();
                PushStateAlphaOut(sm, FadeSeconds, isParentLayer: false, isPullLayer: true);
                break;
            case LayerStoryEventMissionButtonId.Receive:
                Sounds.DecideSmall.Play();
                // The id travels in the new state's Extra, so the claim keeps its mission whatever
                // ClickMissionId holds later.
                sm.Push(StateReceive_, frame => frame.Extra = ClickMissionId);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Claims the reward, shows what was received, and redraws the rows as they now stand.</summary>
    private StateStackResult StateReceive_(StateStack sm)
    {
        switch (sm.PhaseAs<ReceivePhase>())
        {
            case ReceivePhase.Request:
                sm.SetPhase(ReceivePhase.Show);
                // As with the list, an earlier claim's reply must be gone, or it would be shown as
                // the result of this one.
                GameData.RemoveApiResponse(GameData.ApiKeyOfReceiveEventMissionReward);
                SharedStateDelegates.PushStateRequestReceiveEventMissionRewardApi(sm, this, (long)sm.Extra!);
                break;
            default:
                // This state leaves the stack before ShowReceived pushes the dialog; pulling
                // afterwards would take the dialog off instead.
                sm.Pull();
                if (
                    GameData.GetApiResponse(GameData.ApiKeyOfReceiveEventMissionReward)
                    is ReceiveEventMissionRewardResponse reply
                )
                {
                    ShowReceived(sm, reply);
                }
                break;
        }
        return StateStackResult.Yield;
    }

    private void ShowReceived(StateStack sm, ReceiveEventMissionRewardResponse reply)
    {
        MissionList.Clear();
        MissionList.AddRange(reply.EventMissionList);
        // Only the count is set again, without another Initialize, so the click handlers added in
        // InitScroll_ stay the ones in use.
        CirculationScroller.SetScrollSize(MissionList.Count);
        Model.HomeStateDelegates.PushStateAcquisitionDialogSceneLoader(
            sm,
            GameData.GetLocalizedText("BATTLERESULT_DIALOG_TITLE_RECEIVE_ACHIVEMENT_REWARD_COMP"),
            GameData.GetLocalizedText("BATTLERESULT_DIALOG_BODY_RECEIVE_ACHIVEMENT_REWARD_COMP"),
            [.. reply.ItemTradeList.Select(trade => new AcquisitionData(trade))],
            false,
            this,
            LayerHomeDialogButtonId.None,
            DialogButtons.Ok
        );
    }
}
