/*
 * Shows the dialog for a failed web API request and, for three result codes, sends the application
 * back to the boot scene. The push stores the code and the layer in the new frame, where the state
 * reads them back. A software reset goes on top of this state and ends in a scene change that
 * never pulls itself, so the last phase runs only for the other codes.
 */
using Client.DataModel;
using Server.Common;

namespace Kavo.Process;

// What the request states of the web API share.
public sealed partial class SharedStateDelegates
{
    public const string PlatformForServerApi = "Android";

    private const string GeneralErrorPreset = "GENERAL_ERROR";

    private enum ServerErrorPhase
    {
        ShowDialog,
        ResetIfFatal,
        Finish,
    }

    /// <summary>The result of each endpoint's last request: 0 pending, 1 success, -1 failure.</summary>
    public static Dictionary<string, int> ApiResults { get; } = [];

    public static string Uuid
    {
        get => GameData.Uuid;
        set => GameData.Uuid = value;
    }

    /// <summary>Shows the dialog of a result code on a layer; some codes then restart the application.</summary>
    public static void PushStateServerApiError(StateStack sm, SceneLayerBase layer, ErrorCode error, bool isRetry)
    {
        if (error == ErrorCode.None)
        {
            return;
        }

        SystemUI.SetProcessingIndicatorEnabled(false);
        // The initializer writes to the new frame, which holds the code as an int.
        sm.Push(StateServerApiError_, frame => (frame.Error, frame.Extra, frame.Check) = ((int)error, layer, isRetry));
    }

    public static StateStackResult StateServerApiError_(StateStack sm)
    {
        var error = (ErrorCode)sm.Error;
        switch (sm.PhaseAs<ServerErrorPhase>())
        {
            case ServerErrorPhase.ShowDialog:
                sm.SetPhase(ServerErrorPhase.ResetIfFatal);
                SystemUI.Dialog((SceneLayerBase)sm.Extra!, PresetOf(error));
                break;
            case ServerErrorPhase.ResetIfFatal:
                // Set before the reset is pushed, because afterwards the phase would be that of
                // the reset's frame.
                sm.SetPhase(ServerErrorPhase.Finish);
                if (ResetReasonOf(error) is { } reason)
                {
                    PushStateSoftwareReset(sm, reason);
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The key is the code's name in capitals: Account_Lock looks up ACCOUNT_LOCK. Without a preset
    /// of its own a code gets the general one; while the table is null, so is the result.
    /// </summary>
    private static DialogPresetRecord? PresetOf(ErrorCode error) =>
        GameData.DialogPresetTable?[error.ToString().ToUpperInvariant()]
        ?? GameData.DialogPresetTable?[GeneralErrorPreset];

    /// <summary>
    /// Null means that no reset follows the dialog.
    /// </summary>
    private static ResetReason? ResetReasonOf(ErrorCode error) =>
        error switch
        {
            ErrorCode.Need_Application_Update => ResetReason.AppUpdated,
            ErrorCode.Account_Lock => ResetReason.AccountLock,
            ErrorCode.Maintenance => ResetReason.InMaintenance,
            _ => null,
        };
}
