namespace Client.Scenes.DebugMenu;

/// <summary>The requests of the developer menu's buttons. A higher value wins over a lower one in the same frame.</summary>
public enum DebugMenuButtonId
{
    None,
    Transition,
    OpenLayer,
    Login,
    ChangeEnv,
    DeletePrefs,
    ClearCache,
    Max,
}
