/*
 * Names the clicks that LayerHomeBgmChange takes from its rows and its close button.
 */
namespace Client.Scenes.Home.Option;

public enum LayerBgmChangeButtonId
{
    None,
    BgmPlay,
    BgmChange,
    Close,
}
