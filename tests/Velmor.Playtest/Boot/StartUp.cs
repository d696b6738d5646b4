using System.Diagnostics;
using Client.DataModel;
using Client.Scenes.BootUp;
using Kavo.Foundation;
using Kavo.Process;

namespace Velmor.Playtest;

/// <summary>The road from the program's start to the first scene after the title, as a player walks it.</summary>
public static class StartUp
{
    /// <summary>Starts the release build at the boot scene. A player who has played the tutorial goes to the home.</summary>
    public static void BootGame(this Player player, bool hasPlayedTutorial = false, string? server = null)
    {
        player.Boot(server: server);
        if (hasPlayedTutorial)
        {
            GameData.SetTutorialStep((int)TutorialStep.EndOfTutorial);
        }
    }

    public static void WaitForTitle(this Player player) => player.WaitFor("TapToStart", 2 * Player.Patience);

    public static void TapToStart(this Player player)
    {
        player.WaitForTitle();
        player.Tap("Start");
    }

    /// <summary>Agrees to the terms, once their page has come.</summary>
    public static void AgreeToTerms(this Player player)
    {
        player.WaitFor("TermsPage");
        player.WaitUntil(IsAgreeLive);
        player.Tap("Button2");
    }

    /// <summary>Confirms the download and waits until start-up has left for the scene.</summary>
    public static void DownloadAndLeave(this Player player, string nextScene)
    {
        player.WaitForText("will be downloaded", 2 * Player.Patience);
        player.TapText("Download");
        player.WaitToLeave(nextScene);
    }

    public static void WaitToLeave(this Player player, string nextScene) =>
        player.WaitUntil(() => IsIn(nextScene), 4 * Player.Patience, $"a change to {nextScene}");

    /// <summary>Walks a new start from the title to the scene after the download.</summary>
    public static void PlayThroughStartUp(this Player player, string nextScene)
    {
        player.TapToStart();
        player.AgreeToTerms();
        player.DownloadAndLeave(nextScene);
    }

    /// <summary>
    /// Answers whatever start-up asks, in whichever order it asks it, until it has left for the scene: the tap, the
    /// terms, the download, and a notice that stored data was damaged.
    /// </summary>
    /// <param name="untilLoading">Stops as soon as files are being fetched.</param>
    public static void AnswerStartUp(
        this Player player,
        string nextScene,
        int frameLimit = int.MaxValue,
        bool untilLoading = false
    )
    {
        var watch = Stopwatch.StartNew();
        for (
            var frame = 0;
            frame < frameLimit && !IsIn(nextScene) && !(untilLoading && player.Sees("Loading"));
            frame++
        )
        {
            if (watch.Elapsed > StartUpLimit)
            {
                throw new PlaytestException(
                    $"Start-up never reached {nextScene}; the screen shows: {string.Join(" | ", player.Texts)}"
                );
            }
            if (player.CanTap("Start"))
            {
                player.Tap("Start");
                player.WaitUntil(() => !player.CanTap("Start"));
            }
            else if (IsAgreeLive() && player.CanTap("Button2"))
            {
                player.Tap("Button2");
                player.WaitUntil(() => !IsAgreeLive());
            }
            else if (player.SeesText("will be downloaded") && player.CanTapText("Download"))
            {
                player.TapText("Download");
                player.WaitUntil(() => !player.SeesText("will be downloaded"));
            }
            else if (player.SeesText("Data Damaged") && player.CanTapText("OK"))
            {
                player.TapText("OK");
                player.WaitUntil(() => !player.SeesText("Data Damaged"));
            }
            else
            {
                player.Step();
            }
        }
    }

    /// <summary>How long, in real time, start-up may take to answer before the playtest gives up on it.</summary>
    private static readonly TimeSpan StartUpLimit = TimeSpan.FromSeconds(4 * Player.Patience);

    public static bool IsIn(string scene) => Director.ThisScene == scene && Stage.Find<SceneBootUp>() is null;

    private static bool IsAgreeLive() =>
        Stage.Find<LayerBootUpTermsOfServiceDialog>() is { Interactable: true } dialog
        && dialog.Buttons[1].Interactable;
}
