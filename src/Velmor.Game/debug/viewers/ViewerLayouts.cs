/*
 * Ties the scene name of each viewer listed here to the method that builds its layer.
 */
using Kavo.Foundation;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>The developer menu's viewers.</summary>
public static class ViewerLayouts
{
    public static void Register()
    {
        // The Create methods are passed on, not called, so registering builds no viewer.
        Layouts.Register(LayerDebugMenuCharacter.SceneName, LayerDebugMenuCharacter.Create);
        Layouts.Register(LayerDebugMenuSound.SceneName, LayerDebugMenuSound.Create);
        Layouts.Register(LayerDebugMenuRig.SceneName, LayerDebugMenuRig.Create);
        Layouts.Register(LayerDebugField.SceneName, LayerDebugField.Create);
        Layouts.Register(LayerDebugInvoke.SceneName, LayerDebugInvoke.Create);
    }
}
