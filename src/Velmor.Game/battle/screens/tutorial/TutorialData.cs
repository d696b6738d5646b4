using System.Collections;
using Client.DataModel;
using Client.Tutorial;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>
/// A tutorial battle's script, and the handlers that tie it to the battle. Most of them hold the script until the
/// battle has reached a point, or the player has made the one move that is asked for.
/// </summary>
public sealed class TutorialData(DragGuide guide) : Component
{
    private const int FirstBattleDealCount = 2;

    public ModelBattle Model { get; private set; } = null!;

    public TutorialStream Stream { get; private set; } = null!;

    public IReadOnlyList<TutorialRecord> Records { get; set; } = [];

    private PlayerData Side => Model.P1Data;

    public static void OnWaitForSeconds(TutorialStream stream, TutorialRecord record) =>
        TutorialStream.PushStateWaitForSeconds(stream, record);

    public static void OnShowMask(TutorialStream stream, TutorialRecord record) => stream.PushStateShowMask(record);

    public static void OnHideMask(TutorialStream stream, TutorialRecord record) => stream.PushStateHideMask(record);

    public static void OnShowDialog(TutorialStream stream, TutorialRecord record) => stream.PushStateShowDialog(record);

    public static void OnDrawDialog(TutorialStream stream, TutorialRecord record) => stream.PushStateDrawDialog(record);

    public static void OnHideDialog(TutorialStream stream, TutorialRecord record) => stream.PushStateHideDialog(record);

    public void Setup(ModelBattle model, TutorialStream stream)
    {
        (Model, Stream) = (model, stream);
        if (model.InTutorial)
        {
            stream.Setup(Records);
        }
    }

    public void OnSet1stTutorial(TutorialStream stream, TutorialRecord record)
    {
        var battle = Model.SharedData;
        SetUpBattle(FirstBattleDealCount);
        battle.SkipMulligan = true;
        battle.Player1.Life = battle.Player2.Life = 1;
    }

    public void OnSet2ndTutorial(TutorialStream stream, TutorialRecord record)
    {
        SetUpBattle(Defines.DefaultHandCard);
        Model.SharedData.Player1.DiscardCount = Defines.DefaultHandCard;
        Model.SharedData.Player1.BurstSearch = true;
    }

    /// <summary>Lets the battle go on past the point at which it is held.</summary>
    public void OnWaitTriggerOn(TutorialStream stream, TutorialRecord record) =>
        stream.Fsm.Push(sm =>
        {
            Model.WaitTrigger = true;
            return PullWhen(sm, true);
        });

    public void OnEvokeTriggerOn(TutorialStream stream, TutorialRecord record) => OnWaitTriggerOn(stream, record);

    public void OnWaitEndOfLoading(TutorialStream stream, TutorialRecord record) =>
        WaitUntil(stream, () => !Model.Loading.ActiveSelf);

    public void OnWaitEndOfStart(TutorialStream stream, TutorialRecord record) =>
        WaitUntil(stream, () => Model.BattlePhase > BattlePhase.SyncStart);

    public void OnWaitMulligan(TutorialStream stream, TutorialRecord record) =>
        WaitUntil(stream, () => Model.BattlePhase == BattlePhase.Mulligan);

    public void OnWaitEvokeSet(TutorialStream stream, TutorialRecord record) =>
        WaitUntil(stream, () => Model.BattlePhase == BattlePhase.SetEvoke);

    public void OnWaitInvokeSet(TutorialStream stream, TutorialRecord record) =>
        WaitUntil(stream, () => Model.BattlePhase == BattlePhase.SetInvoke);

    public void OnWaitPreemptiveFix(TutorialStream stream, TutorialRecord record) =>
        WaitUntil(stream, () => Model.PreemptiveIndex >= 0);

    public void OnWaitLSet(TutorialStream stream, TutorialRecord record) => stream.Fsm.Push(CoroutineWaitLSet_(record));

    public void OnWaitRSet(TutorialStream stream, TutorialRecord record) => stream.Fsm.Push(CoroutineWaitRSet_(record));

