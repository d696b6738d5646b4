/*
 * Runs the result screen as states on a stack: a state stays until it is pulled, and whatever it
 * pushes runs before it resumes. An init state fills the screen from the reply, a tween state
 * plays the entrance, staging states open dialogs in turn, and StateMain_ then waits for clicks.
 * The way out is StateBattleResultEnd_, which first sends a pending follow request and then picks
 * the home screen with HomeLayerAfter. The states share the model's replies, ClickedId and
 * RequestFollowUser, and keep their own progress in the frame's Index, Timer, Extra and phase.
 */
using System.Globalization;
using System.Text;
using Client.DataModel;
using Client.Evoker;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Server;
using Server.Common;

namespace Client.Scenes.BattleResult;

// The run of the result screen: its entrance, the stagings that follow it, the buttons and the way out.
public sealed partial class LayerBattleResult
{
    private const string LevelUpState = "rankup";
    /// <summary>
    /// Parsed once and filled with the evoker id, padded to at least four digits: id 12 gives
    /// char0012_900_000, and id 12345 keeps its five digits.
    /// </summary>
    private static readonly CompositeFormat LevelUpVoice = CompositeFormat.Parse("char{0:0000}_900_000");
    private const float HomeTransitionSeconds = 0.25f;
    private const long TutorialGrimoireId = 3;
    /// <summary>
    /// The achievement dialog opens for mission types 4 and 2; a list that holds neither opens
    /// nothing.
    /// </summary>
    private const int RankMission = 4;
    private const int DailyMission = 2;

    /// <summary>
    /// StateLevelUp_ starts the animation in Play and moves to Wait in the same tick, so the sounds
    /// start once.
    /// </summary>
    private enum LevelUpPhase
    {
        Play,
        Wait,
    }

    /// <summary>
    /// Follow is handled in one tick and Leave in a later one, so that a follow request pushed in
    /// between runs before the change of scene.
    /// </summary>
    private enum EndPhase
    {
        Follow,
        Leave,
    }

    public const string MissionListScene = "Home_Mission";

    public void PushStateMissionListLoader_(StateStack state, SceneLayerBase layer) =>
        StateHome.PushStateSceneLoader(state, DefineHome.MainArchive, MissionListScene, layer, false, [Model]);

    /// <summary>
    /// One mission of type 4 or 2 is enough to open the dialog, which then gets the whole list,
    /// other types included. Otherwise nothing is pushed, so a caller must be able to go on without
    /// a dialog.
    /// </summary>
    public void PushStateMissionAchievementDialogLoader_(
        StateStack state,
        ResultFightResponse.UpdateMissionListParam[] list
    )
    {
        if (list.Any(mission => mission.MissionType is RankMission or DailyMission))
        {
            PushLoader(state, "BattleResult_MissionAchievementDialog", [Model, Model.UICamera, list]);
        }
    }

    /// <summary>
    /// The dialog reads its arguments by position: its Initialize takes the rewards from index 2,
    /// after the model and the camera, so the order here must stay in step with it.
    /// </summary>
    public void PushStateLevelUpDialogLoader_(StateStack state, List<AcquisitionData> list) =>
        PushLoader(state, "BattleResult_LevelUpDialog", [Model, Model.UICamera, list]);

    /// <summary>
    /// The arguments travel as an untyped array, so the compiler would not notice a changed order
    /// or a missing item.
    /// </summary>
    public void PushStateAcquisitionDialogLoader_(
        StateStack state,
        string title,
        string body,
        List<AcquisitionData> list,
        bool shouldList,
        LayerHomeDialogButtonId backKeyId,
        string[] buttons
    ) =>
        StateHome.PushStateSceneLoader(
            state,
            DefineHome.CommonArchive,
            "Home_AcquisitionDialog",
            this,
            false,
            [Model, Model.UICamera, title, body, list, shouldList, backKeyId, buttons]
        );

