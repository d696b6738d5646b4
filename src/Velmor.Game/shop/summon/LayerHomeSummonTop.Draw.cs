/*
 * Carries out one press of a draw button, from price check to card list. DrawGacha_ picks the
 * single or multi record and compares its price with the runes held, then either opens the
 * missing-runes dialog or pushes StateSummon_ with the record in Extra. StateSummon_ advances by
 * phase, and dialogs, request and staging are pushed above it, so it resumes once they are gone.
 * The reply is not passed between phases: Present and the card list both read it from GameData
 * under the draw key.
 */
using Client.DataModel;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Summon;

// A draw: the price against the runes, the question, the request, the opening grimoire and the cards drawn.
public sealed partial class LayerHomeSummonTop
{
    /// <summary>
    /// Done and Failed have no case of their own in StateSummon_; both end in its default branch,
    /// which pulls the state.
    /// </summary>
    private enum SummonPhase
    {
        Ask = 0,
        Answered = 1,
        Requested = 2,
        Drawn = 3,
        Presented = 4,
        Done = 5,
        Failed = 100,
        EventOver = 101,
    }

    /// <summary>The cards of a draw's reply, in its order.</summary>
    public static List<AcquisitionData> DrawnCards(DrawGachaResponse? reply) =>
        [
            .. (reply?.ItemTradeList ?? [])
                .Where(trade => trade.Type == (long)ItemType.Card)
                .Select(trade => new AcquisitionData(trade)),
        ];

    private void DrawGacha_(StateStack sm, LocalGachaData gacha, LayerSummonTopButtonId id)
    {
        var record = id == LayerSummonTopButtonId.OnceGacha ? gacha.OneGachaData : gacha.ElevenGachaData;
        if (record is null)
        {
            return;
        }
        // Runes equal to the price are enough: with 50 held, a price of 50 goes on and 51 opens
        // the missing-runes dialog.
        if (record.ConsumptionCount > (long)ModelHome.TotalRune)
        {
            Model.HomeStateDelegates.PushStateRuneMissingDialog(sm, this, (int)record.ConsumptionCount);
            return;
        }
        PushStateSummon_(sm, record);
    }

    /// <summary>Asks, draws, presents and lists the cards of one press of a draw button.</summary>
    private void PushStateSummon_(StateStack sm, GachaRecord record)
    {
        sm.Push(StateSummon_);
        // Extra is set after the push so that it belongs to StateSummon_, which casts it back to a
        // GachaRecord.
        sm.Extra = record;
    }

    private StateStackResult StateSummon_(StateStack sm)
    {
        var record = (GachaRecord)sm.Extra!;
        switch (sm.PhaseAs<SummonPhase>())
        {
            case SummonPhase.Ask:
                // The phase moves on before the dialog is pushed, while this state is still on
                // top.
                sm.SetPhase(SummonPhase.Answered);
                PushStateSummonConfirmationDialogSceneLoader(sm, (int)record.ConsumptionCount, this);
                break;
            case SummonPhase.Answered:
                // Any answer but Button2 ends the draw here, before a request is sent.
                if (Model.ResultDialogButtonId != LayerHomeDialogButtonId.Button2)
                {
                    sm.Pull();
                    break;
                }
                sm.SetPhase(SummonPhase.Requested);
                SharedStateDelegates.PushStateRequestDrawGachApi(sm, this, record.Id);
                break;
            case SummonPhase.Requested:
                sm.SetPhase(
                    sm.Error == 0 ? SummonPhase.Drawn
                    : sm.Error == (int)ErrorCode.Already_Finished_Event ? SummonPhase.EventOver
                    : SummonPhase.Failed
                );
                // Continue, unlike the Yield below, since choosing the next phase pushed nothing
                // to wait for.
                return StateStackResult.Continue;
            case SummonPhase.Drawn:
                sm.SetPhase(SummonPhase.Presented);
                Present(sm);
                break;
            case SummonPhase.Presented:
                sm.SetPhase(SummonPhase.Done);
                var reply = GameData.GetApiResponse<DrawGachaResponse>(GameData.ApiKeyOfDrawGacha);
                PushStateGetCardDialogSceneLoader(sm, [.. DrawnCards(reply).Select(card => card.ObjectId)], this);
                break;
            case SummonPhase.EventOver:
                // Pulled first, so that what follows is pushed onto the state below and not onto
                // this finished one.
                sm.Pull();
                if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
                {
                    ClearData_();
                    sm.Push(StateInit_);
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Opens the grimoire whose kind the drawn cards choose, and shows them coming out of it.</summary>
    private void Present(StateStack sm)
    {
        var cards = DrawnCards(GameData.GetApiResponse<DrawGachaResponse>(GameData.ApiKeyOfDrawGacha));
        // Cards missing from the unit table have no say in the grimoire but are still shown: with
        // 11 drawn and 2 unknown, 9 choose it and 11 come out.
        MonsterRecord[] known = [.. cards.Select(card => GameData.UnitTable?[card.ObjectId]).OfType<MonsterRecord>()];
        Model.HomeStateDelegates.PushStateStagingOpenGrimoireLoader(sm, this, ChooseGrimoire(known), [.. cards]);
    }
}