    public void OnWaitCSet(TutorialStream stream, TutorialRecord record) => stream.Fsm.Push(CoroutineWaitCSet_(record));

    /// <summary>
    /// From now on only the record's card can be picked up, so that while the words ask for it no other card glows
    /// or stands out. The placement wait that follows asks for it again.
    /// </summary>
    public void OnOfferCard(TutorialStream stream, TutorialRecord record) => Offer(Side.DeckCards[record.CardIndex]);

    public void OnWaitEvokeFix(TutorialStream stream, TutorialRecord record) => stream.Fsm.Push(StateWaitEvokeFix_);

    public void OnWaitInvokeFix(TutorialStream stream, TutorialRecord record) => stream.Fsm.Push(StateWaitInvokeFix_);

    private static StateStackResult PullWhen(StateStack sm, bool isOver)
    {
        if (isOver)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private static void WaitUntil(TutorialStream stream, Func<bool> condition) =>
        stream.Fsm.Push(sm => PullWhen(sm, condition()));

    private static int ModeOf(bool isPlacable) => isPlacable ? PlaceMode.Placable : PlaceMode.Inactive;

    private void SetUpBattle(int dealCount)
    {
        Model.WaitTrigger = false;
        foreach (var player in new[] { Model.SharedData.Player1, Model.SharedData.Player2 })
        {
            (player.ShouldShuffle, player.LifeMax, player.DealCount, player.Af) = (
                false,
                1,
                dealCount,
                Defines.DefaultAf
            );
        }
    }

    private void Offer(Card target)
    {
        Side.IsSelectableCard = card => card == target;
        Side.SetSelectableCard();
    }

    private IEnumerator CoroutineWaitLSet_(TutorialRecord record) => WaitForMove(record, BattleFieldPlace.L);

    private IEnumerator CoroutineWaitRSet_(TutorialRecord record) => WaitForMove(record, BattleFieldPlace.R);

    private IEnumerator CoroutineWaitCSet_(TutorialRecord record) => WaitForMove(record, BattleFieldPlace.C);

    /// <summary>Allows one move alone, the record's card to the place, and waits for it.</summary>
    private IEnumerator WaitForMove(TutorialRecord record, BattleFieldPlace targetPlace)
    {
        Stream.AttachCursor(record.AttachedTransform);
        var target = Side.DeckCards[record.CardIndex];
        Offer(target);
        Side.PlaceEnabled = (place, card) => place == targetPlace && card == target;
        Side.GetPlaceMode =
            targetPlace == BattleFieldPlace.C
                ? Side.GetPlaceModeWhenInvoking
                : (place, _) => ModeOf(place == targetPlace);

        guide.Show(target, CardSetPlan.CentreOf(Side.Index, targetPlace));
        while (Side.GetFieldCardAt(targetPlace) != target)
        {
            yield return null;
        }
        guide.Hide();
        Side.IsSelectableCard = _ => false;
        Stream.DetachCursor();
    }

    private StateStackResult StateWaitEvokeFix_(StateStack sm) =>
        WaitForFix(sm, BattlePhase.SetEvokeCompleted, (place, _) => ModeOf(place != BattleFieldPlace.C));

    private StateStackResult StateWaitInvokeFix_(StateStack sm) =>
        WaitForFix(sm, BattlePhase.SetInvokeCompleted, Side.GetPlaceModeWhenInvoking);

    /// <summary>
    /// Leaves the player nothing but the fix button, until it has brought the battle to the phase. The button may
    /// have been pressed while the words that ask for it still showed, and the battle gone on past the phase.
    /// </summary>
    private StateStackResult WaitForFix(StateStack sm, BattlePhase phase, Func<BattleFieldPlace, Card?, int> placeMode)
    {
        Side.IsSelectableCard = _ => false;
        Side.PlaceEnabled = (_, _) => false;
        Side.GetPlaceMode = placeMode;
        return PullWhen(sm, Model.BattlePhase >= phase);
    }
}
