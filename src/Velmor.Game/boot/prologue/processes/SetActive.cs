namespace Client.Scenes.Prologue;

/// <summary>Shows or hides an object, at once.</summary>
public sealed class SetActive(Node go, bool active) : UIProcess
{
    public Node Go { get; } = go;

    public bool Active { get; } = active;

    public override bool Update()
    {
        Go.SetActive(Active);
        return true;
    }
}
