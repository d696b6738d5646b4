/*
 * Runs the boss preparation screen as a stack of states in which the one pushed last runs first.
 * Initialize therefore pushes them in reverse: the event request runs first, then StateInit_, the
 * fade-in and finally StateIdle_, which stays at the bottom and turns clicks into screen changes
 * or dialogs. The request state stores the boss's ids, starts loading wallpaper and illustration,
 * and gives way to StateSetBossInfo_, which fills the controls that Build made. BossEventId links
 * the steps, as it selects the event's record for wallpaper, boosted cards, tickets and purchase.
 */
using Client.DataModel;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Card;
using Kavo.AssetBundles;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Server;
using Server.Common;

namespace Client.Scenes.Home.BossPreparation;

/// <summary>
/// The way into raid battles against the running boss event: the boss with its level and HP, the event's end and
/// wallpaper, the cards that it boosts, and the tickets that a fight needs.
/// </summary>
public sealed partial class LayerHomeBossPreparation : BoostedEventScreen<LayerBossPreparationButtonId>
{
    /// <summary>
    /// The id is padded to six digits, so event 42 gives boss/Boss000042.html; a longer id is
    /// written in full.
    /// </summary>
    public const string BossHtmlUrlText = "boss/Boss{0:000000}.html";
    public const string BackGroundAssetName = "wallpaper";
    public const string BossRewardDialogScene = "Home_BossRewardDialog";
    public const string BoostCardDialogScene = "Home_BoostCardDialog";

    /// <summary>
    /// Parsed once, so that EventPageOf does not parse the pattern on each call.
    /// </summary>
    private static readonly System.Text.CompositeFormat BossHtmlUrl = System.Text.CompositeFormat.Parse(
        BossHtmlUrlText
    );

    public static readonly Vector3 BoostCardScale = new(0.65f, 0.65f, 1);

    /// <summary>
    /// A freshly pushed frame starts at value 0, so the first member of a phase enum must be its
    /// entry step. EventOver stands apart from the running numbers because only an error leads
    /// there.
    /// </summary>
    private enum InfoPhase
    {
        Request,
        Answer,
        Read,
        WaitIllust,
        EventOver = 101,
    }

    /// <summary>
    /// Release and Missing have no case of their own in the loader: both end in its default branch,
    /// which frees the bundles and removes the state.
    /// </summary>
    private enum WallpaperPhase
    {
        Load,
        Settle,
        Place,
        Release,
        Missing = 10,
    }

    private enum FillPhase
    {
        Fill,
        LayOutCards,
    }

    /// <summary>
    /// Confirm to Bought is the successful path; the values above 100 end the purchase without a
    /// ticket. Refused takes the errors that have no branch of their own.
    /// </summary>
    private enum TicketPhase
    {
        Confirm,
        Answer,
        Read,
        Bought,
        EventOver = 101,
        RuneShortage = 102,
        Refused = 103,
    }

    public AssetBundleMap? BossAssetMap { get; private set; }

    /// <summary>
    /// ReadBossEvent takes these ids from the stored response; they keep their earlier values when
    /// it holds no event.
    /// </summary>
    public long BossEventId { get; private set; }
    public long BossLevelId { get; private set; }
    public long BossDeckPatternId { get; private set; }

    /// <summary>The boss level's card, whose illustration the screen shows.</summary>
    public long BossCardId { get; private set; }

    protected override LayerBossPreparationButtonId BackKeyButton => LayerBossPreparationButtonId.Back;

    protected override LayerBossPreparationButtonId CardDetailButton => LayerBossPreparationButtonId.CardDetail;

