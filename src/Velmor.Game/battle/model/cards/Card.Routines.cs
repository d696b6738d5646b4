/*
 * Runs card motions as coroutines built from waits, flights, turns and fades. The idle state asks
 * RoutineOf for the requested mode's routine and pushes it, staying beneath it on the stack until
 * it ends. The steps share MoveWork, which holds the delay, the start P0 and the target P1. A
 * routine must not end with its own mode still in RequestMode, or the idle state would start it
 * again.
 */
using System.Collections;
using Client.Effect;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

// The motions that run to their end above the idle state, whatever is asked meanwhile.
public sealed partial class Card
{
    public const string VanishTemplateName = "CardVanish";

    private const float DrawRate = 6.5f;
    private const float FlightRate = 5;
    private const float NarrowRate = 4;
    private const float DrawPause = 0.075f;
    private const float BurstPause = 0.1f;
    private const float LeaveSeconds = 0.2f;
    private const float NarrowedAlpha = 0.5f;

    private static readonly Vector3 OpponentsHand = new(0, 640, 0);
    private static readonly Vector3 VanishEffectPosition = new(0, 45, 0);

    private EffectController? _vanishEffect;

    private IEnumerator? RoutineOf(CardMode mode) =>
        mode switch
        {
            CardMode.Draw => CoroutineDraw_(),
            CardMode.Mulligan => CoroutineMulligan_(),
            CardMode.Burst => CoroutineBurst_(),
            CardMode.Bounce => CoroutineBounce_(),
            CardMode.Repatriation => CoroutineRepatriation_(),
            CardMode.Vanish => CoroutineVanish_(),
            _ => null,
        };

    /// <summary>
    /// Without a delay the flight and the turn take about 0.15 s each, so with the pause the card
    /// leaves for the hand after some 0.38 s.
    /// </summary>
    private IEnumerator CoroutineDraw_()
    {
        yield return ComeFromLibrary(DrawRate, DrawPause);
        GoToHand();
        Sounds.DrawHand.Play();
    }

    private IEnumerator CoroutineBurst_()
    {
        yield return ComeFromLibrary(FlightRate, BurstPause);
        // This overwrites any mode requested during the routine.
        RequestMode = CardMode.Idle;
    }

    private IEnumerator CoroutineBounce_()
    {
        yield return SharedCoroutines.WaitForSeconds(MoveWork.Delay);
        yield return null;
        yield return MoveAt(FlightRate);
        GoToHand();
    }

    private IEnumerator CoroutineMulligan_()
    {
        yield return Over(NarrowRate, Narrow);
        Vacate();
    }

    private IEnumerator CoroutineRepatriation_()
    {
        yield return SharedCoroutines.WaitForSeconds(MoveWork.Delay);
        yield return MoveAt(FlightRate);
        yield return Over(FlightRate, t => Alpha = 1 - t);
        Vacate();
        // Vacate must come first, as the P0 it sets is copied here. Start, target and Position
        // then agree, so the idle state has no way left to ease, and the card is gone from its old
        // place before Alpha returns to 1.
        Position = MoveWork.P1 = MoveWork.P0;
        Alpha = 1;
    }

    private IEnumerator CoroutineVanish_()
    {
        yield return SharedCoroutines.WaitForSeconds(MoveWork.Delay);
        if (MoveWork.P0 != MoveWork.P1)
        {
            Sounds.DrawDeal.Play();
            yield return MoveAt(DrawRate);
        }
        if (IsReverse)
        {
            yield return Reveal(DrawRate);
            yield return SharedCoroutines.WaitForSeconds(DrawPause);
        }

        FireVanishEffect();
        yield return Over(NarrowRate, Narrow);
        // Narrowing takes 0.25 s, and a longer effect is waited out here. Without an effect object
        // the pattern fails and the loop is skipped.
        while (_vanishEffect is { IsPlaying: true })
        {
            yield return null;
        }
        ReturnVanishEffect();
        Vacate();
    }

    private IEnumerator ComeFromLibrary(float rate, float pause)
    {
        yield return SharedCoroutines.WaitForSeconds(MoveWork.Delay);
        Sounds.DrawDeal.Play();
        yield return MoveAt(rate);
        yield return Reveal(rate);
        yield return SharedCoroutines.WaitForSeconds(pause);
    }

    /// <summary>The opponent's card takes as long, but stays face down.</summary>
    private IEnumerator Reveal(float rate) => Over(rate, IsHostPlayer ? Flip : static _ => { });

    /// <summary>
    /// Both ends are read anew each frame. At the end the start becomes the target, or the idle
    /// state could ease the card back from the old start.
    /// </summary>
    private IEnumerator MoveAt(float rate) => Over(rate, t =>
        {
            Position = Vector3.Lerp(MoveWork.P0, MoveWork.P1, t);
            if (t >= 1)
            {
                MoveWork.P0 = MoveWork.P1;
            }
        });

    /// <summary>Shows a step a frame, from just above 0 up to 1.</summary>
    private IEnumerator Over(float rate, Action<float> show)
    {
        // The clamp in Advance makes the last step exactly 1: at rate 4 and 0.1 s a frame, show
        // gets 0.4, 0.8 and 1.
        for (var t = 0f; t < 1; )
        {
            t = Advance(t, rate);
            show(t);
            yield return null;
        }
    }

    /// <summary>A card that is face down stays so: the opponent's must not be seen.</summary>
    private void Narrow(float t)
    {
        // Rotation is 1 face up, -1 face down and 0 edge on. At t = 0.25 it is 0.75 or -0.75, and
        // Alpha is 0.875.
        Rotation = IsReverse ? t - 1 : 1 - t;
        Alpha = Maths.Lerp(1, NarrowedAlpha, t);
    }

    private void Vacate()
    {
        // Only the start of the next ease moves aside here; Position and P1 are left alone.
        MoveWork.P0 = Position with { X = Director.TargetScreenWidth };
        RequestMode = CardMode.Idle;
    }

    private void GoToHand()
    {
        if (IsHostPlayer)
        {
            Player.SimulateLayoutHand(this);
        }
        else
        {
            RequestMove(OpponentsHand, Vector3.One, delay: 0, LeaveSeconds);
        }
    }

    private void FireVanishEffect()
    {
        if (IsHostPlayer)
        {
            Sounds.CardBurst.Play();
        }

        _vanishEffect = _model.NewObjectAsComponent<EffectController>(VanishTemplateName);
        if (_vanishEffect is { } effect)
        {
            // Beside the card and not under it, or the sparks would narrow away with it.
            GameHelper.SetParentAndResetSRT(Player.CardLocator.Topmost, effect.Node);
            effect.Node.SetActive(true);
            // Set after the parenting call, which resets the node's position.
            effect.Node.LocalPosition = Position + VanishEffectPosition;
            effect.Reset();
        }
    }

    private void ReturnVanishEffect()
    {
        _model.DelObject(_vanishEffect?.Node);
        _vanishEffect = null;
    }
}
