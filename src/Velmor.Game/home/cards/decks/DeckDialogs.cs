using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>The dialogs that every deck carousel screen opens: the ways to make a new deck, and a line of text.</summary>
public static class DeckDialogs
{
    /// <summary>Asks how to make the new deck: by evoker, as a copy, or from a deck code.</summary>
    public static void PushCreateNewDeck(StateStack sm, StateHome states, HomeLayerBase layer) =>
        states.PushStateVerticalButtonDialogLoader(
            sm,
            GameData.GetLocalizedText("CARD_DIALOG_TITLE_CREATE_NEW_DECK"),
            layer,
            DialogButtons.Of(
                "CARD_DIALOG_BUTTON_CREATE_NEW_DECK_MANUAL",
                "CARD_DIALOG_BUTTON_CREATE_NEW_DECK_COPY",
                "CARD_DIALOG_BUTTON_CREATE_NEW_DECK_CODE"
            )
        );

    /// <summary>Asks for a line of text, such as a deck code or a deck's new name, with cancel and OK.</summary>
    public static void PushTextInput(
        StateStack sm,
        StateHome states,
        HomeLayerBase layer,
        string titleId,
        string bodyId,
        string defaultText,
        int maxLength
    ) =>
        states.PushStateInputDialogLoader(
            sm,
            GameData.GetLocalizedText(titleId),
            GameData.GetLocalizedText(bodyId),
            defaultText,
            maxLength,
            InputContentType.Standard,
            "",
            layer,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
}
