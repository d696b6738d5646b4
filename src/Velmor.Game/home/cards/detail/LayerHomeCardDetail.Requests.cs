/*
 * Runs the level-up and the decomposition of a card as two states, each stepping through its own
 * phase enum. A step stores the next phase before it pushes a request, dialog or scene, so the
 * state resumes there when the pushed one has finished. StateLevelUp_ is pushed from the level-up
 * page and StateCardDecompose_ from the detail page, and both end by pulling themselves.
 */
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Home.Card;

// The two requests of the detail: a level-up with its staging, and the decomposition of the surplus copies.
public sealed partial class LayerHomeCardDetail
{
    public const string StagingSceneName = "Home_StagingLevelUp";

    private enum LevelUpPhase
    {
        Request,
        Replied,
        Staging,
        Done = 100,
    }

    private enum DecomposePhase
    {
        Ask,
        Answered,
        Request,
        Done = 10,
    }

    private StateStackResult StateLevelUp_(StateStack sm)
    {
        if (sm.Began)
        {
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<LevelUpPhase>())
        {
            case LevelUpPhase.Request:
                // Level and power are kept in the state before the request, because the staging is
                // given the old values and CardModel may hold new ones by then.
                sm.SetPhase(LevelUpPhase.Replied);
                (sm.Index, sm.Count) = (CardModel.Level, CardModel.Power);
                SharedStateDelegates.PushStateRequestStrengthenMonsterApi(sm, this, CardModel.UniqueId);
                break;
            case LevelUpPhase.Replied:
                // An error goes straight to Done, without the staging.
                sm.SetPhase(sm.Error != 0 ? LevelUpPhase.Done : LevelUpPhase.Staging);
                break;
            case LevelUpPhase.Staging:
                sm.SetPhase(LevelUpPhase.Done);
                StateHome.PushStateSceneLoader(
                    sm,
                    DefineHome.CardArchive,
                    StagingSceneName,
                    this,
                    isShowLoadUI: true,
                    [Model, CardModel.UniqueId, sm.Index, sm.Count]
                );
                break;
            default:
                sm.Pull();
                // True from the top level on: with a maximum of 50, level 50 passes and 49 does
                // not, and null server data compares as false. The swap after the pull trades the
                // level-up idle state for the detail one.
                if (CardModel.ServerData?.Level > DefineHome.CardLevelMax - 1)
                {
                    sm.Swap(StateNormalModeIdle_);
                }
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateCardDecompose_(StateStack sm)
    {
        switch (sm.PhaseAs<DecomposePhase>())
        {
            case DecomposePhase.Ask:
                sm.SetPhase(DecomposePhase.Answered);
                Model.HomeStateDelegates.PushStateDecomposeDialogSceneLoader(
                    sm,
                    GameData.FormatLocalizedText(
                        "CARD_DIALOG_BODY_DECOMPOSE_SINGLE",
                        CardModel.Name,
                        CardModel.SurplusCount
                    ),
                    null,
                    [.. CardYield.Of(CardModel, CardModel.SurplusCount)],
                    this
                );
                break;
            case DecomposePhase.Answered:
                // Only Button2 confirms; another result skips the request.
                sm.SetPhase(
                    Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2
                        ? DecomposePhase.Request
                        : DecomposePhase.Done
                );
                // Nothing was pushed in this phase, so the next one can follow without a yield.
                return StateStackResult.Continue;
            case DecomposePhase.Request:
                sm.SetPhase(DecomposePhase.Done);
                SharedStateDelegates.PushStateRequestDecomposeMonsterApi(sm, this, CardModel.UniqueId);
                break;
            default:
                // Reached after a refusal too. The reload comes first because the fill reads its
                // counts from CardModel.
                CardModel.Reload();
                SettingDetailPageUI_();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
