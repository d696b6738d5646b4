using System.Collections;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Scenes.Battle;

// The two comparisons of the evoke phase: who attacks first, and who leads once the evoke skills have run.
public sealed partial class SceneBattle
{
    private const int LotteryRange = 65536;
    private const int MaxLotteryRounds = 8;
    private const float GaugeHalfWidth = 245;

    /// <summary>Draws lots between sides of equal power, so that both devices name the same player.</summary>
    /// <returns>The index of the side that goes first.</returns>
    public static int DrawFirstSide(ModelBattle model)
    {
        for (var round = 0; round < MaxLotteryRounds; round++)
        {
            var own = model.P1Data.Random(0, LotteryRange);
            var other = model.P2Data.Random(0, LotteryRange);
            if (own != other)
            {
                return other > own ? 1 : 0;
            }
        }

        // Generators with one seed never differ. The room has one master, whom both devices know.
        return model.IsSingleBattle || model.Comm.IsMasterClient ? 0 : 1;
    }

    private IEnumerator CoroutineSetPreemptive_()
    {
        var (own, other) = (P1.TotalPower, P2.TotalPower);
        var first = Leader?.Index ?? DrawFirstSide(Model);
        var lottery = own == other ? "draw_lottery_" : "";
        yield return PlayToEnd(Field.PreemptiveAnimator, $"battle@play_first_{lottery}{(first == 0 ? "blue" : "red")}");

        Model.PreemptiveIndex = first;
        LogManager?.AddRecord(LogTypeId.EvokePower, $"{own}vs{other}");
        LogManager?.AddRecord(Model.PlayerData[first], "先制！");
    }

    private IEnumerator CoroutineIntermediate_()
    {
        var (own, other, leader) = (P1.TotalPower, P2.TotalPower, Leader);
        var border = own + other < 1 ? 0 : Maths.Lerp(-GaugeHalfWidth, GaugeHalfWidth, (float)own / (own + other));
        foreach (var particles in Field.IntermediateParticles)
        {
            particles.LocalPosition = particles.LocalPosition with { X = border };
        }

        if (leader is not null)
        {
            Sounds.GaugeCalculate.Play();
            yield return PlayToEnd(
                Field.IntermediateAnimator,
                leader.IsHost ? "battle@intermediate_blue_superiority" : "battle@intermediate_blue_inferiority"
            );
        }

        LogManager?.AddRecord(LogTypeId.EvokePower, $"{own} vs {other}");
        if (leader is not null)
        {
            LogManager?.AddRecord(leader, "優勢！");
        }
    }

    private PlayerData? Leader =>
        P1.TotalPower == P2.TotalPower ? null : Model.PlayerData.MaxBy(side => side.TotalPower);

    private static IEnumerator PlayToEnd(LegacyAnimator animator, string clip)
    {
        animator.Play(clip);
        while (animator.IsPlaying)
        {
            yield return null;
            animator.Tick(Director.DeltaTime);
        }
        animator.Stop();
    }
}
