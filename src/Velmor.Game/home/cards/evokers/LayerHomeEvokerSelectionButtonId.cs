/*
 * Travels as an int in ClickedId, where None, 0, means no click.
 */
namespace Client.Scenes.Home.Card;

/// <summary>The evoker selection's clicks.</summary>
public enum LayerHomeEvokerSelectionButtonId
{
    None,
    EvokerIcon,
    LeftInfoScroll,
    RightInfoScroll,
    DecisionEvoker,
    Back,
}
