namespace Client.Scenes.Home.BossPreparation;

/// <summary>The boss preparation screen, and the boss reward dialog with its two tabs.</summary>
public static class BossRewardLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeBossPreparation>("Home_BossPreparation");
        HomeLayerBase.Register<LayerHomeBossRewardDialog>("Home_BossRewardDialog");
        HomeLayerBase.Register<LayerHomeBossInitialReward>(LayerHomeBossRewardDialog.InitialRewardScene);
        HomeLayerBase.Register<LayerHomeBossDropReward>(LayerHomeBossRewardDialog.DropRewardScene);
    }
}
