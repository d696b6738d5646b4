namespace Client.Scenes.Prologue;

/// <summary>One small piece of the prologue's sequence, stepped once a frame until it says that it has finished.</summary>
public abstract class UIProcess
{
    /// <summary>Moves the process on by one frame.</summary>
    /// <returns>True once the process has finished.</returns>
    public abstract bool Update();
}
