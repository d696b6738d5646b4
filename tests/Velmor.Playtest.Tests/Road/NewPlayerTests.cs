using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Server.Common;

namespace Velmor.Playtest.Tests.Road;

/// <summary>A new player's whole road, from an empty data folder, by pointer and keyboard alone.</summary>
public sealed class NewPlayerTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_new_player_goes_from_the_title_through_the_tutorial_to_a_practice_and_home(PlayHost host) =>
        Journey.Play(host, player =>
        {
            player.Boot();
            player.PlayThroughStartUp(SceneNames.Prologue);
            player.ReadPrologue();
            player.ReadStory();
            player.PlayTutorialBattles();
            player.LeaveTutorialResult();
            player.PlayHomeTutorial();
            player.ReturnHomeAfterTutorial();
            Assert.Equal(NewPlayer.Name, gv.Instance.My.Name);
            player.PlayPracticeFromHome();
            Assert.Equal(SceneNames.Home, Director.ThisScene);
        });
}
