/*
 * Plays the prologue from its first screen to the tutorial's first adventure by taps alone. The
 * test holds the layer that StartPrologue returns and reads its CurrentStep to know which screen
 * is up. Pictures and music cues are checked on the way, and WaitForTap keeps each tap back until
 * the screen is ready for it.
 */
using Client.DataModel;
using Client.Scenes.Prologue;
using Kavo.Media.Cues;
using Sequence = Client.Scenes.Prologue.LayerMain.PrologueSequence;

namespace Velmor.Playtest.Tests.Boot;

public sealed class PrologueTests
{
    [Fact]
    public Task Taps_lead_through_the_five_screens_to_the_story() =>
        Journey.Play(player =>
        {
            var prologue = player.StartPrologue();
            WaitForTap(Sequence.Screen1);
            player.Picture("prologue/1");
            // Two seconds without a tap must leave the step at Screen1, so the screen does not
            // move on by itself.
            player.Wait(2);
            Assert.Equal(Sequence.Screen1, prologue.CurrentStep);
            Assert.Equal(MusicCues.Prologue, MusicManager.CurrentPlayer.CueName);

            player.Tap("TapArea");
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
                player.Picture($"prologue/{(int)step - 1}");
            }
            Assert.Equal(MusicCues.Battle, MusicManager.CurrentPlayer.CueName);

            player.Tap("TapArea");
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.Adventure1st, 60);
            player.WaitUntil(() => Stage.Find<Antechamber>() is not null);

            // The list pattern matches a queue with exactly one entry, a WaitCondition. A step
            // that still has other work queued does not pass, so no tap is spent on an unfinished
            // screen.
            void WaitForTap(Sequence step) =>
                player.WaitUntil(
                    () => prologue.CurrentStep == step && prologue.CurrentStepProcessQueue is [WaitCondition],
                    60,
                    $"the tap at the end of {step}"
                );
        });
}
