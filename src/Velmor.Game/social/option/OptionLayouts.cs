/*
 * Ties the layer type of each option screen to the scene key it is opened by, through the
 * registration in HomeLayerBase. The option screen's own key is held by LayerHomeTop, the layers
 * it opens take theirs from LayerHomeOption, so a new screen needs a key there and a line here.
 */
namespace Client.Scenes.Home.Option;

/// <summary>The option screen and the screens it opens.</summary>
public static class OptionLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeOption>(LayerHomeTop.OptionScene);
        HomeLayerBase.Register<LayerHomeRecordDialog>(LayerHomeOption.RecordScene);
        HomeLayerBase.Register<LayerHomeTitleChange>(LayerHomeOption.TitleChangeScene);
        HomeLayerBase.Register<LayerHomeBgmChange>(LayerHomeOption.BgmChangeScene);
        HomeLayerBase.Register<LayerHomeHelp>(LayerHomeOption.HelpScene);
        HomeLayerBase.Register<LayerHomeSubHelp>(LayerHomeOption.SubHelpScene);
        HomeLayerBase.Register<LayerHomeAboutGame>(LayerHomeOption.AboutGameScene);
        HomeLayerBase.Register<LayerHomeTakeoverPassword>(LayerHomeOption.TakeoverPasswordScene);
        HomeLayerBase.Register<LayerHomeTakeover>(LayerHomeOption.TakeoverScene);
    }
}
