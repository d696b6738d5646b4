/*
 * Runs the main story screen on a state stack. `Initialize` gathers the owned evokers and stacks
 * the opening steps; `StateInit_` then builds the icon pages and the recycled chapter rows, and
 * `ChangeSelectEvoker_` fills them for one evoker. A single index ties together `EvokerIdList`,
 * `CostumeIdList` and the icons, so the three must keep the same order. Press handlers do no work
 * themselves: they record the click shared through the story top, plus an index or chapter number.
 * `Reset` destroys the rows, pages, indicators and picture that were created here.
 */
using System.Globalization;
using Client.DataModel;
using Client.Evoker;
using Client.Scenes.Adventure;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home.Story;

/// <summary>
/// The main story: a paged row of the evokers the player owns, the chosen evoker's name, voice and picture, and the
/// chapters of that evoker's route. Coming back from a story, it chooses that story's route and reopens its episodes.
/// </summary>
public sealed partial class LayerHomeStoryMain : StoryLayerBase
{
    public const string ChapterSummaryDialogScene = "Home_ChapterSummaryDialog";
    public const string FeatureRewardDialogScene = "Home_StoryFeatureRewardDialog";

    private const int IconsPerPage = 6;

    public List<long> EvokerIdList { get; } = [];
    public List<long> CostumeIdList { get; } = [];
    public Illust? EvokerIllust { get; private set; }
    public List<Rect> IconPageList { get; } = [];
    public List<UIStoryEvokerSelectIcon> UIIconList { get; } = [];
    public List<UIPagingIcon> UIPagingIconList { get; } = [];
    public CirculationScroller CirculationScroll { get; } = new();

    public int OpenChapterNum { get; private set; }
    public int ChapterMax { get; private set; }
    public int ClearChapterNum { get; private set; }
    /// <summary>
    /// Number shown by the top row: one past `OpenChapterNum`, capped at `ChapterMax`. With 10
    /// chapters and 4 released it is 5; with all 10 released it stays 10.
    /// </summary>
    public int ShowChapterNum { get; private set; }
    public long SelectEvokerId { get; private set; }
    /// <summary>
    /// Position in `EvokerIdList`, not an evoker id. Unlike `ClickedChapterId` it is not cleared at
    /// the end of a tick, and `StateInit_` uses it for the first selection.
    /// </summary>
    public int ClickedEvokerIndex { get; private set; }
    /// <summary>
    /// Holds a chapter number only during the tick of a row press; `ForgetRowClick` puts it back to
    /// -1.
    /// </summary>
    public long ClickedChapterId { get; private set; } = -1;

