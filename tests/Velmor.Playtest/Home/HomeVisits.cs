using Client;
using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.IAP;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;

namespace Velmor.Playtest;

/// <summary>The way into the home scene as start-up leaves it: content loaded, logged in, the rune shop's list fetched.</summary>
public static class HomeVisits
{
    /// <summary>Starts the game and opens home, with the tutorial behind the player, and waits for the home top.</summary>
    public static LayerHomeTop EnterHome(this Player player, string? server = null)
    {
        player.OpenHome(server);
        return player.WaitForHomeTop();
    }

    /// <summary>Starts the game and changes to home, as start-up does once it has ended.</summary>
    public static void OpenHome(
        this Player player,
        string? server = null,
        TutorialStep tutorialStep = TutorialStep.EndOfTutorial
    )
    {
        player.StartGame(debug: false, server);
        GameApp.StartServices();
        player.EnterAntechamber(tutorialStep);
        player.RunStates(SharedStateDelegates.PushStateLoginSequence);
        player.RunStates(
            (states, scene) => SharedStateDelegates.PushStateRequestGetBuyRuneListApi(states, scene, false)
        );
        Purchaser.UpdateFromStoredReply();
        GameData.SetAssetVersion(GameData.LatestAssetVersion);

        Director.ThisScene = SceneNames.BootUp;
        SharedStateDelegates.PushStateTransition(player.WaitForAntechamber().Fsm, SceneNames.Home);
    }

    /// <summary>Waits until the home top stands still and takes clicks.</summary>
    public static LayerHomeTop WaitForHomeTop(this Player player)
    {
        player.WaitUntil(() => HomeTop is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" });
        return HomeTop!;
    }

    public static LayerHomeTop? HomeTop => ModelHome.Instance?.Scene.TickLayer as LayerHomeTop;

    /// <summary>The topmost layer of the home scene.</summary>
    public static SceneLayerBase? TopLayer => ModelHome.Instance?.Scene.TickLayer;

    /// <summary>Waits until a layer of that type is the one that takes input, and stands still.</summary>
    public static T WaitForLayer<T>(this Player player)
        where T : HomeLayerBase
    {
        player.WaitUntil(() => TopLayer is T { Interactable: true });
        return (T)TopLayer!;
    }

    public static gv.UserData Account => gv.Instance.My;
}
