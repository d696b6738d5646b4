/*
 * Runs the battle entry screen as a stack of states in which the one pushed last runs first.
 * Initialize puts the idle state at the bottom and the arena request on top, so the reply, the
 * wallpaper, the labels with the boosted cards, the fade-in and the tutorial come before clicks
 * are read. The reply supplies ArenaSeasonId, which the event page and the boost dialog use later.
 * Idle then turns a click into a layer switch, a dialog or a change between two levels of buttons,
 * and Reset takes down what the states built.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Kavo.UI;
using Server;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// The hub from which every battle against another player, and every practice, starts: the arena season with the
/// player's rank, points and the season's boosted cards, and the choices of battle.
/// </summary>
public sealed partial class LayerHomeBattlePreparation : BoostedEventScreen<LayerBattlePreparationButtonId>
{
    public const string BackGroundAssetName = "wallpaper";

    /// <summary>
    /// One below NoNextReward, so points clamped to this limit cannot reach that marker.
    /// </summary>
    public const int ArenaPointMax = 999999999;

    /// <summary>The season whose wallpaper stands in when a season has none.</summary>
    private const long FallbackSeasonId = 1;

    /// <summary>Above every threshold of a reward: no reward is left to reach.</summary>
    private const long NoNextReward = 1_000_000_000;

    private const string ArenaRewardDialogScene = "Home_ArenaRewardDialog";
    private const string BoostCardDialogScene = "Home_BoostCardDialog";
    private const string CardDetailScene = "Home_CardDetail";

    public static readonly Vector3 BoostCardScale = new(0.65f, 0.65f, 1);

    /// <summary>The full-width forms of the characters with which arena points are written.</summary>
    public static readonly IReadOnlyDictionary<char, string> ValueEmDictionary = new Dictionary<char, string>
    {
        ['0'] = "０",
        ['1'] = "１",
        ['2'] = "２",
        ['3'] = "３",
        ['4'] = "４",
        ['5'] = "５",
        ['6'] = "６",
        ['7'] = "７",
        ['8'] = "８",
        ['9'] = "９",
        [','] = ",",
    };

    /// <summary>
    /// A new frame starts at the zero value, so Request must stay first. Failed has no case of its
    /// own and ends in the default branch, while SeasonOver leads back to the home top.
    /// </summary>
    private enum ArenaRequestPhase
    {
        Request,
        Answer,
        Fill,
        Failed = 100,
        SeasonOver = 101,
    }

    /// <summary>
    /// The usual path is Load, Settle, Place, Release. Load jumps to Fallback when the manifest
    /// knows none of the archives.
    /// </summary>
    private enum WallpaperPhase
    {
        Load,
        Settle,
        Place,
        Release,
        Fallback = 10,
    }

    /// <summary>
    /// Cards are added in one turn and the strip is laid out in the next, from their final count.
    /// </summary>
    private enum ArenaFillPhase
    {
        Fill,
        LayOutCards,
    }

    /// <summary>
    /// Holds 0 until the first arena reply is read, and Reset leaves it as it is. Season lookups
    /// with it must therefore cope with finding nothing, as OpenEventPage does.
    /// </summary>
    public long ArenaSeasonId { get; private set; }

    /// <summary>
    /// Filled by StateBackGroundAssetLoader_ and null until a season archive is found in the
    /// manifest, hence the null check at its release.
    /// </summary>
    public AssetBundleMap? ArenaAssetMap { get; private set; }

    public static CommManager Comm => Director.CommManager;

    protected override bool TakesBarClicks => true;

    protected override LayerBattlePreparationButtonId BackKeyButton => LayerBattlePreparationButtonId.Back;

    protected override LayerBattlePreparationButtonId CardDetailButton => LayerBattlePreparationButtonId.CardDetail;

    protected override bool CanOpenCardDetail => Layouts.Contains(CardDetailScene);

    /// <summary>Points written with "," between thousands and in full-width digits.</summary>
    public static string ToFullWidth(int arenaPoint)
    {
        // Clamping keeps out a minus sign, which has no entry in ValueEmDictionary and would make
        // the lookup below throw. For 12345 the grouped text is "12,345" and the result "１２,３４５",
        // with the comma mapped to itself.
        var clamped = Math.Clamp(arenaPoint, 0, ArenaPointMax);
        var digits = NumberText.Grouped(clamped);
        return string.Concat(digits.Select(character => ValueEmDictionary[character]));
    }

    /// <summary>The points still missing to the smallest reward threshold above those held; 0 when none is left.</summary>
    public static int PointsToNextReward(IEnumerable<long> thresholds, int arenaPoint)
    {
        // Negative points count as 0, the same range that ToFullWidth displays.
        var held = Math.Clamp(arenaPoint, 0, ArenaPointMax);
        // A threshold equal to the points held counts as reached: with 100, 500 and 1000 and 500
        // points held, the next is 1000 and the result 500. The appended marker keeps Min from
        // throwing on an empty sequence and shows that no reward is left.
        var next = thresholds.Where(point => point > held).Append(NoNextReward).Min();
        // The cast cannot overflow, because next is below 1,000,000,000 here and held is at least
        // 0.
        return next < NoNextReward ? (int)Math.Clamp(next - held, 0, ArenaPointMax) : 0;
    }

    /// <summary>
    /// The pushes stand in reverse order of running: the request first, then StateInit_, the
    /// fade-in, whatever the tutorial loader pushed, and the idle state last. If the fade-in were
    /// pushed after the request, the screen would appear with its labels still unfilled.
    /// </summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        ShowClear();
        Sm.Init(StateIdle_);
        Model.HomeStateDelegates.PushStateTutorialDialogLoader(Sm, TutorialDialogType.Fight, this);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        Sm.Push(StateRequestGetArenaInfo_);
    }

    /// <summary>
    /// Undoes the work of the states: the cards from StateSetArenaInfo_, the placed wallpaper and
    /// the card taps started in StateInit_.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        RemoveBoostCards();
        DestroyWallpaper();
        StopBoostCardTaps();
        Interactable = false;
    }

    /// <summary>
    /// Its turn comes when the request state and its followers have left the stack, so the
    /// transition stops waiting after a failed arena request too.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        ShowFirstLevel();
        StartBoostCardTaps();
        TransitionController.SetWaiting(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Gets the arena data in steps, judging the reply by sm.Error, and hands it on to the states
    /// that fill the screen.
    /// </summary>
    private StateStackResult StateRequestGetArenaInfo_(StateStack sm)
    {
        switch (sm.PhaseAs<ArenaRequestPhase>())
        {
            case ArenaRequestPhase.Request:
                // SetPhase works on the top frame, so it must precede the push, which puts the
                // request's frame there. Once that frame is gone, this state resumes in Answer.
                // The wallpaper loader keeps the same order.
                sm.SetPhase(ArenaRequestPhase.Answer);
                SharedStateDelegates.PushStateRequestGetArenaInfoApi(sm, this);
                break;
            case ArenaRequestPhase.Answer:
                sm.SetPhase(
                    sm.Error == 0 ? ArenaRequestPhase.Fill
                    : sm.Error == (int)Server.Common.ErrorCode.Over_Season ? ArenaRequestPhase.SeasonOver
                    : ArenaRequestPhase.Failed
                );
                return StateStackResult.Continue;
            case ArenaRequestPhase.Fill:
                // This frame goes before its followers are pushed; pulling afterwards would remove
                // one of them instead.
                sm.Pull();
                var reply = GameData.GetApiResponse<GetArenaInfoResponse>(GameData.ApiKeyOfGetArenaInfo)!;
                ModelHome.CurrentArenaRank = reply.ArenaInfo.Rank;
                ArenaSeasonId = reply.ArenaInfo.SeasonId;
                // Pushed first and therefore run second: the wallpaper is loaded and placed before
                // the labels and cards are filled.
                PushStateSetArenaInfo_(sm, reply);
                PushStateBackGroundAssetLoader_(sm, ArenaSeasonId);
                break;
            case ArenaRequestPhase.SeasonOver:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
            default:
                // After a failure the screen still opens, as StateInit_ lies underneath, but its
                // arena labels are not filled.
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateBackGroundAssetLoader_(StateStack sm, long seasonId)
    {
        // Without a season table, or without this season in it, nothing is pushed and the
        // wallpaper step is skipped.
        if (GameData.SeasonTable?[seasonId] is not { } season)
        {
            return;
        }
        // These values land on the frame just pushed, so they must follow Push. The state reads
        // the asset name from Label, the archive names from Array and the season from Index.
        sm.Push(StateBackGroundAssetLoader_);
        (sm.Label, sm.Array, sm.Index) = (BackGroundAssetName, [season.EventAssetBundleName], (int)seasonId);
    }

    private StateStackResult StateBackGroundAssetLoader_(StateStack sm)
    {
        switch (sm.PhaseAs<WallpaperPhase>())
        {
            case WallpaperPhase.Load:
                // OfType also drops a null name, so a season without an archive name leads to
                // Fallback just like one whose archive is not in the manifest.
                string[] names = [.. sm.Array!.OfType<string>().Where(AssetBundleManager.ContainsInManifest)];
                if (names.Length == 0)
                {
                    sm.SetPhase(WallpaperPhase.Fallback);
                    return StateStackResult.Continue;
                }
                sm.SetPhase(WallpaperPhase.Settle);
                ArenaAssetMap = SharedStateDelegates.PushStateAssetLoader(sm, names, this);
                break;
            case WallpaperPhase.Settle:
                sm.SetPhase(WallpaperPhase.Place);
                break;
            case WallpaperPhase.Place:
                sm.SetPhase(WallpaperPhase.Release);
                PlaceWallpaper(ArenaAssetMap, sm.Label);
                break;
            case WallpaperPhase.Release:
                // Released a turn after the placing, as PlaceWallpaper still takes the asset out
                // of this map.
                ArenaAssetMap?.ReleaseAll();
                sm.Pull();
                break;
            case WallpaperPhase.Fallback:
                sm.Pull();

                // The first season's own archive may be missing too: the screen then stands without a wallpaper.
                if (sm.Index != FallbackSeasonId)
                {
                    PushStateBackGroundAssetLoader_(sm, FallbackSeasonId);
                }
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateSetArenaInfo_(StateStack sm, GetArenaInfoResponse reply) =>
        sm.Push(StateSetArenaInfo_, frame => frame.Extra = reply);

    /// <summary>
    /// Fills the arena part of the screen from the reply that the push stored in Extra.
    /// </summary>
    private StateStackResult StateSetArenaInfo_(StateStack sm)
    {
        if (sm.PhaseAs<ArenaFillPhase>() == ArenaFillPhase.LayOutCards)
        {
            sm.Pull();
            BoostCardStrip.LayOut(BoostCardList.Count);
            return StateStackResult.Yield;
        }

        var arena = ((GetArenaInfoResponse)sm.Extra!).ArenaInfo;
        sm.SetPhase(ArenaFillPhase.LayOutCards);
        // Rank, stars and points come from the reply alone, so they are shown even when the season
        // is not in the table. The date, the next reward and the cards need the season.
        UIArenaRank.SetRank(arena.Rank, arena.Star, isVisbleStar: true);
        CurrentArenaPointLabel.Text = ToFullWidth(arena.ArenaPoint);
        if (GameData.SeasonTable?[arena.SeasonId] is not { } season)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }

        var end = arena.EndDate;
        EventDateLabel.Text = GameData.FormatLocalizedText(
            "BATTLEPREPARATION_ARENA_DATE",
            end.Year,
            end.Month,
            end.Day,
            end.Hour,
            end.Minute
        );
        // The season picks the reward group whose points serve as thresholds. The query is lazy
        // and runs inside PointsToNextReward.
        var thresholds = GameData
            .ArenaPointRewardGroupTable!.Records.Where(record =>
                record.ArenaPointRewardGroupId == season.ArenaPointRewardGroupId
            )
            .Select(record => record.Point);
        NextRewardArenaPointLabel.Text = GameData.FormatLocalizedText(
            "BATTLEPREPARATION_NEXT_ARENA_POINT",
            PointsToNextReward(thresholds, arena.ArenaPoint)
        );
        foreach (var (monsterId, _) in LayerHomeBoostCardDialog.BoostedCards(BoostCardType.Arena, season.Id))
        {
            AddBoostCard(monsterId);
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Stays on the stack as its base. What a click pushes runs on top, and clicks are read again
    /// once that has finished.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        // The server check stands on the left so that it runs without a click too. When it returns
        // true, the turn ends before a click is handled.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this) || ClickedId == 0)
        {
            return StateStackResult.Yield;
        }

        switch (Clicked)
        {
            case LayerBattlePreparationButtonId.Back:
                Sounds.Cancel.Play();
                // An active BattleButtonGroup means the first level, where Back leaves the screen;
                // on the second level it goes up one level.
                if (BattleButtonGroup.ActiveSelf)
                {
                    PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                }
                else
                {
                    ShowFirstLevel();
                }
                break;
            case LayerBattlePreparationButtonId.ArenaReward:
                Sounds.DecideSmall.Play();
                OpenArenaReward(sm);
                break;
            case LayerBattlePreparationButtonId.BoostDetail:
                Sounds.DecideSmall.Play();
                PushStateBoostCardDialogLoader_(sm, ArenaSeasonId, this);
                break;
            case LayerBattlePreparationButtonId.EventDatail:
                Sounds.DecideSmall.Play();
                OpenEventPage(sm);
                break;
            case LayerBattlePreparationButtonId.CardDetail:
                Sounds.DecideSmall.Play();
                // Expects TappingCard and its model to be set when this button id arrives.
                Model.HomeStateDelegates.PushStateCardDetailLoader(
                    sm,
                    CardDetailMode.Normal,
                    TappingCard!.CardModel!,
                    this
                );
                break;
            // The three deck buttons open the same layer and differ in the mode they leave in
            // Model.
            case LayerBattlePreparationButtonId.RankFight:
                OpenDeckList(sm, AutoMatchMode.Rank);
                break;
            case LayerBattlePreparationButtonId.RandomDeckFight:
                OpenDeckList(sm, AutoMatchMode.PracticeRandom);
                break;
            case LayerBattlePreparationButtonId.MyDeckFight:
                OpenDeckList(sm, AutoMatchMode.None);
                break;
            case LayerBattlePreparationButtonId.RoomFight:
                Sounds.DecideSmall.Play();
                ShowSecondLevel(DetailRoomFightGroup);
                break;
            case LayerBattlePreparationButtonId.SearchRoom:
                Sounds.DecideSmall.Play();
                OpenRoomIdInput(sm);
                break;
            case LayerBattlePreparationButtonId.CreateRoom:
                Sounds.DecideSmall.Play();
                OpenNewRoom(sm);
                break;
            case LayerBattlePreparationButtonId.Practice:
                Sounds.DecideSmall.Play();
                ShowSecondLevel(DetailPracticeGroup);
                break;
            case LayerBattlePreparationButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            default:
                // Ids without a case above, such as those of the menu bar, are passed on as layer
                // changes.
                PushSwitchToClickedMenuLayer(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Leaves for the deck list, which reads the mode when it opens.</summary>
    private void OpenDeckList(StateStack sm, AutoMatchMode mode)
    {
        Sounds.DecideSmall.Play();
        PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparationDeckList);
        // Setting the mode after the push is early enough, as the deck list opens when the pushed
        // sequence runs.
        Model.AutoMatchMode = mode;
    }

    /// <summary>
    /// Reads the stored reply, and opens nothing when there is none. The rank handed over is
    /// MaxRankInSeason, not the current Rank that the screen shows.
    /// </summary>
    private void OpenArenaReward(StateStack sm)
    {
        if (GameData.GetApiResponse<GetArenaInfoResponse>(GameData.ApiKeyOfGetArenaInfo) is { } reply)
        {
            var arena = reply.ArenaInfo;
            PushStateArenaRewardDialogLoader_(sm, arena.SeasonId, arena.ArenaPoint, arena.MaxRankInSeason);
        }
    }

    private void OpenEventPage(StateStack sm)
    {
        if (GameData.SeasonTable?[ArenaSeasonId] is { } season)
        {
            Model.HomeStateDelegates.PushStateWebViewDialogLoader(
                sm,
                GameData.GetLocalizedText("BATTLEPREPARATION_DIALOG_TITLE_ARENA_EVENT_DETAIL"),
                season.EventURL,
                shouldViewWait: true,
                this,
                LayerHomeDialogButtonId.Button1,
                DialogButtons.Ok
            );
        }
    }

    /// <summary>
    /// The array is passed by position, so a change to its order or types must be matched in the
    /// dialog.
    /// </summary>
    private void PushStateArenaRewardDialogLoader_(StateStack sm, long seasonId, int arenaPoint, int arenaRank) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.BattlePreparationArchive,
            ArenaRewardDialogScene,
            this,
            isShowLoadUI: true,
            [Model, seasonId, arenaPoint, arenaRank]
        );

    private void PushStateBoostCardDialogLoader_(StateStack sm, long eventId, HomeLayerBase owner) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.BattlePreparationArchive,
            BoostCardDialogScene,
            owner,
            isShowLoadUI: true,
            [Model, Model.UICamera, eventId, BoostCardType.Arena]
        );

    /// <summary>
    /// Together with ShowSecondLevel this keeps exactly one of BattleButtonGroup and
    /// DetailSelectGroup active, which the Back button relies on to tell the levels apart.
    /// </summary>
    private void ShowFirstLevel()
    {
        BattleButtonGroup.SetActive(true);
        DetailSelectGroup.SetActive(false);
        DetailPracticeGroup.SetActive(false);
        DetailRoomFightGroup.SetActive(false);
    }

    /// <summary>
    /// Expects one of the two detail groups; another Rect would open the second level with both of
    /// them hidden.
    /// </summary>
    private void ShowSecondLevel(Rect choices)
    {
        BattleButtonGroup.SetActive(false);
        DetailSelectGroup.SetActive(true);
        DetailPracticeGroup.SetActive(choices == DetailPracticeGroup);
        DetailRoomFightGroup.SetActive(choices == DetailRoomFightGroup);
    }
}
