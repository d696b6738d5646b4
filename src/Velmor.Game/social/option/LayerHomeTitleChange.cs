/*
 * Shows the player's titles and lets an owned one be put on. The list is requested on a second
 * state stack while the main one fades the popup in, waits for the reply, sorts it and builds the
 * rows. The rows and the click handling both work by index into TitleDataList, so that list and
 * the scroller have to match. Choosing a title sends a request, then refreshes the header and the
 * rows and shows a notice.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;

namespace Client.Scenes.Home.Option;

/// <summary>Every title: the owned ones first, each of which can be chosen, then those still to earn with their missions.</summary>
public sealed partial class LayerHomeTitleChange : OptionLayerBase<LayerHomeTitleChangeButtonId>
{
    private const int RequestStack = 1;
    /// <summary>
    /// These two are the words themselves, not text ids.
    /// </summary>
    private const string ChangedTitle = "確認";
    private const string ChangedBody = "称号を変更しました";

    private int _clickDataIndex;

    /// <summary>
    /// RequestStack is index 1, so two stacks are needed, counting from 0.
    /// </summary>
    public LayerHomeTitleChange()
        : base(subStacks: 2) { }

    /// <summary>
    /// Wait goes to Build on a good reply and to End on an error. End has no case of its own and
    /// falls to the default, which just leaves the state.
    /// </summary>
    private enum WaitPhase
    {
        Wait,
        Build,
        End = 100,
    }

    public CirculationScroller CirculationScroller { get; } = new();
    public List<GetRewardTitleProgressListResponse.RewardTitleProgressListParam> TitleDataList { get; private set; } =
    [];

    protected override LayerHomeTitleChangeButtonId BackKeyId => LayerHomeTitleChangeButtonId.Close;

    /// <summary>The owned titles by id, then the others by id; equal ids keep the reply's order.</summary>
    public static List<T> Order<T>(IEnumerable<T> rows, Func<T, bool> isOwned, Func<T, long> titleId) =>
        [.. rows.OrderBy(row => isOwned(row) ? 0 : 1).ThenBy(titleId)];

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The state pushed last runs first: fade, then the wait for the reply, then StateInit_,
        // then idle. StateInit_ needs the titles, so it has to lie under the wait.
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitGetRewardTitleProgressList_);
        PushStatePopAlphaIn(Sm, FadeSeconds);
        // Runs beside the main stack, so the request is already on its way during the fade.
        PushStateApiRequestGetRewardTitleProgressList_(GetSubSm(RequestStack));
    }

    public override void Reset()
    {
        base.Reset();
        // The rows are created anew by SetScrollItems_ on each opening, so the old ones are
        // destroyed here.
        CirculationScroller.DestroyItems();
    }

    public void PushStateApiRequestGetRewardTitleProgressList_(StateStack state)
    {
        SharedStateDelegates.PushStateRequestGetRewardTitleProgressListApi(state, this);
        // Drops the reply of an earlier opening. The wait state takes whatever is stored under
        // this key, so an old reply would end the wait too soon.
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetRewardTitleProgressList);
    }

    public void OnTitleSetClicked(int index)
    {
        // The index changes only with an accepted click, so it belongs to the click that
        // StateIdle_ sees.
        if (TakeClick(LayerHomeTitleChangeButtonId.TitleSet))
        {
            _clickDataIndex = index;
        }
    }

    protected override void UpdateScrollers() => CirculationScroller.UpdateScroll();

    private StateStackResult StateApiWaitGetRewardTitleProgressList_(StateStack sm)
    {
        // This state runs again and again until the reply is in, so the sound is tied to its first
        // run.
        if (sm.Began)
        {
            Sounds.Popup.Play();
        }

        switch (sm.PhaseAs<WaitPhase>())
        {
            case WaitPhase.Wait:
                if (GameData.GetApiResponse(GameData.ApiKeyOfGetRewardTitleProgressList) is { } stored)
                {
                    // An error skips Build, so TitleDataList keeps what it had, which is an empty
                    // list at first.
                    sm.SetPhase(ModelHome.IsApiResponseError(stored) ? WaitPhase.End : WaitPhase.Build);
                    return StateStackResult.Continue;
                }
                break;
            case WaitPhase.Build:
                var reply = GameData.GetApiResponse<GetRewardTitleProgressListResponse>(
                    GameData.ApiKeyOfGetRewardTitleProgressList
                );
                // Owned titles come first, then by id: 5 (owned), 2 (not owned) and 3 (owned)
                // become 3, 5, 2. A missing list gives no rows.
                TitleDataList = Order(
                    reply?.RewardTitleProgressList ?? [],
                    row => row.IsPossession,
                    row => row.TitleId
                );
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        SetScrollItems_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void SetScrollItems_()
    {
        // Takes the count once, so TitleDataList must be complete by now. OnChangeItem fills a row
        // whenever it is given an index.
        CirculationScroller.Initialize(UITitleChange.Row, ScollRect, TitleDataList.Count, OnChangeItem);
        foreach (var item in CirculationScroller.Items)
        {
            var row = item.Require<UITitleChange>();
            // The index is read from the row at the time of the click. A row can be given another
            // title while the list scrolls, so an index captured here could go stale.
            row.Initialize(() => OnTitleSetClicked(row.DataIndex));
        }
    }

    private void OnChangeItem(Rect item, int index) =>
        item.Require<UITitleChange>().SetInfo(index, TitleDataList[index]);

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeTitleChangeButtonId.Close:
                PushStateClose(sm);
                break;
            // An index past the end of the list is ignored, and no request is sent.
            case LayerHomeTitleChangeButtonId.TitleSet when _clickDataIndex < TitleDataList.Count:
                Sounds.DecideSmall.Play();
                PushStateRequestChangeTitle_(sm, TitleDataList[_clickDataIndex].TitleId);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The id travels in the frame's Extra, boxed as a long. The state unboxes it with a cast to
    /// long, which fails for any other type, even int, so both ends must change together.
    /// </summary>
    private void PushStateRequestChangeTitle_(StateStack sm, long titleId) =>
        sm.Push(StateRequestChangeTitle_, frame => frame.Extra = titleId);

    /// <summary>Wears the title: the header, the rows and (on return) the option screen show it.</summary>
    private StateStackResult StateRequestChangeTitle_(StateStack sm)
    {
        // Read on each run of the state, since its local variables don't last from one run to the
        // next.
        var titleId = (long)sm.Extra!;
        return RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestChangeTitleApi(send, this, titleId),
            then =>
            {
                // Runs when the request step is through, so the header and rows are redrawn after
                // the change and not before it.
                Model.Header.SetTitleLabel();
                Model.HomeStateDelegates.PushStateDialogLoader(
                    then,
                    ChangedTitle,
                    ChangedBody,
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Ok
                );
                // Fills the rows again from the same TitleDataList. Nothing is fetched or sorted
                // anew, so each title keeps its place.
                CirculationScroller.ForceUpdateItems();
            }
        );
    }
}
