namespace Client.Scenes.Home.Card;

/// <summary>The screens that edit a deck: the organiser and the evoker selection that starts a new one.</summary>
public static class DeckOrganiserLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeDeckOrganize>("Home_DeckOrganize");
        HomeLayerBase.Register<LayerHomeEvokerSelection>("Home_EvokerSelection");
    }
}
