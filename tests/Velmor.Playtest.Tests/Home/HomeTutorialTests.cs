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
            var tutorial = player.WaitForLayer<LayerHomeTutorial>();
            var top = player.WaitFor<LayerHomeTop>();
            player.WaitUntil(() => top.AnalyzingSlots[0].GrimoireData is not null);

            player.WaitFor("Description");
            player.Wait(1);
            player.Picture("home/tutorial-grimoire");
            TapUntil(player, () => tutorial.TutorialDatas[0].AttachedTransform is not null);
            var spot = player.MiddleOf("AnalyzingSlot0");
            player.TapAt(spot);
            TapUntil(player, () => Stage.Find<LayerHomePurchaseDialog>() is { Interactable: true });
            var purchase = Stage.Find<LayerHomePurchaseDialog>()!;
            player.Picture("home/tutorial-purchase");
            Assert.Equal("Open this grimoire now for 0 runes?", purchase.BodyLabel.Text);
            player.Tap("Home_PurchaseDialog/Button1");
            player.WaitForLayer<LayerHomeStagingOpenGrimoire>();
            TapUntil(player, () => HomeVisits.TopLayer is LayerHomeAcquisitionDialog { Interactable: true });
            player.Tap("Button1");
            player.WaitUntil(() => top.AnalyzingSlots[0].GrimoireData is null);

            TapUntil(player, () => GameData.GetTutorialStep() == (int)TutorialStep.Dialog);
            player.Picture("home/tutorial-explanation");
            TapUntil(player, () => player.Sees("Input"));
            player.Fill("Input", "Rowan");
            player.Tap("Home_InputDialog/Button1");
            TapUntil(player, () => player.Sees("Button0"));
            player.Tap("Button0");
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.EndOfTutorial);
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
            player.Wait(1);
            player.Picture("home/tutorial-resumed");
        });

    private const string SceneNamesOfBoot = "BootUp";

    /// <summary>Taps the middle of the screen, as a player reads the overlay's pages, until something comes.</summary>
    private static void TapUntil(Player player, Func<bool> condition)
    {
        for (var tap = 0; tap < 40 && !condition(); tap++)
        {
            player.TapAt(new Vector2(320, 620));
            player.Wait(0.8f);
        }
        Assert.True(condition(), $"stopped at step {Stage.Find<Client.Tutorial.TutorialStream>()?.CurrentIndex}");
    }
}
