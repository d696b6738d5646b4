using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>The state in which a card tapped in a list of cards is shown in the card detail, until it closes.</summary>
public static class CardListDetailState
{
    private const int OpenPhase = 0;
    private const int ShownPhase = 1;

    /// <summary>Opens the detail for the card in the frame's extra on the first step, and leaves once it is closed.</summary>
    public static StateStackResult Run(StateStack sm, StateHome delegates, SceneLayerBase layer)
    {
        if (sm.Phase == OpenPhase)
        {
            sm.Phase = ShownPhase;
            delegates.PushStateCardDetailLoader(sm, CardDetailMode.CardList, (CardModel)sm.Extra!, layer);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
