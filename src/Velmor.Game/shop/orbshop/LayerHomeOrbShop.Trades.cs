/*
 * Exchanges orbs for a card and renews the normal line-up, each as one state that walks through
 * numbered phases on the state stack. A phase names its successor, then pushes a dialog, request
 * or loader above the state, and the successor runs when that has finished. PushStateInterChange_
 * hands StateInterChange_ its offer and window in Extra and Count. Both states share
 * GoOnIfConfirmed for a dialog's answer, read a request's outcome from sm.Error and its reply from
 * GameData, and end in a phase without a case of its own, where the default pulls them.
 */
using Client.DataModel;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.OrbShop;

// An exchange of orbs for a card, and the renewal of the normal line-up.
public sealed partial class LayerHomeOrbShop
{
    /// <summary>
    /// The trade type that ReceivedOf counts as taken in; trades of other types in a reply are
    /// passed over.
    /// </summary>
    private const int TakeTrade = 1;

    /// <summary>
    /// The usual way is Ask, Answered, Request, Answer, Success, End. Declining leads from Answered
    /// to End, and an ended line-up from Answer through Rebuild to End.
    /// </summary>
    private enum InterChangePhase
    {
        Ask = 0,
        Answered = 1,
        Request = 10,
        Answer = 11,
        Success = 12,
        Rebuild = 90,
        End = 100,
    }

    /// <summary>
    /// AskFree and AskPaid are two ways in that meet at Request; _canFreeReplace decides between
    /// them.
    /// </summary>
    private enum ReplacementPhase
    {
        AskFree = 0,
        FreeAnswered = 1,
        AskPaid = 10,
        PaidAnswered = 11,
        Request = 20,
        Answer = 21,
        Success = 22,
        End = 100,
    }

    /// <summary>The orbs that an offer costs, a line for each kind.</summary>
    public static List<HomePurchaseData> PriceOf(OrbShopItemData offer) =>
        [
            .. GameData
                .GetItemGroupRecords(UIOrbShopItem.PriceGroupOf(offer, GameData.UnitTable?[offer.UnitId]))
                .Select(line => new HomePurchaseData((LayerHomeCurrencyType)line.Type, line.ItemId, (int)line.Count)),
        ];

    /// <summary>The card that an exchange's reply gave: its first trade that takes something in.</summary>
    public static AcquisitionData? ReceivedOf(IEnumerable<ItemTradeShape> trades) =>
        trades.FirstOrDefault(trade => trade.TradeType == TakeTrade) is { } taken ? new AcquisitionData(taken) : null;

    /// <summary>
    /// The values are set after the push, since they belong to the new state on top. The offer is
    /// held as an object, so the exchange does not look it up again by index.
    /// </summary>
    private void PushStateInterChange_(StateStack sm, LayerHomeOrbShopWindow window, int index)
    {
        sm.Push(StateInterChange_);
        (sm.Extra, sm.Count, sm.Index) = (Offer(window, index), (int)window, index);
    }

