/*
 * Lists the server's notices under two tabs and opens a chosen one as an article layer above.
 * Initialize stacks the opening as states: fade in, wait for the reply and sort it into two lists,
 * fill the scroller, then idle. Clicks do not act at once; the handlers note them in ClickedId and
 * ClickNewsIndex, StateIdle_ acts on them, and OnTickFrame clears them at the end of the frame.
 * ShownList ties the parts together, as the rows, the empty text and the clicked index all refer
 * to the list of the current tab.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using NewsListParam = Server.GetNewsListResponse.NewsListParam;

namespace Client.Scenes.Home;

/// <summary>The server's notices in two tabs, events and news, fetched afresh each time the dialog opens.</summary>
public sealed partial class LayerHomeNewsDialog : HomeLayerBase
{
    public const string SceneName = "Home_NewsDialog";
    public const string WebViewSceneName = "Home_NewsWebViewDialog";

    private const float FadeSeconds = 0.15f;

    private enum WaitPhase
    {
        Wait,
        Sort,
        Failed = 100,
    }

    /// <summary>
    /// The one sub stack, taken by GetSubSm(0), carries the list request, while the main stack
    /// fades in and waits for the reply.
    /// </summary>
    public LayerHomeNewsDialog()
        : base(subStacks: 1) { }

    public NewsType CurrentNewsType { get; private set; } = NewsType.Event;
    public CirculationScroller CirculationScroller { get; } = new();
    public bool IsLoginPopup { get; private set; }
    public List<NewsListParam> NewsDataList { get; } = [];
    public List<NewsListParam> EventDataList { get; } = [];
    /// <summary>
    /// The row clicked in this frame, as an index into ShownList; -1 when there is none.
    /// </summary>
    public int ClickNewsIndex { get; private set; } = -1;
    public LayerNewsDialogButtonId ClickedId { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    private List<NewsListParam> ShownList => CurrentNewsType == NewsType.Event ? EventDataList : NewsDataList;

    /// <summary>The notice published last, events before news among equals: the tab that a login pop-up opens on.</summary>
    public static NewsListParam? Latest(IEnumerable<NewsListParam> events, IEnumerable<NewsListParam> news)
    {
        NewsListParam? latest = null;
        foreach (var notice in events.Concat(news))
        {
            // The strict comparison keeps the first of equal dates, and events are walked first.
            // An event and a news notice both of 10:00 give the event; news of 10:01 would win.
            // With no notices the result is null.
            if (latest is null || notice.DisplayStartDate > latest.DisplayStartDate)
            {
                latest = notice;
            }
        }
        return latest;
    }

    /// <summary>After the host: whether this is the pop-up after the login.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        IsLoginPopup = argv.Get<bool>(1);
        // The scroller has no rows until StateInit_ has run, so its size is left alone here.
        ChangeNewsType((int)NewsType.Event, isScrollUpdate: false);
        // The state pushed last runs first, so these lines read backwards: the fade, the wait for
        // the reply, StateInit_, and StateIdle_ at the bottom for as long as the dialog is open.
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitGetNewsList_);
        PushStatePopAlphaIn(Sm, FadeSeconds);
        SharedStateDelegates.PushStateRequestGetNewsListApi(GetSubSm(0), this);
        // The wait state goes by the presence of a reply under this key, so one left from an
        // earlier opening would be taken for the new one.
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetNewsList);
    }

    public void ChangeNewsType(int type, bool isScrollUpdate)
    {
        CurrentNewsType = (NewsType)type;
        var isEvent = CurrentNewsType == NewsType.Event;
        // Only the tab that is not chosen can be pressed.
        EventButton.Interactable = !isEvent;
        EventButtonLabel.Color = isEvent ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;
        EventButtonSwitch.SetToggle(!isEvent);
        NewsButton.Interactable = isEvent;
        NewsButtonLabel.Color = isEvent ? DefineHome.UIMainColor1 : DefineHome.UIMainColor2;
        NewsButtonSwitch.SetToggle(isEvent);
        // While the reply is awaited an empty list means nothing yet, so the text stays hidden;
        // StateInit_ calls this method again after the wait.
        EmptyLabel.Node.SetActive(ShownList.Count == 0 && !IsWaiting);
        if (isScrollUpdate)
        {
            // CurrentNewsType must be set by now, because OnChangeItem fills the rows from
            // ShownList.
            CirculationScroller.SetScrollSize(ShownList.Count);
        }
    }

    public void OnNewsItemButtonClicked(int index)
    {
        // The first click of a frame wins, and clicks are dropped while the dialog is not
        // interactable.
        if (Interactable && ClickedId == LayerNewsDialogButtonId.None)
        {
            (ClickNewsIndex, ClickedId) = (index, LayerNewsDialogButtonId.OpenNews);
        }
    }

    public void OnButtonClicked(LayerNewsDialogButtonId id)
    {
        if (Interactable && ClickedId == LayerNewsDialogButtonId.None && id != LayerNewsDialogButtonId.None)
        {
            ClickedId = id;
        }
    }

    /// <summary>Opens an article above the dialog, once its scene has loaded and if the dialog is still there.</summary>
    public void PushStateNewsWebViewDialogLoader(StateStack state, NewsListParam data, SceneLayerBase layer)
    {
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(
            state,
            $"{DefineHome.MainArchive} {WebViewSceneName}",
            loaded =>
            {
                // Loading takes time, and the dialog may be gone when it ends; the article is then
                // not initialized or pushed.
                if (loaded is SceneLayerBase article && layer.Exists())
                {
                    // The order matters: the article reads its notice from index 1, after the
                    // host.
                    article.Initialize([Model, data]);
                    layer.PushLayer(article);
                }
            }
        );
        (state.Label, state.Extra) = (WebViewSceneName, layer);
    }

    public override void OnTickFrame()
    {
        // Input comes first so that a back press counts in the same frame. The clicks are cleared
        // after the base tick, so one that arrives during a fade or the wait is forgotten and not
        // acted on later.
        DoInput();
        CirculationScroller.UpdateScroll();
        base.OnTickFrame();
        (ClickNewsIndex, ClickedId) = (-1, LayerNewsDialogButtonId.None);
    }

    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
        SetModel(null);
        Interactable = false;
    }

    protected override void DoInput() =>
        ClickedId = ClickAfterInput(ClickedId, none: LayerNewsDialogButtonId.None, back: LayerNewsDialogButtonId.Close);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ModelHome.ClearGuiText(EventButtonLabel);
        ModelHome.ClearGuiText(NewsButtonLabel);
    }

    private bool IsWaiting { get; set; }

    /// <summary>
    /// Waits over several frames: Wait yields until a reply is there, then error code 0 leads to
    /// Sort and any other to Failed, each handled on a later run.
    /// </summary>
    private StateStackResult StateApiWaitGetNewsList_(StateStack sm)
    {
        if (sm.Began)
        {
            Sounds.Popup.Play();
            IsWaiting = true;
        }

        switch (sm.PhaseAs<WaitPhase>())
        {
            case WaitPhase.Wait when GameData.ContainsApiResponse(GameData.ApiKeyOfGetNewsList):
                sm.SetPhase(
                    GameData.GetApiErrorCode(GameData.ApiKeyOfGetNewsList) == 0 ? WaitPhase.Sort : WaitPhase.Failed
                );
                break;
            case WaitPhase.Failed:
                // This state leaves the stack before the switch to the home top is pushed, so it
                // does not run again after it.
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
            case WaitPhase.Sort:
                SortNews();
                IsWaiting = false;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void SortNews()
    {
        NewsDataList.Clear();
        EventDataList.Clear();
        // A missing reply or list counts as no notices, which leaves both lists empty.
        var reply = GameData.GetApiResponse<GetNewsListResponse>(GameData.ApiKeyOfGetNewsList);
        foreach (var notice in reply?.NewsList ?? [])
        {
            (notice.NewsType == (int)NewsType.News ? NewsDataList : EventDataList).Add(notice);
        }
        // Only the login pop-up picks its tab by date. With no notices it stays on the events tab.
        if (IsLoginPopup && Latest(EventDataList, NewsDataList) is { } latest)
        {
            ChangeNewsType(latest.NewsType == (int)NewsType.News ? (int)NewsType.News : (int)NewsType.Event, false);
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        SetScrollItems_();
        // Repeats the tab change now that the lists are filled, to bring the empty text and the
        // scroll size up to date.
        ChangeNewsType((int)CurrentNewsType, isScrollUpdate: true);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void SetScrollItems_()
    {
        CirculationScroller.Initialize(UINewsItem.Row, ScrollView, EventDataList.Count, OnChangeItem);
        foreach (var row in CirculationScroller.Items)
        {
            var item = row.Require<UINewsItem>();
            // The scroller reuses its rows for other notices, so the index is read at the click
            // and not when the handler is added. Initialize adds a handler without removing
            // earlier ones, so it should run once for each row.
            item.Initialize(() => OnNewsItemButtonClicked(item.DataIndex));
        }
    }

    private void OnChangeItem(Rect row, int index) => row.Require<UINewsItem>().SetInfo(index, ShownList[index], false);

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerNewsDialogButtonId.Event:
                Sounds.DecideSmall.Play();
                ChangeNewsType((int)NewsType.Event, isScrollUpdate: true);
                break;
            case LayerNewsDialogButtonId.News:
                Sounds.DecideSmall.Play();
                ChangeNewsType((int)NewsType.News, isScrollUpdate: true);
                break;
            // An index outside the shown list, such as -1, finds no notice, and the click does
            // nothing.
            case LayerNewsDialogButtonId.OpenNews when ShownList.ElementAtOrDefault(ClickNewsIndex) is { } notice:
                Sounds.DecideSmall.Play();
                PushStateNewsWebViewDialogLoader(sm, notice, this);
                break;
            case LayerNewsDialogButtonId.Close:
                Sounds.Cancel.Play();
                PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
                break;
        }
        return StateStackResult.Yield;
    }
}
