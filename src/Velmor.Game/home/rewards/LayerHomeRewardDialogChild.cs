using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>
/// One tab of a reward dialog: a list over the frame, which fades in, builds its rows in three runs and waits for the
/// frame's buttons. The other tab's button gives way to that tab; OK and the back key close the dialog.
/// </summary>
public abstract class LayerHomeRewardDialogChild<TFrame, TButton>() : HomeLayerBase(subStacks: 1)
    where TFrame : LayerHomeRewardDialogFrame<TButton>
    where TButton : struct, Enum
{
    protected const float FadeSeconds = 0.15f;

    private const int OkId = 3;

    /// <summary>The steps of the list's building: the rows, a frame for the layout to size them, their sizes.</summary>
    protected enum InitPhase
    {
        BuildRows,
        Layout,
        ApplySizes,
    }

    public ScrollView ScrollRect { get; protected set; } = null!;

    /// <summary>The frame, found below the tab when it starts.</summary>
    public TFrame? Frame { get; private set; }

    public int ClickedId
    {
        get => Frame?.ClickedId ?? 0;
        set => Frame?.ClickedId = value;
    }

    /// <summary>This tab, 0 or 1.</summary>
    protected abstract int OwnTab { get; }

    protected override int SortOrder => HomeOrder.Popup;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        DestroyRows();
        (ParentLayer, Frame) = (null, null);
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        TickList();
        base.OnTickFrame();
        ClickedId = 0;
    }

    public void OnButtonClicked(string id) => Frame?.TakeClick(this, id);

    /// <summary>One run of the list's building; the state ends after the last.</summary>
    protected abstract void Build(InitPhase phase);

    protected abstract void DestroyRows();

    /// <summary>Per frame, before the states: a recycling list refills its rows here.</summary>
    protected virtual void TickList() { }

    protected override void DoInput() => ClickedId = ClickAfterInput(ClickedId, none: 0, back: OkId);

    private StateStackResult StateInit_(StateStack sm)
    {
        if (ParentLayer is null)
        {
            ParentLayer = PrevLayer as HomeLayerBase;
            Frame = ParentLayer as TFrame;
        }

        var phase = sm.PhaseAs<InitPhase>();
        Build(phase);
        if (phase == InitPhase.ApplySizes)
        {
            sm.Pull();
        }
        else
        {
            sm.SetPhase(phase + 1);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        var clicked = ClickedId;
        if (clicked == 0 || Frame is null)
        {
            return StateStackResult.Yield;
        }

        ScrollRect.StopMovement();
        var otherTab = 1 - OwnTab;
        if (clicked == OkId)
        {
            Sounds.Cancel.Play();
            Frame.RequestChildLayer = LayerHomeRewardDialogFrame<TButton>.CloseRequest;
            PushStateAlphaOut(sm, FadeSeconds, isParentLayer: true, isPullLayer: true);
        }
        else if (clicked == otherTab + 1)
        {
            Sounds.DecideSmall.Play();
            Frame.RequestChildLayer = otherTab;
            PushStateSwitchTabSequence(sm, Frame.ChildArchive, Frame.ChildScenes[otherTab]);
        }
        return StateStackResult.Yield;
    }

    /// <summary>Adds a row at the foot of a stacked list, and keeps it among the tab's rows.</summary>
    protected void AddRow<TRow>(List<TRow> rows, TRow row)
        where TRow : Widget
    {
        Kavo.Utility.GameHelper.SetParentAndResetSRT(ScrollRect.Content, row.Rect);
        rows.Add(row);
    }

    /// <summary>Destroys the rows of a stacked list and forgets them.</summary>
    protected static void DestroyAll<TRow>(List<TRow> rows)
        where TRow : Widget
    {
        rows.ForEach(row => row.Node.Destroy());
        rows.Clear();
    }

    /// <summary>The body of a tab: its list, inside the frame's place for it. Rows that are not recycled stack.</summary>
    protected Rect BuildList(Rect root, bool isStacked)
    {
        var content = isStacked
            ? Kit.Column(spacing: Theme.Gap).Set(column => column.FitContent = true).Named("Content").Rect
            : Kit.Group("Content");
        ScrollRect = Kit.ScrollView(content)
            .Fill(
                x: 28,
                top: LayerHomeRewardDialogFrame<TButton>.ListTop,
                bottom: LayerHomeRewardDialogFrame<TButton>.ListBottom
            );
        root.Add(
            Kit.Group("Body")
                .Size(LayerHomeRewardDialogFrame<TButton>.FrameWidth, LayerHomeRewardDialogFrame<TButton>.FrameHeight)
                .CenterY(LayerHomeRewardDialogFrame<TButton>.FrameY)
                .Add(ScrollRect)
        );
        return ScrollRect.Content;
    }
}
