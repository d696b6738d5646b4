using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>The base of every home screen and dialog: a canvas in a scene of its own, and the ways in and out of it.</summary>
public abstract partial class HomeLayerBase : SceneLayer<ModelHome>
{
    private enum PullPhase
    {
        WaitForCards,
        Pull = 100,
    }

    /// <param name="subStacks">How many state stacks the layer has beside its main one.</param>
    protected HomeLayerBase(int subStacks = 0) =>
        Hfsm = [.. Enumerable.Range(0, subStacks + 1).Select(_ => new StateStack(StackDepth))];

    /// <summary>The scenes of sub-screens that are destroyed when this layer is pulled.</summary>
    public string[] UnloadAddSceneNames { get; protected set; } = [];

    public Canvas CanvasLayer { get; private set; } = null!;

    public Rect CanvasRectTransform => (Rect)CanvasLayer.Node;

    public float PlaneDistance { get; protected set; } = 10;

    public CanvasGroup CanvasGroup { get; private set; } = null!;

    /// <summary>Cameras of the layer's own scene, which give way to the host's when it is initialised.</summary>
    public Camera[] DetachCameras { get; set; } = [];

    /// <summary>The screen that hosts this one, and may follow it out.</summary>
    public HomeLayerBase? ParentLayer { get; set; }

    public bool IsLoadedNextLayer { get; set; }

    /// <summary>Whether the layer takes input: from the end of its in-animation until it leaves.</summary>
    public bool Interactable
    {
        get;
        set => field = CanvasGroup.Interactable = value;
    }

    /// <summary>One of the <see cref="HomeOrder"/>s.</summary>
    protected virtual int SortOrder => HomeOrder.Screen;

    /// <summary>Registers a layer as the scene of that name. The scene stays hidden until the layer is initialised.</summary>
    public static void Register<T>(string sceneName)
        where T : HomeLayerBase, new() => Layouts.Register(sceneName, Create<T>);

    /// <summary>Builds a layer on a canvas of its own.</summary>
    public static T Create<T>(LayoutContext context)
        where T : HomeLayerBase, new()
    {
        var layer = new T();
        layer.CanvasLayer = Canvas.Create(context.Name, layer.SortOrder).OnLayer(GameHelper.UILayer).With(layer);
        layer.CanvasGroup = layer.Node.Attach<CanvasGroup>();
        layer.Overlay = layer.CanvasRectTransform;
        layer.Build(layer.CanvasRectTransform, context);
        return layer.With(new HideOnceAwake());
    }

    /// <summary>Resets the layer, binds it to the home model at position 0, if that is one, and shows it.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        if (argv is [ModelHome model, ..])
        {
            SetModel(model);
            model.ResetBarClicks();
        }

