/*
 * Ties the three layer classes to their scene names, the tabs through the same constants that the
 * box uses to open them.
 */
namespace Client.Scenes.Home;

/// <summary>The present box and its two tabs.</summary>
public static class PresentLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomePresent>("Home_Present");
        HomeLayerBase.Register<LayerHomePresentReceive>(LayerHomePresent.ReceiveScene);
        HomeLayerBase.Register<LayerHomePresentHistory>(LayerHomePresent.HistoryScene);
    }
}