    /// <summary>The web page of an event, relative to the HTML server's root.</summary>
    public static string EventPageOf(long bossEventId) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, BossHtmlUrl, bossEventId);

    /// <summary>Where the HP bar's pivot stands: 0 shows it whole, 1 hides it.</summary>
    public static float GaugePivotX(int hp, int maxHp) => maxHp < 1 ? 1 : 1 - Math.Clamp((float)hp / maxHp, 0, 1);

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        ShowClear();
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        Sm.Push(StateRequestGetBossEventInfo_);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        RemoveBoostCards();
        DestroyWallpaper();
        // The wallpaper loader frees its bundles when it ends; this also covers a Reset that comes
        // while they are still held.
        BossAssetMap?.ReleaseAll();
        BossAssetMap = null;
        StopBoostCardTaps();
        Interactable = false;
    }

    /// <summary>
    /// Listing the ticket manager here lets it be updated with the screen, which drives its
    /// countdown. The list is made on each read, so Build must already have set the manager.
    /// </summary>
    protected override IEnumerable<TaskNode> HomeTasks => [.. base.HomeTasks, TaskLicenseManager];

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Lets go of the illustration that ShowBoss got from Model.
        BossCardRawImage.Texture = null;
    }

    /// <summary>
    /// Runs once the request and fill states above it are gone, so card taps start and the
    /// transition stops waiting only after the fill is done.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        StartBoostCardTaps();
        TransitionController.SetWaiting(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestGetBossEventInfo_(StateStack sm)
    {
        switch (sm.PhaseAs<InfoPhase>())
        {
            case InfoPhase.Request:
                // The next phase is set before the push, here and in the other states, because
                // phase calls after it would reach the new frame instead of this one.
                sm.SetPhase(InfoPhase.Answer);
                SharedStateDelegates.PushStateRequestGetBossEventInfoApi(sm, this);
                break;
            case InfoPhase.Answer:
                // Only the end of the event has a path of its own; after another error the state
                // goes on with whatever response is stored. The error is cleared so that a later
                // check does not see it again.
                sm.SetPhase(sm.Error == (int)ErrorCode.Over_Boss_Event ? InfoPhase.EventOver : InfoPhase.Read);
                sm.Error = 0;
                return StateStackResult.Continue;
            case InfoPhase.Read:
                sm.SetPhase(InfoPhase.WaitIllust);
                // Comes first because it sets the BossEventId that picks the wallpaper.
                ReadBossEvent();
                PushStateBackGroundAssetLoader_(sm, BossEventId);
                break;
            case InfoPhase.WaitIllust:
                // Without the level's record no illustration was asked for, so there is none to wait for.
                if (BossCardId == 0 || Model.HasCardIllust(BossCardId))
                {
                    // Pulling first lets StateSetBossInfo_ take this state's place; after the
                    // push, Pull would remove the new frame.
                    sm.Pull();
                    PushStateSetBossInfo_(sm, StoredBossEvent());
                }
                break;
            case InfoPhase.EventOver:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
        }
        return StateStackResult.Yield;
    }

    private static GetBossEventInfoResponse? StoredBossEvent() =>
        GameData.GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo);

    private void ReadBossEvent()
    {
        if (StoredBossEvent()?.BossEventInfo is not { } boss)
        {
            return;
        }
        (BossEventId, BossLevelId, BossDeckPatternId) = (
            boss.BossEventId,
            boss.BossLevelId,
            boss.BossDeckPatternGroupId
        );
        // Cleared so that a level without a record does not keep an earlier boss's card.
        BossCardId = 0;
        if (GameData.BossLevelTable?[BossLevelId] is { } level)
        {
            BossCardId = level.BossCardId;
            if (!Model.HasCardIllust(BossCardId))
            {
                // Only starts the load; the WaitIllust phase checks on each run whether Model has
                // the picture.
                Model.HomeStateDelegates.SequentialLoadCardIllust(BossCardId);
            }
        }
    }

    private void PushStateBackGroundAssetLoader_(StateStack sm, long eventId)
    {
        // Without a record nothing is pushed, so the request state moves straight on to WaitIllust
        // and no wallpaper is placed.
        if (GameData.BossEventTable?[eventId] is not { } bossEvent)
        {
            return;
        }
        // Label and Array are written after the push so that they belong to the loader's frame:
        // the asset to place and the bundles to load.
        sm.Push(StateBackGroundAssetLoader_);
        (sm.Label, sm.Array) = (BackGroundAssetName, [bossEvent.EventAssetBundleName]);
    }

    /// <summary>
    /// Each phase takes a run of its own, so the bundles are freed only in the run after the
    /// wallpaper is placed.
    /// </summary>
    private StateStackResult StateBackGroundAssetLoader_(StateStack sm)
    {
        switch (sm.PhaseAs<WallpaperPhase>())
        {
            case WallpaperPhase.Load:
                // OfType drops a null bundle name. With no name left Any is false, so the state
                // goes to Missing and ends without a wallpaper.
                string[] names = [.. sm.Array!.OfType<string>()];
                if (!names.Any(AssetBundleManager.ContainsInManifest))
                {
                    sm.SetPhase(WallpaperPhase.Missing);
                    break;
                }
                sm.SetPhase(WallpaperPhase.Settle);
                BossAssetMap = SharedStateDelegates.PushStateAssetLoader(sm, names, this);
                break;
            case WallpaperPhase.Settle:
                sm.SetPhase(WallpaperPhase.Place);
                break;
            case WallpaperPhase.Place:
                sm.SetPhase(WallpaperPhase.Release);
                PlaceWallpaper(BossAssetMap, sm.Label);
                break;
            default:
                BossAssetMap?.ReleaseAll();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateSetBossInfo_(StateStack sm, GetBossEventInfoResponse? reply) =>
        sm.Push(StateSetBossInfo_, frame => frame.Extra = reply);

    private StateStackResult StateSetBossInfo_(StateStack sm)
    {
        // Ends at once when there is no response, and otherwise on the second run, which lays out
        // the cards added in the first.
        if (sm.Extra is not GetBossEventInfoResponse reply || sm.PhaseAs<FillPhase>() == FillPhase.LayOutCards)
        {
            sm.Pull();
            BoostCardStrip.LayOut(BoostCardList.Count);
            return StateStackResult.Yield;
        }

        sm.SetPhase(FillPhase.LayOutCards);
        ShowBoss(reply.BossEventInfo);
        if (GameData.BossEventTable?[BossEventId] is not null)
        {
            foreach (var (monsterId, _) in LayerHomeBoostCardDialog.BoostedCards(BoostCardType.Boss, BossEventId))
            {
                AddBoostCard(monsterId);
            }
        }
        // Order matters: Initialize sets the slots and the recovery interval, and UpdateLicense_
        // needs both along with the seconds and the count. With isInit true the server's count is
        // shown as given. With tickets missing, 700 seconds to full and 300 a ticket, the readout
        // shows 700 % 300 = 100 seconds, that is 1 minute 40.
        TaskLicenseManager.Initialize(BossEventId);
        TaskLicenseManager.FullChargeLicenseSecond = reply.BossEventInfo.TicketFullChargeSeconds;
        TaskLicenseManager.CurrentLicenseCount = reply.BossEventInfo.BossEventTicketCount;
        TaskLicenseManager.UpdateLicense_(isInit: true);
        return StateStackResult.Yield;
    }

    private void ShowBoss(GetBossEventInfoResponse.BossEventInfoParam boss)
    {
        var end = boss.EndDate;
        DateLabel.Text = GameData.FormatLocalizedText(
            "BOSSPREPARATION_DATE",
            end.Year,
            end.Month,
            end.Day,
            end.Hour,
            end.Minute
        );
        // Without a picture the texture stays as it was, and so does the name below without a
        // level record.
        if (Model.GetCardIllust(BossCardId) is { } illust)
        {
            BossCardRawImage.Texture = illust;
        }
        if (GameData.BossLevelTable?[BossLevelId] is { } level)
        {
            BossNameLabel.Text = level.NameId;
        }
        BossLevelLabel.Text = GameData.FormatLocalizedText("BOSSPREPARATION_BOSS_LEVEL", boss.Level);
        BossHpLabel.Text = GameData.FormatLocalizedText("BOSSPREPARATION_BOSS_HP", boss.HP, boss.MaxHP);
        // The pivot is the share of HP lost: at 750 of 1000 it is 0.25, so the bar slides left by
        // a quarter of its width and 75 percent stays visible. HP out of range is clamped, and a
        // maximum below 1 hides the bar.
        BossHpGaugeBar.Rect.Pivot = new Vector2(GaugePivotX(boss.HP, boss.MaxHP), 0.5f);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // When the date and asset check reports a sequence of its own, no click is handled in this
        // run. An id of 0 means that nothing was clicked.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this) || ClickedId == 0)
        {
            return StateStackResult.Yield;
        }

        switch (Clicked)
        {
            case LayerBossPreparationButtonId.Back:
                Sounds.Cancel.Play();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
            case LayerBossPreparationButtonId.BossReward:
                Sounds.DecideSmall.Play();
                PushStateBossRewardDialogLoader_(sm, this);
                break;
            case LayerBossPreparationButtonId.BoostDetail:
                Sounds.DecideSmall.Play();
                PushStateBoostCardDialogLoader_(sm, BossEventId, this);
                break;
            case LayerBossPreparationButtonId.EventDetail:
                Sounds.DecideSmall.Play();
                OpenEventPage(sm);
                break;
            case LayerBossPreparationButtonId.CardDetail when TappingCard?.CardModel is { } card:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateCardDetailLoader(sm, CardDetailMode.Normal, card, this);
                break;
            // A card tap without a card model ends here; otherwise it would reach the default
            // branch and be treated as a menu button.
            case LayerBossPreparationButtonId.CardDetail:
                break;
            case LayerBossPreparationButtonId.BossFight:
                Sounds.DecideSmall.Play();
                // The count is the ticket manager's, which its countdown can raise between server
                // replies. No ticket is spent here; the player only moves on to the deck list.
                if (TaskLicenseManager.CurrentLicenseCount >= 1)
                {
                    PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparationDeckList);
                }
                else
                {
                    sm.Push(StateBuyBossEventTicket_);
                }
                break;
            case LayerBossPreparationButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            default:
                PushSwitchToClickedMenuLayer(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    private void OpenEventPage(StateStack sm) =>
        Model.HomeStateDelegates.PushStateWebViewDialogLoader(
            sm,
            GameData.GetLocalizedText("BATTLEPREPARATION_DIALOG_TITLE_ARENA_EVENT_DETAIL"),
            EventPageOf(BossEventId),
            shouldViewWait: true,
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );

    private void PushStateBossRewardDialogLoader_(StateStack sm, HomeLayerBase owner) =>
        StateHome.PushStateSceneLoader(
            sm,
            LayerHomeBossRewardDialog.Archive,
            BossRewardDialogScene,
            owner,
            isShowLoadUI: true,
            [Model]
        );

    /// <summary>
    /// The arguments travel as an untyped array, so the compiler does not check their order or
    /// types against what the dialog reads.
    /// </summary>
    private void PushStateBoostCardDialogLoader_(StateStack sm, long eventId, HomeLayerBase owner) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.BattlePreparationArchive,
            BoostCardDialogScene,
            owner,
            isShowLoadUI: true,
            [Model, Model.UICamera, eventId, BoostCardType.Boss]
        );

    /// <summary>
    /// Entered from the fight button when no ticket is held. After a purchase and its notice
    /// control returns to StateIdle_, so the player has to press the fight button again.
    /// </summary>
    private StateStackResult StateBuyBossEventTicket_(StateStack sm)
    {
        // The price comes from the event's record, so without it the purchase ends before any
        // dialog.
        if (GameData.BossEventTable?[BossEventId] is not { } bossEvent)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<TicketPhase>())
        {
            // Runes are compared before asking, so a player who cannot pay sees the shortage
            // dialog instead of the confirmation. Holding exactly the price is enough.
            case TicketPhase.Confirm when ModelHome.TotalRune < bossEvent.BuyTicketRuneCount:
                sm.SetPhase(TicketPhase.RuneShortage);
                return StateStackResult.Continue;
            case TicketPhase.Confirm:
                sm.SetPhase(TicketPhase.Answer);
                Model.HomeStateDelegates.PushStatePurchaseDialogLoader(
                    sm,
                    GameData.GetLocalizedText("BOSSPREPARATION_DIALOG_TITLE_BUY_LICENSE_CONF"),
                    GameData.GetLocalizedText("BOSSPREPARATION_DIALOG_BODY_BUY_LICENSE_CONF"),
                    GameData.GetLocalizedText("BOSSPREPARATION_DIALOG_SUB_BODY_BUY_LICENSE_CONF"),
                    new HomePurchaseData(LayerHomeCurrencyType.Rune, 0, (int)bossEvent.BuyTicketRuneCount),
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.CancelOk
                );
                break;
            // Button2 is the only answer that leads to the purchase request; any other ends the
            // state with nothing bought.
            case TicketPhase.Answer when Model.ResultDialogButtonId != LayerHomeDialogButtonId.Button2:
                sm.Pull();
                break;
            case TicketPhase.Answer:
                sm.SetPhase(TicketPhase.Read);
                SharedStateDelegates.PushStateRequestBuyBossEventTicketApi(sm, this);
                break;
            case TicketPhase.Read:
                // The server can report too few runes even after the local check has passed, and
                // that leads to the same shortage dialog.
                sm.SetPhase(
                    (ErrorCode)sm.Error switch
                    {
                        ErrorCode.None => TicketPhase.Bought,
                        ErrorCode.Over_Boss_Event => TicketPhase.EventOver,
                        ErrorCode.Not_Enough_Rune => TicketPhase.RuneShortage,
                        _ => TicketPhase.Refused,
                    }
                );
                sm.Error = 0;
                return StateStackResult.Continue;
            case TicketPhase.Bought:
                sm.Pull();
                ShowBoughtTickets(sm);
                break;
            case TicketPhase.EventOver:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
            case TicketPhase.RuneShortage:
                sm.Pull();
                Model.HomeStateDelegates.PushStateRuneMissingDialog(sm, this, (int)bossEvent.BuyTicketRuneCount);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Hands over the new seconds and count as the first fill does, but without Initialize, which
    /// would destroy and remake the icons. The notice is pushed even when no reply is stored.
    /// </summary>
    private void ShowBoughtTickets(StateStack sm)
    {
        if (GameData.GetApiResponse<BuyBossEventTicketResponse>(GameData.ApiKeyOfBuyBossEventTicket) is { } bought)
        {
            TaskLicenseManager.FullChargeLicenseSecond = bought.TicketFullChargeSeconds;
            TaskLicenseManager.CurrentLicenseCount = bought.BossEventTicketCount;
            TaskLicenseManager.UpdateLicense_(isInit: true);
        }
        Model.HomeStateDelegates.PushStateNotice(
            sm,
            this,
            "BOSSPREPARATION_DIALOG_TITLE_BUY_LICENSE_COMP",
            "BOSSPREPARATION_DIALOG_BODY_BUY_LICENSE_COMP"
        );
    }
}
