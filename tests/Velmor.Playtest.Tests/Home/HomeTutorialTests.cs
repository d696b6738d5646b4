/*
 * Plays the home part of the tutorial from a chosen step and checks what the player meets there.
 * Both tests hand their steps to Journey.Play and begin with OpenHome at the step they need. The
 * first goes on through the grimoire, the explanation and the name; the second looks only at the
 * home as it stands after opening.
 */
using Client.DataModel;
using Client.Scenes.Home;

namespace Velmor.Playtest.Tests;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class HomeTutorialTests
{
    [Fact]
    public Task The_last_steps_open_a_grimoire_explain_the_home_and_take_a_name() =>
        Journey.Play(player =>
        {
            player.AllowError(SceneNamesOfBoot);
            player.OpenHome(tutorialStep: TutorialStep.HomeGrimoire);
            player.OpenFirstGrimoire(look: name =>
            {
                player.Picture(name);
                // The callback may run while no purchase dialog takes input, so the price text is
                // read only from an interactable one.
                if (Stage.Find<LayerHomePurchaseDialog>() is { Interactable: true } purchase)
                {
                    Assert.Equal("Open this grimoire now for 0 runes?", purchase.BodyLabel.Text);
                }
            });
            player.ReadHomeExplanation(look: name => player.Picture(name));
            player.TakeName("Rowan");
            Assert.Equal("Rowan", Server.Common.gv.Instance.My.Name);
        });

    [Fact]
    public Task A_restart_in_the_middle_goes_on_at_the_stored_step_with_an_empty_slot() =>
        Journey.Play(player =>
        {
            player.OpenHome(tutorialStep: TutorialStep.Dialog);
            player.WaitForLayer<LayerHomeTutorial>();
            var top = player.WaitFor<LayerHomeTop>();
            player.WaitFor("Description");
            Assert.Null(top.AnalyzingSlots[0].GrimoireData);
            player.WaitFor(NewPlayer.TutorialPause);
            player.Picture("home/tutorial-resumed");
        });

    private const string SceneNamesOfBoot = "BootUp";
}
