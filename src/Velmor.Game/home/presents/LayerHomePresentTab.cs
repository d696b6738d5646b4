using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>What the two tabs of the present box share: the host, its click, the list, and the ways to the other tab.</summary>
public abstract class LayerHomePresentTab() : HomeLayerBase(subStacks: 1)
{
    protected const float FadeSeconds = 0.15f;

    private enum WaitStep
    {
        Wait = 0,
        Show = 1,
        Close = 100,
    }

    public LayerHomePresent? PresentLayer { get; set; }

    public CirculationScroller CirculationScroller { get; } = new();

    public ScrollView ScrollRect { get; protected set; } = null!;

    public LayerHomePresentButtonId ClickedId
    {
        get => PresentLayer?.ClickedId ?? LayerHomePresentButtonId.None;
        set => PresentLayer?.ClickedId = value;
    }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>The stored reply of the tab's list, and its key.</summary>
    protected abstract string ListKey { get; }

    /// <summary>The other tab's scene and the tab that it stands for.</summary>
    protected abstract (string Scene, PresentChildLayer Layer) OtherTab { get; }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitList_);
        PushStateAlphaIn(Sm, FadeSeconds);
        PushListRequest(GetSubSm(0));
    }

    public override void Reset()
    {
        base.Reset();
        CirculationScroller.DestroyItems();
        (ParentLayer, PresentLayer) = (null, null);
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        CirculationScroller.UpdateScroll();
        base.OnTickFrame();
        ClickedId = LayerHomePresentButtonId.None;
    }

    public void OnButtonClicked(string id) => PresentLayer?.TakeClick(this, id);

    /// <summary>Pushes the request of the tab's list, and forgets the reply of any earlier one.</summary>
    protected abstract void PushListRequest(StateStack state);

    /// <summary>Takes the list out of its stored reply, into the host.</summary>
    protected abstract void TakeList();

    /// <summary>Fills the list from the host's data.</summary>
    protected abstract void SetScrollItems_();

    /// <summary>Acts on a click that is the tab's own.</summary>
    protected virtual void OnClicked(StateStack sm, LayerHomePresentButtonId clicked) { }

    protected override void DoInput() =>
        ClickedId = ClickAfterInput(
            ClickedId,
            none: LayerHomePresentButtonId.None,
            back: LayerHomePresentButtonId.Close
        );

    protected void FindHost()
    {
        if (ParentLayer is null)
        {
            ParentLayer = PrevLayer as HomeLayerBase;
            PresentLayer = ParentLayer as LayerHomePresent;
        }
    }

    /// <summary>The tab and the box fade out together, and the box closes.</summary>
    protected void PushClose(StateStack sm)
    {
        PresentLayer?.RequestChildLayer = PresentChildLayer.Close;
        PushStateAlphaOut(sm, FadeSeconds, isParentLayer: true, isPullLayer: true);
    }

    protected StateStackResult StateApiWaitList_(StateStack sm)
    {
        FindHost();
        switch (sm.PhaseAs<WaitStep>())
        {
            case WaitStep.Wait when GameData.GetApiResponse(ListKey) is { } reply:
                sm.SetPhase(reply.ResultCode != 0 ? WaitStep.Close : WaitStep.Show);
                break;
            case WaitStep.Show:
                sm.Pull();
                TakeList();
                break;
            case WaitStep.Close:
                sm.Pull();
                PushClose(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        FindHost();
        SetScrollItems_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        var clicked = ClickedId;
        if (clicked == LayerHomePresentButtonId.None)
        {
            return StateStackResult.Yield;
        }

        ScrollRect.StopMovement();
        if (clicked == LayerHomePresentButtonId.Close)
        {
            Sounds.Cancel.Play();
            PushClose(sm);
        }
        else if (clicked == OtherWindow)
        {
            Sounds.DecideSmall.Play();
            PushStateSwitchSubLayerSequence_(sm);
        }
        else
        {
            OnClicked(sm, clicked);
        }
        return StateStackResult.Yield;
    }

    private LayerHomePresentButtonId OtherWindow =>
        OtherTab.Layer == PresentChildLayer.History
            ? LayerHomePresentButtonId.HistoryWindow
            : LayerHomePresentButtonId.ReceiveWindow;

    /// <summary>Gives way to the other tab, which the box then opens.</summary>
    private void PushStateSwitchSubLayerSequence_(StateStack sm)
    {
        var (scene, layer) = OtherTab;
        PresentLayer?.RequestChildLayer = layer;
        PushStateSwitchTabSequence(sm, DefineHome.MainArchive, scene);
    }
}
