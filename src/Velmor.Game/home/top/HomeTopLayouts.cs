/*
 * Ties each scene name of the home top to the layer class that serves it, and has HomeEventLayouts
 * add the event templates, so Register must run before these scenes are opened by name.
 */
namespace Client.Scenes.Home;

/// <summary>The home top, its dialogs and the templates of the event archives.</summary>
public static class HomeTopLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeTop>(LayerHomeTop.SceneName);
        HomeEventLayouts.Register();
        HomeLayerBase.Register<LayerHomeTutorial>(LayerHomeTop.TutorialScene);
        HomeLayerBase.Register<LayerHomePurchaseDialog>(LayerHomePurchaseDialog.SceneName);
        HomeLayerBase.Register<LayerHomeRuneShop>(StateHome.RuneShopScene);
        // Its opening form looks for LayerHomeTop.ArenaRewardDialogScene, which is not among these
        // registrations.
        HomeLayerBase.Register<LayerHomeArenaAnnounceDialog>(LayerHomeArenaAnnounceDialog.SceneName);
        HomeLayerBase.Register<LayerHomeLoginBonusDialog>(LayerHomeLoginBonusDialog.SceneName);
        HomeLayerBase.Register<LayerHomeNewsDialog>(LayerHomeNewsDialog.SceneName);
        HomeLayerBase.Register<LayerHomeNewsWebViewDialog>(LayerHomeNewsDialog.WebViewSceneName);
    }
}
