/*
 * Ties the boot scene's name to its factory, and two dialog layer types to the scene names that
 * SceneBootUp holds for them.
 */
using Client.Scenes.Home;
using Kavo.Foundation;

namespace Client.Scenes.BootUp;

/// <summary>The boot scene and its own dialogs.</summary>
public static class BootLayouts
{
    public static void Register()
    {
        Layouts.Register(SceneNames.BootUp, SceneBootUp.Create);
        HomeLayerBase.Register<LayerBootUpTermsOfServiceDialog>(SceneBootUp.TermsDialogScene);
        HomeLayerBase.Register<LayerBootUpInputTakeoverCode>(SceneBootUp.TakeoverInputScene);
    }
}
