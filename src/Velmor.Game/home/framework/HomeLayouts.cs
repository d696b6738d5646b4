/*
 * Ties scene names to the code that builds them: the home scene to its factory method, and each
 * common dialog to its layer class.
 */
using Kavo.Foundation;

namespace Client.Scenes.Home;

/// <summary>The home scene and its common dialogs.</summary>
public static class HomeLayouts
{
    public static void Register()
    {
        // Only passes the factory on and builds no scene here. Each name is the key of its
        // registration, so whoever opens the scene must use the same one.
        Layouts.Register(SceneNames.Home, SceneHome.Create);
        HomeLayerBase.Register<LayerHomeDialog>(StateHome.DialogScene);
        HomeLayerBase.Register<LayerHomeInputDialog>("Home_InputDialog");
        HomeLayerBase.Register<LayerHomeVerticalButtonDialog>("Home_VerticalButtonDialog");
        HomeLayerBase.Register<LayerHomeTutorialDialog>("Home_TutorialDialog");
        HomeLayerBase.Register<LayerHomeSnsLinkDialog>("Home_SnsLinkDialog");
        HomeLayerBase.Register<LayerHomeWebViewDialog>("Home_WebViewDialog");
        HomeLayerBase.Register<LayerHomeAcquisitionDialog>("Home_AcquisitionDialog");
        HomeLayerBase.Register<LayerHomeDecomposeDialog>("Home_DecomposeDialog");
    }
}
