/*
 * Steps the player through making a deck and renaming one, with states that open a dialog, wait
 * for it and send a request. The new-deck state switches to another layer, ends, or swaps itself
 * for the deck-code state. That state turns a code into a saved deck built from the player's own
 * cards and opens it for editing. The rename state sends the new name and refreshes the pages.
 * Both input states take the dialog's result from Model and the request's result from sm.Error.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.BattlePreparation;

// The deck actions that the carousel offers: a new deck, a deck from a code, a new name, a view of the cards.
public sealed partial class LayerHomeBattlePreparationDeckList
{
    private const string DeckCardViewScene = "Home_DeckCardView";
    private const int DeckCodeMaxLength = DefineHome.DeckCodeMax;
    /// <summary>
    /// Multiplied by the evoker's id to get the costume id sent with a deck made from a code:
    /// evoker 3 gives 3000.
    /// </summary>
    private const long CostumesPerEvoker = 1000;
    private const long FirstVictoryMotion = 1;

    /// <summary>
    /// Shared by the deck-code and the rename state; the rename state does not use Saved or Done.
    /// Ask is the zero value at which a new frame starts, and Close falls to the default branch,
    /// which pulls the state.
    /// </summary>
    private enum InputPhase
    {
        Ask,
        Answer,
        Send,
        Reply,
        Save,
        Saved,
        Done,
        Close = 100,
    }

    /// <summary>Takes, for each card of a code in order, the first owned copy that is not taken yet; others drop out.</summary>
    public static string[] CopiesForCode(IEnumerable<long> monsterIds, IEnumerable<gv.UserMonster> owned)
    {
        // A list of its own, so that removing taken copies leaves the caller's collection
        // unchanged.
        var candidates = owned.ToList();
        var taken = new List<string>();
        foreach (var id in monsterIds)
        {
            // With codes 7, 7, 7, 9 and owned copies a and b of 7 and c of 8, the result is a, b:
            // the third 7 and the 9 find no copy. The result can thus be shorter than the code.
            if (candidates.Find(copy => copy.MonsterId == id) is { } copy)
            {
                candidates.Remove(copy);
                taken.Add(copy.UniqueId);
            }
        }
        return [.. taken];
    }

    /// <summary>The name of a new deck of an evoker: its element's word.</summary>
    public static string DefaultDeckNameId(long evokerId) =>
        $"CARD_DECK_DEFAULT_NAME_{GameData.EvokerIdToElement(evokerId).ToString().ToUpperInvariant()}";

    /// <summary>
    /// Opens the dialog on its first run and acts on the chosen button when it runs again after the
    /// dialog has closed.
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
                PushSwitchHomeLayerSequence(sm, HomeLayer.EvokerSelection);
                break;
            case LayerHomeDialogButtonId.Button2:
                PushSwitchHomeLayerSequence(sm, HomeLayer.CopyDeckSelection);
                break;
            case LayerHomeDialogButtonId.Button3:
                // The swap replaces this frame, so closing the code input returns to the deck list
                // and not to this dialog.
                sm.Swap(StateDeckCodeInputDialog_);
                return StateStackResult.Continue;
            case LayerHomeDialogButtonId.Button4:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Makes two requests in a row: one resolves the code, the other saves the deck. An error in
    /// either closes the state.
    /// </summary>
    private StateStackResult StateDeckCodeInputDialog_(StateStack sm)
    {
        switch (sm.PhaseAs<InputPhase>())
        {
            case InputPhase.Ask:
                sm.SetPhase(InputPhase.Answer);
                PushInputDialog(
                    sm,
                    "CARD_DIALOG_TITLE_INPUT_DECK_CODE",
                    "CARD_DIALOG_BODY_INPUT_DECK_CODE",
                    "",
                    DeckCodeMaxLength
                );
                break;
            case InputPhase.Answer:
                // A result other than these two buttons keeps the state in Answer, where it looks
                // again on its next turn.
                sm.SetPhase(
                    Model.ResultDialogButtonId switch
                    {
                        LayerHomeDialogButtonId.Button1 => InputPhase.Close,
                        LayerHomeDialogButtonId.Button2 => InputPhase.Send,
                        _ => InputPhase.Answer,
                    }
                );
                break;
            case InputPhase.Send:
                sm.SetPhase(InputPhase.Reply);
                SharedStateDelegates.PushStateRequestInputDeckCodeApi(sm, this, Model.ResultInputDialogText);
                break;
            case InputPhase.Reply:
                sm.SetPhase(sm.Error == 0 ? InputPhase.Save : InputPhase.Close);
                return StateStackResult.Continue;
            case InputPhase.Save:
                sm.SetPhase(InputPhase.Saved);
                SaveDeckFromCode(sm);
                break;
            case InputPhase.Saved:
                sm.SetPhase(sm.Error == 0 ? InputPhase.Done : InputPhase.Close);
                return StateStackResult.Continue;
            case InputPhase.Done:
                TaskDeckSelectList.IsSaveSelectDeckId = false;
                // Takes the last deck of the list to be the one just saved, and makes it the
                // selected deck before the deck editor opens.
                GameData.SelectDeckId = gv.getDeckIdAtIndex(gv.DeckCount - 1);
                PushSwitchHomeLayerSequence(sm, HomeLayer.DeckOrganize);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Needs the stored reply to the code request, so it may run only after that request succeeded.
    /// The deck gets the default name of its evoker's element and the copies the player owns.
    /// </summary>
    private void SaveDeckFromCode(StateStack sm)
    {
        var code = GameData.GetApiResponse<InputDeckCodeResponse>(GameData.ApiKeyOfInputDeckCode)!.DeckInfo;
        SharedStateDelegates.PushStateRequestUpdateDeckApi(
            sm,
            this,
            code.EvokerId,
            code.EvokerId * CostumesPerEvoker,
            FirstVictoryMotion,
            GameData.GetLocalizedText(DefaultDeckNameId(code.EvokerId)),
            CopiesForCode(code.MonsterIdList, gv.Instance.UserMonsterList),
            deckId: 0
        );
    }

    private void PushStateChangeDeckName_(StateStack sm, int deckIndex)
    {
        var deck = gv.getDeckAtIndex(deckIndex);
        // The index is used just once, here. The frame keeps the deck's id for the request and its
        // present name as the text to start from. The id is unboxed as a long later, so it must be
        // stored as one.
        sm.Push(StateChangeDeckName_, frame => (frame.Extra, frame.Label) = (deck.Id, deck.DeckName));
    }

    /// <summary>
    /// Asks for a name and sends it, and asks again when the server refuses the wording.
    /// </summary>
    private StateStackResult StateChangeDeckName_(StateStack sm)
    {
        switch (sm.PhaseAs<InputPhase>())
        {
            case InputPhase.Ask:
                sm.SetPhase(InputPhase.Answer);
                PushInputDialog(
                    sm,
                    "CARD_DIALOG_TITLE_INPUT_CHANGE_DECK_NAME",
                    "CARD_DIALOG_BODY_INPUT_CHANGE_DECK_NAME",
                    sm.Label,
                    DefineHome.DeckNameMaxLength
                );
                break;
            case InputPhase.Answer:
                sm.SetPhase(
                    Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2 ? InputPhase.Send : InputPhase.Close
                );
                return StateStackResult.Continue;
            case InputPhase.Send:
                sm.SetPhase(InputPhase.Reply);
                SharedStateDelegates.PushStateRequestChangeDeckNameApi(
                    sm,
                    this,
                    Model.ResultInputDialogText,
                    (long)sm.Extra!
                );
                break;
            case InputPhase.Reply:
                // A refused word opens the dialog again with the old name from Label, not the
                // refused text. A deck that is not found closes the state, and other results go on
                // to Save.
                sm.SetPhase(
                    (ErrorCode)sm.Error switch
                    {
                        ErrorCode.Not_Use_Word => InputPhase.Ask,
                        ErrorCode.Not_Find_Deck => InputPhase.Close,
                        _ => InputPhase.Save,
                    }
                );
                // Cleared after the phase is chosen, so that a handled error is not left behind
                // for the next attempt or for the states below.
                sm.Error = 0;
                return StateStackResult.Continue;
            case InputPhase.Save:
                sm.SetPhase(InputPhase.Close);
                // The pages are rebuilt only when a rename reply is stored, so that they show the
                // new name.
                if (GameData.GetApiResponse<ChangeDeckNameResponse>(GameData.ApiKeyOfChangeDeckName) is not null)
                {
                    TaskPaging.ForceUpdateItems();
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushInputDialog(StateStack sm, string titleId, string bodyId, string defaultText, int maxLength) =>
        DeckDialogs.PushTextInput(sm, Model.HomeStateDelegates, this, titleId, bodyId, defaultText, maxLength);

    private void PushStateDeckCardViewSceneLoader_(StateStack sm, long deckId) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.CardArchive,
            DeckCardViewScene,
            this,
            isShowLoadUI: true,
            [Model, deckId]
        );
}
