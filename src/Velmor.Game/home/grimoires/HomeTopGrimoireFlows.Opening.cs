/*
 * Takes one analysing slot through to its opened grimoire. A ready slot goes straight to the open
 * request; any other asks first, and the answer leads to a friend's help request, to paying runes
 * and then opening, or to nothing. StateOpenGrimoire_ does one step a run and yields, GoByAnswer
 * and GoOnOk turn dialog buttons into phases, and ConfirmRunes compares the cost with the player's
 * runes. The frame holds the slot index, the phase, the last error and, in Check, whether runes
 * pay. Paths that get past the first check finish in End, which refreshes the slots.
 */
using Client.DataModel;
using Kavo.Process;
using Server;
using Server.Common;
using static Server.Common.ErrorCode;

namespace Client.Scenes.Home;

// Opening a slot's grimoire: at once when its time has passed, else through the time-saving dialog.
public sealed partial class HomeTopGrimoireFlows
{
    private enum OpenStep
    {
        TimeSaving = 0,
        TimeSavingAnswered = 1,
        HelpConfirm = 10,
        HelpAnswered = 11,
        SendHelp = 12,
        HelpSent = 13,
        RuneCost = 20,
        RuneCostTold = 21,
        RuneConfirm = 22,
        RuneAnswered = 23,
        Open = 50,
        Opened = 51,
        Staging = 52,
        End = EndStep,
    }

    /// <summary>The slot number that the server knows: the index from 0, plus 1.</summary>
    private static int SlotNumber(StateStack sm) => sm.Index + 1;

    /// <summary>
    /// Null when the index lies outside the slots or the slot is empty. The flow checks for that
    /// once at its start and then looks the slot up again on each run, so the slot must keep its
    /// grimoire up to Staging, which still needs the GrimoireId after the open request.
    /// </summary>
    private static gv.UserGrimoire? SlotGrimoire(StateStack sm) =>
        HomeTop(sm).AnalyzingSlots.ElementAtOrDefault(sm.Index)?.GrimoireData;

    /// <summary>Asks what opening the grimoire now costs; the answer, or its error, comes back in the frame.</summary>
    private static void RequestRuneCost(StateStack sm, SceneLayerBase layer, long grimoireId, int slotNumber)
    {
        // An old error must not outlive this request, as RuneCostTold takes any non-zero value as
        // a failure.
        sm.Error = 0;
        SharedStateDelegates.PushStateRequestGetUseRuneByContructGrimoireApi(sm, layer, grimoireId, slotNumber);
    }

