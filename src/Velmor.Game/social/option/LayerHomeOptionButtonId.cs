/*
 * Lists the option screen's buttons, with None as the default value.
 */
namespace Client.Scenes.Home.Option;

public enum LayerHomeOptionButtonId
{
    None,
    Record,
    IdCopy,
    TitleChange,
    ChangeBgm,
    Help,
    TakeOver,
    Enquiry,
    AboutGame,
    Close,
}
