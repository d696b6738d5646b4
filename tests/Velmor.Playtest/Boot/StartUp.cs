using Client.DataModel;
using Client.Scenes.BootUp;
using Kavo.Foundation;
using Kavo.Process;

namespace Velmor.Playtest;

/// <summary>The road from the program's start to the first scene after the title, as a player walks it.</summary>
public static class StartUp
{
    /// <summary>Names the scenes that start-up can end in, so that a journey sees where it went.</summary>
    public static void StandInForNextScenes()
    {
        foreach (var scene in new[] { SceneNames.Prologue, SceneNames.Home, SceneNames.DebugMenu, SceneNames.Adventure })
        {
            if (!Layouts.Contains(scene))
            {
                Layouts.Register(scene, () => new Node(scene).Attach<SceneFrameBase>());
            }
        }
    }

    /// <summary>Starts the program in its release build, and waits for the title to ask for a tap.</summary>
    public static SceneBootUp BootToTitle(this Player player)
    {
        player.Boot();
        StandInForNextScenes();
        player.WaitFor("TapToStart", 2 * Player.Patience);
        return Stage.Find<SceneBootUp>()!;
    }

    /// <summary>Taps to start.</summary>
    public static void TapToStart(this Player player)
    {
        player.WaitFor("Start");
        player.Tap("Start");
    }

    /// <summary>Agrees to the terms, once their page has come.</summary>
    public static void AgreeToTerms(this Player player)
    {
        player.WaitFor("TermsPage");
        player.WaitUntil(() => player.CanTap("Button2") && ButtonTwoIsLive());
        player.Tap("Button2");
    }

    /// <summary>Confirms the download and waits until start-up has left the boot scene.</summary>
    public static void DownloadAndLeave(this Player player, string nextScene)
    {
        player.WaitForText("will be downloaded", 2 * Player.Patience);
        player.TapText("Download");
        player.WaitUntil(() => Director.ThisScene == nextScene && Stage.Find<SceneBootUp>() is null, 4 * Player.Patience);
    }

    private static bool ButtonTwoIsLive() =>
        Stage.Find<LayerBootUpTermsOfServiceDialog>() is { Interactable: true } dialog && dialog.Buttons[1].Interactable;
}
