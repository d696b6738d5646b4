/*
 * Names the take-over popup's buttons; the layout sends these names.
 */
namespace Client.Scenes.Home.Option;

public enum LayerHomeTakeoverButtonId
{
    None,
    IdCopy,
    PasswordChange,
    Close,
}
