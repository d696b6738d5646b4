/*
 * Ties the screens of the card area to their scene names, by registering each layer type with
 * HomeLayerBase in one call.
 */
namespace Client.Scenes.Home.Card;

/// <summary>The screens of the card area.</summary>
public static class CardLayouts
{
    /// <summary>
    /// Each name comes from the layer's own SceneName, so a renamed scene needs no change here,
    /// while a further screen needs its own line.
    /// </summary>
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeCardTop>(LayerHomeCardTop.SceneName);
        HomeLayerBase.Register<LayerHomeDeckList>(LayerHomeDeckList.SceneName);
        HomeLayerBase.Register<LayerHomeCardList>(LayerHomeCardList.SceneName);
        HomeLayerBase.Register<LayerHomeCardLevelUpList>(LayerHomeCardLevelUpList.SceneName);
        HomeLayerBase.Register<LayerHomeCopyDeckSelection>(LayerHomeCopyDeckSelection.SceneName);
        HomeLayerBase.Register<LayerHomeCardDetail>(LayerHomeCardDetail.SceneName);
        HomeLayerBase.Register<LayerHomeCardFilter>(LayerHomeCardFilter.SceneName);
        HomeLayerBase.Register<LayerHomeCardIllust>(LayerHomeCardIllust.SceneName);
        HomeLayerBase.Register<LayerHomeStagingLevelUp>(LayerHomeStagingLevelUp.SceneName);
        HomeLayerBase.Register<LayerHomeDeckCardView>(LayerHomeDeckCardView.SceneName);
    }
}
