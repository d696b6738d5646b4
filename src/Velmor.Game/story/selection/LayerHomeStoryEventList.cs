/*
 * Lists the event stories and opens the chapters of the one clicked. StateInit_ copies the event
 * ids into EventIdList and builds a row for each, then gives way to the idle state. A row click
 * stores the event's id in ClickedEventId, and StateIdle_ hands that id on to the chapter screen.
 */
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Story;

/// <summary>The event stories, one row each, the newest first. A row opens that event's chapters.</summary>
public sealed partial class LayerHomeStoryEventList : StoryEventLayerBase
{
    /// <summary>
    /// Row n shows entry n, so a change to this list needs the scroller initialised again with the
    /// new count.
    /// </summary>
    public List<long> EventIdList { get; } = [];
    public long ClickedEventId { get; private set; } = -1;

    /// <summary>Opens as every event screen does, with the faces of the events' leads loaded first.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // Id 0 is dropped and a shared lead is asked for once: costumes 5, 0, 5 become just 5.
        var leads = StoryEvents.All.Select(StoryEvents.LeadCostumeOf).Where(costume => costume != 0).Distinct();
        // Pushed on top of what base.Initialize left on the stack, so the loading runs before
        // those states.
        Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(Sm, leads);
    }

    public void OnChangeUI(Rect item, int dataIndex) => item.Require<UIEventStory>().SetInfo(EventIdList[dataIndex]);

    protected override void KeepRowClick(long id) => ClickedEventId = id;

    protected override void ForgetRowClick() => ClickedEventId = -1;

    protected override StateStackResult StateInit_(StateStack sm)
    {
        FindStoryParent();
        InitScroll_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void InitScroll_()
    {
        // The list object lives as long as the screen, so without clearing it a second run would
        // double the rows.
        EventIdList.Clear();
        EventIdList.AddRange(StoryEvents.All.Select(record => record.MasterId));
        CirculationScroll.Initialize(ItemPrefab, ScrollRect, EventIdList.Count, OnChangeUI);
        foreach (var item in CirculationScroll.Items)
        {
            var row = item.Require<UIEventStory>();
            // The id is looked up at click time, so a recycled row reports the event it shows now.
            row.EventButton.Clicked += () => OnChapterButtonClicked(row.DataId);
        }
        EmptyLabel.Node.SetActive(EventIdList.Count == 0);
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        // A pending move to the deck list comes before any click.
        if (Model.RequestHomeLayer == HomeLayer.BattlePreparationDeckList)
        {
            PullLayer();
            return StateStackResult.Yield;
        }
        switch (Clicked)
        {
            case LayerStoryTopButtonId.None:
                break;
            case LayerStoryTopButtonId.ScrollItemButton:
                Sounds.DecideSmall.Play();
                PushChangeChild(sm, StoryChildLayer.EventLayer, ClickedEventId);
                break;
            case LayerStoryTopButtonId.MainStory:
                Sounds.DecideSmall.Play();
                PushChangeChild(sm, StoryChildLayer.MainLayer);
                break;
            default:
                PushMenuLeave(sm, Clicked);
                break;
        }
        return StateStackResult.Yield;
    }
}
