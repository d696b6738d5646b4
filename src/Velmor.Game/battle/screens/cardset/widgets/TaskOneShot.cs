/*
 * Runs a pooled effect through one life: Setup rewinds the clip and appends the task to the
 * model's root task, OnUpdate advances it until the clip stops, and Discard returns the node to
 * the model.
 */
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>An effect that plays one clip and then gives its object back to the scene's pool.</summary>
public sealed class TaskOneShot : TaskNode
{
    public LegacyAnimator Animator
    {
        get => field ??= Node.Require<LegacyAnimator>();
        set;
    }

    public ModelBattle Model { get; private set; } = null!;

    public void Setup(ModelBattle model, string clipName)
    {
        Model = model;
        Animator.Rewind(clipName);
        model.RootTask.Append(this);
    }

    public override void OnEnter() => Fsm.Init();

    public override int OnUpdate(float dt)
    {
        Animator.Tick(dt);
        if (!Animator.IsPlaying)
        {
            Kill();
        }
        return 0;
    }

    protected override void Discard()
    {
        Animator.Stop();
        Model.DelObject(Node);
        // Cleared so that the same task can be set up and run again.
        Killed = false;
    }
}
