/*
 * Binds each grimoire scene name to the layer type that runs it, then hands the home top one flows
 * object; this must happen before the home top starts a grimoire flow.
 */
namespace Client.Scenes.Home;

/// <summary>The grimoire screens and dialogs, and the home top's flows that open them.</summary>
public static class GrimoireLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeGrimoireArchive>(LayerHomeGrimoireArchive.SceneName);
        HomeLayerBase.Register<LayerHomeAnalyzeGrimoireDialog>(LayerHomeAnalyzeGrimoireDialog.SceneName);
        HomeLayerBase.Register<LayerHomeTimeSavingGrimoireDialog>(LayerHomeTimeSavingGrimoireDialog.SceneName);
        HomeLayerBase.Register<LayerHomeStagingOpenGrimoire>(LayerHomeStagingOpenGrimoire.SceneName);
        // Shares its name constant with the flow that loads the scene, so both sides stay equal.
        HomeLayerBase.Register<LayerHomeLinkGrimoireDialog>(HomeTopGrimoireFlows.LinkGrimoireDialogScene);
        HomeLayerBase.Register<LayerHomeReceiveRequestHelpDialog>(HomeTopGrimoireFlows.ReceiveRequestHelpDialogScene);
        LayerHomeTop.GrimoireFlows = new HomeTopGrimoireFlows();
    }
}
