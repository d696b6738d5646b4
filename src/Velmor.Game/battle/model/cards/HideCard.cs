/*
 * Turns the mode that is set from outside into animation, through a stack of states. The idle
 * state holds the steady poses for Show and Hide, and pushes a state of its own for Put and
 * Remove. Such a state plays its clip once, clears the request and pulls itself off, which brings
 * the idle state back.
 */
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>A face-down stand-in that shows where the opponent has put a card while still choosing.</summary>
public sealed partial class HideCard : TaskNode
{
    private const string ShowState = "show";
    private const string HideState = "hide";
    private const string EnterState = "enter";
    private const string LeaveState = "leave";

    public SimpleAnimator Animator { get; private set; } = null!;
    public HideCardMode Mode { get; set; }

    public override void OnEnter() => Fsm.Init(StateIdle_);

    public override void OnLeave() => Fsm.Term();

    public override int OnUpdate(float dt)
    {
        // While the node is inactive neither the states nor the clips advance, so a requested mode
        // waits until it is active again.
        if (Node.ActiveInHierarchy)
        {
            Fsm.Tick();
            Animator.Tick(dt);
        }
        return 0;
    }

    protected override void Discard()
    {
        if (ShouldDestroy)
        {
            base.Discard();
        }
        else
        {
            Killed = false;
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (Mode)
        {
            case HideCardMode.Show:
                Animator.Play(ShowState, 0);
                break;
            case HideCardMode.Hide:
                Animator.Play(HideState, 0);
                break;
            case HideCardMode.Put:
                sm.Push(StatePut_);
                break;
            case HideCardMode.Remove:
                sm.Push(StateRemove_);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StatePut_(StateStack sm) => PlayOnce(sm, EnterState, HideCardMode.Put);

    private StateStackResult StateRemove_(StateStack sm) => PlayOnce(sm, LeaveState, HideCardMode.Remove);

    private StateStackResult PlayOnce(StateStack sm, string state, HideCardMode mode)
    {
        if (sm.Began)
        {
            Animator.Play(state, 0);
        }
        else if (!Animator.IsPlaying)
        {
            // Clears only the request that this clip answered. If Hide was set while the card was
            // still entering, it stays, and the idle state acts on it next.
            if (Mode == mode)
            {
                Mode = HideCardMode.Idle;
            }
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
