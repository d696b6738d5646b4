/*
 * Binds scene and layout names to what builds them: Register hands HomeLayerBase the layer types
 * under their scene names, and hands Layouts the banner builder, which runs later, when a layout
 * of that name is made.
 */
namespace Client.Scenes.Home.Summon;

/// <summary>The summon screen and its dialogs, and the banners of the summons.</summary>
public static class SummonLayouts
{
    public const string SummonTopScene = "Home_SummonTop";
    public const string GachaContentDialogScene = "Home_GachaContentDialog";
    public const string SummonConfirmationDialogScene = "Home_SummonConfirmationDialog";
    public const string GetCardDialogScene = "Home_GetCardDialog";
    public const string CardDetailScene = "Home_CardDetail";
    public const string BannerLayout = "GachaBanner";

    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeSummonTop>(SummonTopScene);
        HomeLayerBase.Register<LayerHomeGachaContentDialog>(GachaContentDialogScene);
        HomeLayerBase.Register<LayerHomeSummonConfirmationDialog>(SummonConfirmationDialogScene);
        HomeLayerBase.Register<LayerHomeGetCardDialog>(GetCardDialogScene);
        // The method is passed, not called: CreateBanner reads its first argument, so whoever
        // makes this layout must supply a sprite name.
        Layouts.Register(BannerLayout, CreateBanner);
    }

    /// <summary>A summon's banner picture; its one argument names the sprite.</summary>
    private static Image CreateBanner(LayoutContext context) =>
        Kit.Picture(context.Load<Sprite>(context.Arguments[0])).Named("Banner");
}