    /// <summary>The first record in table order of that evoker's chapter and episode; null when there is none.</summary>
    public static StoryRecord? GetStoryData(long evokerId, long chapterId, long episodeId) =>
        StoryRoute.Find(evokerId, chapterId, episodeId);

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        EvokerIdList.Clear();
        EvokerIdList.AddRange(gv.Instance.UserEvokerList.Select(evoker => evoker.EvokerId).Order());
        CostumeIdList.Clear();
        // Built from the sorted `EvokerIdList` so that both lists share positions. An evoker
        // without a table record gets 0 instead of being skipped, which would shift the costumes
        // after it.
        CostumeIdList.AddRange(EvokerIdList.Select(id => GameData.EvokerTable?[id]?.DefaultCostumeId ?? 0));
        // The stack runs the last push first, so read the pushes below upwards: load the pictures,
        // `StateInit_`, fade in, tutorial, the episode screen if one was pushed, then idle.
        // `StateInit_` looks up the pictures, so their loader has to stay the last push.
        Sm.Init(StateIdle_);
        ClickedEvokerIndex = 0;
        // Handled before the other pushes so that the episode screen opens only after this screen
        // is set up and faded in. It also sets `ClickedEvokerIndex` in time for `StateInit_` to
        // select that route.
        if (GameData.ConfirmSceneData(SceneNames.Adventure) is AdvSharedData story)
        {
            ReturnToEpisodes(story);
        }
        Model.HomeStateDelegates.PushStateTutorialDialogLoader(Sm, TutorialDialogType.Story, this);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(Sm, CostumeIdList);
    }

    /// <summary>
    /// Opens the episodes of the story just played. An episode that no route holds, as the developer's default one,
    /// has no episodes to go back to: its record is dropped and the screen opens as usual.
    /// </summary>
    private void ReturnToEpisodes(AdvSharedData story)
    {
        if (GetStoryData(story.ScenarioId, story.ChapterId, story.EpisodeId) is null)
        {
            GameData.DiscardSceneData(SceneNames.Adventure);
            return;
        }
        // An event story carries its event in place of an evoker: the first evoker is chosen then.
        ClickedEvokerIndex = Math.Max(EvokerIdList.IndexOf(story.ScenarioId), 0);
        // The evoker index falls back to 0, but the story's own `ScenarioId` is still passed here,
        // so the episodes opened are those of the story played. With owned ids 3, 7 and 9,
        // scenario 7 selects index 1, while an id outside the list gives -1 and so index 0.
        LayerHomeStoryTop.PushStateStoryEpisodeSceneLoader(
            Sm,
            Model,
            story.StoryType,
            story.ScenarioId,
            story.ChapterId,
            this
        );
    }

    public override void Reset()
    {
        CirculationScroll.DestroyItems();
        // The evoker icons are children of these pages and go with them, so `UIIconList` is only
        // cleared. The paging indicators hang under another parent and need their own destroy.
        IconPageList.ForEach(page => page.Destroy());
        UIPagingIconList.ForEach(indicator => indicator.Node.Destroy());
        IconPageList.Clear();
        UIIconList.Clear();
        UIPagingIconList.Clear();
        DestroyIllust();
        EvokerIdList.Clear();
        base.Reset();
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: true, isPullLayer: false);

    public void OnEvokerSelectButtonClicked(int index)
    {
        // The first press in a tick wins: once `ClickedId` is set, later ones are refused. The
        // index changes only together with an accepted click, so a refused press leaves the
        // selection as it was.
        if (AcceptsClick)
        {
            ClickedId = (int)LayerStoryTopButtonId.SelectEvoker;
            ClickedEvokerIndex = index;
        }
    }

    public void OnChapterButtonClicked(long chapterNumber)
    {
        if (TakeRowClick())
        {
            ClickedChapterId = chapterNumber;
        }
    }

    /// <summary>Rows run from the highest chapter down.</summary>
    public void OnChangeUI(Rect item, int dataIndex)
    {
        // With `ShowChapterNum` 5 and `OpenChapterNum` 4, row 0 is chapter 5 and gets false for
        // the released flag, while row 4 is chapter 1. Row 5 would be chapter 0, so it returns and
        // leaves the item untouched.
        var chapter = ShowChapterNum - dataIndex;
        if (chapter < 1)
        {
            return;
        }
        item.Require<UIStoryChapter>()
            .SetInfo(
                dataIndex,
                chapter,
                SelectEvokerId,
                StoryType.Main,
                chapter <= ClearChapterNum,
                chapter <= OpenChapterNum
            );
    }

    /// <summary>Loads the chapter summary and shows it above this screen.</summary>
    public void PushStateChapterSummaryDialogSceneLoader_(
        StateStack state,
        StoryType storyType,
        long scenarioId,
        long chapterId
    ) => PushStateChapterSummaryDialog(state, this, storyType, scenarioId, chapterId);

    /// <summary>The chapter summary above a layer, with one OK button.</summary>
    public static void PushStateChapterSummaryDialog(
        StateStack state,
        SceneLayerBase layer,
        StoryType storyType,
        long scenarioId,
        long chapterId
    )
    {
        // Without a home model nothing is pushed, and the caller's stack goes on with whatever it
        // already holds.
        if (ModelHome.Instance is not { } model)
        {
            return;
        }
        StateHome.PushStateSceneLoader(
            state,
            LayerHomeStoryTop.AssetBundleName,
            ChapterSummaryDialogScene,
            layer,
            isShowLoadUI: false,
            [
                model,
                model.UICamera,
                storyType,
                scenarioId,
                chapterId,
                new[] { GameData.GetLocalizedText("DIALOG_BUTTON_OK") },
            ]
        );
    }

    /// <summary>Loads the dialog of the route's featured rewards and shows it above this screen.</summary>
    public void PushStateFeatureRewardDialogLoader(StateStack state, long evokerId) =>
        StateHome.PushStateSceneLoader(
            state,
            LayerHomeStoryTop.AssetBundleName,
            FeatureRewardDialogScene,
            this,
            isShowLoadUI: false,
            [Model, Model.UICamera, evokerId]
        );

    protected override void TickWidgets()
    {
        CirculationScroll.UpdateScroll();
        if (UIPagingIconList.Count > 0)
        {
            // Compared with the current page on each tick, so the indicators follow a swipe as
            // well as a press on one of them.
            foreach (var indicator in UIPagingIconList)
            {
                indicator.SetSelectPage(indicator.Index == IconScrollRect.CurrentPage);
            }
        }
    }

    protected override void ForgetRowClick() => ClickedChapterId = -1;

    protected override void OnDestroy()
    {
        EvokerBackGround.Sprite = null;
        base.OnDestroy();
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        FindStoryParent();
        InitializeEvokerIcons_();
        InitializeChapterScroll_();
        // An empty list has no index 0 to select, so the name, picture and chapters are left
        // unfilled. The icons and the chapter scroller must exist before this call, which updates
        // both.
        if (EvokerIdList.Count > 0)
        {
            ChangeSelectEvoker_(ClickedEvokerIndex);
        }
        TransitionController.SetWaiting(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void InitializeEvokerIcons_()
    {
        for (var i = 0; i < EvokerIdList.Count; i++)
        {
            // A page starts at each multiple of `IconsPerPage`: 13 evokers open pages at 0, 6 and
            // 12, the last holding a single icon.
            if (i % IconsPerPage == 0)
            {
                var page = (Rect)IconPagePrefab.Instantiate(IconScrollRect.Content);
                IconPageList.Add(page);
                var indicator = UIPagingIcon.Create();
                indicator.Index = IconPageList.Count - 1;
                indicator.Node.Name = string.Create(CultureInfo.InvariantCulture, $"Page{indicator.Index}");
                var pageIndex = indicator.Index;
                indicator.IconButton.Clicked += () => IconScrollRect.ApplyPageChange(pageIndex, isImmediately: false);
                indicator.Node.SetParent(IconPagingParent);
                UIPagingIconList.Add(indicator);
            }
            // A `for` variable is shared by its lambdas; without this copy each icon would report
            // the final value of `i`.
            var index = i;
            var icon = UIIconPrefab.Instantiate<UIStoryEvokerSelectIcon>(IconPageList[^1]);
            icon.Initialize(i, EvokerIdList[i], () => OnEvokerSelectButtonClicked(index));
            UIIconList.Add(icon);
        }
        var width = Director.TargetScreenWidth;
        IconScrollRect.Content.Width = width * IconPageList.Count;
        IconScrollRect.Initialize(IconPageList.Count, new(width, UIStoryEvokerSelectIcon.Size), 0);
        // Exactly 6 evokers still fit on one page, so swiping and the indicators are turned on
        // from the seventh.
        var isPaged = EvokerIdList.Count > IconsPerPage;
        IconScrollRect.Horizontal = isPaged;
        IconPagingParent.SetActive(isPaged);
    }

    private void InitializeChapterScroll_()
    {
        CirculationScroll.Initialize(
            UIStoryChapter.Row,
            ScrollRect,
            StoryRoute.Clamp(ShowChapterNum, 1, ChapterMax),
            OnChangeUI
        );
        foreach (var item in CirculationScroll.Items)
        {
            var row = item.Require<UIStoryChapter>();
            // Subscribed once per recycled item. The chapter is read from the row when pressed,
            // because scrolling gives the same item another chapter.
            row.ChapterButton.Clicked += () => OnChapterButtonClicked(row.ChapterNumber);
        }
    }

    private void ChangeSelectEvoker_(int index)
    {
        // Set before the rows are refreshed, since `OnChangeUI` passes it to each row.
        SelectEvokerId = EvokerIdList[index];
        foreach (var icon in UIIconList)
        {
            icon.SetSelect(icon.Index == index);
        }

        EvokerNameLabel.Text = GameData.EvokerIdToEvokerName(SelectEvokerId);
        EvokerCvLabel.Text = GameData.GetLocalizedText(
            string.Create(CultureInfo.InvariantCulture, $"EVOKER_CHARACTER_VOICE_{SelectEvokerId:0000}")
        );
        var element = GameData.EvokerIdToElement(SelectEvokerId);
        EvokerBackGround.Color = DefineHome.ElementColors.GetValueOrDefault(element, Theme.Raised);
        var labelColor = DefineHome.ElementLabelColors.GetValueOrDefault(element, Theme.Text);
        CvBaseImage.Color = labelColor;
        EvokerNameLabel.Color = labelColor;
        ShowIllust(CostumeIdList[index]);

        // Stops leftover scrolling from the previous route before returning to the top, where the
        // highest chapter is.
        ScrollRect.StopMovement();
        ScrollRect.Content.AnchoredPosition = Vector2.Zero;
        // The four numbers must be stored before `ForceUpdateItems`, because `OnChangeUI` reads
        // them while the rows are refilled. Otherwise the rows would show the new evoker with the
        // old route's progress.
        var chapters = StoryRoute.ChaptersOf(SelectEvokerId);
        (ChapterMax, OpenChapterNum, ClearChapterNum, ShowChapterNum) = chapters;
        CirculationScroll.SetScrollSize(chapters.RowCount);
        CirculationScroll.ForceUpdateItems();
        EmptyRouteLabel.Node.SetActive(chapters.RowCount == 0);
    }

    private void ShowIllust(long costumeId)
    {
        // The old picture goes before the lookup, so a costume without a loaded template shows no
        // picture rather than the previous evoker's.
        DestroyIllust();
        Model.CharIllustMap.Sync();
        if (Model.CharIllustMap[ModelHome.KeyOf(costumeId)] is not { } template)
        {
            return;
        }
        EvokerIllust = template.Instantiate<Illust>(EvokerParent);
        EvokerIllust.SetTypeAndApply(EvokerIllustType.Picture);
        Kavo.Utility.GameHelper.SetParentAndResetSRT(EvokerParent, EvokerIllust.Node);
    }

    private void DestroyIllust()
    {
        EvokerIllust?.Node.DestroyNow();
        // Cleared so that a repeated call, as from `Reset` after a failed lookup, finds nothing to
        // destroy.
        EvokerIllust = null;
    }
}
