using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Home;
using Client.Scenes.Home.Story;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;

namespace Velmor.Playtest.Tests.Story;

/// <summary>The developer menu's way into the story, which brings no episode of its own.</summary>
public sealed class DeveloperStoryEntryTests
{
    [Fact]
    public Task The_story_entered_without_an_episode_opens_the_story_screen_at_its_first_road() =>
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
            var main = player.WaitForLayer<LayerHomeStoryMain>();
            player.Wait(1);
            player.Picture("story/after-developer-entry");

            // No route holds the default episode: the story screen opens at its first road, with nothing to return to.
            Assert.Null(Stage.Find<LayerHomeStoryEpisode>());
            Assert.Null(GameData.ConfirmSceneData(SceneNames.Adventure));
            Assert.Equal(0, main.ClickedEvokerIndex);
            Assert.True(player.CanTap("UIStoryChapter1"));
        });
}
