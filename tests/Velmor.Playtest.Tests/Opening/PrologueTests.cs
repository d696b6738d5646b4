/*
 * Leads the prologue to its end by taps, by keys and by the skip dialog, checking steps, music and
 * pictures on the way. StartPrologue returns the layer, and WaitForTapAt holds a script until the
 * given step is ready for input, which has to come before each tap or key that should turn a page.
 * The steps are compared and subtracted as numbers, so the order of PrologueSequence matters here.
 * The paths share one end: the stored tutorial step becomes Adventure1st.
 */
using Client.DataModel;
using Client.Scenes.Prologue;
using Kavo.Media.Cues;
using Sequence = Client.Scenes.Prologue.LayerMain.PrologueSequence;

namespace Velmor.Playtest.Tests.Opening;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class PrologueTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.RealInput)]
    public Task Taps_lead_through_the_five_screens_to_the_story(PlayHost host) => Journey.Play(host, player =>
        {
            var prologue = player.StartPrologue();
            Assert.Equal(0, prologue.TapHint.Alpha);
            WaitForTap(Sequence.Screen1);
            player.WaitUntil(() => prologue.TapHint.Alpha > 0.5f, 1);
            player.Picture("prologue/1");
            // Two seconds without a tap must leave the step where it is, so the first screen does
            // not move on by itself.
            player.Wait(2);
            Assert.Equal(Sequence.Screen1, prologue.CurrentStep);
            Assert.Equal(MusicCues.Prologue, MusicManager.CurrentPlayer.CueName);

            player.Tap("TapArea");
            // The step alone would not promise a filled queue. The list pattern also requires a
            // FadeImage at its head, which the cast of element 0 below relies on.
            player.WaitUntil(() =>
                prologue.CurrentStep == Sequence.Screen2A && prologue.CurrentStepProcessQueue is [FadeImage, ..]
            );
            Assert.Equal(0, prologue.TapHint.Alpha);
            var fadingOut = (FadeImage)prologue.CurrentStepProcessQueue[0];
            Assert.Contains(prologue.Screen1BaseImage, fadingOut.RawImages);
            // Although the step is already Screen2A, the pictures being faded must all belong to
            // the first screen.
            Assert.All(fadingOut.RawImages, picture => Assert.True(picture.Node.IsWithin(prologue.Screen1)));
            player.WaitUntil(() => prologue.CurrentStep == Sequence.Screen2B);
            player.Picture("prologue/2a");
            player.WaitUntil(() => prologue.CurrentStep == Sequence.Screen2C);
            player.Picture("prologue/2b");
            WaitForTap(Sequence.Screen2C);
            player.Picture("prologue/2");
            foreach (var step in new[] { Sequence.Screen3, Sequence.Screen4, Sequence.Screen5 })
            {
                player.Tap("TapArea");
                WaitForTap(step);
                player.Wait(2);
                // The picture's name is the step's number less one, so inserting or reordering
                // steps in the enum renames the pictures.
                player.Picture($"prologue/{(int)step - 1}");
            }
            Assert.Equal(MusicCues.Battle, MusicManager.CurrentPlayer.CueName);

            player.Tap("TapArea");
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.Adventure1st, 60);
            player.WaitUntil(() => Stage.Find<Antechamber>() is not null);

            void WaitForTap(Sequence step) => player.WaitForTapAt(prologue, step);
        });

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.RealInput)]
    public Task Enter_and_the_space_bar_turn_the_pages_as_taps_do(PlayHost host) => Journey.Play(host, player =>
        {
            var prologue = player.StartPrologue();
            // The keys alternate by index: Enter turns Screen1, Screen3 and Screen5, the space bar
            // Screen2C and Screen4.
            Action[] keys = [() => player.Strike(Velmor.Engine.EditKey.Enter), () => player.Type(" ")];
            Sequence[] waits =
            [
                Sequence.Screen1,
                Sequence.Screen2C,
                Sequence.Screen3,
                Sequence.Screen4,
                Sequence.Screen5,
            ];
            foreach (var (index, step) in waits.Index())
            {
                player.WaitForTapAt(prologue, step);
                keys[index % keys.Length]();
                // Any later step will do, since the next one waiting for a tap need not follow
                // directly: after Screen1 come Screen2A and Screen2B before Screen2C.
                player.WaitUntil(() => prologue.CurrentStep > step, 30);
            }
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.Adventure1st, 60);
        });

    [Fact]
    public Task The_skip_asks_first_and_then_fades_out_to_the_story() =>
        Journey.Play(player =>
        {
            var prologue = player.StartPrologue();
            player.WaitForTapAt(prologue, Sequence.Screen1);
            player.Tap("TapArea");
            player.WaitForTapAt(prologue, Sequence.Screen2C);
            player.Tap("TapArea");
            player.WaitUntil(() => prologue.CurrentStep == Sequence.Screen3);

            player.Tap("Menu");
            player.WaitUntil(() => prologue.IsMenuOpen);
            player.Tap("Skip");
            player.WaitForText("スキップしてもよろしいですか？");
            player.Wait(0.5f);
            player.Picture("prologue/skip");
            // The dialog is declined twice, here by its button and below by Back. Both must close
            // the menu and leave the step at Screen3, from which the third attempt is confirmed.
            player.TapText("キャンセル  Cancel");
            player.WaitUntil(() => !prologue.IsMenuOpen);
            Assert.Equal(Sequence.Screen3, prologue.CurrentStep);

            player.Tap("Menu");
            player.Tap("Skip");
            player.WaitForText("スキップしてもよろしいですか？");
            player.Wait(0.5f);
            player.Back();
            player.WaitUntil(() => !prologue.IsMenuOpen);
            Assert.Equal(Sequence.Screen3, prologue.CurrentStep);

            player.Tap("Menu");
            player.Tap("Skip");
            player.WaitForText("スキップしてもよろしいですか？");
            player.TapText("OK");
            player.WaitUntil(() => prologue.CurrentStep == Sequence.FadeOut);
            // The handlers are called directly, past any check of what can be tapped. During the
            // fade-out they must leave no click behind, or the menu or a second skip could still
            // be acted on.
            prologue.OnSkipClicked();
            prologue.OnMenuClicked();
            Assert.Equal(LayerMain.LayerPrologueButtonId.None, prologue.ClickedId);
            // The music is checked only after Screen3 has been switched off, which marks the end
            // of the fade.
            player.WaitUntil(() => !prologue.Screen3.ActiveSelf, 60);
            Assert.False(MusicManager.IsPlaying);
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.Adventure1st, 60);
        });
}
