namespace Client.Scenes.Prologue;

/// <summary>Waits for a frame in which its flag is set, which the layer sets when the screen is tapped.</summary>
public sealed class WaitCondition : UIProcess
{
    public bool Condition { get; set; }

    public void SetCondition(bool condition) => Condition = condition;

    public override bool Update()
    {
        if (!Condition)
        {
            return false;
        }
        Condition = false;
        return true;
    }
}
