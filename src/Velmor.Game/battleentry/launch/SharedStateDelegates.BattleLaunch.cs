/*
 * Turns each kind of battle launch into one stack frame, with its arguments in Array and its
 * record in Extra. The push methods only choose the state and the arguments; the state builds the
 * players on its first pass. BeginLaunch deposits the record and fills player 1, after which one
 * branch supplies player 2. Opponents played by the computer end the frame at once, while a relay
 * battle publishes a profile and stays until WaitForPeer pulls it.
 */
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Kavo.Foundation;
using Server;

namespace Kavo.Process;

// The launch of a battle: it builds both players into a new SharedData and leaves that for the battle scene. A caller
// pushes it above the scene change, and finds the record in the new frame's Extra.
//
// A deck argument is a position in the player's deck list, but a row of the deck table for a story opponent, in the
// tutorial, and when nobody is logged in.
public sealed partial class SharedStateDelegates
{
    /// <summary>
    /// The first argument of StateReadyToBattle. Only RandomLaunch is tested for; it announces a
    /// reply with the opponent's deck as the last argument.
    /// </summary>
    private const string StandardLaunch = "standard";
    private const string RandomLaunch = "random";
    /// <summary>
    /// Fills the second deck's place so that the positions stay the same; the random branch does
    /// not use it.
    /// </summary>
    private const long NoDeck = -1;

    private static readonly (long Player1, long Player2) FirstTutorialDecks = (31, 32);
    private static readonly (long Player1, long Player2) SecondTutorialDecks = (33, 34);

    /// <summary>
    /// Build is the first pass. BeginLaunch moves on to WaitForPeer, so the players are built only
    /// once.
    /// </summary>
    private enum LaunchPhase
    {
        Build,
        WaitForPeer,
    }

    /// <summary>
    /// In a tutorial battle the step may replace both decks: decks 5 and 6 become 33 and 34 at
    /// Battle2nd. Any other step keeps the caller's.
    /// </summary>
    public static void PushStateReadyToBattle(StateStack state, long p1DeckId, long p2DeckId, BattleType battleType)
    {
        if (battleType == BattleType.Tutorial)
        {
            (p1DeckId, p2DeckId) = (TutorialStep)GameData.GetTutorialStep() switch
            {
                TutorialStep.Battle1st => FirstTutorialDecks,
                TutorialStep.Battle2nd => SecondTutorialDecks,
                _ => (p1DeckId, p2DeckId),
            };
        }
        PushLaunch(state, StateReadyToBattle, battleType, [StandardLaunch, p1DeckId, p2DeckId]);
    }

    /// <summary>Launches a battle against the other player in the relay room. A failure sets the caller's error.</summary>
    public static void PushStateReadyToBattle(StateStack state, long deckId, BattleType battleType) =>
        PushStateReadyToBattle(state, deckId, 0, battleType);

    public static void PushStateReadyToPracticeRandomBattle(
        StateStack state,
        long p1DeckId,
        GetRandomDeckForPracticeResponse randomDeckData
    ) => PushLaunch(state, StateReadyToBattle, BattleType.Practice, [RandomLaunch, p1DeckId, NoDeck, randomDeckData]);

    /// <summary>
    /// Has the type Rank but carries a random deck, so the state takes the random branch and does
    /// not wait for a peer.
    /// </summary>
    public static void PushStateReadyToCpuRankBattle(
        StateStack state,
        long p1DeckId,
        GetRandomDeckForPracticeResponse randomDeckData
    ) => PushLaunch(state, StateReadyToBattle, BattleType.Rank, [RandomLaunch, p1DeckId, NoDeck, randomDeckData]);

    public static void PushStateReadyToStoryBattle(
        StateStack state,
        long p1DeckId,
        long p2DeckId,
        AdvSharedData advSharedData
    )
    {
        // The push makes the new frame current, so Extra on the next line is already this launch's
        // record.
        PushStateReadyToBattle(state, p1DeckId, p2DeckId, BattleType.Story);
        ((SharedData)state.Extra!).AdvSharedData = advSharedData;
    }

    public static void PushStateReadyToRaidBattle(
        StateStack state,
        long p1DeckId,
        int bossLv,
        int bossHpMax,
        int bossHp,
        StartBossEventResponse bossData
    ) => PushLaunch(state, StateReadyToRaidBattle, BattleType.Raid, [p1DeckId, bossLv, bossHpMax, bossHp, bossData]);

    public static StateStackResult StateReadyToBattle(StateStack state)
    {
        // Reached only by relay battles, since the other branches pull the frame in their first
        // pass.
        if (state.PhaseAs<LaunchPhase>() == LaunchPhase.WaitForPeer)
        {
            WaitForPeer(state);
            return StateStackResult.Yield;
        }

        var arguments = state.Array!;
        var data = BeginLaunch(state, p1DeckId: (long)arguments[1]!);
        var p2DeckId = (long)arguments[2]!;
        // Tested before the battle type, because Practice and Rank battles can both bring a random
        // deck.
        if (arguments is [RandomLaunch, .., GetRandomDeckForPracticeResponse randomDeck])
        {
            MakeRandomOpponent(data, randomDeck);
        }
        else if (data.BattleType is BattleType.Story or BattleType.Tutorial)
        {
            MakeScriptedOpponent(data, DeckRecord(p2DeckId));
        }
        else if (data.BattleType == BattleType.Practice)
        {
            MakeOwnDeckOpponent(data, (int)p2DeckId);
        }
        else
        {
            // No pull here: the frame stays, and the next pass starts waiting. The profile carries
            // only this device's seed half; WaitForPeer combines the halves.
            PublishProfile(data.Player1);
            return StateStackResult.Yield;
        }
        state.Pull();
        return StateStackResult.Yield;
    }

    public static StateStackResult StateReadyToRaidBattle(StateStack state)
    {
        // The pattern needs the exact boxed types and order that PushStateReadyToRaidBattle
        // passes: a long, three ints and the reply. Change both together.
        if (
            state.PhaseAs<LaunchPhase>() == LaunchPhase.Build
            && state.Array is [long p1DeckId, int level, int hpMax, int hp, StartBossEventResponse raid]
        )
        {
            var data = BeginLaunch(state, p1DeckId);
            data.Player1.RaidBoostAmount = raid.BoostAmount;
            data.Player1.RaidBoostIds = [.. raid.BossBoostCardList.Select(card => card.MonsterId)];
            // Must come before the level and life are set, because it replaces player 2 with a new
            // object.
            MakeBoss(data, raid);
            (data.Player2.Level, data.Player2.LifeMax, data.Player2.Life) = (level, hpMax, hp);
            data.FieldId = raid.FieldMap ?? "";
            data.BgmId = raid.BgmId;
            state.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Array and Extra belong to the current frame, so the push has to come first or the caller's
    /// own values would be overwritten.
    /// </summary>
    private static void PushLaunch(StateStack state, StateStackDelegate launch, BattleType type, object?[] arguments)
    {
        state.Push(launch);
        state.Array = arguments;
        state.Extra = new SharedData { BattleType = type };
    }

    private static SharedData BeginLaunch(StateStack state, long p1DeckId)
    {
        var data = (SharedData)state.Extra!;
        state.SetPhase(LaunchPhase.WaitForPeer);
        // Deposited before the players are filled, so later steps must change this same object and
        // not make another.
        GameData.DepositSceneData(SceneNames.Battle, data, forceDiscard: true);
        FillOwnPlayer(data, p1DeckId);
        return data;
    }
}
