using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Home;

// The ways in and out. An in-animation ends by making the layer interactable.
public abstract partial class HomeLayerBase
{
    private const float PopStartScale = 0.6f;
    private const float PopPeakScale = 1.08f;
    private const float PopPeakTime = 0.6f;

    /// <summary>The part that slides. A layout that slides sets it to a child of its root.</summary>
    public Rect Overlay { get; protected set; } = null!;

    /// <summary>The part that the pop-in scales.</summary>
    public Rect PopBody
    {
        get => field ?? Overlay;
        set;
    }

    public List<UIStateTweenElement> TweenElements { get; } = [];

    public Vector2 SlideStartPos { get; set; } = new(Director.TargetScreenWidth, 0);

    public Vector2 SlideEndPos { get; set; } = new(-Director.TargetScreenWidth, 0);

    /// <summary>Waits in game time.</summary>
    public static void PushWaitForDeltaSeconds(StateStack state, float time) =>
        state.Push(StateWaitForDeltaSeconds_, frame => frame.Timer = time);

    public void PushStateAlphaIn(StateStack state, float duration) =>
        PushIn(state, duration, t => CanvasGroup.Alpha = t);

    /// <summary>
    /// A popup's opening on its main stack: the idle state at the bottom, then the pop-in, then the set-up, which runs
    /// first.
    /// </summary>
    protected void PushPopupOpening(StateStackDelegate idle, StateStackDelegate init, float popSeconds)
    {
        Sm.Init(idle);
        PushStatePopAlphaIn(Sm, popSeconds);
        Sm.Push(init);
    }

    public void PushStatePopAlphaIn(StateStack state, float duration) => PushIn(state, duration, t =>
        {
            CanvasGroup.Alpha = t;
            PopBody.Scaled(
                t <= PopPeakTime
                    ? Maths.Lerp(PopStartScale, PopPeakScale, t / PopPeakTime)
                    : Maths.Lerp(PopPeakScale, 1, Maths.InverseLerp(PopPeakTime, 1, t))
            );
        });

    public void PushStateSlideIn(StateStack state, float duration)
    {
        Overlay.AnchoredPosition = SlideStartPos;
        PushIn(state, duration, t => Overlay.AnchoredPosition = SlideStartPos * (1 - t));
    }

    public void PushStateTweenAnimationIn(StateStack state, float animationTime) =>
        PushIn(state, animationTime, TickTweens);

    public void PushStateAlphaOut(
        StateStack state,
        float duration,
        bool isParentLayer = false,
        bool isPullLayer = false
    ) => PushOut(state, duration, isPullLayer, t =>
        {
            CanvasGroup.Alpha = 1 - t;
            (isParentLayer ? ParentLayer : null)?.CanvasGroup.Alpha = 1 - t;
        });

    public void PushStateSlideOut(
        StateStack state,
        float duration,
        bool isParentLayer = false,
        bool isPullLayer = false
    ) => PushOut(state, duration, isPullLayer, t =>
        {
            Overlay.AnchoredPosition = SlideEndPos * t;
            (isParentLayer ? ParentLayer : null)?.Overlay.AnchoredPosition = SlideEndPos * t;
        });

    public void PushStateTweenAnimationOut(StateStack state, float animationTime, bool isPullLayer = false) =>
        PushOut(state, animationTime, isPullLayer, t => TickTweens(1 - t));

    /// <summary>Has a part slide, in the tween animations, from an offset to where the layout has put it.</summary>
    protected T SlidingIn<T>(T part, float fromX, float fromY, float startRatio = 0, float needRatio = 1)
        where T : IPart
    {
        TweenElements.Add(UIStateTweenElement.Sliding(part, fromX, fromY, startRatio, needRatio));
        return part;
    }

    /// <summary>Has a part grow from nothing in the tween animations.</summary>
    protected T GrowingIn<T>(T part, float startRatio = 0, float needRatio = 1)
        where T : IPart
    {
        TweenElements.Add(UIStateTweenElement.Growing(part, startRatio, needRatio));
        return part;
    }

    private static StateStackResult StateWaitForDeltaSeconds_(StateStack sm)
    {
        if (sm.Timer <= 0)
        {
            sm.Pull();
        }
        else
        {
            sm.Timer -= Director.DeltaTime;
        }
        return StateStackResult.Yield;
    }

    private static StateStackResult StateAnimate_(StateStack sm)
    {
        var animation = (Animation)sm.Extra!;
        var progress = sm.Range =
            animation.Duration > 0 ? Maths.Clamp01(sm.Range + Director.DeltaTime / animation.Duration) : 1;
        animation.Show(progress);
        if (progress >= 1)
        {
            sm.Pull();
            animation.Finish();
        }
        return StateStackResult.Yield;
    }

    private void TickTweens(float ratio) => TweenElements.ForEach(element => element.Tick(ratio));

    private void PushIn(StateStack state, float duration, Action<float> show)
    {
        state.Push(StateAnimate_);
        state.Extra = new Animation(
            duration,
            t =>
            {
                EndSceneChange();
                show(t);
            },
            () => Interactable = true
        );
    }

    private void PushOut(StateStack state, float duration, bool isPullLayer, Action<float> show) =>
        state.Push(StateAnimate_, frame =>
            frame.Extra = new Animation(duration, show, isPullLayer ? () => PullLayer() : () => { })
        );

    /// <summary>The first screen of the home scene to appear lets the cover of the scene change fade.</summary>
    private void EndSceneChange()
    {
        if (Model is { IsSceneFadeIn: false })
        {
            TransitionController.SetWaiting(false);
            Model.IsSceneFadeIn = true;
        }
    }

    private sealed record Animation(float Duration, Action<float> Show, Action Finish);
}
