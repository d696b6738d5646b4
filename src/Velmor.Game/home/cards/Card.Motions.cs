/*
 * Runs the two motions of a card as states on its stack. The request methods only raise a flag;
 * StateMain_ sees it on a tick from OnUpdate and pushes the matching state, which steps through
 * its phases, lowers the flag and pulls itself. Both states time their halves with Advance on the
 * stack's timer. Filling the card with another model restarts the stack and lowers both flags,
 * which cuts a motion short.
 */
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Home.Card;

// Turning face up, and disappearing. Both need the widget to be in a task tree.
public sealed partial class Card
{
    public const float TurnUpHalfSeconds = 0.1f;
    public const float ScaleOutHalf = 0.1f;

    private const float TurnUpRestSeconds = 0.2f;
    private const float TurnUpScale = 1.05f;
    private const float SwellScale = 1.1f;
    private const float VanishScale = 0.9f;
    private const float EdgeOn = 90;

    private enum TurnUpPhase
    {
        Delay,
        TurnAway,
        TurnIn,
        Finish,
    }

    private enum ScaleOutPhase
    {
        Swell,
        Shrink,
        Finish,
    }

    public bool AppliedReqestScaleOut { get; set; }
    public bool AppliedRequesTurnUp { get; set; }
    public float TurnUpDelaySeconds { get; set; }

    public void ApplyRequestTurnUp(float delaySeconds)
    {
        // IsFront holds the chosen face, not the drawn one, so a front still waiting for its
        // illustration refuses the turn too.
        if (!IsFront)
        {
            (AppliedRequesTurnUp, TurnUpDelaySeconds) = (true, delaySeconds);
        }
    }

    public void ApplyRequestScaleOut() => AppliedReqestScaleOut = true;

    private static void Pose(RawImage face, float degrees, float scale) => face.Rotated(0, degrees, 0).Scaled(scale);

    /// <summary>The progress of this half of a motion; null, with the timer reset, once it is over.</summary>
    private static float? Advance(StateStack sm, float seconds)
    {
        // With 0.1 seconds and the timer at 0.05 this gives 0.5. A progress of exactly 1 is never
        // returned, so callers set the end pose themselves.
        var progress = sm.Timer / seconds;
        sm.Timer = progress < 1 ? sm.Timer + Director.DeltaTime : 0;
        return progress < 1 ? progress : null;
    }

    private StateStackResult StateMain_(StateStack sm)
    {
        // When both flags are up the turn goes first, and the scale-out follows once the turn has
        // pulled itself.
        if (AppliedRequesTurnUp)
        {
            sm.Push(StateTurnUp_);
        }
        else if (AppliedReqestScaleOut)
        {
            sm.Push(StateScaleOut_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateTurnUp_(StateStack sm)
    {
        switch (sm.PhaseAs<TurnUpPhase>())
        {
            case TurnUpPhase.Delay:
                // The phase moves on before the wait is pushed, so that the turn begins when the
                // wait ends instead of waiting again.
                sm.SetPhase(TurnUpPhase.TurnAway);
                SharedStateDelegates.PushStateWaitForSeconds(sm, TurnUpDelaySeconds);
                break;
            // The guard itself moves the timer; once it fails, the timer is back at 0 and the next
            // case does the changeover.
            case TurnUpPhase.TurnAway when Advance(sm, TurnUpHalfSeconds) is { } t:
                Pose(IllustBack, EdgeOn * t, Maths.Lerp(1, TurnUpScale, t));
                break;
            case TurnUpPhase.TurnAway:
                Pose(IllustBack, degrees: 0, scale: 1);
                // The faces change places edge on, at 90 degrees and the same scale, which hides
                // the swap.
                Pose(Illust, EdgeOn, TurnUpScale);
                SwitchingCardUI(true);
                sm.SetPhase(TurnUpPhase.TurnIn);
                break;
            case TurnUpPhase.TurnIn when Advance(sm, TurnUpHalfSeconds) is { } t:
                // The angle runs from -90 to 0: halfway, t = 0.5 gives -45 degrees and a scale of
                // 1.025.
                Pose(Illust, EdgeOn * (t - 1), Maths.Lerp(TurnUpScale, 1, t));
                break;
            case TurnUpPhase.TurnIn:
                StraightenFaces();
                sm.SetPhase(TurnUpPhase.Finish);
                SharedStateDelegates.PushStateWaitForSeconds(sm, TurnUpRestSeconds);
                break;
            default:
                // SwitchingCardUI kept the used mark hidden while the turn-up flag was raised, so
                // it is brought back here.
                SetUsedObj(IsUsed);
                // Lowered before the pull, or StateMain_ would push the same turn again.
                AppliedRequesTurnUp = false;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateScaleOut_(StateStack sm)
    {
        var phase = sm.PhaseAs<ScaleOutPhase>();
        if (phase == ScaleOutPhase.Finish)
        {
            AppliedReqestScaleOut = false;
            Reset(isResetTexture: true);
            sm.Pull();
        }
        else if (Advance(sm, ScaleOutHalf) is { } t)
        {
            // Only the front is scaled, from 1 to 1.1 and then down to 0.9; a card showing its
            // back keeps its size until Reset hides it.
            Illust.Scaled(
                phase == ScaleOutPhase.Swell ? Maths.Lerp(1, SwellScale, t) : Maths.Lerp(SwellScale, VanishScale, t)
            );
        }
        else
        {
            // Stepping by one relies on the order in which ScaleOutPhase declares its members.
            sm.SetPhase(phase + 1);
        }
        return StateStackResult.Yield;
    }
}
