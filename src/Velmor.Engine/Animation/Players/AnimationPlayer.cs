namespace Velmor.Engine;

/// <summary>A component that poses the tree below its node, advancing by itself each frame while it is enabled.</summary>
public abstract class AnimationPlayer : Component
{
    /// <summary>Whether the player ignores the time scale.</summary>
    public bool UsesUnscaledTime { get; set; }

    private protected PoseMixer Mixer => field ??= new PoseMixer(Node);

    /// <summary>Moves on by hand, shows the new pose and fires the events passed. Zero seconds only shows the pose.</summary>
    public abstract void Advance(float seconds);

    protected override void OnAnimate() => Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
}
