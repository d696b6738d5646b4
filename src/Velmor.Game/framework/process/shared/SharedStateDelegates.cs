using System.Collections;
using Kavo.Foundation;
using Kavo.UI;

namespace Kavo.Process;

/// <summary>
/// The states that every scene shares, each with the function that pushes it. This file has the waits and the fades.
/// </summary>
public sealed partial class SharedStateDelegates : Singleton<SharedStateDelegates>
{
    /// <summary>Pushes a state that waits until its caller pulls it.</summary>
    public static void PushStateInfiniteLoop(StateStack sm) => sm.Push(StateInfiniteLoop);

    public static void PushStateWaitForFrames(StateStack sm, int frames) =>
        sm.Push(StateWaitForFrames, frame => frame.Count = frames);

    public static void PushStateWaitForRealSeconds(StateStack sm, float seconds) =>
        PushTimed(sm, StateWaitForRealSeconds, seconds);

    /// <summary>Waits in real time, unlike the routine of the same name.</summary>
    public static void PushStateWaitForSeconds(StateStack sm, float seconds) =>
        PushTimed(sm, StateWaitForSeconds, seconds);

    /// <summary>Waits in game time, and not at all while that stands still.</summary>
    public static void PushStateWaitForDeltaSeconds(StateStack sm, float seconds) =>
        PushTimed(sm, StateWaitForDeltaSeconds, seconds);

    public static void PushStateCoroutine(StateStack sm, IEnumerator routine) => sm.Push(routine);

    public static void PushStateFadeIn(StateStack sm, float duration) => PushTimed(sm, StateFadeIn, duration);

    public static void PushStateFadeOut(StateStack sm, float duration) => PushTimed(sm, StateFadeOut, duration);

    public static StateStackResult StateInfiniteLoop(StateStack sm) => StateStackResult.Yield;

    /// <summary>Pulls itself and the state below it.</summary>
    public static StateStackResult StatePull(StateStack sm)
    {
        sm.Pull();
        sm.Pull();
        return StateStackResult.Continue;
    }

    public static StateStackResult StateWaitForFrames(StateStack sm) => PullWhen(sm, --sm.Count < 1);

    public static StateStackResult StateWaitForRealSeconds(StateStack sm) => CountDown(sm, Director.RealTime);

    public static StateStackResult StateWaitForSeconds(StateStack sm) => StateWaitForRealSeconds(sm);

    public static StateStackResult StateWaitForDeltaSeconds(StateStack sm) =>
        Director.TimeScale <= float.Epsilon ? PullWhen(sm, true) : CountDown(sm, Director.DeltaTime);

    public static StateStackResult StateFadeIn(StateStack sm) => RunFade(sm, TransitionController.FadeIn);

    public static StateStackResult StateFadeOut(StateStack sm) => RunFade(sm, TransitionController.FadeOut);

    private static void PushTimed(StateStack sm, StateStackDelegate state, float seconds)
    {
        sm.Push(state);
        sm.Timer = seconds;
    }

    private static StateStackResult PullWhen(StateStack sm, bool finished)
    {
        if (finished)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private static StateStackResult CountDown(StateStack sm, float elapsed)
    {
        sm.Timer -= elapsed;
        return PullWhen(sm, sm.Timer <= float.Epsilon);
    }

    private static StateStackResult RunFade(StateStack sm, Action<float> start)
    {
        if (sm.Began)
        {
            start(sm.Timer);
        }
        return PullWhen(sm, !TransitionController.IsBusy);
    }
}
