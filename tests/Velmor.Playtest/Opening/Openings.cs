using Client.Scenes.Prologue;
using Kavo.Foundation;
using Kavo.Process;

namespace Velmor.Playtest;

/// <summary>The short ways into the scenes of the opening, without the boot scene before them.</summary>
public static class Openings
{
    extension(Player player)
    {
        /// <summary>Starts the game with its content loaded, and changes to the prologue.</summary>
        public LayerMain StartPrologue()
        {
            player.PrepareBattles();
            player.GoTo(SceneNames.Prologue);
            player.WaitUntil(() => Stage.Find<LayerMain>() is { CurrentStep: >= LayerMain.PrologueSequence.Screen1 });
            return Stage.Find<LayerMain>()!;
        }

        /// <summary>Waits until the prologue waits for a tap at the end of a step.</summary>
        public void WaitForTapAt(LayerMain prologue, LayerMain.PrologueSequence step) =>
            player.WaitUntil(
                () => prologue.CurrentStep == step && prologue.CurrentStepProcessQueue is [WaitCondition],
                60,
                $"the tap at the end of {step}"
            );

        /// <summary>Changes from the scene that is being shown to another.</summary>
        public void GoTo(string scene)
        {
            player.WaitUntil(() => Director.SceneFrames.Count > 0);
            SharedStateDelegates.PushStateTransition(Director.SceneFrames[^1].Fsm, scene);
        }
    }
}
