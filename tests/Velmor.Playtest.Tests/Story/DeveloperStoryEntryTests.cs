using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;

namespace Velmor.Playtest.Tests.Story;

/// <summary>The developer menu's way into the story, which brings no episode of its own.</summary>
public sealed class DeveloperStoryEntryTests
{
    [Fact]
    public Task The_story_entered_without_an_episode_comes_home_out_of_the_fade() =>
        Journey.Play(player =>
        {
            // The default episode names a sheet that the story's book does not hold: it ends as it begins.
            player.AllowError("Missing scenario label: 0000_0101");
            player.Boot(debug: true);
            player.AnswerStartUp(SceneNames.DebugMenu);
            GameData.SetTutorialStep((int)TutorialStep.EndOfTutorial);
            GameData.DiscardSceneData(SceneNames.Adventure);
            player.WaitForDebugMenu();
            // The same game day as the last reply, so that home opens the story screens.
            GameData.SetSyncedServerTime(GameData.RecievedServerTime);

            player.Tap($"Jump{SceneNames.Adventure}");
            player.WaitUntil(() => Stage.Find<LayerAdventure>() is not null, 60);
            player.WaitUntil(() => Director.SceneFrames is [.., { Name: SceneNames.Home }], 60);
            player.WaitUntil(() => !TransitionController.IsWaiting, 30, "the cover of the scene change to lift");
            player.TapText("OK");
            player.WaitUntil(() => !player.SeesText("OK"), 30, "the story screen's notice to close");
        });
}
