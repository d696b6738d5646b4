using Client.DataModel;
using Client.Scenes.Battle;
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

    /// <summary>Slows the game while it waits for another player's, so that neither runs away from the other.</summary>
    public static void KeepPaceWithPeer(this Player player)
    {
        _ = player;
        new Node { SurvivesSceneLoads = true }.Attach<PeerPace>();
    }

    /// <summary>Waits for the battle that the screens have launched, and paces it against the peer's.</summary>
    public static ModelBattle WaitForPeerBattle(this Player player)
    {
        player.WaitUntil(() => Stage.Find<ModelBattle>() is not null, PeerPlay.PeerPatience);
        var battle = player.Battle();
        Stage.Find<PeerPace>()!.Battle = battle;
        return battle;
    }

    /// <summary>
    /// Lets two players go on together: each leaves its news in the folder and waits until the other has arrived too.
    /// </summary>
    /// <returns>The other player's news.</returns>
    public static string MeetAtBarrier(this Player player, string folder, bool isFirst, string news = "")
    {
        var mine = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{isFirst}");
        File.WriteAllText(mine + ".part", news);
        File.Move(mine + ".part", mine);
        var other = Path.Combine(folder, $"{!isFirst}");
        while (!File.Exists(other))
        {
            Thread.Sleep(20);
            player.Step();
        }
        return File.ReadAllText(other);
    }
}
