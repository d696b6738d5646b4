/*
 * Names the clicks that LayerHomeHelp takes; Item is shared by the topic buttons.
 */
namespace Client.Scenes.Home.Option;

public enum LayerHomeHelpButtonId
{
    None,
    Item,
    Close,
}
