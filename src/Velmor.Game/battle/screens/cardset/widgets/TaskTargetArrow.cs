/*
 * Draws a stream of chevrons and a pulsing sight from the C place to the chosen target. Create
 * prepares one looping clip for each side and place in ArrowClips, plus one that hides the arrow.
 * The idle state then only picks the clip that matches the model and advances it, so no position
 * is worked out during play.
 */
using Client.DataModel;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The arrow from this device's card on C to the target of its skill.</summary>
public sealed class TaskTargetArrow : CardSetWidget, IModelReceptor<ModelBattle>
{
    private const string NoArrowClip = "none";
    private const int Chevrons = 5;
    private const double FlightSeconds = 1;

    /// <summary>
    /// Indexed by the target's player index, then by its field place. Each row holds two places, so
    /// a target must stand on place 0 or 1.
    /// </summary>
    private static readonly string[][] ArrowClips =
    [
        ["p1_l", "p1_r"],
        ["p2_l", "p2_r"],
    ];

    private static readonly Sprite Sight = Icons.Line(
        "sight",
        "M12 5A7 7 0 1 0 12.01 5ZM12 2V8M12 16V22M2 12H8M16 12H22"
    );

    public required LegacyAnimator Animator { get; init; }

    public static TaskTargetArrow Create()
    {
        var chevrons = Enumerable.Range(0, Chevrons).Select(_ => Mark(Icons.Next, 56)).ToArray();
        var sight = Mark(Sight, 66);
        var arrow = Kit.Group("Arrow").Fill().Hidden().Add([.. chevrons, sight]);
        var root = Kit.Group("TargetArrow").Fill().Add(arrow);
        var animator = root.Attach<LegacyAnimator>().Add(Clip.Named(NoArrowClip).On(arrow).Active((0, false)));

        var source = CardSetPlan.CentreOf(0, BattleFieldPlace.C);
        foreach (var (side, names) in ArrowClips.Index())
        {
            foreach (var (place, name) in names.Index())
            {
                var target = CardSetPlan.CentreOf(side, (BattleFieldPlace)place);
                var clip = Clip.Named(name).On(arrow).Active((0, true)).On(sight).X((0, target.X)).Y((0, target.Y));
                // This scales the sight, the last node chosen with On, so it must come before Fly
                // turns the clip to the chevrons. The returned builder is dropped, as Fly goes on
                // with the same clip.
                clip.Scale((0, 1), (FlightSeconds / 2, 1.15), (FlightSeconds, 1));
                animator.Add(Fly(clip, chevrons, source, target).Loop());
            }
        }
        return root.Attach(new TaskTargetArrow { Animator = animator });
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        // The arrow needs a sleeping card on C in the invoke phase; the check below also wants a
        // target placed for evoking, which keeps the lookup within ArrowClips.
        var hasTarget = Model.InInvokePhase && Model.P1Data.CCard is { IsSleeping: true };
        Animator.Play(
            hasTarget && Model.P1Data.CCard!.InvokeTarget is { IsEvokePlaced: true } target
                ? ArrowClips[target.PlayerIndex][target.FieldPlace]
                : NoArrowClip
        );
        Animator.Tick(Dt);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The dark copy, set 3 lower, serves as a shadow for the gold one.
    /// </summary>
    private static Rect Mark(Sprite icon, float size) =>
        Kit.Group(icon.Name)
            .Add(Kit.Icon(icon, size).At(0, -3).Tinted(Theme.Ink), Kit.Icon(icon, size).Tinted(Theme.BrightGold));

    /// <summary>Has each chevron travel its own stretch of the way, so that together they stream.</summary>
    private static ClipBuilder Fly(ClipBuilder clip, Rect[] chevrons, Vector2 from, Vector2 to)
    {
        var heading = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        // One stretch more than there are chevrons leaves the last part of the way free before the
        // sight. With five chevrons and a target 600 to the right, a stretch is 100, and chevron 2
        // runs from 200 to 300.
        var stretch = (to - from) / (chevrons.Length + 1);
        foreach (var (index, chevron) in chevrons.Index())
        {
            // Each chevron ends where the next one starts, so the loop's restart is not seen. The
            // first fades in and the last fades out, which hides the two open ends.
            var (start, end) = (from + stretch * index, from + stretch * (index + 1));
            clip.On(chevron)
                .Rotate((0, heading))
                .X((0, start.X), (FlightSeconds, end.X, Ease.Linear))
                .Y((0, start.Y), (FlightSeconds, end.Y, Ease.Linear))
                .Alpha((0, index == 0 ? 0 : 1), (FlightSeconds, index == chevrons.Length - 1 ? 0 : 1));
        }
        return clip;
    }
}
