/*
 * Lists clicks; None stays first, since OptionLayerBase reads the default as no click.
 */
namespace Client.Scenes.Home.Option;

public enum LayerHomeTitleChangeButtonId
{
    None,
    TitleSet,
    Close,
}
