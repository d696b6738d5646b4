namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>The input event of a viewer's tick.</summary>
public enum LayerDebugTopButtonId
{
    None = 0,
    ModelTap = 1,
}
