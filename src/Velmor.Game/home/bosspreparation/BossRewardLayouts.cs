namespace Client.Scenes.Home.BossPreparation;

/// <summary>The boss reward dialog and its two tabs.</summary>
public static class BossRewardLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeBossRewardDialog>("Home_BossRewardDialog");
        HomeLayerBase.Register<LayerHomeBossInitialReward>(LayerHomeBossRewardDialog.InitialRewardScene);
        HomeLayerBase.Register<LayerHomeBossDropReward>(LayerHomeBossRewardDialog.DropRewardScene);
    }
}
