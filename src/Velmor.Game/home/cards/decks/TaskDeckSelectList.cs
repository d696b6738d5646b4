using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>
/// Pages through the saved decks: one large panel at a time in a looping pager, and a strip of icons below, six to a
/// page. It reports every touch to its owner, and shows another deck only when the owner asks it to.
/// </summary>
public sealed partial class TaskDeckSelectList : TaskNode
{
    /// <summary>The whole slide from one deck to another; each half takes half of it.</summary>
    public const float SlideDeckInfomationsSecconds = 0.14f;

    public const int CountInIconPage = 6;

    private const float HalfSlideSeconds = SlideDeckInfomationsSecconds / 2;

    /// <summary>The pause between the halves of a slide back to an earlier deck.</summary>
    private const float BackwardPauseSeconds = 0.2f;

    private enum ChangePhase
    {
        LeaveRest,
        Pause,
        EnterRest,
        Done,
    }

    public List<Rect> IconPageList { get; } = [];
    public List<UIDeckSelectIcon> UIIconList { get; } = [];
    public List<UIPagingIcon> UIPagingIconList { get; } = [];
    public List<UIDeckInfomation> UIDeckInfomationList { get; } = [];

    public IDeckSelectList? IDeckSelectList { get; private set; }
    public IReadOnlyList<gv.UserDeck> UserDeckList { get; private set; } = [];
    public int ButtonFlags { get; private set; }
    public int RequestDeckIndex { get; private set; }
    public Vector2 SlideStartPos { get; private set; }
    public Vector2 SlideEndPos { get; private set; }

    /// <summary>True from a requested move to another deck until its slide has ended.</summary>
    public bool IsDeckChanging { get; private set; }

    /// <summary>Whether leaving the task tree stores the deck shown as the selected one.</summary>
    public bool IsSaveSelectDeckId { get; set; } = true;

    /// <summary>The evoker that decks must have to be free of the alert mark; 0 for none.</summary>
    public long TargetEvokerId { get; private set; }

    public int CurrentDeckIndex => TaskPaging.CurrentPage;
    public int CurrentPagingIconIndex => IconScrollRect.CurrentPage;
    public bool IsPaging => TaskPaging.IsSnaping;

    public void Initialize(
        List<gv.UserDeck> userDeckList,
        IDeckSelectList owner,
        DeckInfomationFlags buttonFlags,
        long targetEvokerId
    )
    {
        ClearAllScorllItem();
        (UserDeckList, IDeckSelectList, ButtonFlags, TargetEvokerId) = (
            userDeckList,
            owner,
            (int)buttonFlags,
            targetEvokerId
        );
        IsSaveSelectDeckId = true;

        ScrollLeftButton.Clicked += owner.OnScrollLeftButton;
        ScrollRightButton.Clicked += owner.OnScrollRightButton;
        var canScroll = userDeckList.Count > 1;
        ScrollLeftButton.Node.SetActive(canScroll);
        ScrollRightButton.Node.SetActive(canScroll);

        TaskPaging.Initialize(DeckInfoPrefab, userDeckList.Count, OnChangeItem, isLooping: true, OnPagingDrag);
        SetUpPanels(owner);
        BuildIconStrip(owner);

        var first = Math.Max(gv.getDeckIndexWithId(GameData.SelectDeckId), 0);
        ApplyPageChange(first);
        IconScrollRect.Initialize(IconPageList.Count, new Vector2(Screen.Width, Screen.Width), first / CountInIconPage);
        SetSelectIcon_(first);
        SetSelectPagingIcon_(first / CountInIconPage);
        TaskPaging.SetChangedPageDelegate(SetIconPage);
    }

    public void ClearAllScorllItem()
    {
        TaskPaging.Reset();
        IconStripPages.Clear(IconPageList, UIPagingIconList);
        UIIconList.Clear();
        UIDeckInfomationList.Clear();
        if (IDeckSelectList is { } owner)
        {
            ScrollLeftButton.Clicked -= owner.OnScrollLeftButton;
            ScrollRightButton.Clicked -= owner.OnScrollRightButton;
        }
    }

    /// <summary>Shows a deck at once.</summary>
    public void ApplyPageChange(int deckIndex) => TaskPaging.ApplyPageChange(deckIndex);

    public void ApplyPagingIconChange(int pageIndex) => IconScrollRect.ApplyPageChange(pageIndex, isImmediately: false);

    /// <summary>Slides to another deck: the panel leaves towards one end and the next comes in from the other.</summary>
    public void ApplyDeckInfomationChange(int requestDeckIndex, float slideStartX, float slideEndX)
    {
        if (IsDeckChanging)
        {
            return;
        }

        IsDeckChanging = true;
        RequestDeckIndex = requestDeckIndex;
        var y = TaskPaging.RectTransform.AnchoredPosition.Y;
        (SlideStartPos, SlideEndPos) = (new Vector2(slideStartX, y), new Vector2(slideEndX, y));
    }

    public bool IsButtonVisible(DeckInfomationFlags flag) => (ButtonFlags & (int)flag) != 0;

    public override void OnEnter() => Sm.Init(StateIdle_);

