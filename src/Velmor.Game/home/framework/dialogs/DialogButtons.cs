/*
 * Turns text ids into localized button labels in the order given, looking the texts up again on
 * each read instead of keeping them.
 */
using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>The labels of a dialog's buttons.</summary>
public static class DialogButtons
{
    public const string OkId = "DIALOG_BUTTON_OK";
    public const string CancelId = "DIALOG_BUTTON_CANCEL";

    public static string[] Ok => Of(OkId);

    public static string[] CancelOk => Of(CancelId, OkId);

    public static string[] Of(params string[] textIds) => Array.ConvertAll(textIds, GameData.GetLocalizedText);
}
