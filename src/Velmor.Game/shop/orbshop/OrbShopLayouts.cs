/*
 * Names the shop's and card detail's scenes, and registers the shop layer under the first.
 */
namespace Client.Scenes.Home.OrbShop;

/// <summary>The orb shop.</summary>
public static class OrbShopLayouts
{
    public const string OrbShopScene = "Home_OrbShop";
    public const string CardDetailScene = "Home_CardDetail";

    public static void Register() => HomeLayerBase.Register<LayerHomeOrbShop>(OrbShopScene);
}
