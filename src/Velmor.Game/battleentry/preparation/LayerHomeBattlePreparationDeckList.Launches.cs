/*
 * Starts a practice, a story battle or a raid from the deck list. Each entry method pushes a
 * request state with its ids and switches input off. Practice and story run through StepRequest,
 * while the raid has steps of its own because it asks for the boss a second time. On success the
 * request state pulls itself and pushes the scene transition, then the preparation on top of it,
 * so that the preparation runs first. When the player stays on the list, input is switched on
 * again.
 */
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
    /// <summary>
    /// Send is the zero value at which a new frame starts. Failed and Refused have no case of their
    /// own: both end in the default branch, which gives input back.
    /// </summary>
    private enum RequestPhase
    {
        Send,
        Answer,
        Launch,

        /// <summary>A raid asks again what its boss has left, as others may have struck it meanwhile.</summary>
        AskBossAgain,
        BossAnswered,
        Failed = 100,
        BackHome = 101,
        Refused = 102,
    }

    private void PushStatePracticeStartFight_(StateStack sm, long myDeckId, long opponentDeckId)
    {
        sm.Push(StateParacticeStartFight_, frame => frame.Array = [myDeckId, opponentDeckId]);
        // Input stays off while the request runs, so a second click cannot start another fight.
        // StepRequest turns it on again on failure.
        Interactable = false;
    }

    private StateStackResult StateParacticeStartFight_(StateStack sm)
    {
        // The ids are copied out of the frame first, because the launch pulls that frame before it
        // uses them.
        var (myDeckId, opponentDeckId) = ((long)sm.Array![0]!, (long)sm.Array[1]!);
        return StepRequest(
            sm,
            () => SharedStateDelegates.PushStateRequestStartFightApi(sm, this, myDeckId, (int)BattleType.Practice),
            () =>
            {
                var reply = GameData.GetApiResponse<StartFightResponse>(GameData.ApiKeyOfStartFight);
                // Without a reply, or without a local deck that matches it, the launch declines
                // before it has changed the stack.
                if (reply is null || StartFightDeck.MatchingLocalDeck(reply) is null)
                {
                    return false;
                }
                sm.Pull();
                PushStatePracticeBattleTransition_(sm, myDeckId, opponentDeckId);
                return true;
            }
        );
    }

    private void PushStatePracticeBattleTransition_(StateStack sm, long myDeckId, long opponentDeckId)
    {
        // The transition is pushed first so that it lies under the battle's preparation and runs
        // after it.
        PushTransition(sm, SceneNames.Battle);
        GameData.DiscardSceneData(SceneNames.Battle);
        // Takes positions in the deck list, not ids, so both ids are translated here.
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
        sm.Push(StateRequestStartStory_, frame => frame.Array = [storyId, deckId]);
        Interactable = false;
    }

    /// <summary>
    /// The story's launch does not decline: once the request has succeeded, it goes on to the scene
    /// change.
    /// </summary>
    private StateStackResult StateRequestStartStory_(StateStack sm)
    {
        var (storyId, deckId) = ((long)sm.Array![0]!, (long)sm.Array[1]!);
        return StepRequest(
            sm,
            () => SharedStateDelegates.PushStateRequestStartStoryApi(sm, this, storyId, deckId),
            () =>
            {
                sm.Pull();
                PushStateAdvScene_(sm, deckId);
                return true;
            }
        );
    }

    /// <summary>
    /// Sends a request, and on its success lets the launch pull the state and push what follows. A failure, or a launch
    /// that declines, gives input back and pulls the state: the player stays on the list.
    /// </summary>
    private StateStackResult StepRequest(StateStack sm, Action send, Func<bool> launch)
    {
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Answer);
                send();
                break;
            case RequestPhase.Answer:
                sm.SetPhase(sm.Error == 0 ? RequestPhase.Launch : RequestPhase.Failed);
                return StateStackResult.Continue;
            // The launch runs inside the guard. When it returns true it must already have pulled
            // this state; when it returns false it must have left the stack alone, since the case
            // below then sets a phase on this same frame.
            case RequestPhase.Launch when launch():
                break;
            case RequestPhase.Launch:
                sm.SetPhase(RequestPhase.Failed);
                return StateStackResult.Continue;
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
        // The selected deck is written into the scene's data before the voice download is pushed.
        // If the data is of another type, the transition alone remains on the stack.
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
        // The boss is kept with the deck id, both for its UserBossId in the request and as a
        // fallback for the values shown in battle.
        sm.Push(StateRequestStartBossEvent_, frame => frame.Array = [boss, deckId]);
        Interactable = false;
    }

    /// <summary>
    /// Starts the raid, refreshes the boss and then launches the battle.
    /// </summary>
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
                // A missing ticket leaves the player on the list, an event that is over leads to
                // the home top, and other errors end like a failed request.
                sm.SetPhase(
                    (ErrorCode)sm.Error switch
                    {
                        ErrorCode.None => RequestPhase.AskBossAgain,
                        ErrorCode.Not_Enough_Boss_Event_Ticket => RequestPhase.Refused,
                        ErrorCode.Over_Boss_Event => RequestPhase.BackHome,
                        _ => RequestPhase.Failed,
                    }
                );
                // Cleared so that BossAnswered judges the second request and not what the first
                // one left.
                sm.Error = 0;
                return StateStackResult.Continue;
            case RequestPhase.AskBossAgain:
                sm.SetPhase(RequestPhase.BossAnswered);
                SharedStateDelegates.PushStateRequestGetBossEventInfoApi(sm, this);
                break;
            case RequestPhase.BossAnswered:
                // Without fresh boss data the battle is not launched, and the player is taken to
                // the home top.
                sm.SetPhase(sm.Error == 0 ? RequestPhase.Launch : RequestPhase.BackHome);
                sm.Error = 0;
                return StateStackResult.Continue;
            case RequestPhase.Launch:
                if (GameData.GetApiResponse<StartBossEventResponse>(GameData.ApiKeyOfStartBossEvent) is not { } raid)
                {
                    sm.SetPhase(RequestPhase.Failed);
                    return StateStackResult.Continue;
                }
                sm.Pull();
                // Prefers the boss from the second reply. If the list was opened at 5000 HP and
                // others have since dealt 1200, the battle starts from 3800; without a stored
                // boss, the one from the frame is used.
                PushStateRaidBattleTransition_(sm, deckId, StandingBoss() ?? boss, raid);
                break;
            case RequestPhase.BackHome:
                // Input is given back before the layer switch, as this path also ends the request.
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

    /// <summary>The boss as the server told of it last, which the raid shows with the HP it has left.</summary>
    private static GetBossEventInfoResponse.BossEventInfoParam? StandingBoss() =>
        GameData.GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo)?.BossEventInfo;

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
        // Must follow the push above, because it writes into the SharedData that the top frame
        // holds in Extra. With another frame on top the cast would fail.
        HandOverCardIllusts(sm);
    }

    private static void PushTransition(StateStack sm, string scene) => BattleEntryTransition.PushTransition(sm, scene);

    /// <summary>Lends the home's cache of card pictures to the battle that the launch on top of the stack builds.</summary>
    private void HandOverCardIllusts(StateStack sm) => ((SharedData)sm.Extra!).CardIllustMap = Model.GetCardIllustMap();
}
