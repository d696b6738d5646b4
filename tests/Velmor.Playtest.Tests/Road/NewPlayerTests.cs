/*
 * Drives a player from the first boot through the tutorial, once in a single sitting on two hosts
 * and once for each listed tutorial step with a restart in between. The restart test keeps one
 * Journey across two Run calls, so the second run starts from what the first one saved. Order
 * matters inside the scripts, because each Player call starts on the screen where the one before
 * it ended.
 */
using Client.DataModel;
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
            player.PlayTutorial(look: name => player.Picture(name));
            // The log is searched here and again after the way home, so a failure tells which of
            // the two stretches missed an asset.
            Assert.DoesNotContain(player.LogLines, IsMissingAsset);
            player.ReturnHomeAfterTutorial();
            Assert.DoesNotContain(player.LogLines, IsMissingAsset);
            player.Picture("road/home");
            Assert.Equal(NewPlayer.Name, gv.Instance.My.Name);
            player.PlayPracticeFromHome();
            player.Picture("road/home-again");
            Assert.Equal(SceneNames.Home, Director.ThisScene);
        });

    /// <summary>
    /// Each row pairs the step to quit at with the scene the restarted game must open in. Several
    /// steps share a scene: Dialog and InputName both resume in Home.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Prologue, SceneNames.Prologue)]
    [InlineData(TutorialStep.Adventure1st, SceneNames.Adventure)]
    [InlineData(TutorialStep.Battle1st, SceneNames.Battle)]
    [InlineData(TutorialStep.Battle2nd, SceneNames.Battle)]
    [InlineData(TutorialStep.BattleResult, SceneNames.BattleResult)]
    [InlineData(TutorialStep.HomeGrimoire, SceneNames.Home)]
    [InlineData(TutorialStep.Dialog, SceneNames.Home)]
    [InlineData(TutorialStep.InputName, SceneNames.Home)]
    public async Task Quitting_at_a_step_of_the_tutorial_and_starting_again_goes_on_from_there(
        TutorialStep step,
        string scene
    )
    {
        using var journey = new Journey();
        await journey.Run(player =>
        {
            player.Boot();
            player.PlayThroughStartUp(SceneNames.Prologue);
            player.PlayTutorial(quitAt: step);
        });
        await journey.Run(player =>
        {
            player.Boot();
            player.AnswerStartUp(scene);
            // The scene alone cannot tell Battle1st from Battle2nd, so the saved step is compared
            // as well.
            Assert.Equal((int)step, GameData.GetTutorialStep());
            player.PlayTutorial();
            player.ReturnHomeAfterTutorial();
            Assert.Equal(NewPlayer.Name, gv.Instance.My.Name);
        });
    }

    /// <summary>
    /// Matches on the wording of the log messages, case included, so these two fragments must
    /// follow any change to that wording.
    /// </summary>
    private static bool IsMissingAsset(string line) =>
        line.Contains("is not loaded", StringComparison.Ordinal)
        || line.Contains("could not be loaded", StringComparison.Ordinal);
}
