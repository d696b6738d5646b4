/*
 * Ties each mission layer type to its scene name; ChildSceneNames is indexed by the numeric value
 * of MissionChildLayer, so the order of that enum and of the names must agree.
 */
namespace Client.Scenes.Home;

/// <summary>The mission screen and its tabs.</summary>
public static class MissionLayouts
{
    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeMission>(LayerHomeMission.SceneName);
        HomeLayerBase.Register<LayerHomeMissionMain>(LayerHomeMission.ChildSceneNames[(int)MissionChildLayer.Main]);
        HomeLayerBase.Register<LayerHomeMissionDaily>(LayerHomeMission.ChildSceneNames[(int)MissionChildLayer.Daily]);
        HomeLayerBase.Register<LayerHomeMissionAchievement>(
            LayerHomeMission.ChildSceneNames[(int)MissionChildLayer.Achievement]
        );
    }
}
