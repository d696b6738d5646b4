/*
 * Ties the reward dialog and its tab layers to their scene names, using for the tabs the same
 * constants that the dialog lists in ChildScenes.
 */
namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The arena reward dialog and its two tabs.</summary>
public static class ArenaRewardLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeArenaRewardDialog>("Home_ArenaRewardDialog");
        HomeLayerBase.Register<LayerHomeArenaPointReward>(LayerHomeArenaRewardDialog.PointRewardScene);
        HomeLayerBase.Register<LayerHomeArenaRankReward>(LayerHomeArenaRewardDialog.RankRewardScene);
    }
}
