namespace Velmor.Engine;

/// <summary>A component that listens to the events of the clips played on its node.</summary>
public interface IAnimationEventReceiver
{
    /// <summary>Called for every event; the receiver picks the names it knows and ignores the rest.</summary>
    void ReceiveAnimationEvent(AnimationEvent animationEvent);
}
