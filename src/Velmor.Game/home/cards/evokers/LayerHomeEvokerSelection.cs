/*
 * Lets the player page through the owned evokers and starts an empty deck for the one shown.
 * Initialize loads a stack of states of which the last pushed runs first, and StateIdle_ lies at
 * the bottom. Buttons, icons, swipes and the back key only leave a ClickedId; StateIdle_ reads it
 * and pages, pushes a further state or leaves the screen. TaskPaging alone holds the current page,
 * and UserEvokerList, sorted once at the start, ties pages, icons and evokers together by index.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>
/// The screen on which a new deck is started: the player's evokers one to a page, with a strip of their icons below.
/// Confirming creates an empty deck for the evoker shown and opens the deck organiser on it.
/// </summary>
public sealed partial class LayerHomeEvokerSelection : HomeScreen<LayerHomeEvokerSelectionButtonId>
{
    /// <summary>
    /// Length of each of the three parts of a move by icon, slide out, pause and slide in, so a
    /// move takes about 0.42 seconds.
    /// </summary>
    public const float SlideDeckInfomationsSecconds = 0.14f;

    private const float SlideSeconds = 0.1f;
    private const long FirstVictoryMotion = 1;

    /// <summary>The word of each element that ends a new deck's name id, from element 0.</summary>
    private static readonly string[] ElementWords = ["", "WIND", "AQUA", "THUNDER", "PHANTOM", "FIRE", "EARTH"];

    /// <summary>
    /// The steps of a move by icon. Nothing sets SlideAway, as the state begins in it, so it has to
    /// stay the first value.
    /// </summary>
    private enum ChangePhase
    {
        SlideAway,
        Pause,
        SlideIn,
        Done,
    }

    /// <summary>
    /// Send issues the request and Open handles its outcome; Send must stay first because the state
    /// begins there.
    /// </summary>
    private enum DecisionPhase
    {
        Send,
        Open,
    }

    public List<Rect> IconPageList { get; } = [];
    /// <summary>
    /// Entry i is the icon of UserEvokerList[i], across strip pages, which is why an evoker index
    /// can mark an icon directly.
    /// </summary>
    public List<UIEvokerSelectIcon> UIIconList { get; } = [];
    public List<UIPagingIcon> UIPagingIconList { get; } = [];
    public List<UIEvokerInfomation> UIEvokerInfomationList { get; } = [];

    /// <summary>The owned evokers by id; page i shows entry i.</summary>
    public List<gv.UserEvoker> UserEvokerList { get; private set; } = [];

    /// <summary>
    /// The target of a move by icon. The click id cannot carry an index, so it is kept here until
    /// the move has run.
    /// </summary>
    public int RequestEvokerIndex { get; private set; }
    /// <summary>
    /// Both ends carry the pager's own Y, so a slide runs along X alone.
    /// </summary>
    public Vector2 EvokerListSlideStartPos { get; private set; }
    public Vector2 EvokerListSlideEndPos { get; private set; }

    /// <summary>True while a move between evokers runs.</summary>
    public bool IsEvokerChanging => EvokerChanging;

    private bool EvokerChanging { get; set; }

    public int CurrentEvokerIndex => TaskPaging.CurrentPage;

    protected override LayerHomeEvokerSelectionButtonId BackKeyButton => LayerHomeEvokerSelectionButtonId.Back;

    /// <summary>The id of a new deck's name for an evoker of that element.</summary>
    public static string DefaultDeckNameId(int element) =>
        $"CARD_DECK_DEFAULT_NAME_{ElementWords.ElementAtOrDefault(element) ?? ""}";

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        // Read by the model as the way back; the Back click itself switches to PrevHomeLayer.
        Model.ReturnHomeLayer = Model.PrevHomeLayer;
        // The stack runs from the top: the character loader for the default costumes (evoker 12
        // gives 12000), then StateInit_, then the slide in, and at last StateIdle_. Building the
        // pages before the slide means the screen does not come in empty.
        Sm.Init(StateIdle_);
        PushStateSlideIn(Sm, SlideSeconds);
        Sm.Push(StateInit_);
        Model.HomeStateDelegates.PushStateCoroutineCharAllLoader(
            Sm,
            gv.Instance.UserEvokerList.Select(evoker => evoker.EvokerId * UIEvokerInfomation.CostumesPerEvoker)
        );
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        ReleaseGesture(all: true);
        // Only Reset empties this list. ClearAllScorllItem_ leaves it alone, while
        // InitializeEvokerInfomation_ appends to it.
        UIEvokerInfomationList.Clear();
        ClearAllScorllItem_();
        Interactable = false;
    }

    protected override IEnumerable<TaskNode> HomeTasks => [TaskPaging];

    public override void PushStateLayerOut(StateStack state) =>
        PushStateSlideOut(state, SlideSeconds, isParentLayer: false, isPullLayer: false);

    /// <summary>
    /// Takes arrows and icon mark from the pager on each tick, so no paging path has to update them
    /// itself. Of three pages, page 0 shows only the right arrow, page 1 both and page 2 only the
    /// left.
    /// </summary>
    public override void OnTickFrame()
    {
        base.OnTickFrame();
        var pages = TaskPaging.ContentPageCount;
        ScrollRightButton.Node.SetActive(CurrentEvokerIndex + 1 < pages);
        ScrollLeftButton.Node.SetActive(CurrentEvokerIndex > 0);
        SetSelectIcon_(CurrentEvokerIndex);
    }

    public void OnScrollLeftButton() => OnButtonClicked(LayerHomeEvokerSelectionButtonId.LeftInfoScroll);

    public void OnScrollRightButton() => OnButtonClicked(LayerHomeEvokerSelectionButtonId.RightInfoScroll);

    /// <summary>
    /// A tap on the evoker already shown is dropped. The index is stored before the click id, since
    /// StateIdle_ reads both together.
    /// </summary>
    public void OnIconButton(UIEvokerSelectIcon icon)
    {
        if (AcceptsClick && icon.Index != CurrentEvokerIndex)
        {
            RequestEvokerIndex = icon.Index;
            ClickedId = (int)LayerHomeEvokerSelectionButtonId.EvokerIcon;
        }
    }

    /// <summary>
    /// Called by the pager when an item is to show another page; an index without an entry leaves
    /// the panel as it was.
    /// </summary>
    public void OnChangeItem(Rect item, int dataIndex)
    {
        if (UserEvokerList.ElementAtOrDefault(dataIndex) is { } evoker)
        {
            item.Get<UIEvokerInfomation>()?.SetEvokerData(dataIndex, evoker);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Overlay.AnchoredPosition = SlideStartPos;
    }

    protected override void DoInput()
    {
        // While input is closed a waiting click is thrown away, so it cannot act later when input
        // opens again.
        if (!BeginInput())
        {
            ClickedId = 0;
            return;
        }
        // One click at a time: a button or icon that has already set the id wins over header, back
        // key and swipe.
        if (ClickedId != 0)
        {
            return;
        }

        if (Model.Header.HasClicked)
        {
            // No header button acts here: the click is taken and has no effect.
            ClickedId = (int)Model.Header.GetClickedId();
        }
        else if (TouchDispatcher.BackButtonTouched)
        {
            ClickedId = (int)LayerHomeEvokerSelectionButtonId.Back;
        }
        else
        {
            CaptureGesture();
        }
    }

    /// <summary>A swipe on the pager asks for the next or previous evoker, as the scroll buttons do.</summary>
    private void OnPagingDrag(bool towardsPrevious) =>
        ClickedId = (int)(
            towardsPrevious
                ? LayerHomeEvokerSelectionButtonId.LeftInfoScroll
                : LayerHomeEvokerSelectionButtonId.RightInfoScroll
        );

    /// <summary>
    /// Runs once: it builds the content and pulls itself, which uncovers the slide in below.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        InitializeEvokerInfomation_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void InitializeEvokerInfomation_()
    {
        var evokers = gv.Instance.UserEvokerList.ToList();
        ClearAllScorllItem_();
        // The sorted list must be in place before TaskPaging.Initialize, because OnChangeItem
        // looks evokers up in it.
        UserEvokerList = [.. evokers.OrderBy(evoker => evoker.EvokerId)];
        TaskPaging.Initialize(EvokerInfoPrefab, UserEvokerList.Count, OnChangeItem, isLooping: false, OnPagingDrag);
        foreach (var item in TaskPaging.Items)
        {
            var panel = item.Get<UIEvokerInfomation>()!;
            // Widens a page that is narrower than the target screen and leaves a wider one as it
            // is.
            panel.RectTransform.Width = MathF.Max(panel.RectTransform.Width, Director.TargetScreenWidth);
            item.LocalScale = Vector3.One;
            UIEvokerInfomationList.Add(panel);
        }
        BuildIconStrip();
        // Comes after BuildIconStrip, which settles the number of strip pages.
        IconScrollRect.Initialize(IconPageList.Count, new Vector2(Screen.Width, Screen.Width), 0);
        TaskPaging.ApplyPageChange(0);
        SetSelectIcon_(0);
        SetSelectPagingIcon_(0);
    }

    private void BuildIconStrip()
    {
        foreach (var (index, evoker) in UserEvokerList.Index())
        {
            // Index 0, 6, 12 and so on open a page together with its dot, so the last entry of
            // IconPageList is the right parent for the icon that follows. No evokers means no
            // pages and no dots.
            if (index % IconsInPage == 0)
            {
                IconStripPages.AddPage(IconPageList, IconPagePrefab, IconScrollRect);
                UIPagingIconList.Add(UIPagingIconPrefab.Instantiate<UIPagingIcon>(IconPagingParent));
            }

            var icon = UIIconPrefab.Instantiate<UIEvokerSelectIcon>();
            icon.Initialize(index, evoker, () => OnIconButton(icon));
            GameHelper.SetParentAndResetSRT(IconPageList[^1], icon.Node);
            UIIconList.Add(icon);
        }
        IconStripPages.FitContent(IconScrollRect, IconPageList.Count);
    }

    private void ClearAllScorllItem_()
    {
        TaskPaging.Reset();
        IconStripPages.Clear(IconPageList, UIPagingIconList);
        // The icons are children of the pages handed to IconStripPages.Clear, so here only the
        // references are dropped.
        UIIconList.Clear();
    }

    private void SetSelectIcon_(int index)
    {
        IconMarks.MarkOnly(UIIconList, index, (icon, isSelected) => icon.SetSelect(isSelected));
    }

    private void SetSelectPagingIcon_(int page)
    {
        IconMarks.MarkOnly(UIPagingIconList, page, (icon, isSelected) => icon.SetSelectPage(isSelected));
    }

    /// <summary>
    /// Rests at the bottom of the stack and never pulls itself; a state pushed from here runs first
    /// and then uncovers it again. Ids without a case do nothing.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (Clicked)
        {
            case LayerHomeEvokerSelectionButtonId.EvokerIcon:
                Sounds.DecideSmall.Play();
                // An icon may lie several pages away, so it gets its own slide; arrows and swipes
                // move one page through the pager.
                PushStateEvokerInfomationChange_(sm, RequestEvokerIndex, SlideStartPos, SlideEndPos);
                break;
            case LayerHomeEvokerSelectionButtonId.LeftInfoScroll:
                TaskPaging.PagingPrev();
                break;
            case LayerHomeEvokerSelectionButtonId.RightInfoScroll:
                TaskPaging.PagingNext();
                break;
            case LayerHomeEvokerSelectionButtonId.DecisionEvoker:
                Sounds.DecideSmall.Play();
                sm.Push(StateDecisionEvoker_);
                break;
            case LayerHomeEvokerSelectionButtonId.Back:
                Sounds.DecideSmall.Play();
                // Has to be set before the switch, so that the card layer finds the deck list
                // requested when it opens.
                Model.RequestCardChildLayer = CardChildLayer.DeckList;
                Model.MenuButtons.SetCurrentButton(UIMenuButtonId.None);
                PushSwitchHomeLayerSequence(sm, Model.PrevHomeLayer);
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateEvokerInfomationChange_(StateStack sm, int index, Vector2 start, Vector2 end)
    {
        (EvokerChanging, RequestEvokerIndex) = (true, index);
        var y = TaskPaging.RectTransform.AnchoredPosition.Y;
        (EvokerListSlideStartPos, EvokerListSlideEndPos) = (start with { Y = y }, end with { Y = y });
        sm.Push(StateEvokerInfomationChange_);
    }

    private StateStackResult StateEvokerInfomationChange_(StateStack sm)
    {
        if (sm.Began)
        {
            // The direction is stored once, because the page changes halfway. From page 1 to 4 the
            // test is true at first, but after ApplyPageChange it would compare 4 with 4 and turn
            // false.
            sm.Check = RequestEvokerIndex > CurrentEvokerIndex;
            SetSelectIcon_(RequestEvokerIndex);
        }

        var isForward = sm.Check;
        var rest = EvokerListSlideStartPos with { X = 0 };
        // Going forward the old page leaves towards the end position and the new one enters from
        // the start position; going back swaps the two.
        var (away, back) = isForward
            ? (EvokerListSlideEndPos, EvokerListSlideStartPos)
            : (EvokerListSlideStartPos, EvokerListSlideEndPos);
        switch (sm.PhaseAs<ChangePhase>())
        {
            case ChangePhase.SlideAway:
                // The next phase is set before the slide is pushed, so this state goes on with
                // Pause when the slide has finished.
                sm.SetPhase(ChangePhase.Pause);
                PushStateSlideEvokerInfomations_(sm, rest, away);
                break;
            case ChangePhase.Pause:
                // The page is exchanged while the content stands off its resting place, which
                // hides the jump.
                TaskPaging.ApplyPageChange(RequestEvokerIndex);
                sm.SetPhase(ChangePhase.SlideIn);
                PushWaitForDeltaSeconds(sm, SlideDeckInfomationsSecconds);
                break;
            case ChangePhase.SlideIn:
                sm.SetPhase(ChangePhase.Done);
                PushStateSlideEvokerInfomations_(sm, back, rest);
                break;
            default:
                EvokerChanging = false;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Hands the two ends to the slide in its own stack frame, with its progress starting at 0.
    /// </summary>
    private void PushStateSlideEvokerInfomations_(StateStack sm, Vector2 from, Vector2 to) =>
        sm.Push(StateSlideEvokerInfomations_, frame => (frame.Array, frame.Range) = ([from, to], 0));

    private StateStackResult StateSlideEvokerInfomations_(StateStack sm) =>
        PagerSlide.Step(sm, TaskPaging, SlideDeckInfomationsSecconds);

    private StateStackResult StateDecisionEvoker_(StateStack sm)
    {
        if (sm.PhaseAs<DecisionPhase>() == DecisionPhase.Send)
        {
            var evoker = UserEvokerList[TaskPaging.CurrentPage];
            // Set before the request is pushed, so that the state wakes in Open once the request
            // is over and does not send twice.
            sm.SetPhase(DecisionPhase.Open);
            SharedStateDelegates.PushStateRequestUpdateDeckApi(
                sm,
                this,
                evoker.EvokerId,
                evoker.EvokerId * UIEvokerInfomation.CostumesPerEvoker,
                FirstVictoryMotion,
                GameData.GetLocalizedText(DefaultDeckNameId(evoker.Attribute)),
                [],
                deckId: 0
            );
            return StateStackResult.Yield;
        }

        // A refused deck leaves no reply: the player stays and may choose again.
        var isRefused = sm.Error != 0;
        // Pulled after the error has been read and before the switch is pushed, so the switch lies
        // directly on StateIdle_.
        sm.Pull();
        var reply = GameData.GetApiResponse<UpdateDeckResponse>(GameData.ApiKeyOfUpdateDeck);
        if (!isRefused && reply is { UserDeckInfo: { } deck })
        {
            // The new deck is selected before the switch, so the organiser opens on it.
            GameData.SelectDeckId = deck.Id;
            Model.MenuButtons.SetCurrentButton(UIMenuButtonId.None);
            PushSwitchHomeLayerSequence(sm, HomeLayer.DeckOrganize);
        }
        return StateStackResult.Yield;
    }
}
