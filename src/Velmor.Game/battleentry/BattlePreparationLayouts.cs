using Client.Scenes.Home;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The screens on the road into battle, and the seasons' wallpapers.</summary>
public static class BattlePreparationLayouts
{
    public const string WallpaperLayout = "SeasonWallpaper";

    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeBattlePreparation>("Home_BattlePreparation");
        HomeLayerBase.Register<LayerHomeBattlePreparationDeckList>("Home_BattlePreparationDeckList");
        HomeLayerBase.Register<LayerHomeAutoMatch>("Home_AutoMatch");
        HomeLayerBase.Register<LayerHomeBoostCardDialog>("Home_BoostCardDialog");
        HomeLayerBase.Register<LayerHomeFriendBattleRoom>("Home_FriendBattleRoom");
        Layouts.Register(WallpaperLayout, CreateWallpaper);
    }

    /// <summary>A season's painting behind the whole screen; its one argument names the sprite.</summary>
    private static Image CreateWallpaper(LayoutContext context) =>
        Kit.Backdrop(context.Load<Sprite>(context.Arguments[0])).Named("Wallpaper");
}
