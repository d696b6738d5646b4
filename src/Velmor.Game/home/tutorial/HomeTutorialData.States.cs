/*
 * Runs three tutorial flows as states on the stream's state stack, each put there by its
 * OnPushState handler. A flow pushes a child state, such as a dialog or a request, and yields; it
 * goes on only once the tutorial layer is the scene's ticking layer again, and pulls itself when
 * it is done. The results come back through shared state: the typed name through the model and a
 * refusal through the stack's Error.
 */
using Client.DataModel;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home;

// The flows that the tutorial's records push: the demonstration opening, the explanation and the name.
public sealed partial class HomeTutorialData
{
    /// <summary>
    /// Each acting phase has a Wait phase after it. The state moves to the Wait phase before it
    /// pushes the child, so that the child is pushed once and later runs only wait.
    /// </summary>
    private enum OpenPhase
    {
        Staging,
        WaitStaging,
        Acquisition,
        WaitAcquisition,
    }

    private enum NamePhase
    {
        Input,
        WaitInput,
        Request,
        WaitRequest,
    }

    /// <summary>
    /// The Wait phases take this as the sign that the layer they opened has given control back;
    /// while it is false their cases do not match and the state just yields.
    /// </summary>
    private bool TutorialLayerTicks => Model.Scene.TickLayer == Layer;

    /// <summary>
    /// Makes a new list at each read, so the staging and the acquisition dialog do not share one.
    /// </summary>
    private static List<AcquisitionData> DemonstrationReward =>
        [new AcquisitionData(ItemType.Card, DemonstrationCardId, 1)];

    /// <summary>Opens the demonstration grimoire without asking the server: the staging, then what it held.</summary>
    private StateStackResult StateOpenGrimoire_(StateStack sm)
    {
        switch (sm.PhaseAs<OpenPhase>())
        {
            case OpenPhase.Staging:
                sm.SetPhase(OpenPhase.WaitStaging);
                // Without a layout for the staging nothing is pushed, and WaitStaging passes as
                // soon as the tutorial layer ticks, so the flow still reaches the acquisition
                // dialog.
                if (Layouts.Contains(StagingOpenGrimoireScene))
                {
                    Model.HomeStateDelegates.PushStateStagingOpenGrimoireLoader(
                        sm,
                        Layer,
                        DemonstrationGrimoireId,
                        [.. DemonstrationReward]
                    );
                }
                break;
            case OpenPhase.WaitStaging when TutorialLayerTicks:
                sm.SetPhase(OpenPhase.Acquisition);
                break;
            case OpenPhase.Acquisition:
                sm.SetPhase(OpenPhase.WaitAcquisition);
                Model.HomeStateDelegates.PushStateAcquisitionDialogSceneLoader(
                    sm,
                    GameData.GetLocalizedText("HOME_DIALOG_TITLE_OPEN_GRIMOIRE_COMP"),
                    GameData.GetLocalizedText("HOME_DIALOG_BODY_OPEN_GRIMOIRE_COMP"),
                    DemonstrationReward,
                    shouldList: false,
                    Layer,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Ok
                );
                break;
            case OpenPhase.WaitAcquisition when TutorialLayerTicks:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Asks for the start of the tutorial's explanations, which open nothing of their own.</summary>
    private StateStackResult StateDescriptionDialog_(StateStack sm)
    {
        // Two branches are enough here in place of phases: the first run pushes the dialog, and
        // the later ones wait for it.
        if (sm.Began)
        {
            Model.HomeStateDelegates.PushStateTutorialDialogLoader(sm, TutorialDialogType.StartTutorial, Layer);
        }
        else if (TutorialLayerTicks)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>Asks for the player's name until the server takes it.</summary>
    private StateStackResult StateInputNameDialog_(StateStack sm)
    {
        switch (sm.PhaseAs<NamePhase>())
        {
            case NamePhase.Input:
                sm.SetPhase(NamePhase.WaitInput);
                Model.HomeStateDelegates.PushStateInputDialogLoader(
                    sm,
                    GameData.GetLocalizedText("HOME_DIALOG_TITLE_TUTORIAL_INPUT_NAME"),
                    GameData.GetLocalizedText("HOME_DIALOG_BODY_TUTORIAL_INPUT_NAME"),
                    "",
                    DefineHome.PlayerNameMaxLength,
                    InputContentType.Standard,
                    "",
                    Layer,
                    LayerHomeDialogButtonId.None,
                    DialogButtons.Ok
                );
                break;
            case NamePhase.WaitInput when TutorialLayerTicks:
                sm.SetPhase(NamePhase.Request);
                break;
            case NamePhase.Request:
                sm.SetPhase(NamePhase.WaitRequest);
                // The name is read from the model when the request is pushed, so this phase must
                // follow WaitInput.
                SharedStateDelegates.PushStateRequestChangeNameApi(
                    sm,
                    Layer,
                    Model.ResultInputDialogText,
                    isTutorial: true
                );
                break;
            case NamePhase.WaitRequest when TutorialLayerTicks:
                // The error is copied before it is cleared, and clearing it keeps one refusal from
                // counting against the next attempt. With an Error of 5, refused is true, Error
                // returns to 0 and the phase goes back to Input, which opens the dialog again;
                // with 0 the flow ends.
                var refused = sm.Error != 0;
                sm.Error = 0;
                if (refused)
                {
                    sm.SetPhase(NamePhase.Input);
                }
                else
                {
                    sm.Pull();
                }
                break;
        }
        return StateStackResult.Yield;
    }
}
