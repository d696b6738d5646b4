/*
 * Runs each dialog flow of the deck list as one state whose phase says where it is. A phase
 * typically sets its successor, pushes a dialog or a request on top and yields; when that ends,
 * the state resumes in the new phase and reads the button result, the error or the response.
 * Answers come through the shared Model and responses through GameData, so they must be read
 * before another dialog or request replaces them. What a flow must remember across these pauses,
 * such as the deck id, rides in its stack frame.
 */
using Client.DataModel;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Card;

// The deck list's dialogs: a new deck, a deck from a code, a new name, and the deck menu with its code and deletion.
public sealed partial class LayerHomeDeckList
{
    /// <summary>
    /// The motion given to a deck made from a code; evoker, costume, name and cards come from the
    /// code's response instead.
    /// </summary>
    private const long FirstVictoryMotion = 1;

    /// <summary>
    /// Phases of StateDeckCodeInputDialog_: two requests in a row, first to read the code (Send,
    /// Reply), then to save the deck (Save, Saved). Close has no case of its own and falls to the
    /// default, which pulls the state.
    /// </summary>
    private enum CodeInputStep
    {
        Answer,
        Send,
        Reply,
        Save,
        Saved,
        Open,
        Close = 100,
    }

    /// <summary>
    /// Phases of StateChangeDeckName_. Unlike the code flow it can go round again, from Reply back
    /// to Ask, when the name is refused.
    /// </summary>
    private enum RenameStep
    {
        Ask,
        Answer,
        Send,
        Reply,
        Save,
        Close = 100,
    }

    /// <summary>
    /// Phases of StateDeckMenu_: a shared start, then a code branch from 10 and a delete branch
    /// from 20. The gaps have no effect on the flow, since each move names its target phase.
    /// </summary>
    private enum MenuStep
    {
        Ask,
        Answer,
        Code = 10,
        CodeCreated,
        CodeAnswered,
        CodeCopied,
        Delete = 20,
        DeleteAnswered,
        DeleteSend,
        Deleted,
        Close = 100,
    }

