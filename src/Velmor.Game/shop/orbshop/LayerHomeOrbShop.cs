/*
 * Runs the orb shop screen on a main stack and a loading stack. Initialize queues set-up, slide-in
 * and a tutorial dialog above StateIdle_ on the main stack, while the loading stack fetches the
 * limited and then the normal line-up. Each fetch fills a list in _dataLists, from which
 * SetScrollItems_ builds that window's rows. Button handlers pass on a click id, and for a row its
 * index; StateIdle_ reads both and pushes the matching state or dialog. Lists and scrollers are
 * indexed by LayerHomeOrbShopWindow, and _currentWindow tells which window is shown.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.OrbShop;

/// <summary>
/// Cards for element orbs: the normal line-up that the server deals the player, with its renewals, and the limited
/// offers of the master table. Each row tells whether its exchange can be made.
/// </summary>
public sealed partial class LayerHomeOrbShop : HomeScreen<LayerHomeOrbShopButtonId>
{
    public const string OrbShopArchive = "scenes/home/orbshop";

    private const float SlideInSeconds = 0.1f;
    private const float SlideOutSeconds = 0.15f;
    /// <summary>
    /// Index of the second of the two sub stacks that the constructor asks for, so it must stay
    /// below that count.
    /// </summary>
    private const int ListStack = 1;

    /// <summary>
    /// Steps shared by both loading states. Neither state sets Request itself, so both count on a
    /// fresh state starting at phase 0.
    /// </summary>
    private enum ListPhase
    {
        Request = 0,
        Answer = 1,
        Build = 100,
    }

    /// <summary>
    /// One slot per window, null until ListOf first creates the list. The list objects outlive
    /// Reset, so the loading states clear them when they begin.
    /// </summary>
    private readonly List<OrbShopItemData>?[] _dataLists = new List<OrbShopItemData>?[(int)LayerHomeOrbShopWindow.Max];
    private readonly CirculationScroller?[] _circulationScrollers = new CirculationScroller?[
        (int)LayerHomeOrbShopWindow.Max
    ];
    private LayerHomeOrbShopWindow _currentWindow;
    /// <summary>
    /// Taken from the reply for the normal line-up; when no reply is there it keeps its former
    /// value.
    /// </summary>
    private bool _canFreeReplace;
    /// <summary>
    /// Has meaning only together with a row click, since 0 is both the cleared value and the first
    /// row.
    /// </summary>
    private int _clickedIndex;

    /// <summary>The main stack, the scene loader's, and the one that loads the line-ups beside the main one.</summary>
    public LayerHomeOrbShop()
        : base(subStacks: 2) { }

    public LayerHomeOrbShopWindow CurrentWindow => _currentWindow;
    public bool CanFreeReplace => _canFreeReplace;
    public int ClickedIndex => _clickedIndex;

    /// <summary>
    /// Reads a slot that has no list yet as empty without creating one, unlike ListOf.
    /// </summary>
    public IReadOnlyList<OrbShopItemData> DataList(LayerHomeOrbShopWindow window) => _dataLists[(int)window] ?? [];

    public CirculationScroller? Scroller(LayerHomeOrbShopWindow window) => _circulationScrollers[(int)window];

    /// <summary>The limited period as the tabs show it: the first offer's end, or the plain caption without one.</summary>
    public static string PeriodText(IReadOnlyList<OrbShopItemData> limitedOffers)
    {
        if (limitedOffers.Count == 0)
        {
            return GameData.GetLocalizedText("ORB_SHOP_LIMIT_SHOP");
        }
        // Only the first offer counts, so the order of the list decides which end date the tabs
        // show.
        var end = limitedOffers[0].EndDate;
        return ModelHome.GetNewLineFormatText(
            GameData.FormatLocalizedText("ORB_SHOP_LIMIT_SHOP2", end.Year, end.Month, end.Day, end.Hour, end.Minute)
        );
    }

    /// <summary>The back key leads home, as the menu bar's first button does.</summary>
    protected override LayerHomeOrbShopButtonId BackKeyButton => LayerHomeOrbShopButtonId.MenuHome;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        SetCamera(Model.UICamera);
        Node.SetActive(true);
        // The stack runs from the top, so these go in reverse: StateInit_ first, then the
        // slide-in, then the tutorial dialog, and StateIdle_ stays at the bottom to take the
        // clicks.
        Sm.Init(StateIdle_);
        Model.HomeStateDelegates.PushStateTutorialDialogLoader(Sm, TutorialDialogType.Trade, this);
        PushStateSlideIn(Sm, SlideInSeconds);
        Sm.Push(StateInit_);
        var lists = GetSubSm(ListStack);
        // The normal line-up lies at the bottom and the limited one on top, so the limited request
        // is made first and the normal one follows once that state pulls itself.
        lists.Init(StateGetNormalItemList_);
        lists.Push(StateGetLimitedItemList_);
    }

    public override void OnButtonClicked(LayerHomeOrbShopButtonId id)
    {
        if (id != LayerHomeOrbShopButtonId.None)
        {
            base.OnButtonClicked(id);
        }
    }

    public void OnButtonInterChangeClicked(int index) => OnRowClicked(LayerHomeOrbShopButtonId.InterChange, index);

    /// <summary>A card's detail; nothing while the game has no card detail.</summary>
    public void OnButtonCardDetailClicked(int index)
    {
        if (Layouts.Contains(OrbShopLayouts.CardDetailScene))
        {
            OnRowClicked(LayerHomeOrbShopButtonId.CardDetail, index);
        }
    }

    public override void OnTickFrame()
    {
        Scroller(_currentWindow)?.UpdateScroll();
        base.OnTickFrame();
        // Cleared after the base tick, so that a row index lasts through the tick that handles its
        // click but does not carry over into a later one.
        _clickedIndex = 0;
    }

    public override void Reset()
    {
        base.Reset();
        Interactable = false;
        // The slots are set to null so that OnTickFrame skips scrolling and SetScrollItems_ makes
        // a new scroller next time. Assigning to elements of an array while enumerating it is
        // allowed, unlike with a List.
        foreach (var (i, scroller) in _circulationScrollers.Index())
        {
            scroller?.DestroyItems();
            _circulationScrollers[i] = null;
        }
        Array.ForEach(WindowRoots, root => root.SetActive(false));
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateSlideOut(state, SlideOutSeconds, isParentLayer: false, isPullLayer: false);

    protected override void DoInput()
    {
        // While the screen is not interactable, pending clicks are dropped here, before
        // base.DoInput can see them.
        if (!Interactable)
        {
            ClickedId = 0;
            Model?.ResetBarClicks();
        }
        // Noted before base.DoInput runs. A gesture is captured only if no click was pending
        // before it and none is after it, so a click takes precedence over a gesture in the same
        // frame.
        var waiting = ClickedId == 0;
        base.DoInput();
        if (Interactable && waiting && ClickedId == 0)
        {
            CaptureGesture();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Overlay.AnchoredPosition = SlideStartPos;
    }

    /// <summary>
    /// The index is stored only along with an accepted click; a refused one must not change the row
    /// that belongs to an earlier click.
    /// </summary>
    private void OnRowClicked(LayerHomeOrbShopButtonId id, int index)
    {
        if (AcceptsClick)
        {
            base.OnButtonClicked(id);
            _clickedIndex = index;
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        _currentWindow = LayerHomeOrbShopWindow.Normal;
        ShowWindow();
        SetPeriodLabels(GameData.GetLocalizedText("ORB_SHOP_LIMIT_SHOP"));
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Only switches visibility. The rows of the hidden window stay built, so changing windows
    /// needs no new request.
    /// </summary>
    private void ShowWindow()
    {
        WindowRoots[(int)LayerHomeOrbShopWindow.Normal].SetActive(_currentWindow == LayerHomeOrbShopWindow.Normal);
        WindowRoots[(int)LayerHomeOrbShopWindow.Limit].SetActive(_currentWindow == LayerHomeOrbShopWindow.Limit);
    }

    private void SetPeriodLabels(string text) => Array.ForEach(LimitTabDateLabels, label => label.Text = text);

    private StateStackResult StateGetNormalItemList_(StateStack sm)
    {
        if (sm.Began)
        {
            ListOf(LayerHomeOrbShopWindow.Normal).Clear();
        }
        switch (sm.PhaseAs<ListPhase>())
        {
            case ListPhase.Request:
                // The phase moves on before the request is pushed, so that this state resumes at
                // Answer when the request state is done, instead of asking again.
                sm.SetPhase(ListPhase.Answer);
                SharedStateDelegates.PushStateRequestGetOrbShopNormalListApi(sm, this);
                break;
            case ListPhase.Answer:
                sm.SetPhase(ListPhase.Build);
                // Without a reply the list stays empty from the clear above, and Build still runs,
                // which then shows the window's empty label.
                if (
                    GameData.GetApiResponse<GetOrbShopNormalListResponse>(GameData.ApiKeyOfGetOrbShopNormalList) is
                    { } reply
                )
                {
                    FillNormalList(reply.OrbShopNormalList);
                    _canFreeReplace = reply.IsEnableFreeReset;
                }
                return StateStackResult.Continue;
            case ListPhase.Build:
                SetScrollItems_(LayerHomeOrbShopWindow.Normal);
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void FillNormalList(IEnumerable<OrbShopRowShape> rows)
    {
        var list = ListOf(LayerHomeOrbShopWindow.Normal);
        list.Clear();
        // Normal offers pass no end date; UIOrbShopItem shows one only for LimitedType.
        list.AddRange(
            rows.Select(row => new OrbShopItemData(UIOrbShopItem.NormalType, row.Id, row.MonsterId, row.StockCount))
        );
    }

    private StateStackResult StateGetLimitedItemList_(StateStack sm)
    {
        // This clear is needed because FillLimitedList only appends: without it a second load
        // would list each offer twice.
        if (sm.Began)
        {
            ListOf(LayerHomeOrbShopWindow.Limit).Clear();
        }
        switch (sm.PhaseAs<ListPhase>())
        {
            case ListPhase.Request:
                sm.SetPhase(ListPhase.Answer);
                SharedStateDelegates.PushStateRequestGetOrbShopLimitedListApi(sm, this);
                break;
            case ListPhase.Answer:
                sm.SetPhase(ListPhase.Build);
                FillLimitedList(
                    GameData.GetApiResponse<GetOrbShopLimitedListResponse>(GameData.ApiKeyOfGetOrbShopLimitedList)
                );
                return StateStackResult.Continue;
            case ListPhase.Build:
                SetScrollItems_(LayerHomeOrbShopWindow.Limit);
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Joins the reply with the master table: stock comes from the reply, card and end date from
    /// the table. An id without a record is left out, so the list can be shorter than the reply,
    /// and a null reply adds nothing.
    /// </summary>
    private void FillLimitedList(GetOrbShopLimitedListResponse? reply)
    {
        var list = ListOf(LayerHomeOrbShopWindow.Limit);
        foreach (var entry in reply?.OrbShopLimitedList ?? [])
        {
            if (GameData.OrbShopLimitedTable?[entry.Id] is { } record)
            {
                list.Add(
                    new OrbShopItemData(
                        UIOrbShopItem.LimitedType,
                        entry.Id,
                        record.MonsterId,
                        entry.StockCount,
                        record.EndDate
                    )
                );
            }
        }
        SetPeriodLabels(PeriodText(list));
    }

    private List<OrbShopItemData> ListOf(LayerHomeOrbShopWindow window) => _dataLists[(int)window] ??= [];

    /// <summary>Builds a window's rows anew. The old rows go first, with the handlers bound to them.</summary>
    private void SetScrollItems_(LayerHomeOrbShopWindow window)
    {
        var scroller = _circulationScrollers[(int)window] ??= new CirculationScroller();
        var list = ListOf(window);
        scroller.DestroyItems();
        // The row count is fixed here while the callback reads the list whenever a row is bound,
        // so this method must run again after the list's length changes.
        scroller.Initialize(ItemPrefabs[(int)window], ScrollRects[(int)window], list.Count, (row, index) =>
            row.Require<UIOrbShopItem>().SetUI(index, ListOf(window)[index])
        );
        // The handlers read DataIndex at the time of the click, because SetUI changes it when a
        // row is bound to another offer. An index captured here would go stale.
        foreach (var row in scroller.Items)
        {
            var item = row.Require<UIOrbShopItem>();
            item.InterChangeButton.Clicked += () => OnButtonInterChangeClicked(item.DataIndex);
            item.CardButton.Clicked += () => OnButtonCardDetailClicked(item.DataIndex);
        }
        EmptyLabels[(int)window].Node.SetActive(list.Count == 0);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // The server date and asset version check stands first in the condition, so it runs even
        // without a click and takes precedence over one.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this) || ClickedId == 0)
        {
            return StateStackResult.Yield;
        }

        // Compares enum values, 1 to 5, so PossessionOrbList (6), RuneShop (201) and the menu ids
        // (from 101) play no sound here. Renumbering the ids would change which ones do.
        if (Clicked is >= LayerHomeOrbShopButtonId.SwitchWindow and <= LayerHomeOrbShopButtonId.CardDetail)
        {
            Sounds.DecideSmall.Play();
        }
        switch (Clicked)
        {
            case LayerHomeOrbShopButtonId.SwitchWindow:
                // Flips between the windows: 1 - 0 gives Limit and 1 - 1 gives Normal. This works
                // only while the two values are 0 and 1.
                _currentWindow = 1 - _currentWindow;
                ShowWindow();
                break;
            case LayerHomeOrbShopButtonId.InterChange when Offer(_currentWindow, _clickedIndex) is not null:
                PushStateInterChange_(sm, _currentWindow, _clickedIndex);
                break;
            case LayerHomeOrbShopButtonId.Description:
                OpenDescription(sm);
                break;
            case LayerHomeOrbShopButtonId.NormalListReplacement:
                sm.Push(StateNormalListReplacement_);
                break;
            case LayerHomeOrbShopButtonId.CardDetail when Offer(_currentWindow, _clickedIndex) is { } offer:
                Model.HomeStateDelegates.PushStateCardDetailLoader(
                    sm,
                    CardDetailMode.Normal,
                    new CardModel().SetUp(offer.UnitId),
                    this
                );
                break;
            case LayerHomeOrbShopButtonId.PossessionOrbList:
                OpenPossessionOrbList(sm);
                break;
            case LayerHomeOrbShopButtonId.RuneShop:
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            // Row clicks whose guard failed above end here; otherwise they would reach the default
            // case and be treated as a menu bar click.
            case LayerHomeOrbShopButtonId.InterChange or LayerHomeOrbShopButtonId.CardDetail:
                break;
            default:
                PushSwitchToClickedMenuLayer(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// A window without a list gives null, and an index outside the list gives a default value
    /// instead of throwing.
    /// </summary>
    private OrbShopItemData? Offer(LayerHomeOrbShopWindow window, int index) =>
        _dataLists[(int)window]?.ElementAtOrDefault(index);

    private void OpenDescription(StateStack sm)
    {
        var (title, body) =
            _currentWindow == LayerHomeOrbShopWindow.Normal
                ? ("ORB_SHOP_DIALOG_TITLE_NORMAL_SHOP_DESCRIPTION", "ORB_SHOP_DIALOG_BODY_NORMAL_SHOP_DESCRIPTION")
                : ("ORB_SHOP_DIALOG_TITLE_LIMITED_SHOP_DESCRIPTION", "ORB_SHOP_DIALOG_BODY_LIMITED_SHOP_DESCRIPTION");
        Model.HomeStateDelegates.PushStateNotice(sm, this, title, body);
    }

    /// <summary>The orbs held, a line for each kind of which some are held.</summary>
    private void OpenPossessionOrbList(StateStack sm)
    {
        List<AcquisitionData> held =
        [
            .. gv
                .Instance.UserOrbList.Where(orb => orb.Count > 0)
                .Select(orb => new AcquisitionData(ItemType.Orb, orb.OrbId, orb.Count)),
        ];
        // With no orbs held, a plain notice takes the place of an acquisition dialog with an empty
        // list.
        if (held.Count == 0)
        {
            Model.HomeStateDelegates.PushStateNotice(
                sm,
                this,
                "ORB_SHOP_DIALOG_TITLE_DONOT_HAVE_ORB",
                "ORB_SHOP_DIALOG_BODY_DONOT_HAVE_ORB"
            );
            return;
        }
        Model.HomeStateDelegates.PushStateAcquisitionDialogSceneLoader(
            sm,
            GameData.GetLocalizedText("ORB_SHOP_DIALOG_TITLE_POSSESSION_ORB"),
            GameData.GetLocalizedText("ORB_SHOP_DIALOG_BODY_POSSESSION_ORB"),
            held,
            shouldList: true,
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );
    }
}
