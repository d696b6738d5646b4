/*
 * Builds a balloon that starts hidden and stays so: the idle state keeps playing the controller's
 * one clip, which turns the balloon off. ChangeMode only stores the mood for readers of Mode and
 * does not touch the animation. Update drives both the states and the animator.
 */
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>What the opponent is doing.</summary>
public enum EmotionBalloonMode
{
    Hidden,
    Thinking,
    Decided,
}

/// <summary>The balloon beside the opponent. It keeps a mood, but shows none of them.</summary>
public sealed class TaskEmotionBalloon : CardSetWidget, IModelReceptor<ModelBattle>
{
    private const string HiddenState = "hidden";

    public required SimpleAnimator Animator { get; init; }

    public EmotionBalloonMode Mode { get; private set; }

    public static TaskEmotionBalloon Create()
    {
        var balloon = Kit.Plate(96, 64).Hidden();
        var root = Kit.Group("EmotionBalloon").Add(balloon);
        root.Attach<StateAnimator>().Controller = AnimatorController.Of(
            Clip.Named(HiddenState).On(balloon).Active((0, false))
        );
        var animator = root.Attach(new SimpleAnimator { UpdateManually = true });
        return root.Attach(new TaskEmotionBalloon { Animator = animator });
    }

    public void ChangeMode(EmotionBalloonMode mode) => Mode = mode;

    protected override void Update(float dt)
    {
        // The animator is set to manual updates, so this Tick is what moves it on. While the node
        // is inactive, both it and the base update stand still.
        if (Node.ActiveInHierarchy)
        {
            base.Update(dt);
            Animator.Tick(dt);
        }
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        Animator.Play(HiddenState);
        return StateStackResult.Yield;
    }
}
