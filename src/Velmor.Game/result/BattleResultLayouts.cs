using Client.Scenes.Home;
using Kavo.Foundation;

namespace Client.Scenes.BattleResult;

/// <summary>The result scene, its screen and the dialogs that it shows over that screen.</summary>
public static class BattleResultLayouts
{
    public static void Register()
    {
        Layouts.Register(SceneNames.BattleResult, SceneBattleResult.Create);
        Layouts.Register(SceneBattleResult.MainSceneName, LayerBattleResult.Create);
        HomeLayerBase.Register<LayarBattleResultMissionAchivementDialog>("BattleResult_MissionAchievementDialog");
        HomeLayerBase.Register<LayerBattleResultLevelUpDialog>("BattleResult_LevelUpDialog");
        Layouts.Register("BattleResult_StagingArenaResult", LayerBattleResultStagingArenaResult.Create);
    }
}
