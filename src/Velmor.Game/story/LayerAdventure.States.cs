/*
 * Drives one episode as states on the layer's stack, where the state pushed last runs first and a
 * pulled state gives way to the one beneath. StateScenarioLoader_ fills Starter with the trimmed
 * scenarios, StateInit_ jumps to a label, and StateIdle_ waits below them and turns ClickedId into
 * actions. The scenario's end or a confirmed skip pushes a fade, after which StateWaitFadeOut_
 * chooses the battle, a resumed scenario or the end-of-story request. It chooses by
 * Model.AdvSharedData, whose CurrentProcess tells the part before the battle from the part after
 * it.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Server;
using Server.Common;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

// The layer's states: loading, the start of play, the idle tick with its buttons, and the ways out of an episode.
public sealed partial class LayerAdventure
{
    private const string RelativeAssetPath = "adv";
    private const string DialogArchive = "scenes/home/common";
    private const float CloseFadeSeconds = 0.15f;
    private const float ResumeFadeSeconds = 0.05f;
    private const float TransitionSeconds = 0.25f;
    private const float NetworkLossHomeSeconds = 0.25f;
    /// <summary>
    /// The tutorial battle gets these two in place of the record's decks.
    /// </summary>
    private const long TutorialPlayerDeck = 31;
    private const long TutorialOpponentDeck = 32;

    /// <summary>
    /// A newly pushed state starts at phase 0, so Request has to keep that value.
    /// </summary>
    private enum LoaderPhase
    {
        Request = 0,
        Wait = 1,
        Activate = 9,
    }

    private enum SkipPhase
    {
        Open,
        Answer,
    }

    /// <summary>
    /// Finish has no case label of its own in StateRequestEndStory_: the default branch handles it.
    /// </summary>
    private enum EndStoryPhase
    {
        Request,
        Reply,
        Finish,
    }

    /// <summary>Keeps the first chapter, which defines the characters, and only the episode's sheet.</summary>
    public ScenarioSet CorrectionAdvImportScenarios(ScenarioSet scenarios)
    {
        var set = new ScenarioSet();
        // An empty import gives an empty set, not null, so the loader does not count it as a load
        // error.
        if (scenarios.Chapters is not [var first, ..])
        {
            return set;
        }
        set.Chapters.Add(first);
        // Both lookups go by name: scenario 12, chapter 1, episode 3 needs chapter 0012_0100 and,
        // in its first book, sheet 0012_0103.
        var chapter = scenarios.Chapters.Find(chapter => chapter.Name == Model.UniqueChapterId);
        var sheet = chapter?.Books.FirstOrDefault()?.Sheets.Find(sheet => sheet.Name == Model.UniqueStoryId);
        if (chapter is null || sheet is null)
        {
            return set;
        }
        // A new chapter is built around the one sheet, which leaves the loaded chapter unchanged.
        // Books[0] exists here, because the sheet was found in it.
        set.Chapters.Add(
            new ScenarioChapter
            {
                Name = chapter.Name,
                Books = [new ScenarioBook { Name = chapter.Books[0].Name, Sheets = [sheet] }],
            }
        );
        return set;
    }

    /// <summary>
    /// The status is set before the push, because StateWaitCloseLog_ pulls itself as soon as it
    /// sees Default.
    /// </summary>
    public void PushStateWaitCloseLog_(StateStack state)
    {
        Engine.UI.Status = UIStatus.Backlog;
        state.Push(StateWaitCloseLog_);
    }

    /// <summary>
    /// Automatic paging is switched off so that the scenario does not turn pages behind the dialog.
    /// LocalAuto keeps the setting for StateSkipDialog_ to restore when the skip is not confirmed.
    /// </summary>
    public void PushStataSkipDialog_(StateStack state)
    {
        LocalAuto = Engine.Config.IsAutoPage;
        Engine.Config.IsAutoPage = false;
        state.Push(StateSkipDialog_);
    }

    /// <summary>
    /// The argument array is positional, so its order must match what the dialog's Initialize
    /// reads. The answer comes back through Model.ResultDialogButtonId.
    /// </summary>
    public void PushStateDialogLoader(
        StateStack state,
        string title,
        string text,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonLabels
    ) =>
        SceneAdventure.PushStateLoadScene(
            state,
            DialogArchive,
            StateHome.DialogScene,
            this,
            [Model, UICamera, title, text, "", "", backKeyId, buttonLabels]
        );

    /// <summary>
    /// The fade is pushed last and so runs first; the state under it acts on a covered screen. The
    /// tutorial check is made now, while the step is still Adventure1st.
    /// </summary>
    public void PushStateClose_(StateStack state)
    {
        state.Push(ModelAdventure.IsAdventureTutorial ? StateWaitFadeOutInTutorial_ : StateWaitFadeOut_);
        SharedStateDelegates.PushStateFadeOut(state, CloseFadeSeconds);
    }

    /// <summary>
    /// Nothing may be pushed between the launch and the last line, which casts the Extra of the
    /// launch's state to SharedData to hand it the card pictures. The player's deck goes in as an
    /// index looked up from its id, the opponent's as the id itself.
    /// </summary>
    public void PushStateStoryBattleSceneTranslation_(
        StateStack state,
        long player2DeckId,
        long player2EvokerId,
        AdvSharedData record
    )
    {
        PushStateBattleTransition(state);
        SharedStateDelegates.PushStateReadyToStoryBattle(
            state,
            gv.getDeckIndexWithId(record.Player1DeckId),
            (int)player2DeckId,
            record
        );
        ((SharedData)state.Extra!).CardIllustMap = Model.CardIllustMap;
    }

    public void PushStateStoryBattleSceneTranslationInTutorial_(StateStack state, AdvSharedData record)
    {
        PushStateBattleTransition(state);
        SharedStateDelegates.PushStateReadyToBattle(
            state,
            TutorialPlayerDeck,
            TutorialOpponentDeck,
            BattleType.Tutorial
        );
        // Moving the step on makes IsAdventureTutorial false, which keeps
        // StateWaitFadeOutInTutorial_ from pushing the battle again.
        GameData.SetTutorialStep((int)TutorialStep.Battle1st);
    }

    /// <summary>The change to the battle, which runs once the launch pushed above it has built both players.</summary>
    private void PushStateBattleTransition(StateStack state)
    {
        SharedStateDelegates.PushStateTransition(
            state,
            SceneNames.Battle,
            TransitionSeconds,
            TransitionSeconds,
            TransitionCallback_
        );
        // This discard happens at once, before the callers push their launch, so it can only drop
        // data left from earlier.
        GameData.DiscardSceneData(SceneNames.Battle);
    }

    public void TransitionCallback_(TransitionController controller, TransitionTiming timing)
    {
        if (timing == TransitionTiming.BeforeLoad)
        {
            // The model is cleaned up before the wait is lifted and the battle scene loads.
            Model.CleanUp();
            TransitionController.SetWaiting(false);
        }
    }

    /// <summary>The archive of a kind of story's scenarios, which the asset server hands out by name.</summary>
    public static string ScenarioArchiveName(string storyType) =>
        $"{RelativeAssetPath}/{storyType.ToLowerInvariant()}storyprojectscenarios.asset";

    private static string Text(string id) => GameData.GetLocalizedText(id);

    private StateStackResult StateScenarioLoader_(StateStack sm)
    {
        switch (sm.PhaseAs<LoaderPhase>())
        {
            case LoaderPhase.Request:
                sm.SetPhase(LoaderPhase.Wait);
                SystemUI.SetLoadingEnabled(true);
                var type = Model.AdvSharedData.StoryType.ToString();
                Starter.RelativeAssetPath = RelativeAssetPath;
                // The archive name is lower case while the label keeps the type's case: Tutorial
                // asks for adv/tutorialstoryprojectscenarios.asset and then for the asset
                // TutorialStoryProjectScenarios.
                sm.Extra = AssetBundleManager.RequestHandle(ScenarioArchiveName(type), LoadFrom.WWW);
                sm.Label = $"{type}StoryProjectScenarios";
                break;
            // This case must stay above the next one, so that an archive that has arrived is used
            // even if the network has just gone.
            case LoaderPhase.Wait when sm.Extra is AssetBundleHandle { IsLoaded: true } handle:
                Starter.Scenarios = handle.LoadOneAsset<ScenarioSet>(sm.Label) is { } scenarios
                    ? CorrectionAdvImportScenarios(scenarios)
                    : null;
                // A missing asset still leads to Activate; StateInit_ reads this flag while the
                // engine loads and takes the reset path.
                Starter.IsLoadError = Starter.Scenarios is null;
                // Released only after the scenarios have been read from it.
                AssetBundleManager.ReleaseHandle(handle);
                sm.SetPhase(LoaderPhase.Activate);
                break;
            case LoaderPhase.Wait
                when !Reachability.IsReachable || sm.Extra is not AssetBundleHandle { IsLoading: true }:
                // Without network, and also when the archive has failed with it: the loading would never end.
                AssetBundleManager.ReleaseHandle(sm.Extra as AssetBundleHandle);
                sm.Extra = null;
                PushNetworkLossReset(sm);
                break;
            case LoaderPhase.Activate:
                Starter.Node.SetActive(true);
                Engine.Node.SetActive(true);
                sm.Pull();
                return StateStackResult.Continue;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        // The engine gets its node switched on only by the loader, so this state has to run after
        // it. Until loading ends it yields and is asked again each tick.
        if (Engine.IsBootLoading || Engine.IsLoading)
        {
            if (!Reachability.IsReachable || Starter.IsLoadError)
            {
                PushNetworkLossReset(sm);
            }
            return StateStackResult.Yield;
        }
        if (sm.Phase == 0)
        {
            // The reader's two choices are carried over the reset to defaults; the button setters
            // below then update the switches and save the settings.
            var (auto, instant) = (Engine.Config.IsAutoPage, Engine.Config.IsInstantText);
            Engine.Config.ResetToDefaults();
            (Engine.Config.IsAutoPage, Engine.Config.IsInstantText) = (auto, instant);
            SetAutoButton_(auto);
            SetSpeedButton_(instant);
        }
        // The first run starts at the episode's own label, such as 0012_0103. After a passed-over
        // battle the process is BattleAfterStory, and play goes on at the label the scenario left.
        var label =
            Model.AdvProcess == AdventureProcess.PlayStory
                ? Model.UniqueStoryId
                : Model.AdvSharedData.AfterScenarioLabel;
        Engine.JumpScenario(label);
        EpisodeGuiNumber.Value = (int)Model.EpisodeId;
        EpisodeGuiNumber.Node.Parent?.SetActive(true);
        // The wait and the loading sign end only after the jump, so the screen opens on the chosen
        // label.
        TransitionController.SetWaiting(false);
        SystemUI.SetLoadingEnabled(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Back to the start, or home, with the dialog of a lost connection.</summary>
    private void PushNetworkLossReset(StateStack sm)
    {
        if (GameData.InTutorialProgress)
        {
            SharedStateDelegates.PushStateTransition(sm, SceneNames.BootUp, duration: 0);
        }
        else
        {
            SharedStateDelegates.PushStateTransition(sm, SceneNames.Home, NetworkLossHomeSeconds);
            TransitionController.SetWaiting();
        }
        SystemUI.SetLoadingEnabled(false);
        // Pushed above the transition, so the reset runs before the scene changes.
        SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
        SystemUI.Dialog(
            this,
            Text("ERROR_DIALOG_TITLE_NETWORK_DISCONNECT"),
            Text("ERROR_DIALOG_BODY_NETWORK_DISCONNECT"),
            [Text("DIALOG_BUTTON_OK")]
        );
        // Both nodes go off, so the engine does not play on behind the dialog.
        Starter.Node.SetActive(false);
        Engine.Node.SetActive(false);
    }

    /// <summary>
    /// OnTickFrame clears ClickedId after the states have run, so a click counts for one tick. The
    /// scenario's end is checked first, and a click in that same tick is dropped.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        if (Engine.IsEndScenario)
        {
            PushStateClose_(sm);
            return StateStackResult.Yield;
        }
        ReadKeys();
        if (ClickedId == LayerStoryAdvButtonId.Log)
        {
            VoiceManager.StopAll();
        }
        if (ClickedId != LayerStoryAdvButtonId.None)
        {
            Sounds.DecideSmall.Play();
        }
        switch (ClickedId)
        {
            case LayerStoryAdvButtonId.Menu:
                StartMenuMove_();
                break;
            case LayerStoryAdvButtonId.Auto:
                SetAutoButton_(!Engine.Config.IsAutoPage);
                break;
            case LayerStoryAdvButtonId.Log:
                PushStateWaitCloseLog_(sm);
                break;
            case LayerStoryAdvButtonId.Skip:
                PushStataSkipDialog_(sm);
                break;
            case LayerStoryAdvButtonId.Speed:
                SetSpeedButton_(!Engine.Config.IsInstantText);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateWaitCloseLog_(StateStack sm)
    {
        // The back button closes the log inside ReadKeys, by setting the status to Default, so it
        // must be read before the check below.
        ReadKeys();
        if (Engine.UI.Status == UIStatus.Default)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateSkipDialog_(StateStack sm)
    {
        if (sm.PhaseAs<SkipPhase>() == SkipPhase.Open)
        {
            sm.SetPhase(SkipPhase.Answer);
            // Clears an earlier answer, so that an old Button2 cannot confirm this skip.
            Model.ResultDialogButtonId = LayerHomeDialogButtonId.None;
            var body =
                Model.AdvProcess == AdventureProcess.PlayStory
                    ? "ADVENTURE_DIALOG_BODY_SKIP_TO_BATTLE_CONF"
                    : "ADVENTURE_DIALOG_BODY_SKIP_CONF";
            // The labels follow the button ids: Cancel is Button1, which the back key also gives,
            // and OK is Button2.
            PushStateDialogLoader(
                sm,
                Text("ADVENTURE_DIALOG_TITLE_SKIP_CONF"),
                Text(body),
                LayerHomeDialogButtonId.Button1,
                [Text("DIALOG_BUTTON_CANCEL"), Text("DIALOG_BUTTON_OK")]
            );
            return StateStackResult.Yield;
        }
        // Pulled before the answer is handled, so that the closing states land on StateIdle_.
        sm.Pull();
        if (Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2)
        {
            Engine.UI.HideMessageWindow();
            PushStateClose_(sm);
        }
        else
        {
            Engine.Config.IsAutoPage = LocalAuto;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateWaitFadeOut_(StateStack sm)
    {
        // A skip arrives here with the scenario still running; a scenario played to its end does
        // not need this.
        if (!Engine.IsEndScenario)
        {
            Engine.EndScenario();
        }
        StateStackDelegate next = StateRequestEndStory_;
        var record = Model.AdvSharedData;
        if (record.CurrentProcess == AdventureProcess.PlayStory && record.StoryBattle)
        {
            // A negative index means that the recorded deck is no longer in the list, and the
            // first deck takes its place. With no decks the id stays as it is.
            if (gv.getDeckIndexWithId(record.Player1DeckId) < 0 && gv.Instance.UserDeckList is [var first, ..])
            {
                record.Player1DeckId = first.Id;
            }
            // Set even when the battle is passed over, so the next time through here the test
            // above fails and the story is ended instead of fought again.
            record.CurrentProcess = AdventureProcess.BattleAfterStory;
            next = StateStartStoryFight_;
            if (record.BattleSkip)
            {
                next = StateRequestEndStory_;
                if (record.AfterScenarioLabel.Length > 0)
                {
                    // Rebuilds the stack from the idle state up. With StateInit_ pushed last, the
                    // order is the jump to the label, the fade in, then play.
                    sm.Init(StateIdle_);
                    SharedStateDelegates.PushStateFadeIn(sm, ResumeFadeSeconds);
                    next = StateInit_;
                }
            }
        }
        sm.Push(next);
        return StateStackResult.Yield;
    }

    private StateStackResult StateWaitFadeOutInTutorial_(StateStack sm)
    {
        if (ModelAdventure.IsAdventureTutorial)
        {
            PushStateStoryBattleSceneTranslationInTutorial_(sm, Model.AdvSharedData);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateStartStoryFight_(StateStack sm)
    {
        if (sm.Phase == 0)
        {
            // Polled each tick; the battle is launched only after a reply with result code 0.
            if (GameData.GetApiResponse<StartStoryResponse>(GameData.ApiKeyOfStartStory) is { ResultCode: 0 })
            {
                sm.SetPhase(1);
            }
            return StateStackResult.Yield;
        }
        sm.Pull();
        var record = Model.AdvSharedData;
        PushStateStoryBattleSceneTranslation_(sm, record.Player2DeckId, record.Player2EvokerId, record);
        // Dropped only after the launch above has been given the record.
        GameData.DiscardSceneData(SceneNames.Adventure);
        // Puts back the cue state that Initialize saved with TakeSnapshot.
        CueManager.RestoreSnapshot();
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestEndStory_(StateStack sm)
    {
        var record = Model.AdvSharedData;
        // A debug episode goes straight to the finish without asking the server.
        if (sm.Began && record.IsDebug)
        {
            sm.SetPhase(EndStoryPhase.Finish);
        }
        switch (sm.PhaseAs<EndStoryPhase>())
        {
            case EndStoryPhase.Request:
                sm.SetPhase(EndStoryPhase.Reply);
                record = GameData.ConfirmSceneData(SceneNames.Adventure) as AdvSharedData ?? record;
                var progress = gv.Instance.UserStoryList.FirstOrDefault(story => story.StoryId == record.StoryId);
                // Worked out before the request is sent, since it must reflect the count before
                // this clear: no entry or a count of 0 is a first clear, a count of 1 is not.
                sm.Check = progress is null || progress.ClearCount < 1;
                SharedStateDelegates.PushStateRequestEndStoryApi(sm, this, record.StoryId, true);
                break;
            case EndStoryPhase.Reply:
                if (GameData.GetApiResponse<EndStoryResponse>(GameData.ApiKeyOfEndStory) is { ResultCode: 0 })
                {
                    sm.SetPhase(EndStoryPhase.Finish);
                }
                break;
            default:
                record.IsEndStory = true;
                // The flag is only ever added, so one that is already set survives a repeat clear.
                record.IsFirstClear |= sm.Check;
                sm.Pull();
                MusicManager.RequestStop(CueingType.Plain, TransitionSeconds);
                SharedStateDelegates.PushStateTransition(sm, SceneNames.Home, TransitionSeconds);
                TransitionController.SetWaiting();
                CueManager.RestoreSnapshot();
                break;
        }
        return StateStackResult.Yield;
    }
}