    public override void OnLeave()
    {
        UIDeckInfomationList.Clear();
        TermStacks();
    }

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        Sm.Tick();
        return 0;
    }

    /// <summary>
    /// Takes the carousel and its pager out of the task tree at once. Leaving the tree this way stores the deck shown,
    /// as a removal at the end of a frame does.
    /// </summary>
    public void LeaveTree()
    {
        TaskPaging.RemoveFromParent();
        if (Parent is not null)
        {
            RemoveFromParent();
            Discard();
        }
    }

    /// <summary>The carousel outlives its place in the tree; leaving it stores the deck shown, unless told not to.</summary>
    protected override void Discard()
    {
        Killed = false;
        if (IsSaveSelectDeckId && gv.DeckCount > 0)
        {
            GameData.SelectDeckId = gv.getDeckIdAtIndex(CurrentDeckIndex);
        }
    }

    private void OnPagingDrag(bool towardsPrevious)
    {
        if (towardsPrevious)
        {
            IDeckSelectList?.OnScrollLeftButton();
        }
        else
        {
            IDeckSelectList?.OnScrollRightButton();
        }
    }

    private void SetUpPanels(IDeckSelectList owner)
    {
        foreach (var item in TaskPaging.Items)
        {
            var panel = item.Get<UIDeckInfomation>()!;
            panel.RectTransform.Width = MathF.Max(panel.RectTransform.Width, Director.TargetScreenWidth);
            item.LocalScale = Vector3.One;
            panel.SetDeck(owner.OnDeckOrganizeButton);
            panel.SetCostumeChange(owner.OnCostumeChangeButton);
            panel.SetDeckRename(owner.OnDeckRenameButton);
            panel.SetDeckView(owner.OnDeckViewButton);
            panel.SetMenuOpen(owner.OnMenuButton);
            panel.SetMenuButtonActive(IsButtonVisible(DeckInfomationFlags.Menu));
            panel.SetCostumeChangeButtonActive(IsButtonVisible(DeckInfomationFlags.CostumeChange));
            panel.SetDeckRenameButtonActive(IsButtonVisible(DeckInfomationFlags.Rename));
            panel.SetDeckViewButtonActive(IsButtonVisible(DeckInfomationFlags.DeckView));
            panel.SetOrganizeButtonActive(IsButtonVisible(DeckInfomationFlags.DeckOrganize));
            UIDeckInfomationList.Add(panel);
        }
    }

    private void BuildIconStrip(IDeckSelectList owner)
    {
        for (var i = 0; i < UserDeckList.Count; i++)
        {
            if (i % CountInIconPage == 0)
            {
                IconStripPages.AddPage(IconPageList, IconPagePrefab, IconScrollRect);

                var pagingIcon = UIPagingIconPrefab.Instantiate<UIPagingIcon>(IconPagingParent);
                pagingIcon.Initialize(i / CountInIconPage, () => owner.OnPagingIconButton(pagingIcon));
                UIPagingIconList.Add(pagingIcon);
            }

            var deck = i < gv.DeckCount ? gv.getDeckAtIndex(i) : null;
            var icon = UIIconPrefab.Instantiate<UIDeckSelectIcon>();
            icon.Initialize(i, deck, () => owner.OnIconButton(icon), TargetEvokerId);
            GameHelper.SetParentAndResetSRT(IconPageList[^1], icon.Node);
            UIIconList.Add(icon);
        }
        IconStripPages.FitContent(IconScrollRect, IconPageList.Count);
    }

    private void OnChangeItem(Rect item, int dataIndex)
    {
        if (dataIndex < gv.DeckCount)
        {
            item.Get<UIDeckInfomation>()!.SetDeckData(dataIndex, gv.getDeckAtIndex(dataIndex));
        }
    }

    /// <summary>Has the strip follow a page that the pager has been asked for.</summary>
    private void SetIconPage()
    {
        var page = Wrapped(TaskPaging.RequestPage, TaskPaging.ContentPageCount);
        IconScrollRect.ApplyPageChange(page / CountInIconPage, isImmediately: false);
    }

    private static int Wrapped(int index, int count) =>
        index < 0 ? index + count
        : index >= count ? index - count
        : index;

    private void SetSelectIcon_(int index)
    {
        index = Wrapped(index, TaskPaging.ContentPageCount);
        IconMarks.MarkOnly(UIIconList, index, (icon, isSelected) => icon.SetSelect(isSelected));
    }

    private void SetSelectPagingIcon_(int page)
    {
        IconMarks.MarkOnly(UIPagingIconList, page, (icon, isSelected) => icon.SetSelectPage(isSelected));
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (UIIconList.Count > 0)
        {
            SetSelectIcon_(CurrentDeckIndex);
            SetSelectPagingIcon_(CurrentPagingIconIndex);
        }
        if (IsDeckChanging)
        {
            sm.Push(StateDeckInfomationChange_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDeckInfomationChange_(StateStack sm)
    {
        if (sm.Began)
        {
            sm.Check = RequestDeckIndex > CurrentDeckIndex;
            SetSelectIcon_(RequestDeckIndex);
        }

        var isForward = sm.Check;
        var rest = SlideStartPos with { X = 0 };
        switch (sm.PhaseAs<ChangePhase>())
        {
            case ChangePhase.LeaveRest:
                sm.SetPhase(ChangePhase.Pause);
                PushStateSlideDeckInfomations(sm, rest, isForward ? SlideEndPos : SlideStartPos);
                break;
            case ChangePhase.Pause:
                ApplyPageChange(RequestDeckIndex);
                sm.Timer += Director.DeltaTime;
                if (sm.Timer >= (isForward ? HalfSlideSeconds : BackwardPauseSeconds))
                {
                    sm.SetPhase(ChangePhase.EnterRest);
                }
                break;
            case ChangePhase.EnterRest:
                sm.SetPhase(ChangePhase.Done);
                PushStateSlideDeckInfomations(sm, isForward ? SlideStartPos : SlideEndPos, rest);
                break;
            default:
                IsDeckChanging = false;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateSlideDeckInfomations(StateStack sm, Vector2 from, Vector2 to) =>
        sm.Push(StateSlideDeckInfomations_, frame => frame.Array = [from, to]);

    private StateStackResult StateSlideDeckInfomations_(StateStack sm) =>
        PagerSlide.Step(sm, TaskPaging, HalfSlideSeconds);
}
