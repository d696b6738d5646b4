using Client;
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Server;
using Server.Common;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>The short way into a battle, through the real launch states, and out of it again.</summary>
public static class BattleLaunches
{
    private const string ArenaStagingTap = "Tapped";

    /// <summary>Starts the game with its content loaded and the tutorial behind it, in the <see cref="Antechamber"/>.</summary>
    public static void PrepareBattles(this Player player, bool logIn = false, bool debug = false, string? server = null)
    {
        player.StartGame(debug, server);
        GameApp.StartServices();
        string[] scenesAfterBattle = [SceneNames.DebugMenu, SceneNames.Home, SceneNames.Adventure];
        Array.ForEach(scenesAfterBattle, scene => Layouts.Register(scene, _ => Antechamber.Create()));
        player.EnterAntechamber(TutorialStep.EndOfTutorial);
        if (logIn)
        {
            player.RunStates(SharedStateDelegates.PushStateLoginSequence);
        }
    }

    /// <summary>
    /// Puts the player, with start-up behind it at a tutorial step, in the <see cref="Antechamber"/>, and waits until
    /// the content and the sounds are ready there.
    /// </summary>
    public static void EnterAntechamber(this Player player, TutorialStep tutorialStep)
    {
        GameData.SetTutorialStep((int)tutorialStep);
        Director.BootUpFinished = true;

        player.Show(Antechamber.Create);
        Antechamber.InstallContent();
        player.RunStates((_, scene) => scene.PushLoads());
        Antechamber.RegisterSounds();
        player.WaitUntil(() => CueManager.IsReady);
    }

    /// <summary>Asks the server to start a practice fight with the first deck, as the launch does.</summary>
    public static void StartPracticeFight(this Player player) =>
        player.RunStates(
            (states, scene) =>
                SharedStateDelegates.PushStateRequestStartFightApi(
                    states,
                    scene,
                    gv.getDeckIdAtIndex(0),
                    (int)BattleType.Practice
                )
        );

    /// <summary>Runs states in the antechamber until they have all ended.</summary>
    public static void RunStates(this Player player, Action<StateStack, Antechamber> push)
    {
        var scene = player.WaitForAntechamber();
        push(scene.Fsm, scene);
        player.WaitUntil(scene.Fsm.IsEmpty, 2 * Player.Patience);
    }

    /// <summary>Runs a launch state, and returns the record that it has left for the battle.</summary>
    public static SharedData Launch(this Player player, Action<StateStack> pushLaunch)
    {
        player.RunStates((states, _) => pushLaunch(states));
        return (SharedData)GameData.ConfirmSceneData(SceneNames.Battle)!;
    }

    /// <summary>Launches a battle and changes to its scene, which has still to load when this returns.</summary>
    /// <param name="adjust">Changes the launched record: decks, seeds, lives.</param>
    public static ModelBattle StartBattle(
        this Player player,
        Action<StateStack> pushLaunch,
        Action<SharedData>? adjust = null
    )
    {
        var data = player.Launch(pushLaunch);
        adjust?.Invoke(data);
        SharedStateDelegates.PushStateTransition(player.WaitForAntechamber().Fsm, SceneNames.Battle);
        player.WaitUntil(() => Stage.Find<ModelBattle>()?.SharedData == data);
        return player.Battle();
    }

    /// <summary>
    /// Shows the result of a battle that the record stands for, as if it had just been played. The tutorial's result
    /// takes no record.
    /// </summary>
    public static void ShowResult(this Player player, SharedData? record)
    {
        if (record is not null)
        {
            GameData.DepositSceneData(SceneNames.Battle, record, forceDiscard: true);
        }
        SharedStateDelegates.PushStateTransition(player.WaitForAntechamber().Fsm, SceneNames.BattleResult);
        player.WaitUntil(() =>
            Stage.Find<ModelBattleResult>()?.SharedData is { } shown && (record is null || shown == record)
        );
    }

    /// <summary>
    /// A practice battle between two rows of the deck table; 1 to 7 are the presets. A player who is logged in first
    /// tells the server, as the deck list does, so that the result can be reported.
    /// </summary>
    public static ModelBattle StartPractice(
        this Player player,
        long deck1 = 1,
        long deck2 = 2,
        Action<SharedData>? adjust = null
    )
    {
        if (GameData.IsLoggedIn)
        {
            player.StartPracticeFight();
        }
        return player.StartBattle(
            // Only the story's launch takes its opponent from the table.
            states =>
                SharedStateDelegates.PushStateReadyToStoryBattle(states, GameData.IsLoggedIn ? 0 : deck1, deck2, new()),
            data =>
            {
                (data.BattleType, data.AdvSharedData) = (BattleType.Practice, null);
                data.Player1.TakeDeck(GameData.DeckDataTable![deck1]!);
                adjust?.Invoke(data);
            }
        );
    }