    private StateStackResult StateInterChange_(StateStack sm)
    {
        var offer = (OrbShopItemData)sm.Extra!;
        var window = (LayerHomeOrbShopWindow)sm.Count;
        switch (sm.PhaseAs<InterChangePhase>())
        {
            case InterChangePhase.Ask:
                // The next phase is set before the dialog is pushed; with something on top,
                // SetPhase would no longer address this state.
                sm.SetPhase(InterChangePhase.Answered);
                AskInterChange(sm, offer);
                break;
            case InterChangePhase.Answered:
                return GoOnIfConfirmed(sm, InterChangePhase.Request, InterChangePhase.End);
            case InterChangePhase.Request:
                sm.SetPhase(InterChangePhase.Answer);
                // Each line-up has its own request, and ShowReceived has to read the reply of the
                // same one, so both go by the window kept in Count.
                if (window == LayerHomeOrbShopWindow.Limit)
                {
                    SharedStateDelegates.PushStateRequestBuyOrbShopLimitedItemApi(sm, this, offer.Id, 1);
                }
                else
                {
                    SharedStateDelegates.PushStateRequestBuyOrbShopNormalItemApi(sm, this, offer.Id, 1);
                }
                break;
            // 0 means that the request went through; any other code falls to the next case.
            case InterChangePhase.Answer when sm.Error == 0:
                sm.SetPhase(InterChangePhase.Success);
                return StateStackResult.Continue;
            case InterChangePhase.Answer:
                AfterFailedInterChange(sm);
                return StateStackResult.Continue;
            case InterChangePhase.Success:
                sm.SetPhase(InterChangePhase.End);
                // The stock is lowered here and not loaded again: an offer with 3 left shows 2
                // once the scrollers redraw. A null scroller is skipped.
                offer.InterChange();
                Array.ForEach(_circulationScrollers, scroller => scroller?.ForceUpdateItems());
                ShowReceived(sm, window);
                break;
            // Set by AfterFailedInterChange together with a loader, which has finished by now, so
            // the rows are laid out from the new list.
            case InterChangePhase.Rebuild:
                sm.SetPhase(InterChangePhase.End);
                SetScrollItems_(_currentWindow);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Goes on to <paramref name="confirmed"/> when the dialog was answered with its second button, else to <paramref name="declined"/>.</summary>
    private StateStackResult GoOnIfConfirmed<TPhase>(StateStack sm, TPhase confirmed, TPhase declined)
        where TPhase : struct, Enum
    {
        // The home model holds the dialog's answer, so this has to run in the phase straight after
        // that dialog, before another one replaces it.
        sm.SetPhase(Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2 ? confirmed : declined);
        return StateStackResult.Continue;
    }

    private void AskInterChange(StateStack sm, OrbShopItemData offer)
    {
        // An unknown card leaves the name in the question empty and does not stop the exchange.
        var name = GameData.UnitTable?[offer.UnitId] is { } card ? GameData.GetLocalizedText(card.NameTextId) : "";
        Model.HomeStateDelegates.PushStatePurchaseDialogLoader(
            sm,
            GameData.GetLocalizedText("ORB_SHOP_DIALOG_TITLE_INTERCHANGE_CONF"),
            GameData.FormatLocalizedText("ORB_SHOP_DIALOG_BODY_INTERCHANGE_CONF", name),
            GameData.GetLocalizedText("ORB_SHOP_DIALOG_SUB_INTERCHANGE_CONF"),
            PriceOf(offer),
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
    }

    /// <summary>
    /// After a refused exchange: an ended line-up is loaded again; anything else leaves all as it was. The phase is
    /// set before anything is pushed, so that it stays this state's own.
    /// </summary>
    private void AfterFailedInterChange(StateStack sm)
    {
        // Read first, while sm.Error is still that of the request and nothing lies on top.
        var error = (ErrorCode)sm.Error;
        sm.SetPhase(InterChangePhase.End);
        // When the server date or the asset version has changed, that sequence takes over and the
        // exchange just ends beneath it.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
        {
            return;
        }
        // A code without a case here keeps the phase End, so the exchange closes and no list is
        // loaded.
        switch (error)
        {
            case ErrorCode.Overdue_Orb_Shop_Normal:
                // Replaces the End set above, so that the rows are laid out again after the loader
                // pushed next has run.
                sm.SetPhase(InterChangePhase.Rebuild);
                sm.Push(StateGetNormalItemList_);
                break;
            case ErrorCode.Overdue_Orb_Shop_Limited:
                sm.SetPhase(InterChangePhase.Rebuild);
                sm.Push(StateGetLimitedItemList_);
                break;
        }
    }

    private void ShowReceived(StateStack sm, LayerHomeOrbShopWindow window)
    {
        // Reads the reply of the request that the Request phase sent for this window. A missing
        // reply counts as no trades and leads to the plain notice.
        ItemTradeShape[] trades =
            window == LayerHomeOrbShopWindow.Limit
                ? GameData
                    .GetApiResponse<BuyOrbShopLimitedItemResponse>(GameData.ApiKeyOfBuyOrbShopLimitedItem)
                    ?.ItemTradeList
                    ?? []
                : GameData
                    .GetApiResponse<BuyOrbShopNormalItemResponse>(GameData.ApiKeyOfBuyOrbShopNormalItem)
                    ?.ItemTradeList
                    ?? [];

        // A reply that gave nothing to show is told as done, without a list.
        if (ReceivedOf(trades) is not { } received)
        {
            Model.HomeStateDelegates.PushStateNotice(
                sm,
                this,
                "ORB_SHOP_DIALOG_TITLE_INTERCHANGE_COMP",
                "ORB_SHOP_DIALOG_BODY_INTERCHANGE_COMP"
            );
            return;
        }
        Model.HomeStateDelegates.PushStateAcquisitionDialogSceneLoader(
            sm,
            GameData.GetLocalizedText("ORB_SHOP_DIALOG_TITLE_INTERCHANGE_COMP"),
            GameData.GetLocalizedText("ORB_SHOP_DIALOG_BODY_INTERCHANGE_COMP"),
            [received],
            shouldList: false,
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );
    }

    /// <summary>
    /// Asks, requests and refills the normal line-up. A declined question, a shortage of coins or a
    /// failed request ends it with _canFreeReplace as it was.
    /// </summary>
    private StateStackResult StateNormalListReplacement_(StateStack sm)
    {
        // A new state starts in phase 0, which is AskFree, so without a free renewal it has to be
        // moved to AskPaid before the switch.
        if (sm.Began && !_canFreeReplace)
        {
            sm.SetPhase(ReplacementPhase.AskPaid);
        }
        switch (sm.PhaseAs<ReplacementPhase>())
        {
            case ReplacementPhase.AskFree:
                sm.SetPhase(ReplacementPhase.FreeAnswered);
                Model.HomeStateDelegates.PushStateQuestion(
                    sm,
                    this,
                    "ORB_SHOP_DIALOG_TITLE_REPLACEMENT_FREE",
                    "ORB_SHOP_DIALOG_BODY_REPLACEMENT_FREE"
                );
                break;
            case ReplacementPhase.AskPaid:
                // Sets the next phase itself, since that depends on whether the coins suffice.
                AskPaidReplacement(sm);
                break;
            case ReplacementPhase.FreeAnswered or ReplacementPhase.PaidAnswered:
                return GoOnIfConfirmed(sm, ReplacementPhase.Request, ReplacementPhase.End);
            case ReplacementPhase.Request:
                sm.SetPhase(ReplacementPhase.Answer);
                // Tells the server call which kind of renewal was agreed to. The flag is cleared
                // on success, so a free renewal that failed can be tried again.
                SharedStateDelegates.PushStateRequestChangeOrbShopNormalListApi(sm, this, _canFreeReplace);
                break;
            case ReplacementPhase.Answer:
                sm.SetPhase(sm.Error == 0 ? ReplacementPhase.Success : ReplacementPhase.End);
                // On this error the line-up is loaded again. The phase is End already, so the
                // state finishes once the loader has run.
                if (sm.Error == (int)ErrorCode.Over_Day_Orb_Shop_Lineup)
                {
                    sm.Push(StateGetNormalItemList_);
                }
                return StateStackResult.Continue;
            case ReplacementPhase.Success:
                sm.SetPhase(ReplacementPhase.End);
                _canFreeReplace = false;
                // Without a reply the old line-up stays in view. With one, the data is filled in
                // before the rows, which are laid out from it.
                if (
                    GameData.GetApiResponse<ChangeOrbShopNormalListResponse>(
                        GameData.ApiKeyOfChangeOrbShopNormalList
                    ) is
                    { } reply
                )
                {
                    FillNormalList(reply.OrbShopNormalList);
                    SetScrollItems_(_currentWindow);
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>The coins that a renewal costs against those held: a question, or only the shortage.</summary>
    private void AskPaidReplacement(StateStack sm)
    {
        // A missing table or record makes the price 0, which is covered by a holding of 0 coins.
        var price = (int)(GameData.OrbShopNormalTable?.Records.FirstOrDefault()?.ResetConsumeCoin ?? 0);
        // Holding exactly the price is enough: at a price of 500, 499 coins are short and 500 are
        // not.
        var isShort = gv.Instance.My.Coin < price;
        // Completes three text ids, as in "ORB_SHOP_DIALOG_TITLE_REPLACEMENT_MISSING", so a new
        // kind would need a title, a body and a sub text.
        var kind = isShort ? "MISSING" : "PAID";
        // A shortage goes straight to End and offers Ok alone, so no answer to that dialog can
        // lead to a request.
        sm.SetPhase(isShort ? ReplacementPhase.End : ReplacementPhase.PaidAnswered);
        Model.HomeStateDelegates.PushStatePurchaseDialogLoader(
            sm,
            GameData.GetLocalizedText($"ORB_SHOP_DIALOG_TITLE_REPLACEMENT_{kind}"),
            GameData.GetLocalizedText($"ORB_SHOP_DIALOG_BODY_REPLACEMENT_{kind}"),
            GameData.GetLocalizedText($"ORB_SHOP_DIALOG_SUB_REPLACEMENT_{kind}"),
            new HomePurchaseData(LayerHomeCurrencyType.Coin, ItemId: 0, BuyAmount: price),
            this,
            LayerHomeDialogButtonId.Button1,
            isShort ? DialogButtons.Ok : DialogButtons.CancelOk
        );
    }
}
