/*
 * Runs the buying and the saving of a costume as states on a StateStack, each advancing by phase.
 * StateBuyCostume_ takes the costume from Extra, shows the price dialog and, on OK with enough
 * held, gives way to StateRequestBuyCostume_, which sends the purchase, marks the costume unlocked
 * and reports it. StateRequestChangeCostume_ stands apart and saves the selected costume on the
 * selected deck. A state that pushes another first sets the phase at which it will resume, or
 * pulls itself when it is done.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home.Costume;

// Buying a locked costume, and saving the one shown on the deck.
public sealed partial class LayerHomeViewCostumeModel
{
    private enum BuyPhase
    {
        Ask,
        Answered,
    }

    private enum BuyRequestPhase
    {
        Request = 0,
        Answer = 1,
        Unlock = 2,
        Tell = 3,
        Failed = 100,
    }

    private enum SavePhase
    {
        Request,
        Answer,
        Tell,
    }

    /// <summary>Asks, with the price against what is held; a costume that the holding covers is then bought.</summary>
    private StateStackResult StateBuyCostume_(StateStack sm)
    {
        var costume = (LocalCostumeData)sm.Extra!;
        var (kind, itemId, price) = PriceOf(costume);
        switch (sm.PhaseAs<BuyPhase>())
        {
            case BuyPhase.Ask:
                sm.SetPhase(BuyPhase.Answered);
                // A holding of 300 against a price of 500 gives false: the dialog then offers only
                // OK, and no purchase follows whichever button is reported. The result is kept in
                // Check because the answer is read in a later call.
                sm.Check = Holding(kind, itemId) >= price;
                PushStateReleaseCostumeDialogLoader(
                    sm,
                    [costume.CostumeId, Model.SelectEvokerId, false, kind, itemId, price]
                );
                break;
            case BuyPhase.Answered:
                var buys = Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2 && sm.Check;
                sm.Pull();
                if (buys)
                {
                    // This state has already pulled itself, so the request takes its place. Extra
                    // and Count are set after Push so that they belong to the new state; Count
                    // carries the kind of currency.
                    sm.Push(StateRequestBuyCostume_);
                    (sm.Extra, sm.Count) = (costume, (int)kind);
                }
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestBuyCostume_(StateStack sm)
    {
        var costume = (LocalCostumeData)sm.Extra!;
        switch (sm.PhaseAs<BuyRequestPhase>())
        {
            case BuyRequestPhase.Request:
                sm.SetPhase(BuyRequestPhase.Answer);
                SharedStateDelegates.PushStateRequestBuyCostumeApi(sm, this, costume.CostumeId, sm.Count);
                break;
            case BuyRequestPhase.Answer:
                sm.SetPhase(sm.Error == 0 ? BuyRequestPhase.Unlock : BuyRequestPhase.Failed);
                return StateStackResult.Continue;
            case BuyRequestPhase.Unlock:
                Sounds.UnlockText.Play();
                // Set before the rows and the shown costume are refreshed, so that both work from
                // the unlocked record.
                costume.IsLocalUnlock = true;
                RefillRows();
                if (_selectedCostumeItemData is { } shown)
                {
                    SetCostumeUI_(shown);
                }
                sm.SetPhase(BuyRequestPhase.Tell);
                break;
            case BuyRequestPhase.Tell:
                // Pulled first, so that closing the dialog returns to whatever lay beneath, not to
                // this state.
                sm.Pull();
                Model.HomeStateDelegates.PushStateDialogLoader(
                    sm,
                    GameData.GetLocalizedText("CHANGECOSTUME_DIALOG_TITLE_BUY_COSTUME_CONP"),
                    GameData.FormatLocalizedText(
                        "CHANGECOSTUME_DIALOG_BODY_BUY_COSTUME_CONP",
                        GameData.GetItemName(ItemType.Costume, costume.CostumeId)
                    ),
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Ok
                );
                break;
            // Failed lands here: the state ends without unlocking the costume or showing the
            // success dialog.
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Saves the costume shown on the selected deck, and tells so.</summary>
    private StateStackResult StateRequestChangeCostume_(StateStack sm)
    {
        switch (sm.PhaseAs<SavePhase>())
        {
            case SavePhase.Request:
                sm.SetPhase(SavePhase.Answer);
                SharedStateDelegates.PushStateRequestChangeCostumeApi(
                    sm,
                    this,
                    Model.SelectCostumeId,
                    ModelHome.GetSelectDeck().Id
                );
                break;
            case SavePhase.Answer:
                sm.SetPhase(SavePhase.Tell);
                return StateStackResult.Continue;
            case SavePhase.Tell:
                SetDeckCostume_(GameData.SelectDeckId);
                sm.Pull();
                Model.HomeStateDelegates.PushStateNotice(
                    sm,
                    this,
                    "CHANGECOSTUME_DIALOG_TITLE_CHANGE_SAVE_CONP",
                    "CHANGECOSTUME_DIALOG_BODY_CHANGE_SAVE_CONP"
                );
                break;
        }
        return StateStackResult.Yield;
    }
}