        IsLoadedNextLayer = false;
        Array.ForEach(DetachCameras, camera => camera.Node.Destroy());
        DetachCameras = [];
        if (SortOrder == HomeOrder.Popup)
        {
            CanvasLayer.SortOrder = HomeOrder.NextPopup(CanvasLayer);
        }
        Node.SetActive(true);
    }

    public override void Reset()
    {
        base.Reset();
        Interactable = false;
        ReleaseGesture(all: true);
    }

    /// <summary>The screen's tasks that run in the home's task tree for as long as the screen is bound to the home.</summary>
    protected virtual IEnumerable<TaskNode> HomeTasks => [];

    public override void SetModel(SceneModel? model)
    {
        foreach (var task in HomeTasks)
        {
            task.RemoveFromParent();
        }
        base.SetModel(model);
        SetCamera(Model?.UICamera);
        if (model is ModelHome home)
        {
            AdoptHomeTasks(home);
        }
    }

    private void AdoptHomeTasks(ModelHome home)
    {
        foreach (var task in HomeTasks)
        {
            if (task is TaskEventPanel panel)
            {
                panel.Layer = this;
            }
            home.RootTask.Append(task);
        }
    }

    public override void OnTickFrame()
    {
        CollectGarbageWhenDue();
        base.OnTickFrame();
    }

    public override SceneLayerBase? PullLayer()
    {
        UnloadSceneRemoveLayers(UnloadAddSceneNames);
        return base.PullLayer();
    }

    /// <summary>Pushes the screen's out-animation.</summary>
    public virtual void PushStateLayerOut(StateStack state) { }

    /// <summary>A sub stack; the main one when the layer has no such.</summary>
    public StateStack GetSubSm(int subIndex) => Hfsm.ElementAtOrDefault(subIndex + 1) ?? Sm;

    /// <summary>Leaves for another main screen, which loads while this one animates out. The rune shop only pops up.</summary>
    public void PushSwitchHomeLayerSequence(StateStack state, HomeLayer requestLayer)
    {
        if (requestLayer == HomeLayer.RuneShop)
        {
            Model.HomeStateDelegates.PushStateRuneShop(state, this);
            return;
        }

        Model.RequestHomeLayer = requestLayer;
        var names = ModelHome.GetHomeLayerAssetBundleNames(requestLayer);
        state.Init(StatePullLayer);
        if (!SceneHelper.IsLoaded(names[1]))
        {
            state.Push(StateWaitForSceneLoad, frame => frame.Label = names[1]);
        }
        PushStateLayerOut(state);
        PushStateSceneAsyncLoader(GetSubSm(0), names[0], names[1]);
    }

    /// <summary>Loads a screen's scene ahead of its use.</summary>
    public static void PushStateSceneAsyncLoader(StateStack state, string assetBundleName, string sceneName)
    {
        if (!SceneHelper.IsLoaded(sceneName))
        {
            SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(
                state,
                $"{assetBundleName} {sceneName}",
                layer => GameHelper.SetActive(layer as SceneLayerBase, false)
            );
        }
    }

    /// <summary>Waits, with the loading indicator, for the scene that the frame's label names.</summary>
    public static StateStackResult StateWaitForSceneLoad(StateStack sm)
    {
        var isLoaded = SceneHelper.IsLoaded(sm.Label);
        SystemUI.SetLoadingEnabled(!isLoaded);
        if (isLoaded)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>The last state of a leaving screen: lets the card loads end, clears the caches and pulls the layer.</summary>
    public StateStackResult StatePullLayer(StateStack sm)
    {
        if (ModelHome.Instance is not { } model || sm.PhaseAs<PullPhase>() == PullPhase.Pull)
        {
            return StatePullLayer_(sm);
        }

        model.LoadWaitCardList.Clear();
        if (model.LoadingCardOperationList.Count == 0)
        {
            model.IsGC = true;
            model.ClearCardIllustMap();
            model.CharModelMap.Clear();
            sm.SetPhase(PullPhase.Pull);
        }
        return StateStackResult.Yield;
    }

    public StateStackResult StatePullLayer_(StateStack sm)
    {
        PullLayer();
        return StateStackResult.Yield;
    }

    public void UnloadScene()
    {
        if (Name != Velmor.Engine.Scenes.ActiveName && SceneHelper.GetSceneByName(Name) is { } scene)
        {
            Velmor.Engine.Scenes.Unload(scene);
        }
    }

    /// <summary>Destroys the layers of those of the named scenes that are loaded.</summary>
    public void UnloadSceneRemoveLayers(string[] unloadSceneNames)
    {
        var layers = unloadSceneNames
            .Select(name => SceneHelper.FindComponentByName<SceneLayerBase>(name, name))
            .OfType<SceneLayerBase>()
            .ToList();
        if (UnloadAddSceneNames.Length > 0 && layers.Count > 0)
        {
            RemoveLayers(layers);
        }
    }

    /// <summary>Builds the screen below its canvas.</summary>
    protected abstract void Build(Rect root, LayoutContext context);

    /// <summary>The screen's input step, at the start of its tick.</summary>
    protected virtual void DoInput() { }

    /// <summary>Clean-up that is wanted only while the home scene stays.</summary>
    protected virtual void OnDestroyNotRequiredSceneTransition() { }

    protected void SetCamera(Camera? camera)
    {
        CanvasLayer.PlaneDistance = PlaneDistance;
        CanvasLayer.Camera = camera;
    }

    /// <summary>
    /// Puts the layer under the UI camera of the model in its first argument, shown but still clear for its fade-in,
    /// and returns that model.
    /// </summary>
    protected SceneModel ShowOverModel(object?[]? argv)
    {
        var model = argv.Get<SceneModel>(0);
        SetCamera(model.UICamera);
        ShowClear();
        return model;
    }

    /// <summary>Shows the layer still clear, so that nothing is seen before the fade-in that follows its filling.</summary>
    protected void ShowClear()
    {
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!ModelHome.IsRequestSceneTransition)
        {
            OnDestroyNotRequiredSceneTransition();
        }
        UnloadScene();
        ModelHome.Instance?.IsGC = true;
    }

    private void CollectGarbageWhenDue()
    {
        if (Model is { IsGC: true } && Model.GCFrameCounter++ > DefineHome.GCWaitFrame)
        {
            Model.IsGC = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>The last component of a layout to wake, so that all the others have been created when it hides them.</summary>
    private sealed class HideOnceAwake : Component
    {
        protected override void OnCreate() => Node.SetActive(false);
    }
}