    public void PushStateStagingArenaResultLoader_(
        StateStack state,
        bool isWin,
        ResultFightResponse.ArenaResultParam arenaResult
    ) => PushLoader(state, "BattleResult_StagingArenaResult", [Model, isWin, arenaResult]);

    /// <summary>
    /// Common path for the scenes in the result screen's own archive; scenes from the home archives
    /// go to StateHome.PushStateSceneLoader with their archive named.
    /// </summary>
    private void PushLoader(StateStack state, string sceneName, object?[] arguments) =>
        StateHome.PushStateSceneLoader(state, SceneBattleResult.ArchiveName, sceneName, this, false, arguments);

    /// <summary>
    /// Fills the screen in one tick and pulls itself. The loaders stacked above it must have run,
    /// since PlaceIllustration and ShowFightReply use what they loaded. A fight reply goes before a
    /// boss reply, and with neither no verdict is set.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        LogManager.Node.SetActive(false);
        if (BattleType == BattleType.Friend)
        {
            HideRetryButton();
        }
        // Retry leads to a screen of the battle's kind; until the game has that screen, the button rests.
        RetryButton.Interactable = HomeLayerAfter(BattleType) is { } retry && ModelHome.CanOpen(retry);
        TintBackground(GameData.EvokerIdToElement(ModelBattleResult.GetSelectDeck().EvokerId));
        // Must come before ShowVerdict, which gives the illustration its losing look; placed
        // later, a lost battle would keep the normal picture.
        PlaceIllustration();
        if (ResultFightResponse is { } fight)
        {
            ShowFightReply(fight);
        }
        else if (ResultBossEventResponse is not null)
        {
            // Sets just the verdict and switches off the streak and follow parts, which
            // ShowFightReply would fill from a fight reply.
            ShowVerdict(IsWinner);
            WinningStreakObj.SetActive(false);
            FollowTitleLabel.Node.SetActive(false);
            UIFollowParent.SetActive(false);
        }
        // Comes last, when the parts have their content; LeaveForHome sets it to true again on the
        // way out.
        TransitionController.SetWaiting(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Reads no reply: the win, the Wind tint and the one grimoire are fixed. With the log,
    /// mission, retry and follow controls hidden, Home is the way on, and LeaveForHome then sets
    /// the next tutorial step.
    /// </summary>
    private StateStackResult StateInitInTutorial_(StateStack sm)
    {
        LogManager.Node.SetActive(false);
        LogButton.Node.SetActive(false);
        MissionButton.Node.SetActive(false);
        HideRetryButton();
        TintBackground(UnitElement.Wind);
        PlaceIllustration();
        ShowVerdict(isWinner: true);
        WinningStreakObj.SetActive(false);
        AddRewardIcon_((long)ItemType.Grimoire, TutorialGrimoireId, 1);
        UIFollowParent.SetActive(false);
        TransitionController.SetWaiting(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// An element without an entry in ElementColors gets Theme.Arcane instead of failing.
    /// </summary>
    private void TintBackground(UnitElement element) =>
        CharIllustBackground.Color = Defines.ElementColors.GetValueOrDefault(element, Theme.Arcane);

    private void PlaceIllustration()
    {
        // Null when CoroutineCharLoader_ brought no body. The screen then runs without an
        // illustration and CharIllust stays null, which is why ShowVerdict and Reset reach it with
        // a null check.
        if (CharIllustBase is null)
        {
            return;
        }

        CharIllust = CharIllustBase.Instantiate<Illust>(CharIllustParent);
        CharIllust.SetTypeAndApply(EvokerIllustType.Picture);
        ((Rect)CharIllust.Node).AnchoredPosition = Vector2.Zero;
        CharIllust.Node.LocalScale = Vector3.One;
    }

    private void ShowVerdict(bool isWinner)
    {
        WinOrLoseImage.Sprite = WinOrLoseSprites[isWinner ? WinSprite : LoseSprite];
        // Follows the change of sprite, because the size is taken from the sprite in place.
        WinOrLoseImage.SetNativeSize();
        if (!isWinner)
        {
            CharIllust?.ShowLosing();
        }
    }

    private void ShowFightReply(ResultFightResponse fight)
    {
        ShowVerdict(IsWinner);
        // Needs a win, a rank battle and at least two wins in a row: a streak of 1 stays hidden, 2
        // is shown, and a loss hides it whatever number the reply holds.
        var showStreak = IsWinner && fight.WinningStreak >= MinShownStreak && BattleType == BattleType.Rank;
        WinningStreakObj.SetActive(showStreak);
        if (showStreak)
        {
            WinningStreakNumber.Value = fight.WinningStreak;
            WinningStreakNumber.Apply();
        }
        // A missing grimoire and one with Id 0 both give no icon. Id is what is tested, but the
        // icon is made from GrimoireId.
        if (fight.GetGrimoire is { Id: not 0 } grimoire)
        {
            AddRewardIcon_((long)ItemType.Grimoire, grimoire.GrimoireId, 1);
        }
        ShowFollowCount(fight);

        var opponent = fight.OppentUserInfo;
        // A missing opponent fails the name test too, since opponent?.UserName is then null; that
        // is what lets the call below use the opponent without a check.
        var isFollowable =
            BattleType is not (BattleType.Practice or BattleType.Raid) && !string.IsNullOrEmpty(opponent?.UserName);
        UIFollowParent.SetActive(isFollowable);
        if (isFollowable)
        {
            UIFollowUser.SettingUI(
                opponent!.UserName!,
                opponent.EvokerLevel,
                opponent.LastUseDeckCostumeId,
                CharIconSprite
            );
        }

        // Status 1 and 2 both count as followed. Without an opponent this is false, and the toggle
        // and label are still set, though the panel is hidden.
        var isFollowed = opponent?.Status is BothFollow or Following;
        RequestFollowImage.SetToggle(!isFollowed);
        FollowButtonLabel.Text = GameData.GetLocalizedText(
            isFollowed ? "BATTLERESULT_BUTTON_FOLLOW_NOW" : "BATTLERESULT_BUTTON_FOLLOW"
        );
    }

    private void ShowFollowCount(ResultFightResponse fight) =>
        FollowTitleLabel.Text = GameData.FormatLocalizedText(
            "BATTLERESULT_VIEW_FOLLOW_COUNT",
            fight.FollowCount,
            MaxFollowCount
        );

    /// <summary>
    /// Drives the elements with one shared ratio that grows to 1 over Range seconds, which
    /// PushStateTweenAnimationIn_ sets. With a range of 1.5, a Timer of 0.75 gives 0.5, and cues
    /// whose PlaySERatio is 0.5 or less are due.
    /// </summary>
    private StateStackResult StateTweenAnimation_(StateStack sm)
    {
        if (sm.Began)
        {
            sm.Timer = 0;
            // One flag for each element keeps a cue from sounding again on every later tick. The
            // array is sized once, so TweenElements must not grow while this state runs.
            sm.Extra = new bool[TweenElements.Count];
        }

        var played = (bool[])sm.Extra!;
        // A range of 0 counts as finished at once; dividing 0 by 0 would give NaN.
        var ratio = sm.Range > 0 ? sm.Timer / sm.Range : 1;
        foreach (var (index, element) in TweenElements.Index())
        {
            element.Tick(ratio);
            // A cue needs both names and a node that is active. On a hidden element it stays
            // silent and unmarked, so it can still sound if the node becomes active before the
            // end.
            if (
                !played[index]
                && ratio >= element.PlaySERatio
                && element.Tween is { CueSheetName.Length: > 0, CueName.Length: > 0 } tween
                && tween.Node.ActiveInHierarchy
            )
            {
                played[index] = true;
                SoundManager.Play(tween.CueSheetName, tween.CueName);
            }
        }

        sm.Timer += Director.DeltaTime;
        if (sm.Timer > sm.Range)
        {
            // The timer moved on after the ratio was applied, so the elements may stand just short
            // of the end, say at 1.49 of 1.5 seconds; this puts them at 1.
            TweenElements.ForEach(element => element.Tick(1));
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Opens the dialog on the first tick alone. On the next tick Began is false and the state
    /// pulls itself, whether or not a dialog was pushed; without that test the dialog would open
    /// again each time it closed.
    /// </summary>
    private StateStackResult StateMissionAchieve_(StateStack sm)
    {
        if (sm.Began && ResultFightResponse is { UpdateMissionList.Length: > 0 } fight)
        {
            PushStateMissionAchievementDialogLoader_(sm, fight.UpdateMissionList);
            return StateStackResult.Yield;
        }

        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Plays the animation with its sound and voice, waits until it stops, and then hands over to
    /// the rewards dialog. Without a level gained it pulls itself at once.
    /// </summary>
    private StateStackResult StateLevelUp_(StateStack sm)
    {
        if (!IsLevelUp)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }

        var animator = Model.LevelUpAnimator;
        switch (sm.PhaseAs<LevelUpPhase>())
        {
            case LevelUpPhase.Play when sm.Began:
                sm.SetPhase(LevelUpPhase.Wait);
                Sounds.RankUp.Play();
                var evokerId = SharedData.Player1.EvokerId;
                VoiceManager.Play(
                    GameData.EvokerIdToVoiceCueSheetName(evokerId, 0),
                    string.Format(CultureInfo.InvariantCulture, LevelUpVoice, evokerId)
                );
                animator.Node.SetActive(true);
                animator.Rewind(LevelUpState);
                break;
            case LevelUpPhase.Wait when animator.IsPlaying:
                break;
            case LevelUpPhase.Wait:
                animator.Node.SetActive(false);
                // Pulled before the push, so that the dialog takes this state's place and the
                // arena staging follows it. IsLevelUp has already shown that the reply is not
                // null; without main mission rewards no dialog opens.
                sm.Pull();
                if (ResultFightResponse!.MainMissionRewardList is { Length: > 0 } rewards)
                {
                    PushStateLevelUpDialogLoader_(sm, [.. rewards.Select(reward => new AcquisitionData(reward))]);
                }
                break;
            // Reached if the phase is still Play after the first tick; the state then ends instead
            // of holding up the screen.
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Works like StateMissionAchieve_: a rank battle with a reply pushes its staging on the first
    /// tick, and the state pulls itself when it resumes. Other battles pass straight through.
    /// </summary>
    private StateStackResult StateStagingArenaResult_(StateStack sm)
    {
        if (sm.Began && BattleType == BattleType.Rank && ResultFightResponse is { } fight)
        {
            PushStateStagingArenaResultLoader_(sm, IsWinner, fight.ArenaResult);
            return StateStackResult.Yield;
        }

        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Index is the place in BossRewardDialogs and stays in the frame while a dialog is open. With
    /// no first-defeat rewards and two drops, entry 0 is skipped, entry 1 opens with Index at 2,
    /// and on return the loop is over and the state pulls itself.
    /// </summary>
    private StateStackResult StateStagingBossResult_(StateStack sm)
    {
        if (BattleType != BattleType.Raid || ResultBossEventResponse is not { } raid)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }

        // One dialog each run: the first-defeat rewards, then the drops.
        while (sm.Index < BossRewardDialogs.Length)
        {
            // Index moves on before the dialog is pushed; otherwise the state would resume at the
            // same entry and open it again.
            var (rewards, title, body) = BossRewardDialogs[sm.Index++](raid);
            if (rewards.Length > 0)
            {
                PushStateAcquisitionDialogLoader_(
                    sm,
                    GameData.GetLocalizedText(title),
                    GameData.FormatLocalizedText(body, raid.FightBossNameId, raid.FightBossLevel),
                    [.. rewards.Select(reward => new AcquisitionData(reward))],
                    shouldList: false,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Ok
                );
                return StateStackResult.Yield;
            }
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Says why the boss took less than the raid showed it would: other players felled it while this raid was fought, or
    /// left it less HP than the blow, which then felled it. A blow beyond the HP that the raid showed takes no more than
    /// that HP, as the raid showed.
    /// </summary>
    private StateStackResult StateBossDamageTaken_(StateStack sm)
    {
        // Pulled first, so that a dialog pushed below takes this state's place; the boss rewards
        // come next, with or without it.
        sm.Pull();
        // A blow of 500 on a boss shown with 300 HP gives 300 here: if the reply says 300 was
        // taken nothing opens, and if it says 120 the dialog does.
        var shown = Math.Min(SharedData.RaidGivenDamage, SharedData.Player2.Life);
        if (ResultBossEventResponse is { } raid && raid.DamageToBoss < shown)
        {
            var (title, body) = WhyTheBossTookLess(raid.DamageToBoss);
            // The text gets the full damage given, not the capped one: 500 and 120 in that case.
            PushStateDialogLoader_(
                sm,
                GameData.GetLocalizedText(title),
                GameData.FormatLocalizedText(body, SharedData.RaidGivenDamage, raid.DamageToBoss)
            );
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The words of why: nothing was left to take, or the blow took what others had left, in a raid that was won or, where
    /// the blow fell short of the HP that the raid showed, one that still reads as lost.
    /// </summary>
    private (string Title, string Body) WhyTheBossTookLess(int damageTaken) =>
        (damageTaken, SharedData.IsWinner) switch
        {
            (0, _) => (
                "BATTLERESULT_DIALOG_TITLE_BOSS_FELLED_BY_OTHERS",
                "BATTLERESULT_DIALOG_BODY_BOSS_FELLED_BY_OTHERS"
            ),
            (_, true) => (
                "BATTLERESULT_DIALOG_TITLE_BOSS_FELLED_AT_LAST",
                "BATTLERESULT_DIALOG_BODY_BOSS_FELLED_AT_LAST_WON"
            ),
            _ => ("BATTLERESULT_DIALOG_TITLE_BOSS_FELLED_AT_LAST", "BATTLERESULT_DIALOG_BODY_BOSS_FELLED_AT_LAST"),
        };

    private void PushStateDialogLoader_(StateStack state, string title, string body) =>
        StateHome.PushStateSceneLoader(
            state,
            DefineHome.CommonArchive,
            StateHome.DialogScene,
            this,
            false,
            [Model, Model.UICamera, title, body, "", "", LayerHomeDialogButtonId.Button1, DialogButtons.Ok]
        );

    /// <summary>
    /// The order of the entries is the order of the dialogs. Each entry pairs a reward list with
    /// its own title and body keys, and the staging loop runs to the array's length, so an added
    /// entry is picked up without other changes.
    /// </summary>
    private static readonly Func<ResultBossEventResponse, (RewardShape[], string, string)>[] BossRewardDialogs =
    [
        raid =>
            (
                raid.FirstDefeatRewardList,
                "BATTLERESULT_DIALOG_TITLE_BOSS_DEFEATE_REWARD",
                "BATTLERESULT_DIALOG_BODY_BOSS_DEFEATE_REWARD"
            ),
        raid =>
            (
                raid.DropRewardList,
                "BATTLERESULT_DIALOG_TITLE_BOSS_DROP_REWARD",
                "BATTLERESULT_DIALOG_BODY_BOSS_DROP_REWARD"
            ),
    ];

    /// <summary>
    /// Lies at the bottom of the stack, so it runs once the stagings are done and again when a
    /// pushed log or mission list has ended.
    /// </summary>
    private StateStackResult StateMain_(StateStack sm)
    {
        if (ClickedId == BattleResultButtonId.None)
        {
            return StateStackResult.Yield;
        }

        Sounds.DecideSmall.Play();
        switch (ClickedId)
        {
            // The log is closed whenever this state runs, so there is nothing to close.
            case BattleResultButtonId.FightLogClose:
                break;
            case BattleResultButtonId.FightLog:
                sm.Push(StateFightLog_);
                break;
            case BattleResultButtonId.Mission:
                PushStateMissionListLoader_(sm, this);
                break;
            case BattleResultButtonId.Home:
                // This overload passes 0 as the battle kind, which leads to the home top, while
                // Retry passes the battle's own kind and so returns to its screen.
                PushStateBattleResultEnd_(sm);
                break;
            case BattleResultButtonId.Retry:
                PushStateBattleResultEnd_(sm, BattleType);
                break;
            case BattleResultButtonId.Follow:
                Follow();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Notes the wish and changes the view at once; the request itself is sent by
    /// StateBattleResultEnd_ when the player leaves.
    /// </summary>
    private void Follow()
    {
        if (!RequestFollowImage.Enabled)
        {
            return;
        }

        RequestFollowUser = true;
        RequestFollowImage.SetToggle(false);
        if (ResultFightResponse is { } fight)
        {
            ShowFollowCount(fight);
        }
        FollowButtonLabel.Text = GameData.GetLocalizedText("BATTLERESULT_BUTTON_FOLLOW_NOW");
    }

    /// <summary>
    /// Ends on FightLogClose alone. Other ids, among them the Home that the back button gives, do
    /// nothing here and are gone after the tick.
    /// </summary>
    private StateStackResult StateFightLog_(StateStack sm)
    {
        if (sm.Began)
        {
            ShowFightLog(true);
        }
        else if (ClickedId == BattleResultButtonId.FightLogClose)
        {
            ShowFightLog(false);
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private void ShowFightLog(bool isShown)
    {
        FightLogScrim.Node.SetActive(isShown);
        LogManager.Node.SetActive(isShown);
        FightLogCloseButton.Node.SetActive(isShown);
    }

    private StateStackResult StateBattleResultEnd_(StateStack sm)
    {
        if (sm.PhaseAs<EndPhase>() == EndPhase.Follow)
        {
            // Set before the request is pushed, so that the state resumes at Leave and does not
            // send the request twice.
            sm.SetPhase(EndPhase.Leave);
            if (RequestFollowUser)
            {
                SharedStateDelegates.PushStateRequestFollowRequestApi(sm, this, [SharedData.Player2.UserId]);
            }
            return StateStackResult.Yield;
        }

        LeaveForHome(sm, (BattleType)sm.Index);
        return StateStackResult.Yield;
    }

    private void LeaveForHome(StateStack sm, BattleType matchType)
    {
        if (ModelBattleResult.IsBattleResultTutorial)
        {
            GameData.SetTutorialStep((int)TutorialStep.HomeGrimoire);
        }
        else if (HomeLayerAfter(matchType) is { } next)
        {
            // Applies when the way leads back to the rank screen; after the Home button the kind
            // is another one, and CurrentArenaRank stays as it was.
            if (matchType == BattleType.Rank && ResultFightResponse is { } fight)
            {
                ModelHome.CurrentArenaRank = fight.ArenaResult.AfterRank;
            }
            // Deposited before the transition is pushed, so that it is there when the home scene
            // starts. A kind that HomeLayerAfter maps to null deposits nothing, yet the transition
            // still runs.
            GameData.DepositSceneData(SceneNames.BattleResult, next, forceDiscard: true);
        }
        CueManager.RestoreSnapshot();
        // Must be set before the layer is left, because OnLeave closes the connection when it is
        // unset.
        ModelBattleResult.IsRequestSceneTransition = true;
        SharedStateDelegates.PushStateTransition(sm, SceneNames.Home, HomeTransitionSeconds);
        TransitionController.SetWaiting(true);
    }

    /// <summary>The home screen that a way out leads to: the top after the Home button, else the battle's own.</summary>
    public static HomeLayer? HomeLayerAfter(BattleType matchType) =>
        matchType switch
        {
            BattleType.None => HomeLayer.HomeTop,
            BattleType.Rank => HomeLayer.AutoMatch,
            BattleType.Friend => HomeLayer.FriendBattleRoom,
            BattleType.Practice => HomeLayer.BattlePreparation,
            BattleType.Raid => HomeLayer.BossPreparation,
            _ => null,
        };
}
