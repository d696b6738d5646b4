/*
 * Runs the organiser's idle state and the flows its clicks start, each as a frame on the
 * StateStack. StateIdle_ reads Clicked and pushes the matching state, or starts a drag when
 * nothing was clicked. The longer flows keep their place in the frame's phase: they store the next
 * phase, push a dialog or request on top, and read its result from Model or sm.Error when they run
 * again. IsSaved links them: auto-organise clears it, a completed save sets it, and Back asks
 * first while it is false. Tab, search and filter changes all meet in
 * PushStatePossessionCardListUpdate_.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Card;

// The idle state and what its clicks start: the list, the filter, the detail, auto-organise, save, rename and back.
public sealed partial class LayerHomeDeckOrganize
{
    private const string CardDetailScene = "Home_CardDetail";
    private const string CardFilterScene = "Home_CardFilter";

    private enum ListUpdatePhase
    {
        SetList,
        ShowPages,
    }

    /// <summary>
    /// Close has no case in StateAutoOrganizeDeck_ and is caught by default, which pulls the frame.
    /// A phase added here without its own case would end the flow in the same way.
    /// </summary>
    private enum AutoOrganizePhase
    {
        Ask,
        Answer,
        Done,
        Close = 10,
    }

    /// <summary>
    /// A save can start at three places: Send (0) for an exact count, AskOver (10) or AskLess (20)
    /// otherwise. Both questions join the first path at Send when confirmed and go to Close (100)
    /// when not.
    /// </summary>
    private enum SavePhase
    {
        Send,
        Reply,
        Saved,
        AskOver = 10,
        AnswerOver,
        AskLess = 20,
        AnswerLess,
        Close = 100,
    }

    /// <summary>
    /// Unlike the other flows this one can loop: Reply returns to Ask when the server rejects the
    /// word.
    /// </summary>
    private enum RenamePhase
    {
        Ask,
        Answer,
        Send,
        Reply,
        Show,
        Close = 100,
    }

    /// <summary>
    /// Leave is handled by the default branch of StateBack_, so a phase added without its own case
    /// would leave the layer.
    /// </summary>
    private enum BackPhase
    {
        Ask,
        Answer,
        Leave = 10,
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            Interactable = true;
        }

        switch (Clicked)
        {
            case LayerDeckOrganizeButtonId.None:
                // A drag is looked at only when there is no click, so one run never starts both.
                TakeDrag(sm);
                break;
            case LayerDeckOrganizeButtonId.Card:
                Sounds.DecideSmall.Play();
                PushStateCardDetail_(sm, RequestTappingCard!);
                break;
            case LayerDeckOrganizeButtonId.SkillInfo:
                // The skill panel is switched on in place with no state pushed, so idle stays the
                // running state while it shows.
                CardSkillInfo.Node.SetActive(true);
                CardSkillInfo.SetUI(RequestLongTappingCard!);
                break;
            case LayerDeckOrganizeButtonId.CardFilter:
                Sounds.DecideSmall.Play();
                // The click does nothing beyond its sound when the filter scene is not among the
                // layouts; the card detail has the same guard in PushStateCardDetail_.
                if (Layouts.Contains(CardFilterScene))
                {
                    sm.Push(StateCardFilter_);
                }
                break;
            case LayerDeckOrganizeButtonId.AutoOrganize:
                Sounds.DecideSmall.Play();
                sm.Push(StateAutoOrganizeDeck_);
                break;
            case LayerDeckOrganizeButtonId.DeckSave:
                Sounds.DecideSmall.Play();
                PushStateDeckSave_(sm);
                break;
            case LayerDeckOrganizeButtonId.SearchName:
                Sounds.DecideSmall.Play();
                SearchByName(sm);
                break;
            case LayerDeckOrganizeButtonId.DeckRename:
                Sounds.DecideSmall.Play();
                sm.Push(StateChangeDeckName_);
                break;
            case LayerDeckOrganizeButtonId.AllCard or LayerDeckOrganizeButtonId.PossessionCard:
                ShowList(sm, isAllCards: Clicked == LayerDeckOrganizeButtonId.AllCard);
                break;
            case LayerDeckOrganizeButtonId.Back:
                Sounds.Cancel.Play();
                // The starting phase carries the decision: a saved deck goes straight to Leave, an
                // unsaved one gets the question first.
                sm.Push(StateBack_, frame => frame.Phase = (int)(IsSaved ? BackPhase.Leave : BackPhase.Ask));
                break;
            case LayerDeckOrganizeButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// A drag from the grid wins when both requests are set. The flag passed on decides how the
    /// card may move: a row card only follows downwards, a grid card both ways.
    /// </summary>
    private void TakeDrag(StateStack sm)
    {
        if (RequestDragPossessionCard is { } fromGrid)
        {
            PushStateDraggingCard_(sm, fromGrid, isFromDeck: false);
        }
        else if (RequestDragDeckCard is { } fromRow)
        {
            PushStateDraggingCard_(sm, fromRow, isFromDeck: true);
        }
    }

    private void SearchByName(StateStack sm)
    {
        // Only a changed text rebuilds the list. Searching twice for the same text keeps the
        // current page, since the update would reset the grid.
        if (SearchNameInputField.Text != CurrentSearchName)
        {
            CurrentSearchName = SearchNameInputField.Text;
            PushStatePossessionCardListUpdate_(sm);
        }
    }

    private void ShowList(StateStack sm, bool isAllCards)
    {
        // Pressing the tab that is already shown is ignored, which also keeps the current page.
        if (IsAllCards != isAllCards)
        {
            IsAllCards = isAllCards;
            SetSwitchListButton();
            PushStatePossessionCardListUpdate_(sm);
        }
    }

    /// <summary>Shows the list of all or of owned cards, through the filter and the search text, from its first page.</summary>
    private void PushStatePossessionCardListUpdate_(StateStack sm)
    {
        // The push comes first because sm.Extra then belongs to the new frame, where
        // StatePossessionCardListUpdate_ reads it. Set before the push, the list would land on the
        // caller's frame.
        sm.Push(StatePossessionCardListUpdate_);
        PagingPossessionCards.ApplyReset(Model, isCardTaskReset: false);
        // The search text must be set before FilteringCardList runs, or the list would be filtered
        // by the previous text.
        CardFilter.SetPartialSearchString(CurrentSearchName);
        sm.Extra = CardFilter.FilteringCardList(IsAllCards ? AllCardModelList : PossessionCardModelList);
    }

    /// <summary>
    /// Works in two runs: the first hands the cards to the grid, the second reads the page numbers
    /// that result from them and ends the state.
    /// </summary>
    private StateStackResult StatePossessionCardListUpdate_(StateStack sm)
    {
        var grid = PagingPossessionCards;
        if (sm.PhaseAs<ListUpdatePhase>() == ListUpdatePhase.SetList)
        {
            grid.SetCardModelList((List<CardModel>)sm.Extra!, CardGaugeType.None);
            sm.SetPhase(ListUpdatePhase.ShowPages);
            return StateStackResult.Yield;
        }

        PageView.SetMaxNumber(grid.ContentPageCount);
        // CurrentPage counts from 0 and the view from 1, so index 0 is shown as page 1.
        PageView.SetCurrentNumber(grid.CurrentPage + 1);
        EmptyListObj.SetActive(grid.ContentPageCount == 0);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateCardFilter_(StateStack sm)
    {
        // The first run opens the filter on top of this frame; the next run comes once that has
        // finished, and closes the state.
        if (sm.Began)
        {
            Model.HomeStateDelegates.PushStateCardFilterLoader(sm, LayerUseCardFilter.Organize, EvokerElement, this);
            return StateStackResult.Yield;
        }

        // The pull must precede the list update. In the other order it would remove the frame just
        // pushed.
        sm.Pull();
        if (!CardFilter.AppliedFilter)
        {
            PushStatePossessionCardListUpdate_(sm);
        }
        return StateStackResult.Yield;
    }

    private void PushStateCardDetail_(StateStack sm, Card card)
    {
        if (card.CardModel is { } model && Layouts.Contains(CardDetailScene))
        {
            // The model is stored in the frame, so the state does not depend on the tapped card
            // object later.
            sm.Push(StateCardDetail_, frame => frame.Extra = model);
        }
    }

    private StateStackResult StateCardDetail_(StateStack sm)
    {
        if (sm.Began)
        {
            var model = (CardModel)sm.Extra!;
            Model.HomeStateDelegates.PushStateCardDetailLoader(
                sm,
                CardDetailMode.DeckOrganize,
                model,
                DeckUniqueIds,
                this
            );
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateAutoOrganizeDeck_(StateStack sm)
    {
        switch (sm.PhaseAs<AutoOrganizePhase>())
        {
            case AutoOrganizePhase.Ask:
                // The next phase is stored before the dialog is pushed, because after the push sm
                // works on the dialog's frame. The other flows keep the same order.
                sm.SetPhase(AutoOrganizePhase.Answer);
                Model.HomeStateDelegates.PushStateQuestion(
                    sm,
                    this,
                    "CARD_DIALOG_TITLE_AUTOORGANIZE_CONF",
                    "CARD_DIALOG_BODY_AUTOORGANIZE_CONF"
                );
                break;
            case AutoOrganizePhase.Answer:
                sm.SetPhase(AutoOrganizePhase.Done);
                // Button2 is the confirming button. With another answer nothing is pushed, and the
                // flow passes through Done to Close with the deck untouched.
                if (Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2)
                {
                    // The new deck exists only on screen until it is saved, so Back must ask
                    // again.
                    IsSaved = false;
                    AutoOrganizeDeck_();
                    Model.HomeStateDelegates.PushStateNotice(
                        sm,
                        this,
                        "CARD_DIALOG_TITLE_AUTOORGANIZE_COMP",
                        "CARD_DIALOG_BODY_AUTOORGANIZE_COMP"
                    );
                }
                break;
            case AutoOrganizePhase.Done:
                sm.SetPhase(AutoOrganizePhase.Close);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Picks the first phase from the card count. If full were 20, a deck of 20 would start at
    /// Send, one of 21 at AskOver and one of 19 at AskLess; an odd size can still be saved once
    /// confirmed.
    /// </summary>
    private void PushStateDeckSave_(StateStack sm)
    {
        var count = DeckCards.Count;
        var full = DefineHome.CompetenceCardNumberSavableInDeck;
        var phase =
            count == full ? SavePhase.Send
            : count > full ? SavePhase.AskOver
            : SavePhase.AskLess;
        sm.Push(StateDeckSave_, frame => frame.Phase = (int)phase);
    }

    private StateStackResult StateDeckSave_(StateStack sm)
    {
        switch (sm.PhaseAs<SavePhase>())
        {
            case SavePhase.AskOver or SavePhase.AskLess:
                var isOver = sm.PhaseAs<SavePhase>() == SavePhase.AskOver;
                sm.SetPhase(isOver ? SavePhase.AnswerOver : SavePhase.AnswerLess);
                Model.HomeStateDelegates.PushStateQuestion(
                    sm,
                    this,
                    "CARD_DIALOG_TITLE_SAVE_ORGANIZE_CONF",
                    isOver
                        ? "CARD_DIALOG_BODY_SAVE_ORGANIZE_OVER_CONF"
                        : "CARD_DIALOG_BODY_SAVE_ORGANIZE_LESS_THAN_CONF"
                );
                break;
            case SavePhase.AnswerOver or SavePhase.AnswerLess:
                var isConfirmed = Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2;
                sm.SetPhase(isConfirmed ? SavePhase.Send : SavePhase.Close);
                // Continue goes on to the chosen phase without waiting, as nothing was pushed
                // here.
                return StateStackResult.Continue;
            case SavePhase.Send:
                sm.SetPhase(SavePhase.Reply);
                SharedStateDelegates.PushStateRequestUpdateDeckApi(
                    sm,
                    this,
                    SelectDeck.EvokerId,
                    SelectDeck.CostumeId,
                    SelectDeck.VictoryMotionId,
                    SelectDeck.DeckName,
                    DeckUniqueIds,
                    SelectDeck.Id
                );
                break;
            case SavePhase.Reply:
                // A failed request skips Saved, so IsSaved stays as it was and no completion
                // notice appears.
                sm.SetPhase(sm.Error != 0 ? SavePhase.Close : SavePhase.Saved);
                return StateStackResult.Continue;
            case SavePhase.Saved:
                sm.SetPhase(SavePhase.Close);
                IsSaved = true;
                Model.HomeStateDelegates.PushStateNotice(
                    sm,
                    this,
                    "CARD_DIALOG_TITLE_SAVE_ORGANIZE_COMP",
                    "CARD_DIALOG_BODY_SAVE_ORGANIZE_COMP"
                );
                break;
            default:
                // Reached after success, refusal and failure alike. The frame is pulled before the
                // date and version check is pushed, so that check returns to the state below and
                // not to this one.
                sm.Pull();
                Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateChangeDeckName_(StateStack sm)
    {
        switch (sm.PhaseAs<RenamePhase>())
        {
            case RenamePhase.Ask:
                sm.SetPhase(RenamePhase.Answer);
                Model.HomeStateDelegates.PushStateInputDialogLoader(
                    sm,
                    GameData.GetLocalizedText("CARD_DIALOG_TITLE_INPUT_CHANGE_DECK_NAME"),
                    GameData.GetLocalizedText("CARD_DIALOG_BODY_INPUT_CHANGE_DECK_NAME"),
                    SelectDeck.DeckName,
                    DefineHome.DeckNameMaxLength,
                    InputContentType.Standard,
                    "",
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.CancelOk
                );
                break;
            case RenamePhase.Answer:
                var isConfirmed = Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2;
                sm.SetPhase(isConfirmed ? RenamePhase.Send : RenamePhase.Close);
                return StateStackResult.Continue;
            case RenamePhase.Send:
                sm.SetPhase(RenamePhase.Reply);
                SharedStateDelegates.PushStateRequestChangeDeckNameApi(
                    sm,
                    this,
                    Model.ResultInputDialogText,
                    SelectDeck.Id
                );
                break;
            // A rejected word reopens the dialog, filled again with SelectDeck.DeckName and not
            // with the refused text. A deck that is not found ends the flow.
            case RenamePhase.Reply:
                sm.SetPhase(
                    (ErrorCode)sm.Error switch
                    {
                        ErrorCode.Not_Use_Word => RenamePhase.Ask,
                        ErrorCode.Not_Find_Deck => RenamePhase.Close,
                        _ => RenamePhase.Show,
                    }
                );
                // Cleared once it has been read, so that the code of a refused name does not
                // linger into the next attempt.
                sm.Error = 0;
                return StateStackResult.Continue;
            case RenamePhase.Show:
                sm.SetPhase(RenamePhase.Close);
                // The label takes the name from the server's response, not the typed text, and
                // stays unchanged when the response or its name is null.
                if (
                    GameData.GetApiResponse<ChangeDeckNameResponse>(GameData.ApiKeyOfChangeDeckName) is
                    { DeckName: { } name }
                )
                {
                    DeckNameLabel.Text = UIDeckInfomation.ShortDeckName(name);
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateBack_(StateStack sm)
    {
        switch (sm.PhaseAs<BackPhase>())
        {
            case BackPhase.Ask:
                sm.SetPhase(BackPhase.Answer);
                Model.HomeStateDelegates.PushStateQuestion(
                    sm,
                    this,
                    "CARD_DIALOG_TITLE_ORGANIZE_END_CONF",
                    "CARD_DIALOG_BODY_ORGANIZE_END_CONF"
                );
                break;
            // The guarded case must stand before the plain Answer case, which takes the remaining
            // answers and returns to idle with the deck still unsaved.
            case BackPhase.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2:
                sm.SetPhase(BackPhase.Leave);
                return StateStackResult.Continue;
            case BackPhase.Answer:
                sm.Pull();
                break;
            default:
                // When the previous layer was one of the two selection layers, the target is
                // ReturnHomeLayer, so Back does not reopen a selection step.
                Model.RequestHomeLayer = Model.PrevHomeLayer is HomeLayer.EvokerSelection or HomeLayer.CopyDeckSelection
                    ? Model.ReturnHomeLayer
                    : Model.PrevHomeLayer;
                Model.RequestCardChildLayer = CardChildLayer.DeckList;
                Interactable = false;
                // The fade is pushed on top of StatePullLayer, so it plays out before the layer is
                // pulled. Input is switched off above so that no click arrives meanwhile.
                sm.Init(StatePullLayer);
                PushStateAlphaOut(sm, FadeSeconds, isParentLayer: false, isPullLayer: false);
                break;
        }
        return StateStackResult.Yield;
    }
}
