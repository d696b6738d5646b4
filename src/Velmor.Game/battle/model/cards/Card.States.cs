/*
 * Drives the card's motion as a state machine around StateIdle_, which reads RequestMode each tick
 * and swaps to a state, pushes a routine or eases the card to its target. A state replaces the
 * idle state, so it must swap back itself, either when its motion is done or when RequestMode no
 * longer names it. MoveWork carries positions, scales and a timer from one state to the next, so
 * each leaves it fit for the idle state to go on from. A second stack, OffsetFsm, scales the face
 * independently of all this.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// The motions that are states. Only the idle state takes up a new request.
public sealed partial class Card
{
    // Rates are in whole motions a second.
    private const float SettleRate = 8;
    private const float DealRate = 4;
    private const float SelectionRate = 5;
    private const float DealPause = 0.1f;
    private const float DiscardLift = 25;
    private const float InvokeSourceSeconds = 0.2f;
    /// <summary>
    /// SelectedOffset also takes this as full growth, so changing it changes the scale at which the
    /// lift is complete.
    /// </summary>
    private const float SelectedScale = 1.25f;
    private const float OwnTargetScale = 1.1f;

    /// <summary>
    /// How far a selected hand card's face rises as it grows, so that it leaves its neighbours' names and powers
    /// uncovered and its own foot clear of the screen's edge.
    /// </summary>
    private const float SelectedLift = 64;

    /// <summary>The least room between a grown card's face and the side of the screen.</summary>
    private const float SelectedEdgeRoom = 6;

    private enum DealPhase
    {
        Delay,
        Launch,
        Fly,
        Open,
        Flip,
        Finish,
    }

    private enum InvokeSourcePhase
    {
        Fly,
        Wait = 9,
    }

    /// <summary>
    /// Runs on OffsetFsm, so selecting a card does not disturb the motion it is in.
    /// </summary>
    public void OnSelected(bool selected)
    {
        Selected = selected;
        ScaleNodes(selected ? StateSelected_ : StateDeselected_, selected ? SelectedScale : 1);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // Set before the swap, because Travel reads it to tell a snap from a move.
        CurrentMode = RequestMode;
        if (StateOf(RequestMode) is { } state)
        {
            sm.Swap(state);
        }
        else if (RoutineOf(RequestMode) is { } routine)
        {
            sm.Push(routine);
        }
        else
        {
            CurrentMode = CardMode.Idle;
            EaseTowardsTarget();
            if (MoveWork.Timer >= 1)
            {
                // Once the card has arrived, start and target are made equal, so a later restart
                // of the timer alone moves nothing.
                MoveWork.P0 = MoveWork.P1;
            }
        }
        return StateStackResult.Yield;
    }

    private StateStackDelegate? StateOf(CardMode mode) =>
        mode switch
        {
            CardMode.Deal => StateDeal_,
            CardMode.Discard => StateDiscard_,
            CardMode.Drag => StateDrag_,
            CardMode.Move => StateMove_,
            CardMode.Snap => StateSnap_,
            CardMode.InvokeSource => StateInvokeSource_,
            CardMode.InvokeTarget => StateInvokeTarget_,
            _ => null,
        };

    private StateStackResult StateDeal_(StateStack sm)
    {
        switch (sm.PhaseAs<DealPhase>())
        {
            case DealPhase.Delay:
                MoveWork.P0 = Position;
                // The next phase is set before the wait is pushed, so that the state resumes in
                // Launch when the wait ends.
                sm.SetPhase(DealPhase.Launch);
                SharedStateDelegates.PushStateWaitForSeconds(sm, MoveWork.Delay);
                break;
            case DealPhase.Launch:
                Sounds.DrawDeal.Play();
                sm.SetPhase(DealPhase.Fly);
                break;
            case DealPhase.Fly:
                sm.Timer = Advance(sm.Timer, DealRate);
                Position = Vector3.Lerp(MoveWork.P0, MoveWork.P1, sm.Timer);
                if (sm.Timer >= 1)
                {
                    // Flip counts on the same timer, which has to start from 0 again; left at 1,
                    // it would show the card face up at once.
                    sm.SetPhase(DealPhase.Open, shouldClear: true);
                    SharedStateDelegates.PushStateWaitForSeconds(sm, DealPause);
                }
                break;
            case DealPhase.Open:
                (Rarity == UnitRarity.Legend ? Sounds.DrawOpenLegend : Sounds.DrawOpenNormal).Play();
                sm.SetPhase(DealPhase.Flip);
                break;
            case DealPhase.Flip:
                sm.Timer = Advance(sm.Timer, DealRate);
                Flip(sm.Timer);
                if (sm.Timer >= 1)
                {
                    MoveWork.P0 = MoveWork.P1;
                    sm.SetPhase(DealPhase.Finish);
                }
                break;
            default:
                // The mode must change before the swap, or the idle state would start the deal
                // again.
                RequestMode = CardMode.Idle;
                sm.Swap(StateIdle_);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDiscard_(StateStack sm)
    {
        if (sm.Began)
        {
            // The first tick only sets the course. The card then rises in 1/8 s and stays lifted
            // until another mode is requested.
            HeadFor(Player.GetPositionInHand(this) + Vector3.UnitY * DiscardLift);
            return StateStackResult.Yield;
        }

        MoveWork.Timer = Advance(MoveWork.Timer, SettleRate);
        Position = Vector3.Lerp(MoveWork.P0, MoveWork.P1, MoveWork.Timer);
        if (RequestMode != CardMode.Discard)
        {
            // Heads back from wherever the lift has got to, even if it was cut short; the idle
            // state does the easing.
            HeadFor(Player.GetPositionInHand(this));
            sm.Swap(StateIdle_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDrag_(StateStack sm)
    {
        if (RequestMode != CardMode.Drag)
        {
            sm.Swap(StateIdle_);
            return StateStackResult.Yield;
        }
        // Scale runs on the state's own timer and position on MoveWork.Timer, so a restarted
        // position does not replay the scaling.
        sm.Timer = Advance(sm.Timer, SettleRate);
        EaseTowardsTarget();
        Scale = Vector3.Lerp(MoveWork.S0, MoveWork.S1, sm.Timer);
        return StateStackResult.Yield;
    }

    private StateStackResult StateMove_(StateStack sm) => Travel(sm, CardNodes.MoveClip);

    private StateStackResult StateSnap_(StateStack sm) => Travel(sm, CardNodes.DropClip);

    /// <summary>
    /// The clip is played on the card's nodes, so they must be attached before a move or a snap is
    /// requested. The same holds for the two invoke states.
    /// </summary>
    private StateStackResult Travel(StateStack sm, string clip)
    {
        if (sm.Began)
        {
            Nodes!.PlayAnime(clip);
        }
        if (!FollowClip())
        {
            if (CurrentMode == CardMode.Snap)
            {
                // Later scaling then starts from the scale that the snap ended with.
                MoveWork.S0 = Scale;
            }
            RequestMode = CardMode.Idle;
            sm.Swap(StateIdle_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInvokeSource_(StateStack sm)
    {
        if (sm.Began)
        {
            Nodes!.MakeMoveToClip(CardNodes.InvokeSourceClip, MoveWork.P0, MoveWork.P1, delay: 0, InvokeSourceSeconds);
            Nodes.PlayAnime(CardNodes.InvokeSourceClip);
        }

        // RequestMode is not looked at during the flight, so a new request waits until the card
        // has arrived.
        if (sm.PhaseAs<InvokeSourcePhase>() == InvokeSourcePhase.Fly)
        {
            if (!FollowClip())
            {
                Scale = MoveWork.S1;
                sm.SetPhase(InvokeSourcePhase.Wait);
            }
            // The cosine turns the clip's angle into a Rotation: 0 degrees gives 1, 90 gives 0 and
            // 180 gives -1.
            Rotation = MathF.Cos(float.DegreesToRadians(Nodes!.Locator.LocalEuler.Y));
        }
        else if (RequestMode != CardMode.InvokeSource)
        {
            sm.Swap(StateIdle_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInvokeTarget_(StateStack sm)
    {
        if (sm.Began)
        {
            MoveWork.P0 = Position;
            ScaleNodes(StateSelected_, IsHostPlayer ? OwnTargetScale : SelectedScale);
            Nodes!.PlayAnime(IsHostPlayer ? CardNodes.OwnTargetClip : CardNodes.OpponentTargetClip);
        }

        Nodes!.TickAnime(Dt);
        // The clip's position is an offset from where the card stood at the start, so P0 must not
        // change while it plays.
        Position = MoveWork.P0 + new Vector3(Nodes.Locator.AnchoredPosition, 0);
        if (RequestMode != CardMode.InvokeTarget)
        {
            ScaleNodes(StateDeselected_, 1);
            // HeadFor overwrites P0 with the current Position, but the old P0 has already been
            // passed by value, so the card returns to where it stood.
            HeadFor(MoveWork.P0);
            Nodes.StopAnime();
            sm.Swap(StateIdle_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateSelected_(StateStack sm) => GrowNodes(SelectionRate, limit: sm.Delta);

    /// <summary>
    /// With a limit of 1 the clamp allows only 1, so the face is back at its own size after one
    /// tick.
    /// </summary>
    private StateStackResult StateDeselected_(StateStack sm) => GrowNodes(-SelectionRate, limit: sm.Delta);

    /// <summary>
    /// A state takes no argument but its stack, so the limit travels in Delta.
    /// </summary>
    private void ScaleNodes(StateStackDelegate state, float limit)
    {
        OffsetFsm.Init(state);
        OffsetFsm.Delta = limit;
    }

    /// <summary>
    /// Never leaves its state, so the offset is worked out anew each tick and follows a card that
    /// moves. Growing from 1 to 1.25 takes 0.05 s. Without nodes it does nothing.
    /// </summary>
    private StateStackResult GrowNodes(float rate, float limit)
    {
        if (Nodes?.Node is { } face)
        {
            var scale = Math.Clamp(face.LocalScale.X + rate * Dt, 1, limit);
            face.LocalScale = new Vector3(scale, scale, face.LocalScale.Z);
            if (face is Rect rect)
            {
                rect.AnchoredPosition = Selected ? SelectedOffset(scale) : Vector2.Zero;
            }
        }
        return StateStackResult.Yield;
    }

    /// <summary>Where a selected card's face stands off its place: raised with its growth, and kept on the screen.</summary>
    private Vector2 SelectedOffset(float scale)
    {
        // A scale of 1.125 is half the growth and gives a lift of 32.
        var growth = Maths.Clamp01((scale - 1) / (SelectedScale - 1));
        var x = RectTransform.AnchoredPosition.X;
        var halfWidth = Defines.BattleCardSize.X * scale / 2;
        var limit = Screen.Width / 2 - SelectedEdgeRoom;
        // The first term pushes left from the right edge, the second right from the left edge.
        // With a limit of 634, x at 600 and a half width of 100, the face would reach 700 and is
        // moved by -66.
        var inward = Math.Min(0, limit - (x + halfWidth)) + Math.Max(0, -limit - (x - halfWidth));
        return new Vector2(inward, SelectedLift * growth);
    }

    /// <summary>Advances the clip that moves the locator, and follows it. Returns whether it goes on.</summary>
    private bool FollowClip()
    {
        Nodes!.TickAnime(Dt);
        RectTransform.AnchoredPosition = Nodes.Locator.AnchoredPosition;
        Scale = Vector3.Lerp(MoveWork.S0, MoveWork.S1, Maths.Clamp01(Nodes.GetNormalizedAnimationTime()));
        if (Nodes.IsPlayingAnime())
        {
            return true;
        }
        Nodes.StopAnime();
        // The idle state eases from P0, so it has to start where the clip left the card.
        MoveWork.P0 = Position;
        return false;
    }

    private void HeadFor(Vector3 target)
    {
        MoveWork.P0 = Position;
        SetRequestPosition(target, timer: 0);
    }

    /// <summary>Eases out across, and goes straight up or down.</summary>
    private void EaseTowardsTarget()
    {
        var t = MoveWork.Timer = Advance(MoveWork.Timer, SettleRate);
        var (from, to) = (MoveWork.P0, MoveWork.P1);
        // Halfway, at t = 0.5, the card has gone 0.875 of the way across but only 0.5 of the way
        // up or down.
        var eased = 1 + (t - 1) * (t - 1) * (t - 1);
        RectTransform.AnchoredPosition = new Vector2(Maths.Lerp(from.X, to.X, eased), Maths.Lerp(from.Y, to.Y, t));
    }

    /// <summary>
    /// A rate of 4 takes 0.25 s from 0 to 1. The clamp lets callers test for 1 as the end and keeps
    /// them from overshooting.
    /// </summary>
    private float Advance(float progress, float rate) => Maths.Clamp01(progress + rate * Dt);

    /// <summary>Turns the card from face down at 0 to face up at 1.</summary>
    private void Flip(float t) => Rotation = MathF.Sin(Maths.Lerp(-1, 1, t) * MathF.PI / 2);
}
