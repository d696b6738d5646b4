namespace Client.Scenes.Home.SandBox;

/// <summary>Drives a <see cref="SandBoxAnimation"/> on its own, and starts it again when another is chosen.</summary>
public sealed class SandBoxAnimationController : Component
{
    public SandBoxAnimation? SandBoxAnimation { get; set; }

    /// <summary>Whether the controller plays the clips each frame; off, it does nothing.</summary>
    public bool IsAutomatically { get; set; }

    public SandBoxAnimation? PrevAnimation { get; private set; }

    public void OnClickReplay() => SandBoxAnimation?.OnClickReplay();

    public void OnClickSkip() => SandBoxAnimation?.OnClickSkip();

    protected override void OnCreate()
    {
        SandBoxAnimation?.StartAnimation();
        SandBoxAnimation?.OnClickSkip();
    }

    protected override void OnFrame()
    {
        if (SandBoxAnimation is not { } driven || !IsAutomatically)
        {
            return;
        }
        PrevAnimation ??= driven;
        if (PrevAnimation != driven)
        {
            PrevAnimation.StopAnimation();
            PrevAnimation = driven;
            driven.OnClickReplay();
        }
        driven.UpdateAnimation();
    }
}
