namespace Client.Scenes.Prologue;

/// <summary>Starts an object's default clip, and is done at once.</summary>
public sealed class PlayAnimation(ClipPlayer anim) : UIProcess
{
    public ClipPlayer Anim { get; } = anim;

    public override bool Update()
    {
        Anim.Play();
        return true;
    }
}
