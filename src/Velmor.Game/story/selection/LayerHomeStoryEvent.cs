/*
 * Runs the screen of one event story, from choosing the event to acting on clicks. StateInit_
 * settles SelectEventId first, because the labels, the chapter counts and the rows are all read
 * from it, and then removes itself from the state stack. StateIdle_ turns the value of Clicked
 * into a sound and a new state: another story screen, the missions, a chapter's episodes or a
 * dialog. A row click also leaves its chapter in ClickedChapterId, which OpenChapter receives.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Story;

/// <summary>One event story: its chapters, its end date, and the way to its missions.</summary>
public sealed partial class LayerHomeStoryEvent : StoryEventLayerBase
{
    public const string EventMissionScene = "Home_StoryEventMission";

    private const string EventIdPrefix = "イベントID:";
    private const string EventStoryName = "イベントストーリー";

    /// <summary>
    /// -1 until StateInit_ picks an event; after that it may be 0, when none was requested and none
    /// exists.
    /// </summary>
    public long SelectEventId { get; private set; } = -1;
    public long ClickedChapterId { get; private set; } = -1;
    public RouteChapters Chapters { get; private set; }

    /// <summary>Rows run from the highest chapter down.</summary>
    public void OnChangeUI(Rect item, int dataIndex)
    {
        // Row 0 is the highest shown chapter: with ShowChapterNum 5, row 0 gives chapter 5 and row
        // 4 gives chapter 1.
        var chapter = Chapters.ShowChapterNum - dataIndex;
        // Chapters count from 1, so an index past the last one (row 5 of five gives 0) leaves the
        // item as it was.
        if (chapter < 1)
        {
            return;
        }
        // Both limits are inclusive: with ClearChapterNum 2 and OpenChapterNum 3, chapter 2 is
        // cleared and open, chapter 3 only open, and chapter 4 neither.
        item.Require<UIStoryChapter>()
            .SetInfo(
                chapter - 1,
                chapter,
                SelectEventId,
                StoryType.Event,
                chapter <= Chapters.ClearChapterNum,
                chapter <= Chapters.OpenChapterNum
            );
    }

    /// <summary>Loads the event's missions and shows them above this screen.</summary>
    public void PushStateEventMissionDialogLoader_(StateStack state, long eventId) =>
        StateHome.PushStateSceneLoader(
            state,
            LayerHomeStoryTop.AssetBundleName,
            EventMissionScene,
            this,
            isShowLoadUI: false,
            [Model, eventId]
        );

    protected override void KeepRowClick(long id) => ClickedChapterId = id;

    /// <summary>
    /// -1 marks that no row is chosen, as chapters count from 1.
    /// </summary>
    protected override void ForgetRowClick() => ClickedChapterId = -1;

    protected override StateStackResult StateInit_(StateStack sm)
    {
        FindStoryParent();
        var requested = StoryParentLayer?.RequestEventStoryId ?? 0;
        // A request of 0, or no parent layer, counts as no request. The first event then stands
        // in, and with no events the id becomes 0.
        SelectEventId = requested != 0 ? requested : StoryEvents.All.FirstOrDefault()?.MasterId ?? 0;
        EventIdLabel.SayWithEnglishBeside(EventIdPrefix + SelectEventId.ToString(CultureInfo.InvariantCulture));
        // The id is padded to three digits to match the text keys: event 7 reads
        // STORY_EVENT_TITLE_007, while 1234 keeps its four digits.
        EventNameLabel.Text = GameData.GetLocalizedText(
            string.Create(CultureInfo.InvariantCulture, $"STORY_EVENT_TITLE_{SelectEventId:000}")
        );
        // An id without a record, such as 0 when there are no events, leaves the season text
        // blank.
        var record = StoryEvents.Find(SelectEventId);
        EventSeasonLabel.Text = record is null ? "" : StoryEvents.EndText(record);
        InitScroll_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void InitScroll_()
    {
        // Must come before Initialize, which takes RowCount from it, and before OnChangeUI, which
        // reads its other counts.
        Chapters = StoryRoute.ChaptersOf(SelectEventId);
        CirculationScroll.Initialize(UIStoryChapter.Row, ScrollRect, Chapters.RowCount, OnChangeUI);
        foreach (var item in CirculationScroll.Items)
        {
            var row = item.Require<UIStoryChapter>();
            // The chapter is read from the row at the moment of the click, not when the handler is
            // added, so a row reused for another chapter while scrolling reports the one it shows
            // now.
            row.ChapterButton.Clicked += () => OnChapterButtonClicked(row.ChapterNumber);
        }
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        // Tested before the click, so a pending move to the deck list wins over a button pressed
        // at the same time.
        if (Model.RequestHomeLayer == HomeLayer.BattlePreparationDeckList)
        {
            PullLayer();
            return StateStackResult.Yield;
        }
        switch (Clicked)
        {
            case LayerStoryTopButtonId.None:
                break;
            case LayerStoryTopButtonId.MainStory:
                Sounds.DecideSmall.Play();
                PushChangeChild(sm, StoryChildLayer.MainLayer);
                break;
            case LayerStoryTopButtonId.ScrollItemButton:
                Sounds.DecideSmall.Play();
                OpenChapter(sm, ClickedChapterId);
                break;
            case LayerStoryTopButtonId.EventMission:
                Sounds.DecideSmall.Play();
                PushStateEventMissionDialogLoader_(sm, SelectEventId);
                break;
            case LayerStoryTopButtonId.EventList:
                Sounds.DecideSmall.Play();
                PushChangeChild(sm, StoryChildLayer.EventListLayer);
                break;
            // Ids without a case here are left to the shared menu handling.
            default:
                PushMenuLeave(sm, Clicked);
                break;
        }
        return StateStackResult.Yield;
    }

    private void OpenChapter(StateStack sm, long chapter)
    {
        // A locked chapter is explained by the one before it: with OpenChapterNum 3, a click on
        // chapter 4 opens a dialog that names chapter 3, and the return keeps the episodes from
        // loading.
        if (chapter > Chapters.OpenChapterNum)
        {
            Model.HomeStateDelegates.PushStateDialogLoader(
                sm,
                GameData.GetLocalizedText("STORY_DIALOG_TITLE_OPEN_EVENT_CHAPTER_COND"),
                GameData.FormatLocalizedText(
                    "STORY_DIALOG_BODY_OPEN_EVENT_CHAPTER_COND",
                    Glossary.Inline(EventStoryName),
                    chapter - 1
                ),
                this,
                LayerHomeDialogButtonId.None,
                DialogButtons.Ok
            );
            return;
        }
        LayerHomeStoryTop.PushStateStoryEpisodeSceneLoader(sm, Model, StoryType.Event, SelectEventId, chapter, this);
    }
}
