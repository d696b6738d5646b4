/*
 * Shows the monsters of the evoke phase, one side after the other, and raises the power gauge with
 * each card. CoroutineEvokeMonster_ plays the evoker's motion, then for each card fills the shared
 * MainCommands list, waits until it has been played, and only then moves the gauge. EvokeMonster_
 * and CountAsPlayed also serve the invoke phase, for the card in the C place. MainCommands is one
 * list for the whole battle, so two sides must not run at the same time.
 */
using System.Collections;
using Client.DataModel;
using Client.Effect;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

// The evoked monsters appear, this device's first, while the power gauge counts them up.
public sealed partial class SceneBattle
{
    private const float EvokePauseSeconds = 0.25f;
    private const float EvokeMotionSeconds = 1;
    private const float EvokeBlendSeconds = 0.1f;
    private const float IdleBlendSeconds = 0.2f;

    /// <summary>
    /// The gauge stays passive while both sides are counted and becomes active only after the
    /// second, when both powers are in.
    /// </summary>
    private IEnumerator CoroutineEvokeMonsters_()
    {
        var gauge = Field.PowerGauge;
        gauge.SetActive(true);
        gauge.Reset();
        gauge.SetMode(PowerGaugeMode.Passive);
        yield return CoroutineEvokeMonster_(P1.Index);
        yield return CoroutineEvokeMonster_(P2.Index);
        gauge.SetMode(PowerGaugeMode.Active);
    }

    private IEnumerator CoroutineEvokeMonster_(int playerIndex)
    {
        var side = Model.PlayerData[playerIndex];
        var cards = side.PlacedCards.Where(card => card.IsEvokePlaced).ToList();
        // The order of this list is the order of appearance and also of the running sum, so
        // reversing it changes the steps in which the gauge rises, but not its end.
        if (side.RCard?.EvokeOrder == PlayerData.FirstOrder)
        {
            cards.Reverse();
        }

        yield return SharedCoroutines.WaitForSeconds(EvokePauseSeconds);
        BeginEvokeMotion(side);
        yield return SharedCoroutines.WaitForSeconds(EvokeMotionSeconds);

        // The opponent's share is of both sides' power: its part of the gauge pushes this side's back.
        var total = side.IsHost ? side.TotalPower : P1.TotalPower + P2.TotalPower;
        // Keeps the gauge at full for the host, or at half for the opponent, when the total is
        // zero and the division has to be skipped.
        var amount = side.IsHost ? 1 : 0.5f;
        var power = 0;
        foreach (var card in cards)
        {
            // The list still holds the previous card's commands, which would otherwise be played
            // again.
            SkillManager.MainCommands.Clear();
            EvokeMonster_(SkillManager.MainCommands, side, card.FieldPlace);
            yield return CoroutineCommandExecution_(SkillManager.MainCommands);

            power += card.AdjustedTotalPower;
            // With cards of 100 and 200 and a total of 300, the host's gauge goes to 0.33 and then
            // to 1. An opponent with one card of 100 against that 300 gets 100 / 400 = 0.25.
            amount = total == 0 ? amount : (float)power / total;
            Field.PowerGauge.SetPower(playerIndex, power);
            Field.PowerGauge.SetAmount(playerIndex, amount);
            CountAsPlayed(card);
        }

        // The gauge may still be moving after the last card; the idle motion and the next side
        // wait for it.
        while (Field.PowerGauge.IsBusy)
        {
            yield return null;
        }
        if (cards.Count == 0)
        {
            LogManager?.AddRecord(side, BurstText);
        }
        side.EvokerSkin.SetMotion(EvokerMotion.BattleIdle, IdleBlendSeconds);
    }

    /// <summary>
    /// Starts the sound, the motion and the effect without waiting; the caller does the waiting. If
    /// no effect can be made, the motion plays without one. The effect goes back to the pool
    /// through its own finish callback.
    /// </summary>
    private void BeginEvokeMotion(PlayerData side)
    {
        Sounds.Evoke.Play();
        side.EvokerSkin.SetMotion(EvokerMotion.BattleEvoke, EvokeBlendSeconds);
        if (
            Model.NewObjectAsComponent<EffectController>(GameData.BattleEffectAssetNameOnEvoking(side.Index)) is
            { } effect
        )
        {
            effect.Node.SetActive(true);
            GameHelper.SetParentAndResetSRT(side.EvokerSkin.Node, effect.Node);
            effect.Play(finished => Model.DelObject(finished.Node));
        }
        if (!side.IsEvokeFilled)
        {
            Field.BurstAnimator.Rewind(side.IsHost ? "when_evoke_p1" : "when_evoke_p2");
        }
    }

    /// <summary>Appends the appearance of a place's monster, with the buff that was waiting on the place.</summary>
    private void EvokeMonster_(SkillCommands commands, PlayerData side, int place)
    {
        // An empty place adds no commands, so callers need not check the place first.
        if (side.GetFieldCardAt(place) is not { } card)
        {
            return;
        }
        commands.AppendEvokeMonster(card, AnchorOf(card), false);
        // The buff is used up here: it is appended after the monster, and the place goes back to
        // 0, so a second call for the same place adds no buff.
        if (side.GetFieldBuffAt(place) is not 0 and var buff)
        {
            commands.AppendBuffAdditive(card, card, buff);
            side.SetFieldBuffAt(place, 0);
        }
    }

    private Node AnchorOf(Card card) => Field.Locators[card.PlayerIndex].Monsters[card.FieldPlace];

    /// <summary>
    /// Only the host's own cards enter these counts. Evoked cards are counted after they appear,
    /// the invoked card in CoroutineInvokeMonsterQueue_.
    /// </summary>
    private void CountAsPlayed(Card card)
    {
        if (card.IsHostPlayer)
        {
            Model.ConsumedAf(card.Af);
            Model.IncEvokeCountByAf(card.Af);
            Model.IncEvokeCountByElement(card.Element);
        }
    }
}
