namespace Client.Scenes.Adventure;

/// <summary>The adventure's buttons; the scene's buttons report these names.</summary>
public enum LayerStoryAdvButtonId
{
    None = 0,
    Menu = 1,
    Auto = 2,
    Log = 3,
    Skip = 4,
    Speed = 5,
}