    private StateStackResult StateOpenGrimoire_(StateStack sm)
    {
        if (sm.Began)
        {
            var slot = HomeTop(sm).AnalyzingSlots.ElementAtOrDefault(sm.Index);
            if (slot?.GrimoireData is null)
            {
                // An empty slot pulls the flow at once: no phase is set and nothing is refreshed.
                sm.Pull();
                return StateStackResult.Yield;
            }
            // Remembered until the open request, as usedGem. A ready slot stores false and goes to
            // Open; a waiting one stores true and can reach Open only through the rune
            // confirmation.
            sm.Check = !slot.CanOpen;
            sm.SetPhase(slot.CanOpen ? OpenStep.Open : OpenStep.TimeSaving);
        }

        // Read before anything is pushed: the frame's values are the top state's.
        var (layer, slotNumber, grimoire) = (HomeTop(sm), SlotNumber(sm), SlotGrimoire(sm)!);
        var loaders = layer.Model.HomeStateDelegates;
        var step = sm.PhaseAs<OpenStep>();
        switch (step)
        {
            case OpenStep.TimeSaving:
                sm.SetPhase(OpenStep.TimeSavingAnswered);
                // The state pushed last runs first: the cost request goes on top, so it has
                // finished before the dialog below it opens.
                PushStateTimeSavingGrimoireDialogLoader_(sm, grimoire.Id);
                RequestRuneCost(sm, layer, grimoire.Id, slotNumber);
                break;
            case OpenStep.TimeSavingAnswered:
                GoByAnswer(
                    sm,
                    (LayerHomeDialogButtonId.Button1, OpenStep.HelpConfirm),
                    (LayerHomeDialogButtonId.Button2, OpenStep.RuneCost),
                    (LayerHomeDialogButtonId.Button3, OpenStep.End)
                );
                break;
            case OpenStep.HelpConfirm:
                sm.SetPhase(OpenStep.HelpAnswered);
                loaders.PushStateDialogLoader(
                    sm,
                    Text("HOME_DIALOG_TITLE_GRIMOIRE_FRIEND_HELP"),
                    GameData.FormatLocalizedText(
                        "HOME_DIALOG_BODY_GRIMOIRE_FRIEND_HELP",
                        gv.Instance.My.EnableHelpRequestCount,
                        ModelHome.MaxCountHelpRequestInOneDay
                    ),
                    layer,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.CancelOk
                );
                break;
            case OpenStep.HelpAnswered:
                GoOnOk(sm, onOk: OpenStep.SendHelp, onCancel: OpenStep.End);
                break;
            case OpenStep.SendHelp:
                sm.SetPhase(OpenStep.HelpSent);
                SharedStateDelegates.PushStateRequestSendHelpRequestApi(sm, layer, grimoire.Id, slotNumber);
                break;
            case OpenStep.HelpSent:
                sm.SetPhase(OpenStep.End);
                // An error leaves out the notice, and the flow still ends with the refresh.
                if (sm.Error == 0)
                {
                    loaders.PushStateNotice(
                        sm,
                        layer,
                        "HOME_DIALOG_TITLE_GRIMOIRE_FRIEND_HELP_COMP",
                        "HOME_DIALOG_BODY_GRIMOIRE_FRIEND_HELP_COMP"
                    );
                }
                break;
            case OpenStep.RuneCost:
                sm.SetPhase(OpenStep.RuneCostTold);
                // Asks again, so the cost to confirm dates from this choice and not from when the
                // dialog opened.
                RequestRuneCost(sm, layer, grimoire.Id, slotNumber);
                break;
            case OpenStep.RuneCostTold:
                sm.SetPhase(sm.Error != 0 ? OpenStep.End : OpenStep.RuneConfirm);
                break;
            case OpenStep.RuneConfirm:
                ConfirmRunes(sm, layer);
                break;
            case OpenStep.RuneAnswered:
                GoOnOk(sm, onOk: OpenStep.Open, onCancel: OpenStep.End);
                break;
            case OpenStep.Open:
                sm.SetPhase(OpenStep.Opened);
                sm.Error = 0;
                SharedStateDelegates.PushStateRequestOpenGrimoireApi(
                    sm,
                    layer,
                    grimoire.Id,
                    slotNumber,
                    usedGem: sm.Check
                );
                break;
            case OpenStep.Opened:
                // Only too few runes ends the flow here. After another error Staging still runs,
                // and shows nothing if there is no reply.
                sm.SetPhase(sm.Error == (int)Not_Enough_Rune ? OpenStep.End : OpenStep.Staging);
                break;
            case OpenStep.Staging:
                sm.SetPhase(OpenStep.End);
                var opened = GameData.GetApiResponse<OpenGrimoireResponse>(GameData.ApiKeyOfOpenGrimoire);
                PushOpeningStaging(sm, layer, grimoire.GrimoireId, opened?.ItemTradeList);
                break;
            default:
                layer.SettingAnalyzingSlots_();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Tells of too few runes, or asks whether to spend them.</summary>
    private static void ConfirmRunes(StateStack sm, LayerHomeTop layer)
    {
        // End stands as the default for both early returns, a missing reply and too few runes; the
        // confirmation below replaces it.
        sm.SetPhase(OpenStep.End);
        if (
            GameData.GetApiResponse<GetUseRuneByContructGrimoireResponse>(GameData.ApiKeyGetUseRuneByContructGrimoire)
            is not { } cost
        )
        {
            return;
        }
        // Having exactly the cost is enough: 50 runes against a cost of 50 go on to the
        // confirmation, 49 bring the missing-runes dialog.
        if (ModelHome.TotalRune < cost.UseRune)
        {
            layer.Model.HomeStateDelegates.PushStateRuneMissingDialog(sm, layer, cost.UseRune);
            return;
        }

        // Must come before the push, since SetPhase would then act on the pushed dialog's frame.
        sm.SetPhase(OpenStep.RuneAnswered);
        layer.Model.HomeStateDelegates.PushStatePurchaseDialogLoader(
            sm,
            Text("DIALOG_TITLE_CONF"),
            GameData.FormatLocalizedText("HOME_DIALOG_BODY_OPEN_GRIMOIRE_CONF", cost.UseRune),
            Text("HOME_DIALOG_SUB_OPEN_GRIMOIRE_CONF"),
            new HomePurchaseData(LayerHomeCurrencyType.Rune, ItemId: 0, BuyAmount: cost.UseRune),
            layer,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
    }

    /// <summary>Goes on by a Cancel-and-OK dialog's answer; waits while there is none.</summary>
    private static void GoOnOk<TStep>(StateStack sm, TStep onOk, TStep onCancel)
        where TStep : struct, Enum =>
        GoByAnswer(sm, (LayerHomeDialogButtonId.Button1, onCancel), (LayerHomeDialogButtonId.Button2, onOk));

    /// <summary>Goes to the step of the button that closed the dialog; waits while the answer is another.</summary>
    private static void GoByAnswer<TStep>(
        StateStack sm,
        params ReadOnlySpan<(LayerHomeDialogButtonId Answer, TStep Step)> ways
    )
        where TStep : struct, Enum
    {
        // With no match the phase stays as it is, so the same step looks again at the next run.
        // The first matching pair wins.
        var answer = Answer(sm);
        foreach (var (expected, step) in ways)
        {
            if (answer == expected)
            {
                sm.SetPhase(step);
                return;
            }
        }
    }

    private static void PushStateTimeSavingGrimoireDialogLoader_(StateStack sm, long grimoireId) =>
        PushHomeTopDialog(sm, HomeTop(sm), LayerHomeTimeSavingGrimoireDialog.SceneName, grimoireId);
}
