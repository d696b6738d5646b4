using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using Server;
using Server.Common;

namespace Client.Scenes.Home.BattlePreparation;

// The ways out of the home scene: a practice, a story battle, a raid.
public sealed partial class LayerHomeBattlePreparationDeckList
{
    private const float TransitionSeconds = 0.25f;

    private enum RequestPhase
    {
        Send,
        Answer,
        Launch,
        Failed = 100,
        BackHome = 101,
        Refused = 102,
    }

    private void PushStatePracticeStartFight_(StateStack sm, long myDeckId, long opponentDeckId)
    {
        sm.Push(StateParacticeStartFight_);
        sm.Array = [myDeckId, opponentDeckId];
        Interactable = false;
    }

    private StateStackResult StateParacticeStartFight_(StateStack sm)
    {
        var (myDeckId, opponentDeckId) = ((long)sm.Array![0]!, (long)sm.Array[1]!);
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Answer);
                SharedStateDelegates.PushStateRequestStartFightApi(sm, this, myDeckId, (int)BattleType.Practice);
                break;
            case RequestPhase.Answer:
                sm.SetPhase(sm.Error == 0 ? RequestPhase.Launch : RequestPhase.Failed);
                return StateStackResult.Continue;
            case RequestPhase.Launch:
                var reply = GameData.GetApiResponse<StartFightResponse>(GameData.ApiKeyOfStartFight);
                if (reply is null || StartFightDeck.MatchingLocalDeck(reply) is null)
                {
                    sm.SetPhase(RequestPhase.Failed);
                    return StateStackResult.Continue;
                }
                sm.Pull();
                PushStatePracticeBattleTransition_(sm, myDeckId, opponentDeckId);
                break;
            default:
                Interactable = true;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStatePracticeBattleTransition_(StateStack sm, long myDeckId, long opponentDeckId)
    {
        PushTransition(sm, SceneNames.Battle);
        GameData.DiscardSceneData(SceneNames.Battle);
        SharedStateDelegates.PushStateReadyToBattle(
            sm,
            gv.getDeckIndexWithId(myDeckId),
            gv.getDeckIndexWithId(opponentDeckId),
            BattleType.Practice
        );
        HandOverCardIllusts(sm);
    }

    private void PushStateRequestStartStory_(StateStack sm, long storyId, long deckId)
    {
        sm.Push(StateRequestStartStory_);
        sm.Array = [storyId, deckId];
        Interactable = false;
    }

    private StateStackResult StateRequestStartStory_(StateStack sm)
    {
        var (storyId, deckId) = ((long)sm.Array![0]!, (long)sm.Array[1]!);
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Answer);
                SharedStateDelegates.PushStateRequestStartStoryApi(sm, this, storyId, deckId);
                break;
            case RequestPhase.Answer:
                sm.SetPhase(sm.Error == 0 ? RequestPhase.Launch : RequestPhase.Failed);
                return StateStackResult.Continue;
            case RequestPhase.Launch:
                sm.Pull();
                PushStateAdvScene_(sm, deckId);
                break;
            default:
                Interactable = true;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>The scene change to the story, after the story's voices have been fetched.</summary>
    private void PushStateAdvScene_(StateStack sm, long deckId)
    {
        PushTransition(sm, SceneNames.Adventure);
        if (GameData.ConfirmSceneData(SceneNames.Adventure) is AdvSharedData story)
        {
            story.SetSelectDeck(deckId);
            Model.HomeStateDelegates.PushStateAdvVoiceDownload(sm, this, story);
        }
    }

    private void PushStateRequestStartBossEvent_(
        StateStack sm,
        GetBossEventInfoResponse.BossEventInfoParam boss,
        long deckId
    )
    {
        sm.Push(StateRequestStartBossEvent_);
        sm.Array = [boss, deckId];
        Interactable = false;
    }

    private StateStackResult StateRequestStartBossEvent_(StateStack sm)
    {
        var (boss, deckId) = ((GetBossEventInfoResponse.BossEventInfoParam)sm.Array![0]!, (long)sm.Array[1]!);
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Answer);
                SharedStateDelegates.PushStateRequestStartBossEventApi(sm, boss.UserBossId, deckId, this);
                break;
            case RequestPhase.Answer:
                sm.SetPhase(
                    (ErrorCode)sm.Error switch
                    {
                        ErrorCode.None => RequestPhase.Launch,
                        ErrorCode.Not_Enough_Boss_Event_Ticket => RequestPhase.Refused,
                        ErrorCode.Over_Boss_Event => RequestPhase.BackHome,
                        _ => RequestPhase.Failed,
                    }
                );
                sm.Error = 0;
                return StateStackResult.Continue;
            case RequestPhase.Launch:
                if (GameData.GetApiResponse<StartBossEventResponse>(GameData.ApiKeyOfStartBossEvent) is not { } raid)
                {
                    sm.SetPhase(RequestPhase.Failed);
                    return StateStackResult.Continue;
                }
                sm.Pull();
                PushStateRaidBattleTransition_(sm, deckId, boss, raid);
                break;
            case RequestPhase.BackHome:
                Interactable = true;
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
            default:
                Interactable = true;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateRaidBattleTransition_(
        StateStack sm,
        long deckId,
        GetBossEventInfoResponse.BossEventInfoParam boss,
        StartBossEventResponse raid
    )
    {
        PushTransition(sm, SceneNames.Battle);
        GameData.DiscardSceneData(SceneNames.Battle);
        SharedStateDelegates.PushStateReadyToRaidBattle(
            sm,
            gv.getDeckIndexWithId(deckId),
            boss.Level,
            boss.MaxHP,
            boss.HP,
            raid
        );
        HandOverCardIllusts(sm);
    }

    private void PushTransition(StateStack sm, string scene) =>
        StateHome.PushStateTransition(sm, scene, TransitionSeconds, TransitionSeconds, TransitionCallback_);

    /// <summary>Lends the home's cache of card pictures to the battle that the launch on top of the stack builds.</summary>
    private void HandOverCardIllusts(StateStack sm) => ((SharedData)sm.Extra!).CardIllustMap = Model.GetCardIllustMap();

    private void TransitionCallback_(TransitionController controller, TransitionTiming timing)
    {
        if (timing == TransitionTiming.BeforeLoad)
        {
            Model.CleanUp();
            TransitionController.SetWaiting(false);
        }
    }
}
