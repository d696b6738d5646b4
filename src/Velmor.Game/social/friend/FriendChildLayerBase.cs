using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// What the board and the follow screen share: they lie on the friend area's frame and use its pending click, fetch
/// their list on a sub stack while they fade in, load their players' icons, and switch to each other through the frame.
/// </summary>
public abstract class FriendChildLayerBase() : HomeLayerBase(subStacks: 2)
{
    protected const int RequestStack = 1;
    private const int PreloadStack = 0;

    private enum WaitPhase
    {
        Wait,
        Load,
        End,
        Failed = 100,
    }

    public LayerHomeFriendTop? FriendLayer { get; private set; }

    /// <summary>The frame's pending click: none without a frame, which drops what is written.</summary>
    public int ClickedId
    {
        get => FriendLayer?.ClickedId ?? 0;
        set => FriendLayer?.ClickedId = value;
    }

    protected override int SortOrder => HomeOrder.ChildScreen;

    /// <summary>The key under which the screen's list reply is stored.</summary>
    protected abstract string ListKey { get; }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitList_);
        PushStateAlphaIn(Sm, LayerHomeFriendTop.FadeSeconds);
        PushListRequest(GetSubSm(RequestStack));
        GameData.RemoveApiResponse(ListKey);
    }

    public override void Reset()
    {
        (ParentLayer, FriendLayer) = (null, null);
        base.Reset();
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        AfterTick();
        ClickedId = 0;
        FriendBars.Reset(Model);
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, LayerHomeFriendTop.FadeSeconds, isParentLayer: true, isPullLayer: false);

    public void OnButtonClicked(string id) => ClickedId = LayerHomeFriendTop.Take(Interactable, ClickedId, id);

    /// <summary>Sends the request for the screen's list.</summary>
    protected abstract void PushListRequest(StateStack state);

    /// <summary>The costumes of the players in the stored list, whose icons the rows show.</summary>
    protected abstract IEnumerable<long> CostumeIdsOfList();

    /// <summary>Sets the screen up from its list, once the list and the icons are in.</summary>
    protected abstract StateStackResult StateInit_(StateStack sm);

    /// <summary>Acts on a click of the screen's own, and tells whether it was one.</summary>
    protected abstract bool DispatchOwn(StateStack sm, LayerFriendTopButtonId clicked);

    /// <summary>What the screen takes when neither bar has a click for it.</summary>
    protected virtual void TakeOtherInput() { }

    protected virtual void AfterTick() { }

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = 0;
            FriendBars.Reset(Model);
        }
        else if (ClickedId == 0)
        {
            ClickedId = FriendBars.PendingClick(Model);
            if (ClickedId == 0)
            {
                TakeOtherInput();
            }
        }
    }

    /// <summary>The layer below is the host and, when it is the friend area's frame, the frame.</summary>
    protected void FindTheFrame()
    {
        if (ParentLayer is null && PrevLayer is HomeLayerBase below)
        {
            ParentLayer = below;
            FriendLayer = below as LayerHomeFriendTop;
        }
    }

    /// <summary>Loads the icons of those costumes that are worn.</summary>
    protected void PushStateIconLoader(StateStack sm, IEnumerable<long> costumeIds) =>
        Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(sm, costumeIds.Where(id => id > 0).Distinct());

    /// <summary>Fades out, loading the other screen meanwhile when it is not loaded, and leaves the frame to open it.</summary>
    protected void PushSwitchSubLayerSequence_(StateStack sm, FriendChildLayer child, string scene)
    {
        FriendLayer?.RequestChildLayer = child;
        sm.Init(StatePullLayer);
        if (!SceneHelper.IsLoaded(scene))
        {
            sm.Push(StateWaitForSceneLoad, frame => frame.Label = scene);
            PushStateSceneAsyncLoader(GetSubSm(PreloadStack), LayerHomeFriendTop.Archive, scene);
        }
        PushStateAlphaOut(sm, LayerHomeFriendTop.FadeSeconds);
    }

    /// <summary>Waits for the list; a failed one leaves for the home top.</summary>
    private StateStackResult StateApiWaitList_(StateStack sm)
    {
        if (sm.Began)
        {
            FindTheFrame();
        }

        switch (sm.PhaseAs<WaitPhase>())
        {
            case WaitPhase.Wait:
                if (GameData.GetApiResponse(ListKey) is { } stored)
                {
                    sm.SetPhase(ModelHome.IsApiResponseError(stored) ? WaitPhase.Failed : WaitPhase.Load);
                    return StateStackResult.Continue;
                }
                break;
            case WaitPhase.Load:
                sm.SetPhase(WaitPhase.End);
                PushStateIconLoader(sm, CostumeIdsOfList());
                break;
            case WaitPhase.End:
                sm.Pull();
                break;
            default:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
        }
        return StateStackResult.Yield;
    }

    protected StateStackResult StateIdle_(StateStack sm)
    {
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
        {
            return StateStackResult.Yield;
        }
        if (ClickedId != 0 && !DispatchOwn(sm, (LayerFriendTopButtonId)ClickedId))
        {
            DispatchShared(sm, (LayerFriendTopButtonId)ClickedId);
        }
        return StateStackResult.Yield;
    }

    /// <summary>The rune shop of the header, and the screens of the menu bar.</summary>
    private void DispatchShared(StateStack sm, LayerFriendTopButtonId clicked)
    {
        if (clicked == LayerFriendTopButtonId.RuneShop)
        {
            Sounds.DecideSmall.Play();
            Model.HomeStateDelegates.PushStateRuneShop(sm, this);
        }
        else if (Model.ClickedMenuButton(ClickedId))
        {
            Sounds.DecideSmall.Play();
            PushSwitchHomeLayerSequence(sm, Model.RequestHomeLayer);
        }
    }
}
