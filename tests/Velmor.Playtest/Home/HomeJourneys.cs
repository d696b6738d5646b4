using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>The way into the home scene at one of its screens, as a battle's result leaves it.</summary>
public static class HomeJourneys
{
    /// <summary>Logs in and enters home at the screen that a finished battle returns to.</summary>
    public static void EnterHomeAt(this Player player, HomeLayer layer, bool debug = false, string? server = null)
    {
        player.PrepareBattles(logIn: true, debug, server);
        Layouts.Register(SceneNames.Home, _ => SceneHome.Create());

        // As the download at start-up and the home top's synchronisation leave them.
        GameData.SetAssetVersion(GameData.LatestAssetVersion);
        GameData.SetSyncedServerTime(GameData.RecievedServerTime);
        Director.ThisScene = SceneNames.BattleResult;
        GameData.DepositSceneData(SceneNames.BattleResult, layer, forceDiscard: true);
        SharedStateDelegates.PushStateTransition(Stage.Find<Antechamber>()!.Fsm, SceneNames.Home);
        player.WaitUntil(() => ModelHome.Instance is { CurrentHomeLayer: var shown } && shown == layer);
    }
}
