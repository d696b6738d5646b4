/*
 * Plays the end of a turn between two evokers and settles who loses a life. StateVsEvoker_ first
 * runs the attack coroutine and then the result coroutine, next synchronizes the battle phase and
 * fades the layer out, and finally sets ExitCode to 1. The attack is for show: the result
 * coroutine compares the powers again and calls TakeLife, which changes the loser's life. That
 * change has to come before the synchronizing phase, which reads IsGameSet to choose between the
 * end of the turn and the end of the game.
 */
using System.Collections;
using Client.DataModel;
using Client.Evoker;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Battle;

// The end of a turn against another evoker.
public sealed partial class LayerResult
{
    private const string AttackClip = "battle@announcement_attack";
    private const string NextTurnClip = "main";
    private const float ShortestCheer = 0.5f;
    private const float LongestCheer = 4;

    private enum VsEvokerPhase
    {
        Stage,
        Synchronize,
        Done,
    }

    private static IEnumerator WatchCheer(Skin evoker)
    {
        yield return Wait(ShortestCheer);
        // The timer starts at ShortestCheer, so the wait already spent counts towards the limit
        // and at most about 3.5 seconds are added. A motion that has already ended adds none.
        for (
            var timer = ShortestCheer;
            evoker.IsPlayingWithoutLoop && timer < LongestCheer;
            timer += Director.DeltaTime
        )
        {
            yield return null;
        }
    }

    private StateStackResult StateVsEvoker_(StateStack sm)
    {
        switch (sm.PhaseAs<VsEvokerPhase>())
        {
            case VsEvokerPhase.Stage:
                // Advanced before the coroutines are queued, so that the state resumes in
                // Synchronize when they are done.
                sm.SetPhase(VsEvokerPhase.Synchronize);
                Model.SetBattlePhase(BattlePhase.EndOfTurn);
                sm.Flow(CoroutineVsEvokerAttack_(), CoroutineVsEvokerResult_());
                return StateStackResult.Continue;

            case VsEvokerPhase.Synchronize:
                sm.SetPhase(VsEvokerPhase.Done);
                // The stack runs its newest entry first: the fade is pushed before the
                // synchronizing state and therefore plays after it. Done is reached when both have
                // been pulled.
                sm.Push(StateAlphaOut_);
                Model.SetWaitingEnabled(true);
                var phase = Model.IsGameSet ? BattlePhase.EndOfGame : BattlePhase.EndOfTurn;
                Model.SendBattlePhase(phase);
                Model.BattleStateDelegates.PushStateSynchronize(sm, phase);
                Model.SetBattlePhase(phase);
                return StateStackResult.Continue;

            default:
                Model.SetWaitingEnabled(false);
                ExitCode = 1;
                return StateStackResult.Yield;
        }
    }

    private IEnumerator CoroutineVsEvokerAttack_()
    {
        var (ownPower, otherPower) = (Model.P1Data.TotalPower, Model.P2Data.TotalPower);
        yield return ClearField();

        var attacker = ChooseAttacker(ownPower, otherPower).EvokerSkin;
        // The motion and camera change while the screen is still white from ClearField; the
        // fade-in comes afterwards.
        Spotlight(attacker, EvokerMotion.BattleAttack);
        yield return Wait(0.25f);
        Model.FadeController.FadeIn(ClearingSeconds, Color.White);
        yield return Wait(0.87f);

        AttackAnimator.Play(AttackClip);
        yield return Wait(0.2f);
        ShowPowerGauge(ownPower, otherPower);
        yield return null;
        yield return While(() => attacker.IsPlayingWithoutLoop || AttackAnimator.IsPlaying);
        yield return While(() => PowerGauge.IsBusy);
        AttackAnimator.Stop();
    }

    /// <summary>A tie draws once from each side's generator, on both devices alike, so that they stay in step.</summary>
    private PlayerData ChooseAttacker(int ownPower, int otherPower)
    {
        // Unequal powers decide directly. In a tie, draws of 0.3 and 0.5 sum to 0.8, below 1, and
        // P1Data attacks; 0.6 and 0.7 give 1.3, and P2Data does. From MaxTurn on, a tie goes to
        // P1Data and nothing is drawn.
        var ownAttacks =
            ownPower != otherPower
                ? ownPower > otherPower
                : Model.TurnCount >= Defines.MaxTurn || Model.P1Data.Random(0f, 1f) + Model.P2Data.Random(0f, 1f) < 1;
        return ownAttacks ? Model.P1Data : Model.P2Data;
    }

    private IEnumerator CoroutineVsEvokerResult_()
    {
        var (own, other) = (Model.P1Data, Model.P2Data);
        var (ownPower, otherPower) = (own.TotalPower, other.TotalPower);
        Model.LogManager?.AddRecord(LogTypeId.InvokePower, $"{ownPower} vs {otherPower}");

        // A tie costs no life unless the turns have overflowed, in which case the >= below makes
        // P1Data the winner.
        if (ownPower == otherPower && !Model.IsTurnOverflow)
        {
            yield return Wait(0.5f);
        }
        else
        {
            var (winner, loser) = ownPower >= otherPower ? (own, other) : (other, own);
            yield return TakeLife(winner, loser);
            // Checked after TakeLife, whose DecLife may have decided the game. The break then
            // skips the next-turn banner.
            if (Model.IsGameSet)
            {
                yield return CelebrateGame(winner.EvokerSkin);
                yield break;
            }

            Spotlight(winner.EvokerSkin, EvokerMotion.BattleWinnerOfTurn, CheerBlend);
            yield return WatchCheer(winner.EvokerSkin);
        }

        PowerGauge.SetMode(PowerGaugeMode.Hide);
        yield return PlayThrough(NextTurnAnimator, NextTurnClip);
        own.EvokerSkin.DetachCamera();
        other.EvokerSkin.DetachCamera();
    }

    private IEnumerator TakeLife(PlayerData winner, PlayerData loser)
    {
        var header = Model.HeaderLayer!.LayerContext;
        Model.FieldLayer!.SetEvokeCamera(winner.Index, 0);
        header.EvokerDamage.Node.Position = header.Players[loser.Index].FaceTransform.Position;
        yield return PlayThrough(header.EvokerDamage, LayerHeader.DamageClip);

        loser.DecLife();
        Model.LogManager?.AddRecord(loser, "ライフを１失った！");
        // Runs after DecLife, so it receives the remaining life: a loser who had 2 passes 1.
        var heart = header.FireHeartBreak(loser.Index, loser.Life);
        yield return While(() => heart.IsPlaying);
    }

    private IEnumerator CelebrateGame(Skin winner)
    {
        // With no yield in this method, these steps run as soon as it is called; the returned
        // enumerator just waits for the verdict.
        PowerGauge.SetMode(PowerGaugeMode.Hide);
        Spotlight(winner, EvokerMotion.BattleWinnerOfGame, CheerBlend);
        return ShowVerdict(
            (Model.IsWinner, Model.IsSealedOut) switch
            {
                (true, true) => VictoryClip,
                (true, false) => WinClip,
                _ => LoseClip,
            }
        );
    }
}
