using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.DebugMenu;
using Client.Scenes.Home.Story;
using Client.Scenes.Prologue;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Velmor.Novel;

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

        /// <summary>Starts the game at the tutorial's step of the story, and waits until its first page is typed.</summary>
        public LayerAdventure StartAdventure()
        {
            player.PrepareBattles();
            AdventureLayouts.Register();
            GameData.SetTutorialStep((int)TutorialStep.Adventure1st);
            player.GoTo(SceneNames.Adventure);
            player.WaitUntil(() => Stage.Find<LayerAdventure>() is { Engine.CurrentCommand: PageCommand }, 60);
            return Stage.Find<LayerAdventure>()!;
        }

        /// <summary>Logs in, starts an episode of Lyra's road on the server, and changes to the adventure with it.</summary>
        public AdvSharedData StartStoryEpisode(
            long storyId,
            long episode,
            bool battleSkip,
            Action<AdvSharedData>? adjust = null
        )
        {
            player.PrepareBattles(logIn: true);
            AdventureLayouts.Register();
            var record = new AdvSharedData();
            record.SetAdventureStory(storyId, StoryType.Main, 101, 1, episode);
            record.SetBattleSkip(battleSkip);
            adjust?.Invoke(record);
            player.RunStates(
                (states, scene) => SharedStateDelegates.PushStateRequestStartStoryApi(states, scene, storyId, 0)
            );
            GameData.DepositSceneData(SceneNames.Adventure, record, forceDiscard: true);
            player.GoTo(SceneNames.Adventure);
            player.WaitUntil(() => Stage.Find<LayerAdventure>() is { Engine.CurrentCommand: PageCommand }, 60);
            return record;
        }

        /// <summary>Starts the debug build with its content loaded, and changes to the developer menu.</summary>
        public LayerDebugMenuMain StartDebugMenu()
        {
            player.PrepareBattles(debug: true);
            DebugLayouts.Register();
            player.GoTo(SceneNames.DebugMenu);
            return player.WaitForDebugMenu();
        }

        /// <summary>Waits until the developer menu's main screen takes taps.</summary>
        public LayerDebugMenuMain WaitForDebugMenu()
        {
            player.WaitUntil(() =>
                Stage.Find<LayerDebugMenuMain>() is { OnEnterCalled: true } && !TransitionController.IsBusy
            );
            return Stage.Find<LayerDebugMenuMain>()!;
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
