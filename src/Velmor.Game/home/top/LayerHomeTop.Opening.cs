/*
 * Brings the home screen up, from loading its fields to the last pop-up before it rests.
 * PushOpening stacks all the steps at once, and as the last one pushed runs first, its list reads
 * from bottom to top. Most steps push a loader or dialog on their first run and pull themselves
 * when they resume. The sync must come before the other states, because the event buttons, badges,
 * login bonuses and season dialogs all read its reply from SyncHome. Without a reply, those steps
 * are skipped and the screen still reaches the idle state.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Process;
using Kavo.UI;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

// The opening sequence: sync, event buttons, the screen's contents, and the pop-ups of what is new.
public sealed partial class LayerHomeTop
{
    public const string LoginBonusDialogScene = "Home_LoginBonusDialog";
    public const string ArenaAnnounceDialogScene = "Home_ArenaAnnounceDialog";
    public const string NewsDialogScene = "Home_NewsDialog";
    public const string ArenaRewardDialogScene = "Home_ArenaRewardDialog";

    /// <summary>
    /// The asset name is the same in every event's bundle, so only the bundle differs between
    /// seasons or bosses.
    /// </summary>
    private const string EventButtonAsset = "button";
    /// <summary>
    /// The row whose button stands in when an event's own row is missing or its bundle does not
    /// load.
    /// </summary>
    private const long FallbackEventRow = 1;
    private const int LargeBadgeCount = 100;
    private const float SmallBadgeSize = 26;
    private const float LargeBadgeSize = 34;

    /// <summary>
    /// The sync state starts in Request and runs again in Read once the request it pushed is done.
    /// </summary>
    private enum SyncPhase
    {
        Request,
        Read,
    }

    /// <summary>The three fields that the evoker may stand on, one drawn at random each time.</summary>
    public static string[] BackgroundFields { get; } = ["meadow", "ruins", "caldera"];

    /// <summary>How many of those the tutorial's home loads: it shows only the first, and its download holds no other.</summary>
    public const int TutorialBackgroundCount = 1;

    /// <summary>
    /// Runs in this order: fields, sync, arena button, boss button, contents, slide-in, login
    /// bonus, end of season, new season, news, tutorial dialog, idle. The fields come before
    /// StateInit_ because that state draws one of them, and the event buttons come before the
    /// slide-in so that they move in with their frames.
    /// </summary>
    private void PushOpening()
    {
        Sm.Init(StateIdle_);
        Model.HomeStateDelegates.PushStateTutorialDialogLoader(Sm, TutorialDialogType.Home, this);
        Sm.Push(StatePopupNews);
        Sm.Push(StateOpeningArenaSeason);
        Sm.Push(StateEndingArenaSeason);
        Sm.Push(StateLoginBonus_);
        PushStateTweenAnimationIn(Sm, TweenInSeconds);
        Sm.Push(StateInit_);
        Sm.Push(StateSettingBossButton_);
        Sm.Push(StateSettingArenaButton_);
        Sm.Push(StateSyncHome_);
        Sm.Push(LoadField_(BackgroundFields.Length));
    }

    /// <summary>Shows a count badge: hidden below 1, small up to 99, wider for "99+".</summary>
    public static void SetBadge(Rect root, GuiNumber number, int count)
    {
        // Below 1 the old number and size stay as they are, out of sight. A count of 99 gives a
        // size of 26, and 100 gives 34.
        root.SetActive(count >= 1);
        if (count >= 1)
        {
            root.Size(count < LargeBadgeCount ? SmallBadgeSize : LargeBadgeSize);
            number.Value = count;
        }
    }

    private StateStackResult StateSyncHome_(StateStack sm)
    {
        if (sm.PhaseAs<SyncPhase>() == SyncPhase.Request)
        {
            // The phase moves on before the push, so that the state reads the reply when it
            // resumes and does not send a second request.
            sm.SetPhase(SyncPhase.Read);
            SharedStateDelegates.PushStateRequestSyncHomeApi(sm, this);
            return StateStackResult.Continue;
        }

        // With no reply the help button keeps its state and no server time is set, but the state
        // still ends and the opening goes on.
        if (SyncHome is { } reply)
        {
            HelpRequestButton.Node.SetActive(reply.IsReceiveHelpRequest);
            GameData.SetSyncedServerTime(GameData.ApiKeyOfSyncHome);
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateSettingArenaButton_(StateStack sm)
    {
        // True on the second run, after the loader has finished, and also when there is no reply
        // to take a season from.
        if (!sm.Began || SyncHome is not { } reply)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }

        var table = GameData.SeasonTable;
        // If season 12 has no row, row 1 supplies the bundle name. Row 1 is also passed
        // separately, for a season that has a row but whose bundle does not load.
        var bundle = (table?[reply.NowArenaInfo.SeasonId] ?? table?[FallbackEventRow])?.EventAssetBundleName ?? "";
        var fallback = table?[FallbackEventRow]?.EventAssetBundleName ?? "";
        sm.Push(LoadEventButton_(bundle, fallback, PlaceArenaButton));
        return StateStackResult.Continue;
    }

    private StateStackResult StateSettingBossButton_(StateStack sm)
    {
        // Besides the checks made for the arena, an open boss event is required; otherwise no
        // button is loaded and its frame stays empty.
        if (!sm.Began || SyncHome is not { IsOpenBossEvent: true } reply)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }

        var table = GameData.BossEventTable;
        var id = reply.NowBossEventInfo.BossEventId;
        var bundle = (table?[id] ?? table?[FallbackEventRow])?.EventAssetBundleName ?? "";
        var fallback = table?[FallbackEventRow]?.EventAssetBundleName ?? "";
        sm.Push(LoadEventButton_(bundle, fallback, PlaceBossButton));
        return StateStackResult.Continue;
    }

    /// <summary>Loads an event's button, or else that of the first row; hands over null when neither loads.</summary>
    private static IEnumerator LoadEventButton_(string bundle, string fallback, Action<Template?> place)
    {
        // The loader reports through the callback, so a value that is still null after the first
        // wait means that the fallback has to be tried.
        Template? loaded = null;
        yield return StateHome.CoroutineOneAssetBundleLoader_(bundle, EventButtonAsset, template => loaded = template);
        if (loaded is null)
        {
            yield return StateHome.CoroutineOneAssetBundleLoader_(fallback, EventButtonAsset, template =>
                loaded = template
            );
        }
        place(loaded);
    }

    private void PlaceArenaButton(Template? template)
    {
        // Leaves the frame without a working button when nothing was loaded, when the prefab lacks
        // the component, or when there is no reply to fill it from.
        if (
            template?.Instantiate(ArenaButtonRoot).Get<UIHomeArenaButton>() is not { } button
            || SyncHome is not { } reply
        )
        {
            return;
        }

        ArenaButton = button;
        UIPlacement.PlaceUnder(button.Node, ArenaButtonRoot);
        var arena = reply.NowArenaInfo;
        // A fresh copy of the rank badge is set up first, then handed to the button as a node.
        var badge = ArenaRankBase.Instantiate<UIArenaRank>();
        badge.SetRank(arena.Rank, arena.Star, isVisbleStar: true);
        // A loaded button knows no button ids, so its click is passed on by name; nameof keeps
        // that name in step with the enum that Dispatch switches on.
        button.Initialize(
            badge.Node,
            arena.ArenaPoint,
            arena.EndDate,
            () => OnButtonClicked(nameof(LayerHomeTopButtonId.Fight)),
            CanOpen(LayerHomeTopButtonId.Fight)
        );
    }

    /// <summary>
    /// Works like PlaceArenaButton, with the boss button's end date and the boss itself taken from
    /// the reply.
    /// </summary>
    private void PlaceBossButton(Template? template)
    {
        if (
            template?.Instantiate(BossButtonRoot).Get<UIHomeBossButton>() is not { } button
            || SyncHome is not { } reply
        )
        {
            return;
        }

        BossButton = button;
        UIPlacement.PlaceUnder(button.Node, BossButtonRoot);
        button.Initialize(
            reply.NowBossEventInfo.EndDate,
            () => OnButtonClicked(nameof(LayerHomeTopButtonId.BossFight)),
            CanOpen(LayerHomeTopButtonId.BossFight)
        );
        button.ShowBoss(reply.NowBossEventInfo.BossEventId);
    }

    /// <summary>
    /// Fills the screen in a single run, while it is still waiting to slide in. The unread count
    /// comes from the sync reply and is set here, as UpdateMissionAndPresentBadges does not touch
    /// it.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        CreateEvoker();
        LinkGrimoire.SettingUI();
        SettingAnalyzingSlots_();
        UpdateMissionAndPresentBadges();
        if (SyncHome is { } reply)
        {
            SetBadge(UnreadBoardNoticeCountRoot, UnreadBoardNoticeCountNumber, reply.NotReadFriendChatCount);
        }
        ShowBackground();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Reads the counts afresh on each call and needs no sync, so the idle state can call it after
    /// a pop-up in which presents or missions may have been collected.
    /// </summary>
    private void UpdateMissionAndPresentBadges()
    {
        SetBadge(PresenCountRoot, PresentCountNumber, gv.Instance.My.PresentCount);
        SetBadge(AchieveMissionCountRoot, AchieveMissionCountNumber, MissionHelper.GetUnreceiveMissionCount());
    }

    internal void SettingAnalyzingSlots_()
    {
        var my = gv.Instance.My;
        // The order of the ids is the order of the slots on screen. A slot whose id matches no
        // grimoire in the list is given FirstOrDefault's default.
        long[] slotIds = [my.GrimoireSlot1, my.GrimoireSlot2, my.GrimoireSlot3, my.GrimoireSlot4];
        foreach (var (i, slot) in AnalyzingSlots.Index())
        {
            slot.SettingUI(gv.Instance.UserAnalysisGrimoireList.FirstOrDefault(grimoire => grimoire.Id == slotIds[i]));
        }
    }

    /// <summary>
    /// Updates the slots without looking up their grimoires again; after a change of slot ids,
    /// SettingAnalyzingSlots_ is needed.
    /// </summary>
    private void UpdateAnalizeSlots_() => AnalyzingSlots.ForEach(slot => slot.UpdateUI());

    private StateStackResult StateLoginBonus_(StateStack sm)
    {
        // The second run comes after the dialogs have closed, or straight after the first if there
        // were none.
        if (!sm.Began)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }

        var bonuses = SyncHome?.UserLoginBonusList ?? [];
        var normal = bonuses.FirstOrDefault(bonus => bonus.Type == (int)LoginBonusType.Normal);
        var special = bonuses.FirstOrDefault(bonus => bonus.Type == (int)LoginBonusType.Event);
        // The special bonus is pushed first and so lies underneath: the player sees the normal
        // one, then the special one. OfType drops whichever is null.
        foreach (var bonus in new[] { special, normal }.OfType<SyncHomeResponse.UserLoginBonusListParam>())
        {
            PushStateLoginBonusDialogLoader_(sm, bonus);
        }
        return StateStackResult.Yield;
    }

    private void PushStateLoginBonusDialogLoader_(StateStack sm, SyncHomeResponse.UserLoginBonusListParam bonus) =>
        StateHome.PushStateSceneLoader(sm, DefineHome.MainArchive, LoginBonusDialogScene, this, true, [Model, bonus]);

    private StateStackResult StateEndingArenaSeason(StateStack sm)
    {
        // A last season id of 0 means that there is no ended season to announce. After the dialog,
        // Began is false and the state pulls itself.
        if (sm.Began && SyncHome is { IsOverSeason: true, OverSeasonInfo.LastSeasonId: not 0 })
        {
            PushStateArenaAnnounceLoader(sm, ArenaAnnounceDialogType.Ending);
            return StateStackResult.Yield;
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Announces the new season until the player leaves it with OK, showing the rewards or the page between.</summary>
    private StateStackResult StateOpeningArenaSeason(StateStack sm)
    {
        if (SyncHome is not { IsOverSeason: true } reply)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }

        // Check alternates between two kinds of run: when it is false the announcement opens, and
        // when it is true the button that closed it is examined.
        if (!sm.Check)
        {
            sm.Check = true;
            PushStateArenaAnnounceLoader(sm, ArenaAnnounceDialogType.Opening);
            return StateStackResult.Yield;
        }

        // Reset so that, after the rewards or the page, the next run opens the announcement again.
        // Only the default case leaves this loop.
        sm.Check = false;
        var season = reply.OverSeasonInfo;
        switch (Model.ResultDialogButtonId)
        {
            case LayerHomeDialogButtonId.Button1:
                StateHome.PushStateSceneLoader(
                    sm,
                    DefineHome.BattlePreparationArchive,
                    ArenaRewardDialogScene,
                    this,
                    true,
                    [Model, season.NewSeasonId, season.NewArenaPoint, season.NewRank]
                );
                break;
            case LayerHomeDialogButtonId.Button2:
                // With no row for the new season nothing is pushed, and the next run simply shows
                // the announcement again.
                if (GameData.SeasonTable?[season.NewSeasonId] is { } record)
                {
                    /// <summary>
                    /// EventURL is a format string that takes the season id; the invariant culture
                    /// keeps the result the same in every locale.
                    /// </summary>
                    Model.HomeStateDelegates.PushStateWebViewDialogLoader(
                        sm,
                        GameData.GetLocalizedText("HOME_DIALOG_TITLE_ARENA_INFO"),
                        string.Format(
                            System.Globalization.CultureInfo.InvariantCulture,
                            record.EventURL,
                            season.NewSeasonId
                        ),
                        shouldViewWait: true,
                        this,
                        LayerHomeDialogButtonId.None,
                        DialogButtons.Ok
                    );
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateArenaAnnounceLoader(StateStack sm, ArenaAnnounceDialogType type) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.MainArchive,
            ArenaAnnounceDialogScene,
            this,
            true,
            [Model, Model.UICamera, type]
        );

    /// <summary>The news pops up once an application start, after the first login.</summary>
    private StateStackResult StatePopupNews(StateStack sm)
    {
        // Pulled before the dialog is pushed, so the news takes this state's place and the state
        // is not run again when it closes.
        sm.Pull();
        if (!GameData.HasPopedUpNotify && GameData.Is1stLogIn)
        {
            PushStateNewsDialogLoader(sm, isLoginPopup: true);
            // Set only when the news is shown, so a visit before the first login does not use up
            // the pop-up.
            GameData.HasPopedUpNotify = true;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Shared with the news button, which passes false for isLoginPopup; the dialog receives the
    /// flag as its second argument.
    /// </summary>
    private void PushStateNewsDialogLoader(StateStack sm, bool isLoginPopup) =>
        StateHome.PushStateSceneLoader(sm, DefineHome.MainArchive, NewsDialogScene, this, true, [Model, isLoginPopup]);
}
