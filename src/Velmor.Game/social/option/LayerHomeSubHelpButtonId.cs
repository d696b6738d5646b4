/*
 * Gives all questions one id, Help, apart from Close.
 */
namespace Client.Scenes.Home.Option;

public enum LayerHomeSubHelpButtonId
{
    None,
    Help,
    Close,
}
