using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>The steps that every screen showing the saved decks in a carousel takes when it opens and is reset.</summary>
public static class DeckCarouselScreen
{
    /// <summary>Loads the illustration of every saved deck's costume, for the carousel to show.</summary>
    public static void PushStateDeckIllustLoader(StateStack sm, StateHome delegates) =>
        delegates.PushStateCoroutineCharIllustLoader(sm, gv.Instance.UserDeckList.Select(deck => deck.CostumeId));

    /// <summary>Unbinds the screen from the model, lets go of every touch, empties the carousel and takes no clicks.</summary>
    public static void Release(HomeLayerBase screen, TaskDeckSelectList carousel)
    {
        screen.SetModel(null);
        screen.ReleaseGesture(all: true);
        carousel.ClearAllScorllItem();
        screen.Interactable = false;
    }
}
