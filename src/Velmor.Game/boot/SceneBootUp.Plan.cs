/*
 * Drives start-up as a stack of states in which the last one pushed runs first. StateInit_ resets
 * what an earlier run left, asks ChooseNextScene where to end, has PushPlan stack the steps, and
 * starts the launch on a second stack, ApiFsm, so that requests run while the title plays. The
 * stacks meet through flags: StateWaitAsyncLaunch_ holds the title for the launch and then starts
 * the login, and IsLoginRunning makes the take-over menu wait. A state works on the top frame, so
 * it sets its phase before pushing another state and reads the outcome on its next run.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.BootUp;

// The plan of start-up, the title's staging, and the launch and login that run beside it.
public sealed partial class SceneBootUp
{
    private const float FinalFadeSeconds = 0.25f;
    /// <summary>
    /// Runs between the end of the staging and the music; a skipped staging does without it.
    /// </summary>
    private const float StagingEndWaitSeconds = 0.25f;
    private const string LogoClip = "bootup@title_logo";
    private const string StagingClip = "bootup@title_staging";
    private const string StagingSkipClip = "bootup@title_staging_skip";
    private const string UserIdText = "TITLE_USER_ID_LABEL";
    private const string AppVersionText = "TITLE_APP_VERSION_LABEL";

    /// <summary>Loaded for the rest of the process, until the next reboot.</summary>
    public static IReadOnlyList<string> ResidentArchives { get; } =
    [
        "fonts",
        "shaders",
        "atlases/common",
        "atlases/resident",
        "cards/card0000000a",
        "cards/card0000000b",
        "cards/card0000001a",
        "cards/card0000002a",
        "cards/card0000003a",
        "cards/card0000004a",
        "atlases/card",
        "atlases/home",
        "atlases/friend",
        "atlases/costume",
        "atlases/arenapreparation",
        "atlases/battlepreparation",
        "atlases/battle",
        "atlases/battleresult",
        "atlases/story",
    ];

    /// <summary>
    /// Play has to stay first: no state sets it, since a new frame is taken to start at phase 0.
    /// The same holds for the first member of the other phase enums in this class.
    /// </summary>
    private enum StagingPhase
    {
        Play,
        Watch,
        Finish,
    }

    private enum IdlePhase
    {
        Wait,
        Started,
    }

    private enum LaunchPhase
    {
        Start,
        AfterUuid,
        AfterLaunch,
    }

    /// <summary>The scene that this start-up ends in: the tutorial's step wins while the tutorial lasts.</summary>
    public static string ChooseNextScene()
    {
        // The default is filled in before the tutorial is looked at, because the early return and
        // the fallback arm both hand out NextScene. A scene already asked for is kept, in a debug
        // build too.
        if (NextScene.Length == 0)
        {
            NextScene = DebugHelper.IsDebugBuild ? SceneNames.DebugMenu : SceneNames.Home;
        }
        if (!GameData.InTutorialProgress)
        {
            return NextScene;
        }

        // Several steps share a scene: both battles lead to Battle, and three steps to Home. A
        // step without an arm goes to NextScene.
        return (TutorialStep)GameData.GetTutorialStep() switch
        {
            TutorialStep.Prologue => SceneNames.Prologue,
            TutorialStep.Adventure1st => SceneNames.Adventure,
            TutorialStep.Battle1st or TutorialStep.Battle2nd => SceneNames.Battle,
            TutorialStep.BattleResult => SceneNames.BattleResult,
            TutorialStep.HomeGrimoire or TutorialStep.Dialog or TutorialStep.InputName => SceneNames.Home,
            _ => NextScene,
        };
    }

    /// <summary>Launches; the frame's Check says whether the connecting indicator shows.</summary>
    public void PushStateExecuteLaunch_(StateStack state, bool isViewLoading) =>
        state.Push(StateExecuteLaunch_, frame => frame.Check = isViewLoading);

    /// <summary>Logs in, unless there is nothing to log in to or it has been done.</summary>
    public void PushStateExecuteLogin_(StateStack state, bool isViewLoading)
    {
        if (!ShouldLaunch || GameData.IsLoggedIn)
        {
            return;
        }
        // Raised here and not in the state, so that WaitForLogin sees a login on its way even
        // before the pushed state has had its first run.
        IsLoginRunning = true;
        state.Push(StateExecuteLogin_, frame => frame.Check = isViewLoading);
    }

    /// <summary>Keeps the screen covered for the scenes that uncover it themselves when they are ready.</summary>
    public static void TransitionCallback_(TransitionController controller, TransitionTiming timing)
    {
        // The or words join patterns and bind tighter than &&, so the timing has to be AfterLoad
        // for all three scenes. A wait still held at the next start-up is released by StateInit_.
        if (
            timing == TransitionTiming.AfterLoad
            && Director.ThisScene is SceneNames.Home or SceneNames.Adventure or SceneNames.BattleResult
        )
        {
            TransitionController.SetWaiting(true);
        }
    }

    private StateStackResult StateGetDomain_(StateStack sm)
    {
        // Takes two passes: the first pushes the request and yields, the second reads the stored
        // answer.
        if (sm.Began)
        {
            SharedStateDelegates.PushStateGetDomainSequence(sm, this);
            return StateStackResult.Yield;
        }

        // The flag is raised only by an answer without error that has IsExam set. After a failed
        // request it keeps its value, and this state still pulls.
        if (
            GameData.GetApiErrorCode(GameData.ApiKeyOfGetDomain) == Server.Common.ErrorCode.None
            && GameData.GetApiResponse<Server.GetDomainResponse>(GameData.ApiKeyOfGetDomain) is { IsExam: true }
        )
        {
            Director.ExaminationEnvironment = true;
        }
        sm.Pull();
        return StateStackResult.Continue;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        // The work is done on the first pass. The state never pulls itself, so it stays beneath
        // the plan and merely yields if it is run again.
        if (!sm.Began)
        {
            return StateStackResult.Yield;
        }

        Director.Reboot();
        GameData.ClearDepositData();
        SystemUI.ResetMask();
        SystemUI.SetProcessingIndicatorActive(false);
        TransitionController.SetWaiting(false);

        // The choice and the plan read GameData and Director, so they come after the resets above.
        var nextScene = ChooseNextScene();
        PushPlan(sm, nextScene);
        Director.BootUpFinished = true;
        _titleLogoAnimation.Node.SetActive(false);
        TransitionController.SetWaiting(false);
        if (ShouldLaunch)
        {
            // Goes on the second stack, beside the plan, so that the request runs during logo and
            // staging; StateWaitAsyncLaunch_ joins the two.
            PushStateExecuteLaunch_(ApiFsm, isViewLoading: false);
        }
        return StateStackResult.Continue;
    }

    /// <summary>Pushes the plan, its last step first.</summary>
    private void PushPlan(StateStack sm, string nextScene)
    {
        // Read upwards for the running order: local cues, logo, staging, wait for the launch, idle
        // title, maintenance check, take-over check, terms, download, manifest, client tables,
        // archives, sprite catalogs, cues, battle preparation, transition. A step that needs
        // another's result must be pushed before it.
        SharedStateDelegates.PushStateTransition(sm, nextScene, FinalFadeSeconds, delay: 0, TransitionCallback_);
        if (nextScene == SceneNames.Battle)
        {
            // Whatever led to the battle scene, it is prepared as the tutorial battle, right
            // before the transition.
            SharedStateDelegates.PushStateReadyToBattle(sm, 0, 0, BattleType.Tutorial);
        }
        sm.Push(CoroutineCueSetup_());
        SharedStateDelegates.PushStateLoadSpriteCatalogs(sm, forceBootUp: true);
        SharedStateDelegates.PushStateAssetLoader(sm, ResidentArchives, this, _ => { });
        SharedStateDelegates.PushStateLoadClientTables(sm, forceBootUp: true);
        // Simulation leaves out download and manifest. Otherwise the address is set at once, while
        // the plan is still being built, and so before either step runs.
        if (!AssetBundleManager.IsSimulate)
        {
            AssetBundleManager.SetSourceAssetBundleUri(Director.AssetBundleServerRoot);
            SharedStateDelegates.PushStateLoadManifest(sm, forceBootUp: true);
            sm.Push(StateDownload_);
        }
        sm.Push(StateTermsOfService_, frame => frame.Check = ShouldLogin);
        sm.Push(StateTakeOverCheck_);
        sm.Push(StateCheckMaintenanceAndAppUpdate_, frame => frame.Check = ShouldLogin);
        if (ShowTitle)
        {
            sm.Push(StateIdle_, frame => frame.Check = ShouldLogin);
        }
        sm.Push(StateWaitAsyncLaunch_, frame => frame.Check = ShouldLaunch);
        sm.Push(StateStagingTitle_);
        // The flag is lowered as it is used, so a later start-up in the same process goes straight
        // to the staging unless something raises it again.
        if (ShowTitle && Director.ShouldDisplayLogo)
        {
            Director.ShouldDisplayLogo = false;
            sm.Push(StateStagingLogo_);
        }
        // Pushed last to run first, ahead of the logo and staging clips, which call sounds.
        sm.Push(CoroutineLocalCueSetup_());
    }

    private StateStackResult StateStagingLogo_(StateStack sm)
    {
        if (sm.Began)
        {
            _titleLogoAnimation.Node.SetActive(true);
            _titleLogoAnimation.Play(LogoClip);
            return StateStackResult.Yield;
        }
        if (_titleLogoAnimation.IsPlaying)
        {
            return StateStackResult.Yield;
        }

        _titleLogoAnimation.Node.SetActive(false);
        // Shown in the same pass that hides the logo, so that no pass lies between them with
        // neither on screen.
        _titleStagingAnimation.Node.SetActive(true);
        SystemUI.SetProcessingIndicatorActive(true);
        sm.Pull();
        return StateStackResult.Continue;
    }

    private StateStackResult StateStagingTitle_(StateStack sm)
    {
        switch (sm.PhaseAs<StagingPhase>())
        {
            case StagingPhase.Play:
                SystemUI.SetProcessingIndicatorActive(true);
                _titleStagingAnimation.Node.SetActive(true);
                _titleStagingAnimation.Play(StagingClip);
                sm.SetPhase(StagingPhase.Watch);
                break;
            // Clip and VelmorEvent must both have ended. If the event plays on until 3.4, past the
            // clip's 2.9, the finish comes at about 3.65, after the wait of 0.25.
            case StagingPhase.Watch when !_titleStagingAnimation.IsPlaying && !VelmorEvent.IsPlaying:
                sm.SetPhase(StagingPhase.Finish);
                SharedStateDelegates.PushStateWaitForRealSeconds(sm, StagingEndWaitSeconds);
                break;
            // Tried only while something still plays, as the case above comes first. Stopping the
            // clip keeps its later calls from coming, the skip clip sets the end values, and
            // Finish follows without waiting for VelmorEvent or the 0.25 seconds.
            case StagingPhase.Watch when ClickedId == BootUpButtonId.Skip:
                _titleStagingAnimation.Stop();
                _titleStagingAnimation.Play(StagingSkipClip);
                sm.SetPhase(StagingPhase.Finish);
                return StateStackResult.Continue;
            case StagingPhase.Finish:
                PlayTitleMusic();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateWaitAsyncLaunch_(StateStack sm)
    {
        if (sm.Began)
        {
            PlayTitleMusic();
        }
        // Waits only while a launch is expected and has neither ended nor succeeded.
        // IsAsyncLaunchEnd is raised after a failure too, so a failed launch still opens the
        // title, with header and footer but without the login below.
        if (sm.Check && !IsAsyncLaunchEnd && !GameData.IsLaunched)
        {
            return StateStackResult.Yield;
        }

        _headerRoot.SetActive(true);
        _footerRoot.SetActive(true);
        _appVersionLabel.Text = GameData.FormatLocalizedText(AppVersionText, App.Version);
        ShowUserId();
        sm.Pull();
        if (GameData.IsLaunched && !GameData.IsLoggedIn)
        {
            PushStateExecuteLogin_(ApiFsm, isViewLoading: false);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // Check carries ShouldLogin: when it is false, the state leaves before the prompt is shown
        // and no tap is asked for.
        if (sm.Began && !sm.Check)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }
        if (sm.Began)
        {
            _tapStartObject.SetActive(true);
            _promptAnimation.Play(PromptPulseClip);
        }

        // Start takes two passes: the one that sees the tap stops the music and sets the phase,
        // and this one plays the sound, hides the prompt and pulls, which lets the plan go on.
        if (sm.PhaseAs<IdlePhase>() == IdlePhase.Started)
        {
            Sounds.DecideBig.Play();
            _tapStartObject.SetActive(false);
            sm.Pull();
            return StateStackResult.Yield;
        }

        // Comes before the buttons and ends the pass, so no click is acted on in the pass that
        // brings up the mail.
        if (PushStateUnopenedMail_(sm))
        {
            return StateStackResult.Yield;
        }
        // The menus are pushed on top of this state, which goes on once they pull; Began is then
        // false, so the prompt is not started anew.
        switch (ClickedId)
        {
            case BootUpButtonId.TakeOver:
                sm.Push(StateTakeOver_);
                break;
            case BootUpButtonId.Support:
                sm.Push(StateSupport_);
                break;
            case BootUpButtonId.Start:
                MusicManager.StopWithPlayer(AudioPlayer);
                sm.SetPhase(IdlePhase.Started);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateExecuteLaunch_(StateStack sm)
    {
        // Leaves IsAsyncLaunchEnd alone, which holds nothing up: StateWaitAsyncLaunch_ also passes
        // when no launch is expected or IsLaunched is set.
        if (sm.Began && (!ShouldLaunch || GameData.IsLaunched))
        {
            EndRequest(sm, error: 0, label: "");
            return StateStackResult.Continue;
        }

        // Two requests in turn, the launch only after the uuid. Error is cleared beforehand
        // because a finished request leaves its outcome in this frame. If the first fails with,
        // say, 5, the guard on AfterUuid does not match, and default ends the state with 5 without
        // sending the launch.
        switch (sm.PhaseAs<LaunchPhase>())
        {
            case LaunchPhase.Start:
                sm.SetPhase(LaunchPhase.AfterUuid);
                sm.Error = 0;
                SharedStateDelegates.PushStateRequestGetUuidApi(sm, this, isViewConnecting: sm.Check);
                break;
            case LaunchPhase.AfterUuid when sm.Error == 0:
                sm.SetPhase(LaunchPhase.AfterLaunch);
                SharedStateDelegates.PushStateRequestLaunchApi(sm, this, isViewConnecting: sm.Check);
                break;
            default:
                IsAsyncLaunchEnd = true;
                EndRequest(sm, sm.Error, sm.Label);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateExecuteLogin_(StateStack sm)
    {
        // Works once: the flag is cleared, and the state ends with error 0 although no login was
        // requested.
        if (sm.Began && GameData.GetDebugLoginFailure())
        {
            GameData.SetDebugLoginFailure(false);
            IsLoginRunning = false;
            EndRequest(sm, error: 0, label: "");
            return StateStackResult.Yield;
        }
        if (sm.Began)
        {
            sm.Error = 0;
            SharedStateDelegates.PushStateRequestLoginApi(sm, this, isViewConnecting: sm.Check);
            return StateStackResult.Yield;
        }

        // Lowered whatever the outcome, since WaitForLogin yields for as long as it is up and no
        // login is there.
        IsLoginRunning = false;
        EndRequest(sm, sm.Error, sm.Label);
        return StateStackResult.Yield;
    }

    /// <summary>Pulls a request's state and leaves its outcome in the caller's frame.</summary>
    private static void EndRequest(StateStack sm, int error, string label)
    {
        // The arguments were read while the ended frame was still on top; after the pull, Error
        // and Label are those of the caller's frame.
        sm.Pull();
        sm.Error = error;
        sm.Label = label;
    }

    private void PlayTitleMusic() => MusicManager.PlayWithPlayer(AudioPlayer, CueSheets.Bgm, MusicCues.Home);

    private void ShowUserId()
    {
        // The label is hidden while no id is stored. ShownUserId accepts digits alone: "0012"
        // becomes the number 12, while "-5" or " 12" stays text.
        var userId = GameData.LocalUserId;
        _userIdLabel.Node.SetActive(userId.Length > 0);
        _userIdLabel.Text = GameData.FormatLocalizedText(UserIdText, ShownUserId(userId));
    }

    /// <summary>The stored id as a number, which the title writes as every other screen does; other text stays as it is.</summary>
    private static object ShownUserId(string storedId) =>
        long.TryParse(storedId, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : storedId;

    private static string Text(string id) => GameData.GetLocalizedText(id);
}
