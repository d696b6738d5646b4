/*
 * Drives the result scene by a phase machine on the scene's state stack. OnEnter starts
 * Initialize_, which puts the asset loader above the main state. StateMain_ then takes the
 * battle's record, sends it to the server, stores the reply in the model, loads the main layer and
 * shows it; a missing record or a failed request branches to a dialog or a reset.
 * StateMainInTutorial_ goes the short way with a record made on the spot. OnLeave cleans up
 * according to a static flag on the model.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Server;
using Server.Common;
using static Server.Common.ErrorCode;

namespace Client.Scenes.BattleResult;

/// <summary>
/// The scene after a battle. It reports the outcome to the server, and then shows it on its one layer, which leaves
/// for the home scene. In the tutorial it shows a fixed outcome and asks nothing.
/// </summary>
public sealed partial class SceneBattleResult : SceneFrame<ModelBattleResult>
{
    public const string ArchiveName = "scenes/battleresult";
    public const string MainSceneName = "BattleResult_Main";

    private const string DataMissingPreset = "BATTLE_RESULT_BATTLE_DATA_MISSING";
    private const string DisconnectPreset = "BATTLE_RESULT_NETWORK_DISCONNECT";
    private const float MusicStopSeconds = 0.25f;
    private const float LeaveSeconds = 0.05f;
    /// <summary>
    /// Also stands in when the disconnect dialog gives no answer, which then leads to a reset.
    /// </summary>
    private const int GiveUpButtonId = 0;
    private const long TutorialEvokerId = 101;

    /// <summary>The evoker costume that the tutorial's fixed win shows, which its first download must keep.</summary>
    public const long TutorialCostumeId = 101000;

    private LayerBattleResult? _layerMain;

    /// <summary>
    /// The phases up to Leave are the normal course; those from 100 handle a missing record, those
    /// from 200 a lost connection, and 300 the reset.
    /// </summary>
    private enum MainPhase
    {
        DrawOut = 0,
        Request = 1,
        Answer = 2,
        TakeReply = 3,
        LoadLayer = 4,
        PushLayer = 5,
        Leave = 10,
        Missing = 100,
        AfterMissing = 101,
        Disconnected = 200,
        AfterDisconnected = 201,
        Reset = 300,
    }

    private enum TutorialPhase
    {
        Build,
        LoadLayer,
        PushLayer,
        Leave = 10,
    }

    private static CommManager Relay => Director.CommManager;

    /// <summary>
    /// False as well while there is no record.
    /// </summary>
    private bool IsRaid => Model.SharedData?.BattleType == BattleType.Raid;

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }

        // The flag is static and outlives the scene, so a value left from an earlier visit would
        // make OnLeave skip its cleanup.
        ModelBattleResult.IsRequestSceneTransition = false;
        SceneHelper.UnloadInactiveScenes();
        // When a transition to boot-up has been pushed, the scene's own states must not be set up
        // over it.
        if (!SharedStateDelegates.PushStateTransitionToBootUp(Sm, SceneNames.BattleResult, false, false))
        {
            Initialize_();
        }
        return true;
    }

    public override bool OnLeave()
    {
        if (!base.OnLeave())
        {
            return false;
        }

        // The relay and the cue sheets are released only if the scene did not ask for the change
        // itself.
        if (!ModelBattleResult.IsRequestSceneTransition)
        {
            DisconnectRelay();
            CueManager.RestoreSnapshot();
        }
        PullAllLayers(forceDestroy: true);
        return true;
    }

    /// <summary>
    /// The model's and the root task's frames enclose the scene's own tick, so the enter and leave
    /// calls must stay paired around it. The log is ticked only once a main context exists.
    /// </summary>
    public override void Tick()
    {
        Model.OnEnterFrame();
        Model.RootTask.OnEnterFrame();
        base.Tick();
        Model.MainContext?.LogManager.Tick();
        Model.RootTask.Tick(Director.DeltaTime);
        Model.RootTask.OnLeaveFrame();
        Model.OnLeaveFrame();
    }

    private static void DisconnectRelay()
    {
        if (Relay.IsConnected)
        {
            Relay.Disconnect();
        }
    }

    private void Initialize_()
    {
        // Taken before any cue sheet is registered here, so that restoring it drops the voice that
        // RegisterVoice adds.
        CueManager.TakeSnapshot();
        MusicManager.RequestStop(CueingType.Plain, MusicStopSeconds);
        GameData.PlayConfiguredBgm(GameData.HomeBgmIndex);
        Sm.Init(ModelBattleResult.IsBattleResultTutorial ? StateMainInTutorial_ : StateMain_);
        // Pushed after Init, so the assets load before the main state's first phase.
        SharedStateDelegates.PushStateAssetLoader(Sm, Model.Bundles, this);
    }

    /// <summary>
    /// Does one phase per run. A phase that pushes a state sets the next phase first, so that when
    /// the pushed state has ended this one goes on from there and does not repeat the push.
    /// </summary>
    private StateStackResult StateMain_(StateStack sm)
    {
        switch (sm.PhaseAs<MainPhase>())
        {
            case MainPhase.DrawOut:
                DrawOutRecord(sm);
                break;
            case MainPhase.Request:
                // Cleared, so that a retry is not read by the error of the try before it.
                sm.SetPhase(MainPhase.Answer, shouldClear: true);
                PushResultRequest(sm);
                break;
            case MainPhase.Answer:
                sm.SetPhase(NextAfterAnswer((ErrorCode)sm.Error));
                break;
            case MainPhase.TakeReply:
                sm.SetPhase(MainPhase.LoadLayer);
                TakeReply();
                break;
            case MainPhase.LoadLayer:
                sm.SetPhase(MainPhase.PushLayer);
                SystemUI.SetLoadingEnabled(true);
                PushMainLayerLoader(sm, fillLog: true);
                break;
            case MainPhase.PushLayer:
                sm.SetPhase(MainPhase.Leave);
                RegisterVoice();
                SystemUI.SetLoadingEnabled(false);
                PushLayer(_layerMain);
                break;
            case MainPhase.Leave:
                Leave(sm);
                break;
            case MainPhase.Missing:
                sm.SetPhase(MainPhase.AfterMissing);
                SystemUI.SetLoadingEnabled(false);
                SystemUI.Dialog(this, DataMissingPreset);
                break;
            case MainPhase.AfterMissing:
                Leave(sm);
                break;
            case MainPhase.Disconnected:
                sm.SetPhase(MainPhase.AfterDisconnected);
                sm.Extra = SystemUI.Dialog(this, DisconnectPreset);
                break;
            case MainPhase.AfterDisconnected:
                AfterDisconnectDialog(sm);
                break;
            case MainPhase.Reset:
                SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal, 0);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Clears any fight reply left in the store, so that TakeReply can't pick up an old one, and
    /// takes the battle's record. A record that is absent or of another type leads to the Missing
    /// phase, and no request is sent.
    /// </summary>
    private void DrawOutRecord(StateStack sm)
    {
        GameData.RemoveApiResponse(GameData.ApiKeyOfResultFight);
        var record = GameData.DrawOutSceneData(SceneNames.Battle) as SharedData;
        DisconnectRelay();
        Model.SharedData = record;
        sm.SetPhase(record is null ? MainPhase.Missing : MainPhase.Request);
    }

    private void PushResultRequest(StateStack sm)
    {
        if (IsRaid)
        {
            // The record can't be null here, for DrawOutRecord goes on to Request only when it has
            // one.
            SharedStateDelegates.PushStateRequestResultBossEventApi(sm, this, Model.SharedData!);
        }
        else
        {
            SharedStateDelegates.PushStateRequestResultFightApi(sm, this, Model.SharedData!);
        }
    }

    /// <summary>
    /// A failed connection can be retried; a session that is invalid or already settled forces a
    /// reset. Every other value, no error included, goes on to the reply.
    /// </summary>
    private static MainPhase NextAfterAnswer(ErrorCode error) =>
        error switch
        {
            Network_Connection_Failed => MainPhase.Disconnected,
            Invalid_Fight_Session_Id
            or Invalid_Boss_Event_Session_Id
            or Already_Success_Result_Fight_Session
            or Already_Success_Result_Boss_Event_Session => MainPhase.Reset,
            _ => MainPhase.TakeReply,
        };

    /// <summary>
    /// Moves the reply from the shared store into the model. Just one of the two responses is set,
    /// by the battle type, so readers must expect the other to be null.
    /// </summary>
    private void TakeReply()
    {
        if (IsRaid)
        {
            Model.ResultBossEventResponse = GameData.GetApiResponse<ResultBossEventResponse>(
                GameData.ApiKeyOfResultBossEvent
            );
            GameData.RemoveApiResponse(GameData.ApiKeyOfResultBossEvent);
        }
        else
        {
            Model.ResultFightResponse = GameData.GetApiResponse<ResultFightResponse>(GameData.ApiKeyOfResultFight);
            GameData.RemoveApiResponse(GameData.ApiKeyOfResultFight);
        }
    }

    /// <summary>
    /// The callback hands the loaded layer over through _layerMain, which the PushLayer phase reads
    /// afterwards. The layer is initialized before its context's log is filled. The tutorial passes
    /// false for fillLog, as its record has no log.
    /// </summary>
    private void PushMainLayerLoader(StateStack sm, bool fillLog) =>
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(sm, $"{ArchiveName} {MainSceneName}", loaded =>
        {
            if (loaded is not LayerBattleResult layer)
            {
                return;
            }

            layer.Initialize([Model]);
            _layerMain = layer;
            if (fillLog && Model.SharedData is { } record)
            {
                var log = layer.LayerContext.LogManager;
                log.Setup(record.LogPrefabs ?? new(), record.CardIllustMap ?? new());
                log.SetRecords(record.LogData ?? []);
            }
        });

    /// <summary>
    /// Needs the record, and runs before the layer is pushed, so that the first player's voice is
    /// registered by then.
    /// </summary>
    private void RegisterVoice()
    {
        var evokerId = Model.SharedData!.Player1.EvokerId;
        CueManager.Register(
            GameData.EvokerIdToVoiceCueSheetName(evokerId, 0),
            GameData.EvokerIdToVoiceAcbName(evokerId, 0),
            GameData.EvokerIdToVoiceAwbName(evokerId, 0)
        );
    }

    /// <summary>
    /// Runs again until the dialog has closed. Button 0 then leads to a reset, and any other button
    /// sends the same record again.
    /// </summary>
    private static void AfterDisconnectDialog(StateStack sm)
    {
        if (sm.Extra is LayerNotice.Handle { Closed: false })
        {
            return;
        }

        var chosen = (sm.Extra as LayerNotice.Handle)?.CloseReasonId ?? GiveUpButtonId;
        sm.SetPhase(chosen == GiveUpButtonId ? MainPhase.Reset : MainPhase.Request);
    }

    /// <summary>
    /// Puts back the cue sheets held before Initialize_, then goes by way of the boot-up scene.
    /// </summary>
    private static void Leave(StateStack sm)
    {
        CueManager.RestoreSnapshot();
        SharedStateDelegates.PushStateTransition(sm, SceneNames.BootUp, LeaveSeconds);
    }

    /// <summary>
    /// Takes the same course as StateMain_ from the layer's loading on, but without a request, a
    /// log or a registered voice.
    /// </summary>
    private StateStackResult StateMainInTutorial_(StateStack sm)
    {
        switch (sm.PhaseAs<TutorialPhase>())
        {
            case TutorialPhase.Build:
                sm.SetPhase(TutorialPhase.LoadLayer);
                Model.SharedData = TutorialRecord();
                break;
            case TutorialPhase.LoadLayer:
                sm.SetPhase(TutorialPhase.PushLayer);
                PushMainLayerLoader(sm, fillLog: false);
                break;
            case TutorialPhase.PushLayer:
                sm.SetPhase(TutorialPhase.Leave);
                PushLayer(_layerMain);
                break;
            case TutorialPhase.Leave:
                Leave(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Fills in only the battle type and the first player's evoker and costume; the rest keeps its
    /// defaults.
    /// </summary>
    private static SharedData TutorialRecord()
    {
        var record = new SharedData { BattleType = BattleType.Tutorial };
        (record.Player1.EvokerId, record.Player1.CostumeId) = (TutorialEvokerId, TutorialCostumeId);
        return record;
    }
}
