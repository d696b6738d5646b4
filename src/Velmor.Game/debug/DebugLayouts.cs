using Kavo.Foundation;

namespace Client.Scenes.DebugMenu;

/// <summary>The developer menu and its main screen.</summary>
public static class DebugLayouts
{
    public static void Register()
    {
        Layouts.Register(SceneNames.DebugMenu, SceneDebugMenu.Create);
        Layouts.Register(SceneDebugMenu.MainScene, LayerDebugMenuMain.Create);
    }
}
