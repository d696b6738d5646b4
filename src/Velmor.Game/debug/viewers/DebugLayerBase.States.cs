/*
 * Brings a viewer in and takes it out through states run on a StateStack. Each push method stores
 * its settings in the new frame, and the matching state reads them back every tick until it pulls
 * itself. Fades and slides take their progress from Advance, and the ways out finish in EndOut.
 * For those, an Index of 1 carries the parent layer along and Check pulls the layer at the end.
 */
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

// The states that bring a viewer in and take it out: fades, slides and timed waits.
public abstract partial class DebugLayerBase
{
    private const float LoadingIndicatorDelay = 0.2f;
    /// <summary>
    /// The Phase of a tween whose time has run out; the ending itself is done on the following
    /// tick.
    /// </summary>
    private const int TweenEnd = 10;

    public void PushStateAlphaIn(StateStack state, float duration) =>
        state.Push(StateAlphaIn_, frame => frame.Timer = duration);

    public void PushStateAlphaOut(StateStack state, float duration, bool isParentLayer, bool isPullLayer) =>
        state.Push(StateAlphaOut_, frame =>
            (frame.Timer, frame.Index, frame.Check) = (duration, isParentLayer ? 1 : 0, isPullLayer)
        );

    public void PushStateSlideIn(StateStack state, float duration)
    {
        // Set before the push, so the overlay does not linger at its old position until the state
        // first runs.
        Overlay.AnchoredPosition = SlideStartPos;
        state.Push(StateSlideIn_, frame => frame.Timer = duration);
    }

    public void PushStateSlideOut(StateStack state, float duration, bool isParentLayer, bool isPullLayer) =>
        state.Push(StateSlideOut_, frame =>
            (frame.Timer, frame.Index, frame.Check) = (duration, isParentLayer ? 1 : 0, isPullLayer)
        );

    /// <summary>
    /// Range holds the whole time here, not a fraction as in fades and slides. Index 0 selects the
    /// inward direction.
    /// </summary>
    public void PushStateTweenAnimationIn(StateStack state, float animationTime) =>
        state.Push(StateTweenAnimation_, frame => (frame.Range, frame.Index, frame.Check) = (animationTime, 0, false));

    public static void PushWaitForDeltaSeconds(StateStack state, float time) =>
        state.Push(StateWaitForDeltaSeconds_, frame => frame.Timer = time);

    public StateStackResult StatePullLayer(StateStack sm)
    {
        PullLayer();
        return StateStackResult.Yield;
    }

    /// <summary>Waits for a scene named by the frame's label, showing the loading mark when it takes a while.</summary>
    public static StateStackResult StateWaitForSceneLoad(StateStack sm)
    {
        if (!sm.Check)
        {
            // The mark waits until 0.2 seconds are counted, so quick loads do not flash it. Check
            // then stops the counting and repeated calls.
            if (sm.Timer >= LoadingIndicatorDelay)
            {
                SystemUI.SetLoadingEnabled(true);
                sm.Check = true;
            }
            sm.Timer += Director.DeltaTime;
        }
        if (SceneHelper.IsLoaded(sm.Label))
        {
            SystemUI.SetLoadingEnabled(false);
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>Moves the frame's progress on by one tick of its duration.</summary>
    private static float Advance(StateStack sm) =>
        sm.Range = sm.Timer <= 0 ? 1 : Math.Clamp(sm.Range + Director.DeltaTime / sm.Timer, 0, 1);

    private StateStackResult StateAlphaIn_(StateStack sm)
    {
        // From a Range of 0, a duration of 0.5 and ticks of 0.25 seconds give 0.5, then 1, ending
        // on the second tick. A duration of zero or less gives 1 at once, without a division.
        CanvasGroup.Alpha = Advance(sm);
        if (sm.Range >= 1)
        {
            Interactable = true;
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateAlphaOut_(StateStack sm)
    {
        var alpha = 1 - Advance(sm);
        CanvasGroup.Alpha = alpha;
        if (sm.Index != 0 && ParentLayer is not null)
        {
            ParentLayer.CanvasGroup.Alpha = alpha;
        }
        EndOut(sm);
        return StateStackResult.Yield;
    }

    private StateStackResult StateSlideIn_(StateStack sm)
    {
        Overlay.AnchoredPosition = Vector2.Lerp(SlideStartPos, Vector2.Zero, Advance(sm));
        if (sm.Range >= 1)
        {
            Interactable = true;
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateSlideOut_(StateStack sm)
    {
        var position = Vector2.Lerp(Vector2.Zero, SlideEndPos, Advance(sm));
        Overlay.AnchoredPosition = position;
        if (sm.Index != 0 && ParentLayer is not null)
        {
            ParentLayer.Overlay.AnchoredPosition = position;
        }
        EndOut(sm);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Must follow Advance in the same tick, as it acts only once Range has reached 1. Check is
    /// read before the frame that holds it is pulled.
    /// </summary>
    private void EndOut(StateStack sm)
    {
        if (sm.Range < 1)
        {
            return;
        }
        if (sm.Check)
        {
            PullLayer();
        }
        sm.Pull();
    }

    /// <summary>Only measures the tween's time: inward it counts up, outward down.</summary>
    private StateStackResult StateTweenAnimation_(StateStack sm)
    {
        if (sm.Phase == TweenEnd)
        {
            if (sm.Index == 0)
            {
                Interactable = true;
            }
            else if (sm.Check)
            {
                PullLayer();
            }
            sm.Pull();
            return StateStackResult.Yield;
        }
        // With a Range of 0.5 and ticks of 0.25 seconds, the inward Timer reads 0.25, 0.5, 0.75.
        // Only the third exceeds Range, so the fourth tick does the ending.
        if (sm.Began)
        {
            sm.Timer = sm.Index == 0 ? 0 : sm.Range;
        }
        var inward = sm.Index == 0;
        sm.Timer += inward ? Director.DeltaTime : -Director.DeltaTime;
        if (inward ? sm.Timer > sm.Range : sm.Timer < 0)
        {
            sm.Phase = TweenEnd;
        }
        return StateStackResult.Yield;
    }

    private static StateStackResult StateWaitForDeltaSeconds_(StateStack sm)
    {
        // Tested before subtracting: 0.5 seconds at 0.25 a tick counts down twice and pulls on the
        // third tick, while zero or less pulls on the first.
        if (sm.Timer <= 0)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        sm.Timer -= Director.DeltaTime;
        return StateStackResult.Yield;
    }
}