    /// <summary>A raid on the running event's boss with the first saved deck. The player must be logged in.</summary>
    public static ModelBattle StartRaid(this Player player, Action<SharedData>? adjust = null)
    {
        player.RunStates(SharedStateDelegates.PushStateRequestGetBossEventInfoApi);
        var boss = GameData.GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo)!.BossEventInfo;
        player.RunStates(
            (states, scene) =>
                SharedStateDelegates.PushStateRequestStartBossEventApi(
                    states,
                    boss.UserBossId,
                    gv.getDeckIdAtIndex(0),
                    scene
                )
        );
        var raid = GameData.GetApiResponse<StartBossEventResponse>(GameData.ApiKeyOfStartBossEvent)!;
        return player.StartBattle(
            states => SharedStateDelegates.PushStateReadyToRaidBattle(states, 0, boss.Level, boss.MaxHP, boss.HP, raid),
            adjust
        );
    }

    public static ModelBattle StartTutorialBattle(this Player player, TutorialStep step = TutorialStep.Battle1st)
    {
        GameData.SetTutorialStep((int)step);
        return player.StartBattle(states =>
            SharedStateDelegates.PushStateReadyToBattle(states, 0, 0, BattleType.Tutorial)
        );
    }

    /// <summary>The model of the battle that is being played.</summary>
    public static ModelBattle Battle(this Player player)
    {
        player.WaitUntil(() => Stage.Find<ModelBattle>() is not null);
        return Stage.Find<ModelBattle>()!;
    }

    /// <summary>
    /// Waits until the battle scene has been left, and returns the record with its outcome. When the battle was
    /// followed by its result, it goes home from there, which is the antechamber again.
    /// </summary>
    public static SharedData WaitForOutcome(this Player player)
    {
        var outcome = player.WaitForResult();
        if (!IsInAntechamber())
        {
            player.LeaveResult();
        }
        return outcome;
    }

    /// <summary>Waits until the battle's outcome is shown, or has been handed to the antechamber.</summary>
    public static SharedData WaitForResult(this Player player)
    {
        player.WaitUntil(() => IsInAntechamber() || Stage.Find<ModelBattleResult>()?.SharedData is not null);
        return Stage.Find<ModelBattleResult>()?.SharedData ?? (SharedData)GameData.ConfirmSceneData(SceneNames.Battle)!;
    }

    /// <summary>Taps through what the result shows, and then leaves it the way named, for home or the antechamber.</summary>
    public static void LeaveResult(this Player player, string wayOut = nameof(BattleResultButtonId.Home))
    {
        player.WaitForResultScreen();
        player.Tap(wayOut);
        player.WaitUntil(
            () => Stage.Find<ModelBattleResult>() is null && !TransitionController.IsBusy,
            2 * Player.Patience
        );
    }

    /// <summary>Taps through the dialogs and stagings of the result, and waits until its screen takes the buttons.</summary>
    public static LayerBattleResult WaitForResultScreen(this Player player)
    {
        string[] taps = [ArenaStagingTap, nameof(LayerHomeDialogButtonId.Button1)];
        player.WaitUntil(
            () =>
            {
                var next = taps.SelectMany(VisibleTree.Named)
                    .Select(Reach.PointOf)
                    .FirstOrDefault(point => point is not null);
                if (next is { } point)
                {
                    player.TapAt(point);
                }
                return Stage.Find<LayerBattleResult>() is { } screen
                    && (screen.RootLayer as SceneFrameBase)?.TickLayer == screen
                    && screen.Sm.CurrentProcess?.Method.Name == "StateMain_";
            },
            3 * Player.Patience
        );
        return Stage.Find<LayerBattleResult>()!;
    }

    public static void TakeDeck(this SharedData.Player side, DeckDataRecord deck)
    {
        (side.SymbolType, side.SymbolId, side.CostumeId) = (deck.SymbolType, deck.SymbolId, deck.CostumeId);
        side.DeckItems = SharedData.MakeUnitDataArrayFromIdsAndLvs(deck.UnitIds, deck.UnitLvs);
    }

    private static bool IsInAntechamber() =>
        Stage.Find<Antechamber>() is { OnEnterCalled: true } && !TransitionController.IsBusy;

    public static Antechamber WaitForAntechamber(this Player player)
    {
        player.WaitUntil(() => Stage.Find<Antechamber>() is { OnEnterCalled: true } && !TransitionController.IsBusy);
        return Stage.Find<Antechamber>()!;
    }
}
