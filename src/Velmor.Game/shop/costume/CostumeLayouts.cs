/*
 * Ties the costume screen and its unlock dialog to their scene names in HomeLayerBase, so Register
 * must run before either is opened by name.
 */
namespace Client.Scenes.Home.Costume;

/// <summary>The costume screen and its unlock dialog.</summary>
public static class CostumeLayouts
{
    public const string ViewCostumeModelScene = "Home_ViewCostumeModel";

    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeViewCostumeModel>(ViewCostumeModelScene);
        HomeLayerBase.Register<LayerHomeReleaseCostumeDialog>(LayerHomeViewCostumeModel.ReleaseCostumeDialogScene);
    }
}
