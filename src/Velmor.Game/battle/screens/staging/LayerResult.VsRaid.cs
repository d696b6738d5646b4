/*
 * Plays the turn of a raid and turns the player's power into damage to the boss. StateVsRaid_ runs
 * CoroutineVsRaidAttack_, fades the layer out and then ends the game. The coroutine counts the
 * damage up on screen, lowers it if the boss is stronger, raises it by any boost, and strikes. The
 * running total lives in _damage, which the steps read and replace in turn, so their order affects
 * the result. The counting sound uses one player, created at the start and released at the end.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// The one turn of a raid, whose power becomes damage to the boss.
public sealed partial class LayerResult
{
    private const string RaidFixClip = "raid_fix";
    private const string RaidAttackClip = "raid_attack";
    private const string AttackEnterClip = "attack_enter";
    private const string DecayEnterClip = "decay_enter";
    private const string BoostEnterClip = "boost_enter";
    private const string AttackLeaveClip = "attack_leave";
    private const string TouchToExitClip = "touch_to_exit";
    private const float Beat = 0.3f;

    private AudioPlayer? _countPlayer;
    /// <summary>
    /// Holds the floored power after CountDamage, then the result of each adjustment in turn.
    /// StrikeBoss and the choice of ending use the final value.
    /// </summary>
    private int _damage;

    private enum VsRaidPhase
    {
        Stage,
        Done,
    }

    private static long Ceiling(float value) => (long)MathF.Ceiling(value);

    private StateStackResult StateVsRaid_(StateStack sm)
    {
        if (sm.PhaseAs<VsRaidPhase>() == VsRaidPhase.Stage)
        {
            sm.SetPhase(VsRaidPhase.Done);
            Model.SetBattlePhase(BattlePhase.EndOfTurn);
            // Pushed before the attack so that it runs after it, since the stack takes its newest
            // entry first.
            sm.Push(StateAlphaOut_);
            sm.Push(CoroutineVsRaidAttack_());
            return StateStackResult.Continue;
        }

        Model.SetBattlePhase(BattlePhase.EndOfGame);
        ExitCode = 1;
        return StateStackResult.Yield;
    }

    private IEnumerator CoroutineVsRaidAttack_()
    {
        var (own, boss) = (Model.P1Data, Model.P2Data);
        var (ownPower, bossPower) = (own.TotalPower, boss.TotalPower);
        _countPlayer = SoundManager.NewPlayer();

        yield return FaceBoss(ownPower, bossPower);
        yield return CountDamage(ownPower, bossPower);
        // Equal powers bring no decay. The boost comes second and is worked out from the damage
        // already decayed.
        if (ownPower < bossPower)
        {
            yield return CountDecay();
        }
        if (own.Settings.RaidBoostAmount > 0)
        {
            yield return CountBoost(own.Settings.RaidBoostAmount);
        }
        yield return Wait(Beat);

        yield return StrikeBoss(boss);
        // Damage equal to the boss's life defeats it: with a life of 500, 499 leaves it standing
        // and 500 does not.
        yield return _damage < boss.Settings.Life ? LeaveBoss(boss) : DefeatBoss(own, boss);
        ReleaseCountPlayer();
    }

    private IEnumerator FaceBoss(int ownPower, int bossPower)
    {
        yield return ClearField();
        Spotlight(Model.P2Data.EvokerSkin, EvokerMotion.BattleRaidIdle);
        yield return Wait(0.25f);
        Model.FadeController.FadeIn(ClearingSeconds, Color.White);
        yield return Wait(0.5f);

        ShowPowerGauge(ownPower, bossPower);
        yield return null;
        yield return While(() => PowerGauge.IsBusy);
        yield return PlayThrough(AttackAnimator, RaidFixClip);
        yield return Wait(Beat);
        PowerGauge.SetMode(PowerGaugeMode.Hide);
        yield return Wait(Beat);
    }

    private IEnumerator CountDamage(int ownPower, int bossPower)
    {
        yield return PlayThrough(RaidAnimator, AttackEnterClip);
        // For a power of 250, a ratio of 0.5 shows 125. The last ratio is exactly 1, which leaves
        // the full 250 in _damage.
        yield return CountTo(1, ratio => RaidPower.Value = _damage = (int)MathF.Floor(ratio * ownPower));
        Model.LogManager?.AddRecord(LogTypeId.EvokePower, $"{ownPower}vs{bossPower}");
    }

    /// <summary>
    /// With no yield here, Decayed is evaluated at the moment of the call, so CountDamage must have
    /// finished first. The same holds for CountBoost after the decay.
    /// </summary>
    private IEnumerator CountDecay() =>
        CountAdjustment(
            DecayEnterClip,
            RaidDecayLabel,
            RaidDamage.DecayRatio,
            (percent, amount) => $"-{percent}%(-{amount})",
            RaidDamage.Decayed(_damage)
        );

    private IEnumerator CountBoost(int boostPercent) =>
        CountAdjustment(
            BoostEnterClip,
            RaidBoostLabel,
            boostPercent * RaidDamage.OnePercent,
            (percent, amount) => $"+{percent}%(+ {amount})",
            RaidDamage.Boosted(_damage, boostPercent)
        );

    /// <summary>Counts a share of the damage up on a label, then shows the damage that it leads to.</summary>
    private IEnumerator CountAdjustment(
        string clip,
        Label label,
        float share,
        Func<long, long, string> text,
        int result
    )
    {
        yield return PlayThrough(RaidAnimator, clip);
        label.Text = "0%(0)";
        yield return Wait(0.25f);
        // Both figures round up: with 250 damage, a ratio of 0.105 shows 11 percent and 27, from
        // 26.25. _damage has to stay unchanged while the label counts, as each step takes its
        // share of it.
        yield return CountTo(share, ratio => label.Text = text(Ceiling(ratio * 100), Ceiling(_damage * ratio)));
        // The new total comes from RaidDamage by way of the caller, not from the rounded amount on
        // the label.
        _damage = result;
        yield return Wait(Beat);
        RaidPower.Value = _damage;
    }

    /// <summary>Raises a ratio by 1 a second, to the sound of counting.</summary>
    private IEnumerator CountTo(float limit, Action<float> show)
    {
        Sounds.Count.PlayOn(_countPlayer);
        for (var ratio = 0f; ratio < limit; )
        {
            // The minimum makes the last call show the limit itself. A limit of 0 shows nothing.
            ratio = MathF.Min(ratio + Director.DeltaTime, limit);
            show(ratio);
            yield return null;
        }
        _countPlayer?.Stop();
    }

    private IEnumerator StrikeBoss(PlayerData boss)
    {
        Model.RecordGivenRaidDamage(_damage);
        BossHpGauge.Setup(boss.Settings.Life, boss.Settings.LifeMax);
        BossHpGauge.Node.SetActive(true);
        AttackAnimator.Play(RaidAttackClip);
        // The clip's flash and impact start at 0.1, so the boss recoils along with them.
        yield return Wait(0.1f);
        boss.EvokerSkin.SetMotion(EvokerMotion.BattleRaidDamaged, 0.1f);
        yield return Finish(AttackAnimator);

        Sounds.LevelUpStart.Play();
        BossHpGauge.SetAmountValue(boss.Settings.Life - _damage, immediate: false);
        yield return While(() => BossHpGauge.IsBusy);
        yield return Wait(0.5f);
        Model.LogManager?.AddRecord(boss, $"{_damage}ダメージ！");
    }

    private IEnumerator LeaveBoss(PlayerData boss)
    {
        yield return PlayThrough(RaidAnimator, AttackLeaveClip);
        RaidAnimator.Play(TouchToExitClip);
        // The prompt's clip loops, so the touch ends this wait and the animator is stopped by
        // hand.
        yield return While(() => !TouchDispatcher.IsTouchBegan);
        RaidAnimator.Stop();
        Sounds.DecideBig.Play();
        boss.EvokerSkin.DetachCamera();
    }

    private IEnumerator DefeatBoss(PlayerData own, PlayerData boss)
    {
        BossHpGauge.Node.SetActive(false);
        yield return PlayThrough(RaidAnimator, AttackLeaveClip);
        Model.LogManager?.AddRecord(own, "ボスを討伐した！");
        // The boss lets go of the camera before Spotlight attaches the main camera to the player's
        // own evoker.
        boss.EvokerSkin.DetachCamera();
        Spotlight(own.EvokerSkin, EvokerMotion.BattleWinnerOfGame, CheerBlend);
        Model.FadeController.FadeIn(0.15f, Color.White);
        yield return ShowVerdict(VictoryClip);
        own.EvokerSkin.DetachCamera();
    }

    private void ReleaseCountPlayer()
    {
        // Called at the end of the coroutine and again from OnDestroy; the field is cleared below,
        // so a repeated call deletes nothing. If the sound manager no longer exists, the reference
        // is just dropped.
        if (_countPlayer is not null && SoundManager.Existing is not null)
        {
            SoundManager.DelPlayer(_countPlayer);
        }
        _countPlayer = null;
    }
}