    /// <summary>
    /// Offers the ways to make a new deck and waits until one is chosen. Button1 picks an evoker,
    /// Button2 copies a saved deck, Button3 enters a code and Button4 closes; with any other result
    /// the state stays and looks again on its next pass.
    /// </summary>
    private StateStackResult StateCreateNewDeckDialog_(StateStack sm)
    {
        if (sm.Began)
        {
            DeckDialogs.PushCreateNewDeck(sm, Model.HomeStateDelegates, this);
            return StateStackResult.Yield;
        }

        switch (Model.ResultDialogButtonId)
        {
            case LayerHomeDialogButtonId.Button1:
                LeaveForNewDeck(sm, HomeLayer.EvokerSelection);
                break;
            case LayerHomeDialogButtonId.Button2:
                LeaveForNewDeck(sm, HomeLayer.CopyDeckSelection);
                break;
            case LayerHomeDialogButtonId.Button3:
                // Swap replaces this state instead of stacking on it, so when the code flow ends
                // the user is back at the list and not at this choice.
                sm.Swap(StateDeckCodeInputDialog_);
                break;
            case LayerHomeDialogButtonId.Button4:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Leaves for the screen that makes the new deck; while the game lacks it, the choice does nothing.</summary>
    private void LeaveForNewDeck(StateStack sm, HomeLayer layer)
    {
        // Pulled whether or not the screen can open, so a choice that leads nowhere still ends the
        // dialog's state.
        sm.Pull();
        if (ModelHome.CanOpen(layer))
        {
            LeaveFor(sm, layer);
        }
    }

    private StateStackResult StateDeckCodeInputDialog_(StateStack sm)
    {
        // Only the first pass opens the input. The phase is left at Answer, the enum's 0, where
        // the state resumes once the input dialog has ended.
        if (sm.Began)
        {
            PushInputDialog(
                sm,
                "CARD_DIALOG_TITLE_INPUT_DECK_CODE",
                "CARD_DIALOG_BODY_INPUT_DECK_CODE",
                "",
                DefineHome.DeckCodeMax
            );
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<CodeInputStep>())
        {
            case CodeInputStep.Answer:
                // Button1 cancels and Button2 sends; any other result keeps the state waiting.
                sm.SetPhase(
                    Model.ResultDialogButtonId switch
                    {
                        LayerHomeDialogButtonId.Button1 => CodeInputStep.Close,
                        LayerHomeDialogButtonId.Button2 => CodeInputStep.Send,
                        _ => CodeInputStep.Answer,
                    }
                );
                return StateStackResult.Continue;
            case CodeInputStep.Send:
                sm.SetPhase(CodeInputStep.Reply);
                SharedStateDelegates.PushStateRequestInputDeckCodeApi(sm, this, Model.ResultInputDialogText);
                break;
            case CodeInputStep.Reply:
                // This error belongs to the code lookup; the save that follows is judged
                // separately in Saved.
                sm.SetPhase(sm.Error != 0 ? CodeInputStep.Close : CodeInputStep.Save);
                return StateStackResult.Continue;
            case CodeInputStep.Save:
                // Set first because a successful SaveDeckFromCode pushes a request, after which
                // the state must resume at Saved. If it returns false nothing was pushed, so the
                // phase can simply be replaced by Close.
                sm.SetPhase(CodeInputStep.Saved);
                if (!SaveDeckFromCode(sm))
                {
                    sm.SetPhase(CodeInputStep.Close);
                    return StateStackResult.Continue;
                }
                break;
            case CodeInputStep.Saved:
                sm.SetPhase(sm.Error != 0 ? CodeInputStep.Close : CodeInputStep.Open);
                return StateStackResult.Continue;
            case CodeInputStep.Open:
                TaskDeckSelectList.IsSaveSelectDeckId = false;
                // The deck just saved is taken to be the last in the list: with 5 decks, the one
                // at index 4 is selected.
                GameData.SelectDeckId = gv.getDeckIdAtIndex(gv.DeckCount - 1);
                if (ModelHome.CanOpen(HomeLayer.DeckOrganize))
                {
                    LeaveFor(sm, HomeLayer.DeckOrganize);
                }
                else
                {
                    // With no organize screen to go to, the list stays open and is initialized
                    // again, now that there is one more deck.
                    sm.Pull();
                    InitializeDeckInfomation_();
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Saves the deck of the code as a new deck of the player's own copies. False when there is no code.</summary>
    private bool SaveDeckFromCode(StateStack sm)
    {
        // A missing response and a response without a deck both count as no code, and nothing is
        // sent.
        if (GameData.GetApiResponse<InputDeckCodeResponse>(GameData.ApiKeyOfInputDeckCode)?.DeckInfo is not { } code)
        {
            return false;
        }

        // The code names kinds of cards, while a deck holds the player's own copies, so
        // CopiesForCode matches the ids against the user's cards. A deck without a name is sent
        // with an empty one, and the id 0 asks for a new deck.
        SharedStateDelegates.PushStateRequestUpdateDeckApi(
            sm,
            this,
            code.EvokerId,
            code.CostumeId,
            FirstVictoryMotion,
            code.DeckName ?? "",
            LayerHomeBattlePreparationDeckList.CopiesForCode(code.MonsterIdList, gv.Instance.UserMonsterList),
            deckId: 0
        );
        return true;
    }

    /// <summary>
    /// Asks for a new name and sends it. Whoever pushes this state must put the name to start from
    /// in the frame's Label and the deck id in Extra, boxed as a long: unboxing an int to long
    /// throws.
    /// </summary>
    private StateStackResult StateChangeDeckName_(StateStack sm)
    {
        switch (sm.PhaseAs<RenameStep>())
        {
            case RenameStep.Ask:
                sm.SetPhase(RenameStep.Answer);
                // This state doesn't write Label, so if a refused name brings it back here the
                // input starts from the same text as before, not from the refused one.
                PushInputDialog(
                    sm,
                    "CARD_DIALOG_TITLE_INPUT_CHANGE_DECK_NAME",
                    "CARD_DIALOG_BODY_INPUT_CHANGE_DECK_NAME",
                    sm.Label,
                    DefineHome.DeckNameMaxLength
                );
                break;
            case RenameStep.Answer:
                sm.SetPhase(
                    Model.ResultDialogButtonId switch
                    {
                        LayerHomeDialogButtonId.Button1 => RenameStep.Close,
                        LayerHomeDialogButtonId.Button2 => RenameStep.Send,
                        _ => RenameStep.Answer,
                    }
                );
                return StateStackResult.Continue;
            case RenameStep.Send:
                sm.SetPhase(RenameStep.Reply);
                SharedStateDelegates.PushStateRequestChangeDeckNameApi(
                    sm,
                    this,
                    Model.ResultInputDialogText,
                    (long)sm.Extra!
                );
                break;
            case RenameStep.Reply:
                // A forbidden word asks again and a deck that no longer exists closes the flow.
                // Every other value, 0 included, goes to Save, where the presence of a response
                // decides whether the list is refreshed.
                sm.SetPhase(
                    (ErrorCode)sm.Error switch
                    {
                        ErrorCode.Not_Use_Word => RenameStep.Ask,
                        ErrorCode.Not_Find_Deck => RenameStep.Close,
                        _ => RenameStep.Save,
                    }
                );
                // The frame is reused when the name is asked for again, so the old error is
                // cleared; left in place, it could be read as the result of the next request.
                sm.Error = 0;
                return StateStackResult.Continue;
            case RenameStep.Save:
                sm.SetPhase(RenameStep.Close);
                if (GameData.GetApiResponse<ChangeDeckNameResponse>(GameData.ApiKeyOfChangeDeckName) is not null)
                {
                    // The carousel's items are already built, so they are told to update to show
                    // the new name.
                    TaskPaging.ForceUpdateItems();
                }
                return StateStackResult.Continue;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>The deck menu of a deck. Its id rides in the frame as a 64-bit value.</summary>
    private void PushStateDeckMenu_(StateStack state, long deckId) =>
        state.Push(StateDeckMenu_, frame => frame.Extra = deckId);

    /// <summary>
    /// Runs the menu of one deck in a single frame: the first answer picks the code or the delete
    /// branch, and both end in Close. The deck id comes from Extra, where PushStateDeckMenu_ put
    /// it.
    /// </summary>
    private StateStackResult StateDeckMenu_(StateStack sm)
    {
        var deckId = (long)sm.Extra!;
        switch (sm.PhaseAs<MenuStep>())
        {
            case MenuStep.Ask:
                sm.SetPhase(MenuStep.Answer);
                Model.HomeStateDelegates.PushStateVerticalButtonDialogLoader(
                    sm,
                    GameData.GetLocalizedText("CARD_DIALOG_TITLE_DECK_MENU"),
                    this,
                    DialogButtons.Of("CARD_DIALOG_BUTTON_DECK_MENU_CODE", "CARD_DIALOG_BUTTON_DECK_MENU_DELETE")
                );
                break;
            case MenuStep.Answer:
                // The menu's two entries answer as Button1 and Button2, and Button4 closes it, as
                // in the new-deck dialog.
                sm.SetPhase(
                    Model.ResultDialogButtonId switch
                    {
                        LayerHomeDialogButtonId.Button1 => MenuStep.Code,
                        LayerHomeDialogButtonId.Button2 => MenuStep.Delete,
                        LayerHomeDialogButtonId.Button4 => MenuStep.Close,
                        _ => MenuStep.Answer,
                    }
                );
                return StateStackResult.Continue;
            case MenuStep.Code:
                // No phase is set here because AskForCode chooses it: CodeCreated after sending a
                // request, Close after a warning.
                AskForCode(sm, deckId);
                break;
            case MenuStep.CodeCreated:
                sm.SetPhase(MenuStep.CodeAnswered);
                // The code is kept in the frame because it is needed twice: in the question shown
                // now, and for the clipboard once the user has answered.
                sm.Label = GameData.GetApiResponse<CreateDeckCodeResponse>(GameData.ApiKeyOfCreateDeckCode)?.DeckCode
                    ?? "";
                Model.HomeStateDelegates.PushStateDialogLoader(
                    sm,
                    GameData.GetLocalizedText("DIALOG_TITLE_CONF"),
                    ModelHome.GetNewLineFormatText(
                        GameData.FormatLocalizedText("CARD_DIALOG_BODY_COPY_AFTER_DECKCODE_CREATE_CONF", sm.Label)
                    ),
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.CancelOk
                );
                break;
            case MenuStep.CodeAnswered:
                // CodeCopied is assumed and then replaced by Close unless Button2 was pressed, so
                // only a confirmed copy reaches the clipboard and the notice.
                sm.SetPhase(MenuStep.CodeCopied);
                if (Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2)
                {
                    Clipboard.Text = sm.Label;
                }
                else
                {
                    sm.SetPhase(MenuStep.Close);
                }
                return StateStackResult.Continue;
            case MenuStep.CodeCopied:
                // Close is set before the notice is pushed, so the state ends as soon as the
                // notice has gone.
                sm.SetPhase(MenuStep.Close);
                Model.HomeStateDelegates.PushStateNotice(
                    sm,
                    this,
                    "CARD_DIALOG_TITLE_COPY_DECK_CODE_COMP",
                    "CARD_DIALOG_BODY_COPY_DECK_CODE_COMP"
                );
                break;
            case MenuStep.Delete:
                sm.SetPhase(MenuStep.DeleteAnswered);
                Model.HomeStateDelegates.PushStateQuestion(
                    sm,
                    this,
                    "CARD_DIALOG_TITLE_DELETE_DECK_CONF",
                    "CARD_DIALOG_BODY_DELETE_DECK_CONF"
                );
                break;
            case MenuStep.DeleteAnswered:
                // Confirming goes on to the deletion, while cancelling returns to the menu itself
                // and not to the list.
                sm.SetPhase(
                    Model.ResultDialogButtonId switch
                    {
                        LayerHomeDialogButtonId.Button2 => MenuStep.DeleteSend,
                        LayerHomeDialogButtonId.Button1 => MenuStep.Ask,
                        _ => MenuStep.DeleteAnswered,
                    }
                );
                return StateStackResult.Continue;
            case MenuStep.DeleteSend:
                // DeleteDeck sets the next phase: Deleted when the request goes out, Close when it
                // refuses.
                DeleteDeck(sm, deckId);
                break;
            case MenuStep.Deleted:
                sm.SetPhase(MenuStep.Close);
                InitializeDeckInfomation_();
                return StateStackResult.Continue;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>A code for a complete deck; a warning for any other.</summary>
    private void AskForCode(StateStack sm, long deckId)
    {
        var deck = gv.getDeckAtIndex(gv.getDeckIndexWithId(deckId));
        // The count must match exactly; a deck with even one card fewer gets the warning and no
        // request is sent.
        if (deck.MonsterUniqueIdList.Length == DefineHome.CompetenceCardNumberSavableInDeck)
        {
            sm.SetPhase(MenuStep.CodeCreated);
            SharedStateDelegates.PushStateRequestCreateDeckCodeApi(sm, this, deckId);
            return;
        }

        sm.SetPhase(MenuStep.Close);
        PushWarning(sm, "DIALOG_TITLE_CONF", "CARD_DIALOG_BODY_CREATE_INPUTCODE_WARNING", withSound: true);
    }

    /// <summary>Deletes the deck, unless it is the last one.</summary>
    private void DeleteDeck(StateStack sm, long deckId)
    {
        // At least one deck must remain. With 2 decks the request is sent and 1 is left; with 1
        // the user gets a warning and the menu closes.
        if (gv.DeckCount <= 1)
        {
            sm.SetPhase(MenuStep.Close);
            PushWarning(
                sm,
                "CARD_DIALOG_TITLE_DELETE_DECK_FAILURE",
                "CARD_DIALOG_BODY_DELETE_DECK_LAST_FAILURE",
                withSound: false
            );
            return;
        }

        // Set before the push, so the state resumes at Deleted and the list is initialized again.
        sm.SetPhase(MenuStep.Deleted);
        SharedStateDelegates.PushStateRequestDeleteDeckApi(sm, this, deckId);
    }

    /// <summary>
    /// Shows a one-button message from text ids. Only the body goes through the new-line
    /// formatting, and withSound decides both sound arguments together, since the sheet and the
    /// name belong to the same cue.
    /// </summary>
    private void PushWarning(StateStack sm, string titleId, string bodyId, bool withSound) =>
        Model.HomeStateDelegates.PushStateDialogLoader(
            sm,
            GameData.GetLocalizedText(titleId),
            ModelHome.GetNewLineFormatText(GameData.GetLocalizedText(bodyId)),
            withSound ? Sounds.Warning.Sheet : "",
            withSound ? Sounds.Warning.Name : "",
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );

    /// <summary>
    /// Opens the text input for the code and rename flows. It returns nothing: the caller's state
    /// resumes later and finds the button in Model.ResultDialogButtonId and the text in
    /// Model.ResultInputDialogText.
    /// </summary>
    private void PushInputDialog(StateStack sm, string titleId, string bodyId, string defaultText, int maxLength) =>
        DeckDialogs.PushTextInput(sm, Model.HomeStateDelegates, this, titleId, bodyId, defaultText, maxLength);
}
