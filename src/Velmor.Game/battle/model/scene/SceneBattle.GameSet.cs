/*
 * Closes a finished battle and chooses where the player goes next. StateGameSet_ writes the
 * outcome into SharedData, lets PrepareNextScene pick the scene, hands over or drops the log
 * accordingly, and pushes the exit states. The order matters: the story branch reads the outcome,
 * and the log depends on the chosen scene. A debug battle writes no outcome and deposits no
 * record.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Battle;

// The end of the battle: the outcome goes into the record, and the record to the next scene.
public sealed partial class SceneBattle
{
    private const int SecondTutorialOwnDeck = 33;
    private const int SecondTutorialOpponentDeck = 34;

    private StateStackResult StateGameSet_(StateStack sm)
    {
        App.KeepScreenAwake = false;
        if (Model.IsWinner || Model.IsRaidBattle)
        {
            GameData.ShouldCheckRequestFight = false;
        }
        CueManager.RestoreSnapshot();

        var data = Model.SharedData;
        if (data.BattleType != BattleType.Debug)
        {
            LogManager?.DetachRecordsFromScene();
            WriteOutcome(data);
            GameData.DepositSceneData(SceneNames.Battle, data, forceDiscard: false);
        }

        var nextScene = PrepareNextScene(data);
        HandOverLog(data, isWanted: nextScene == SceneNames.BattleResult);
        PushExit(sm, nextScene);
        return StateStackResult.Yield;
    }

    private void WriteOutcome(SharedData data)
    {
        // A give-up request counts only once the other side has accepted it or asked to give up
        // too. Raids are decided by damage, not by the model's IsWinner. Elsewhere the life taken
        // is what the opponent lacks: 5 at most and 2 left gives 3.
        data.IsGaveUp = P1.GiveUpRequested && (P2.GiveUpAccepted || P2.GiveUpRequested);
        (data.IsWinner, data.IsSealedOut, data.StealedLife) = Model.IsRaidBattle
            ? (IsBossDefeated(data), false, 0)
            : (Model.IsWinner, Model.IsSealedOut, P2.LifeMax - P2.Life);
    }

    /// <summary>
    /// Damage equal to the boss's life is enough: against 500, 500 wins and 499 does not.
    /// </summary>
    private bool IsBossDefeated(SharedData data) => P2.Life <= data.RaidGivenDamage;

    private string PrepareNextScene(SharedData data)
    {
        switch (data.BattleType)
        {
            // A story battle without adventure data fails this pattern and falls to the plain
            // Story case, which leads home.
            case BattleType.Story when data.AdvSharedData is { } story:
                story.IsBattleClear = data.IsWinner;
                GameData.DepositSceneData(SceneNames.Adventure, story, forceDiscard: true);
                return data.IsWinner && !string.IsNullOrEmpty(story.AfterScenarioLabel)
                    ? SceneNames.Adventure
                    : SceneNames.Home;
            case BattleType.Story:
                return SceneNames.Home;
            // Is1stTutorial reads the stored tutorial step, so it has to be tested before the step
            // is moved on below.
            case BattleType.Tutorial when Model.Is1stTutorial:
                GameData.SetTutorialStep((int)TutorialStep.Battle2nd);
                return SceneNames.Battle;
            case BattleType.Tutorial:
                GameData.SetTutorialStep((int)TutorialStep.BattleResult);
                return SceneNames.BattleResult;
            default:
                return data.BattleType != BattleType.Debug && GameData.IsLoggedIn
                    ? SceneNames.BattleResult
                    : SceneNames.DebugMenu;
        }
    }

    /// <summary>The result scene shows the log again, so it gets the rows with their templates and pictures.</summary>
    private void HandOverLog(SharedData data, bool isWanted)
    {
        // Detaching the pictures also takes them out of the model, whose OnDestroy clears the map
        // it still holds. When the log is not wanted, the three fields are set to null.
        data.LogPrefabs = isWanted ? DetachLogPrefabs() : null;
        data.CardIllustMap = isWanted ? Model.DetachCardIllustMap() : null;
        data.LogData = isWanted ? LogManager?.Records : null;
    }

    private PrefabMap DetachLogPrefabs()
    {
        var kept = new PrefabMap();
        foreach (var pair in Model.DetachPrefabs().GetList())
        {
            // Effects and character assets are left behind. The comparison is ordinal, so a key
            // starting with "Effect" in upper case would be kept.
            if (
                !pair.Key.StartsWith("effect", StringComparison.Ordinal)
                && !pair.Key.EndsWith($".{CharAsset}]", StringComparison.Ordinal)
            )
            {
                kept.Add(pair.Key, pair.Value);
            }
        }
        return kept;
    }

    /// <summary>A transition never pulls itself, so whatever must run before it is pushed above it.</summary>
    private void PushExit(StateStack sm, string nextScene)
    {
        // What is pushed last runs first: leaving the relay, then preparing the second tutorial
        // battle, then this transition. Moving this push to the end would change scene before the
        // others had run.
        SharedStateDelegates.PushStateTransition(sm, nextScene, ExitFadeSeconds);
        if (nextScene == SceneNames.Battle)
        {
            SharedStateDelegates.PushStateReadyToBattle(
                sm,
                SecondTutorialOwnDeck,
                SecondTutorialOpponentDeck,
                BattleType.Tutorial
            );
        }
        if (nextScene is SceneNames.BattleResult or SceneNames.Home)
        {
            TransitionController.SetWaiting(true);
        }
        if (Model.IsConnected)
        {
            PushLeaveRelay(sm);
        }
    }
}
