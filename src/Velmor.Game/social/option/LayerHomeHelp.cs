/*
 * Lists the help topics as buttons and opens the page of the one clicked. StateInit_ works in two
 * passes, first adding a button for each topic and then deciding whether the list needs to scroll,
 * and gives way to StateIdle_. OnItemButtonClicked leaves the index in _clickItemIndex, where
 * StateIdle_ picks it up. Topics count from 1 in the text table and from 0 in the list, so each
 * crossing shifts the number by one.
 */
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

/// <summary>The help topics, one button each, as many as the text table names.</summary>
public sealed partial class LayerHomeHelp : OptionLayerBase<LayerHomeHelpButtonId>
{
    private int _clickItemIndex;

    private enum InitPhase
    {
        Build,
        Measure,
    }

    public List<UIMainHelpItem> ItemList { get; } = [];

    protected override LayerHomeHelpButtonId BackKeyId => LayerHomeHelpButtonId.Close;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        PushOpening(StateIdle_, StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        // The buttons are destroyed while the list still names them, and the list is then emptied
        // because InitScroll appends to it at the next opening.
        ItemList.ForEach(item => item.Node.DestroyNow());
        ItemList.Clear();
    }

    public void OnItemButtonClicked(int index)
    {
        if (TakeClick(LayerHomeHelpButtonId.Item))
        {
            _clickItemIndex = index;
        }
    }

    /// <summary>Opens a topic's page above the given layer.</summary>
    public void PushStateSubHelpSceneLoader(StateStack state, int mainId, HomeLayerBase layer) =>
        StateHome.PushStateSceneLoader(
            state,
            LayerHomeOption.Archive,
            LayerHomeOption.SubHelpScene,
            layer,
            isShowLoadUI: false,
            [Model, mainId]
        );

    private StateStackResult StateInit_(StateStack sm)
    {
        switch (sm.PhaseAs<InitPhase>())
        {
            case InitPhase.Build:
                sm.SetPhase(InitPhase.Measure);
                Sounds.Popup.Play();
                InitScroll();
                break;
            default:
                // Runs a pass later than InitScroll, because the content height tells something
                // only once the new buttons are laid out.
                ScrollIfLonger(ScrollRect);
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>A list that fits its view neither scrolls nor shows a scrollbar.</summary>
    public static void ScrollIfLonger(ScrollView view)
    {
        var scrolls = view.Viewport.Height < view.Content.Height;
        view.Vertical = scrolls;
        view.Scrollbar?.Node.SetActive(scrolls);
    }

    private void InitScroll()
    {
        foreach (var topic in HelpTexts.Numbered(n => HelpTexts.TitleId(n)))
        {
            var item = UIMainHelpItem.Create();
            ScrollRect.Content.Add(item.Rect);
            // The index is read at the click and not here, so SetInfo may follow this call.
            item.Initialize(() => OnItemButtonClicked(item.DataIndex));
            item.SetInfo(topic - 1);
            ItemList.Add(item);
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeHelpButtonId.Close:
                PushStateClose(sm);
                break;
            case LayerHomeHelpButtonId.Item:
                Sounds.DecideSmall.Play();
                // The third button has index 2 and so opens topic 3.
                PushStateSubHelpSceneLoader(sm, _clickItemIndex + 1, this);
                break;
        }
        return StateStackResult.Yield;
    }
}
