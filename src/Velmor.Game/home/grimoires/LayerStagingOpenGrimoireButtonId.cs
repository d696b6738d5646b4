namespace Client.Scenes.Home;

/// <summary>The one click of the grimoire staging: a tap anywhere.</summary>
public enum LayerStagingOpenGrimoireButtonId
{
    None,
    Tap,
}
