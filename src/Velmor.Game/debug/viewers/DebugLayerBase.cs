using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The base of the developer menu's viewers: a layer of the menu's model with a canvas, a group that fades it and
/// switches its input, an overlay that slides, the gestures it has captured and the states that bring it in and out.
/// </summary>
public abstract partial class DebugLayerBase : SceneLayer<ModelDebugMenu>, IGestureSource
{
    private const int SubStacks = 1;

    public Canvas CanvasLayer { get; protected set; } = null!;

    /// <summary>How far the canvas would stand before its camera; the base does not apply it.</summary>
    public float PlaneDistance { get; protected set; } = 100;

    public CanvasGroup CanvasGroup { get; protected set; } = null!;

    public Camera[]? DetachCameras { get; set; }

    public Rect Overlay { get; protected set; } = null!;

    public Rect CanvasRectTransform
    {
        get => field ??= CanvasLayer.Node.Get<Rect>()!;
        set;
    }

    public DebugLayerBase? ParentLayer { get; set; }

    public Vector2 SlideStartPos { get; set; }

    public Vector2 SlideEndPos { get; set; }

    public bool IsLoadedNextLayer { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            CanvasGroup.Interactable = value;
        }
    }

    /// <summary>The captured gestures, by pointer id.</summary>
    public Gesture?[] Gestures { get; } = new Gesture?[TouchDispatcher.PointerMax];

    /// <summary>The hits of the last ray cast, front-most first.</summary>
    public List<Rect> RaycastList { get; } = [];

    public GestureMode GestureMode => Gestures[0]?.Mode ?? GestureMode.None;
    public bool Touched => GestureMode == GestureMode.Began;
    public bool Dragging => GestureMode == GestureMode.Drag;
    public Vector2 TouchStartPos => Gestures[0]?.P0.XY() ?? Vector2.Zero;
    public Vector2 TouchCurrentPos => Gestures[0]?.P1.XY() ?? Vector2.Zero;
    public Vector2 TouchStartCanvasPos => Gestures[0] is null ? Vector2.Zero : ToCanvas(TouchStartPos);
    public Vector2 TouchCurrentCanvasPos => Gestures[0] is null ? Vector2.Zero : ToCanvas(TouchCurrentPos);

    /// <summary>Runs once, when the layer's object is made.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        SlideStartPos = new(Director.TargetScreenWidth, 0);
        SlideEndPos = new(-Director.TargetScreenWidth, 0);
        Hfsm = [.. Enumerable.Range(0, 1 + SubStacks).Select(_ => new StateStack(0))];
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        if (argv is [ModelDebugMenu model, ..])
        {
            SetModel(model);
            model.ResetButtonId();
        }
        IsLoadedNextLayer = false;
        foreach (var camera in DetachCameras ?? [])
        {
            GameHelper.Destroy(camera.Node);
        }
        DetachCameras = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroyNotRequiredSceneTransition();
    }

    protected virtual void OnDestroyNotRequiredSceneTransition() { }

    public virtual void PushStateLayerOut(StateStack state) { }

    protected virtual void DoInput() { }

    /// <summary>Claims every gesture that has just begun.</summary>
    public void CaptureGesture()
    {
        while (TouchDispatcher.CaptureGesture() is { } gesture)
        {
            TouchDispatcher.ReleaseGesture(Gestures[gesture.Id]);
            Gestures[gesture.Id] = gesture;
        }
    }

    /// <summary>Gives back the gestures that have ended.</summary>
    public void ReleaseGesture()
    {
        for (var i = 0; i < Gestures.Length; i++)
        {
            if (Gestures[i] is { Enabled: false })
            {
                TouchDispatcher.ReleaseGesture(Gestures[i]);
                Gestures[i] = null;
            }
        }
    }

    /// <summary>Takes a press of the back key, which stands for the viewer's Exit button.</summary>
    protected static bool TakeBackKey()
    {
        if (!TouchDispatcher.BackButtonTouched)
        {
            return false;
        }
        TouchDispatcher.AcceptBackButton();
        return true;
    }

    public void RaycastAll(Vector2 position) => HitTest.All(position, RaycastList);

    /// <summary>The component of that type on the front-most hit or, when penetrating, on the first hit that has one.</summary>
    public T? GetUIComponentAtPosition_<T>(Vector2 position, bool penetrate)
        where T : class
    {
        RaycastAll(position);
        return GestureEventPanel.FirstComponent<T>(RaycastList, penetrate);
    }

    public StateStack GetSubSm(int subIndex) => subIndex + 1 < Hfsm.Length ? Hfsm[subIndex + 1] : Sm;

    /// <summary>Loads a scene of an archive beside this one and leaves its layer hidden, for a later push.</summary>
    public static void PushStateSceneAsyncLoader(StateStack state, string assetBundleName, string sceneName) =>
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(
            state,
            $"{assetBundleName} {sceneName}",
            loaded => (loaded as SceneLayerBase)?.Node.SetActive(false)
        );

    private Vector2 ToCanvas(Vector2 screen) => CanvasLayer.ScreenToLocal(CanvasRectTransform, screen) ?? Vector2.Zero;
}
