using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>
/// The base of the mission screen's tabs: it shares the screen's click slot, switches to another tab by leaving for
/// it, and closes the screen with itself.
/// </summary>
public abstract class LayerHomeMissionTab : HomeLayerBase
{
    protected const float FadeSeconds = 0.15f;

    protected LayerHomeMissionTab()
        : base(subStacks: 1) { }

    public LayerHomeMission? MissionLayer { get; private set; }
    public SceneModel? SceneModel { get; private set; }
    public CirculationScroller CirculationScroller { get; } = new();

    /// <summary>The screen's click slot: none, and deaf, without the screen below.</summary>
    public LayerHomeMissionButtonId ClickedId
    {
        get => MissionLayer?.ClickedId ?? LayerHomeMissionButtonId.None;
        set => MissionLayer?.ClickedId = value;
    }

    /// <summary>The button that closed the last common dialog, in the host's model.</summary>
    public LayerHomeDialogButtonId ResultDialogButtonId =>
        (SceneModel as IDialogHost)?.ResultDialogButtonId ?? LayerHomeDialogButtonId.None;

    public bool IsModelHome => SceneModel is ModelHome;

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>The tab that this layer is, whose own button does nothing.</summary>
    protected abstract MissionChildLayer OwnTab { get; }

    /// <summary>After the host's model: nothing.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        Reset();
        base.Initialize(argv);
        SceneModel = ShowOverModel(argv);
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
    }

    public override void OnTickFrame()
    {
        DoInput();
        CirculationScroller.UpdateScroll();
        base.OnTickFrame();
        ClickedId = LayerHomeMissionButtonId.None;
    }

    public void OnButtonClicked(LayerHomeMissionButtonId id)
    {
        if (Interactable && ClickedId == LayerHomeMissionButtonId.None && id != LayerHomeMissionButtonId.None)
        {
            ClickedId = id;
        }
    }

    /// <summary>Fades out while the next tab's scene loads, and leaves; the screen then shows that tab.</summary>
    public void PushSwitchSubLayerSequence_(StateStack state, MissionChildLayer childLayer)
    {
        var sceneName = LayerHomeMission.ChildSceneName(childLayer);
        MissionLayer?.RequestChildLayer = childLayer;
        state.Init(StatePullLayer);
        if (SceneHelper.IsLoaded(sceneName))
        {
            PushStateAlphaOut(state, FadeSeconds);
            return;
        }

        state.Push(StateWaitForSceneLoad, frame => frame.Label = sceneName);
        PushStateAlphaOut(state, FadeSeconds);
        PushStateSceneAsyncLoader(GetSubSm(0), DefineHome.MainArchive, sceneName);
    }

    protected virtual StateStackResult StateInit_(StateStack sm)
    {
        ParentLayer = PrevLayer as HomeLayerBase;
        MissionLayer = ParentLayer as LayerHomeMission;
        InitializeContent();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Builds the tab's content each time it is shown.</summary>
    protected abstract void InitializeContent();

    /// <summary>Acts on a click of the tab's own rows. The tab and close buttons are handled before.</summary>
    protected virtual void OnRowClicked(StateStack sm, LayerHomeMissionButtonId id) { }

    protected StateStackResult StateIdle_(StateStack sm)
    {
        var id = ClickedId;
        if (id == LayerHomeMissionButtonId.Close)
        {
            PushCloseScreen(sm);
        }
        else if (TabOf(id) is { } tab)
        {
            if (tab != OwnTab)
            {
                Sounds.DecideSmall.Play();
                PushSwitchSubLayerSequence_(sm, tab);
            }
        }
        else
        {
            OnRowClicked(sm, id);
        }
        return StateStackResult.Yield;
    }

    /// <summary>Opens a common dialog of the host's above this tab; its arguments follow the host's model and camera.</summary>
    protected void PushStateHostDialogLoader(StateStack state, string sceneName, params object?[] arguments) =>
        StateHome.PushStateSceneLoader(
            state,
            DefineHome.CommonArchive,
            sceneName,
            this,
            isShowLoadUI: true,
            [SceneModel, SceneModel?.UICamera, .. arguments]
        );

    /// <summary>
    /// Builds the list's rows, binds each row's button through <paramref name="bindRow"/>, and lets the list scroll only
    /// when it holds at least <paramref name="scrollingCount"/> rows.
    /// </summary>
    protected void SetScrollRows<TRow>(
        Template rowTemplate,
        ScrollView scrollView,
        int count,
        ChangeItem changeItem,
        Action<TRow> bindRow,
        int scrollingCount
    )
        where TRow : class
    {
        CirculationScroller.Initialize(rowTemplate, scrollView, count, changeItem);
        foreach (var item in CirculationScroller.Items)
        {
            bindRow(item.Require<TRow>());
        }
        SetScrollable(scrollView, count >= scrollingCount);
    }

    /// <summary>Says whether the list is long enough to scroll, and lets it or holds it still.</summary>
    protected static void SetScrollable(ScrollView scrollView, bool scrollable)
    {
        scrollView.Vertical = scrollable;
        scrollView.Enabled = scrollable;
        scrollView.Scrollbar?.Node.SetActive(scrollable);
    }

    protected override void DoInput()
    {
        ClickedId = ClickAfterInput(
            ClickedId,
            none: LayerHomeMissionButtonId.None,
            back: LayerHomeMissionButtonId.Close
        );
        base.DoInput();
    }

    private static MissionChildLayer? TabOf(LayerHomeMissionButtonId id) =>
        id switch
        {
            LayerHomeMissionButtonId.MainWindow => MissionChildLayer.Main,
            LayerHomeMissionButtonId.DailyWindow => MissionChildLayer.Daily,
            LayerHomeMissionButtonId.AchievementWindow => MissionChildLayer.Achievement,
            _ => null,
        };

    /// <summary>Fades out with the screen below, and leaves; the screen then closes.</summary>
    private void PushCloseScreen(StateStack sm)
    {
        Sounds.Cancel.Play();
        MissionLayer?.RequestChildLayer = MissionChildLayer.Close;
        PushStateAlphaOut(sm, FadeSeconds, isParentLayer: true, isPullLayer: true);
    }
}
