/*
 * Leaves closing as the one real click; None, the default, means no click.
 */
namespace Client.Scenes.Home.Option;

public enum LayerRecordDialogButtonId
{
    None,
    Close,
}
