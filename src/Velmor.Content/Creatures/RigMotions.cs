/*
 * Turns a table of motions into one animation clip each for a given set of bones. For passes every
 * motion to Perform, which visits the bones and lets Answer pick, by role, the gesture curve to
 * follow and how strongly. Root roles go through MoveRoot, which uses the stretch, lunge and lift
 * or drift curves, while the other roles follow Spread alone. Scaled converts the shared curves
 * into degrees, distances or scale factors without altering them.
 */
using Velmor.Engine;

namespace Velmor.Content.Creatures;

/// <summary>
/// The animations of every rig. Each is a few curves of gesture, which every bone answers according to its role, so one
/// set serves all body plans. Creatures face left.
/// </summary>
internal static class RigMotions
{
    /// <summary>How many seconds a limb trails behind the body for each joint between them.</summary>
    private const float FollowThrough = 0.025f;

    /// <summary>
    /// Keys are time in seconds, value and optional easing. Each curve starts and ends at 0, the
    /// rest pose, so a new one should do the same or the creature will end its clip displaced.
    /// </summary>
    private static readonly Motion[] Motions =
    [
        Breathing("idle", seconds: 2, strength: 1),
        Breathing("start", seconds: 1.2, strength: 1.7),
        Breathing("boss_idle", seconds: 3, strength: 1.5),
        new("evoke")
        {
            Stretch = [(0, 0), (0.12, -0.14), (0.3, 0.1, Ease.Out), (0.52, -0.06), (0.7, 0)],
            Lift = [(0, 0), (0.12, 0), (0.32, 0.22, Ease.Out), (0.5, 0, Ease.In)],
            Spread = [(0, 0), (0.12, -0.5), (0.32, 1), (0.7, 0)],
        },
        new("invoke")
        {
            Stretch = [(0, 0), (0.25, -0.1), (0.45, 0.12, Ease.OutBack), (0.9, 0.1), (1.2, 0)],
            Lift = [(0, 0), (0.25, 0), (0.5, 0.16, Ease.Out), (0.9, 0.2), (1.2, 0)],
            Spread = [(0, 0), (0.25, -0.7), (0.45, 1.2, Ease.OutBack), (0.9, 1.1), (1.2, 0)],
        },
        new("attack")
        {
            Stretch = [(0, 0), (0.2, -0.1), (0.3, 0.08, Ease.Out), (0.45, -0.03), (0.7, 0)],
            Lunge = [(0, 0), (0.2, -0.45, Ease.Out), (0.3, 1, Ease.In), (0.42, 0.9), (0.7, 0)],
            Spread = [(0, 0), (0.2, 1.1), (0.32, -1, Ease.In), (0.7, 0)],
        },
        new("skill")
        {
            Stretch = [(0, 0), (0.2, -0.12), (0.36, 0.1, Ease.OutBack), (0.5, 0.05), (0.62, 0.1), (0.9, 0)],
            Lunge = [(0, 0), (0.2, 0.2), (0.36, -0.35), (0.62, -0.3), (0.9, 0)],
            Spread = [(0, 0), (0.2, -0.8), (0.36, 1.3, Ease.OutBack), (0.5, 0.9), (0.62, 1.3), (0.9, 0)],
        },
        new("boss_damage")
        {
            Stretch = [(0, 0), (0.08, -0.1, Ease.Out), (0.3, 0.03), (0.6, 0)],
            Lunge = [(0, 0), (0.06, -0.7, Ease.Out), (0.14, -0.3), (0.22, -0.55), (0.3, -0.25), (0.6, 0)],
            Spread = [(0, 0), (0.08, 1, Ease.Out), (0.3, -0.4), (0.6, 0)],
        },
    ];

    public static IReadOnlyList<AnimationClip> For(IReadOnlyList<Bone> bones) =>
        [.. Motions.Select(motion => Perform(motion, bones))];

    private static Motion Breathing(string name, double seconds, double strength)
    {
        // Peaks at a quarter of the period and dips at three quarters. The idle stretch is 0.015
        // at 0.5 s, -0.015 at 1.5 s and 0 at 2 s, which meets the start of the next loop.
        EasedKey[] Wave(double reach) =>
            [
                (0, 0),
                (seconds * 0.25, reach * strength, Ease.Out),
                (seconds * 0.75, -reach * strength),
                (seconds, 0, Ease.In),
            ];

        return new Motion(name)
        {
            Loops = true,
            Stretch = Wave(0.015),
            Spread = Wave(0.25),
            Drift = Wave(0.035),
        };
    }

    private static AnimationClip Perform(Motion motion, IReadOnlyList<Bone> bones)
    {
        var clip = Clip.Named(motion.Name).Wrap(motion.Loops ? WrapMode.Loop : WrapMode.Once);
        foreach (var bone in bones)
        {
            // The slashes in a path count the joints above a bone: "a/b/c" has two, a delay of
            // 0.05 s. Looping motions get no delay.
            var joints = bone.Path.Count(letter => letter == '/');
            Answer(clip.On(bone.Path, motion.Loops ? 0 : joints * FollowThrough), bone, motion);
        }
        return clip;
    }

    /// <summary>
    /// Looping motions have their own factors because their Spread is small. A wing's idle peak is
    /// 0.25 * 34 = 8.5 degrees, while a full spread of 1 in a single gesture turns it 20, each
    /// times bone.Side. Tail, Sway and Float also change sign between the two kinds.
    /// </summary>
    private static ClipBuilder Answer(ClipBuilder clip, Bone bone, Motion motion) =>
        bone.Role switch
        {
            BoneRole.Body or BoneRole.Hover => MoveRoot(clip, bone, motion),
            BoneRole.Head => clip.Rotate(Scaled(motion.Spread, -8)).SlideY(Scaled(motion.Spread, 0.025f)),
            BoneRole.Jaw => clip.Rotate(Scaled(motion.Spread, 16)),
            BoneRole.Lid => clip.Rotate(Scaled(motion.Spread, -12)),
            BoneRole.Arm => clip.Rotate(Scaled(motion.Spread, 17 * bone.Side)),
            BoneRole.Wing => clip.Rotate(Scaled(motion.Spread, (motion.Loops ? 34 : 20) * bone.Side)),
            BoneRole.Tail => clip.Rotate(Scaled(motion.Spread, motion.Loops ? -22 : 12)),
            BoneRole.Sway => clip.Rotate(Scaled(motion.Spread, (motion.Loops ? -12 : 7) * bone.Side)),
            BoneRole.Float => clip.SlideY(Scaled(motion.Spread, motion.Loops ? -0.12f : 0.08f)),
            _ => clip.ScaleY(Scaled(motion.Spread, 0.35f, around: 1)).Rotate(Scaled(motion.Spread, 8)),
        };

    private static ClipBuilder MoveRoot(ClipBuilder clip, Bone bone, Motion motion)
    {
        // Width changes against height to suggest constant bulk: a stretch of 0.1 gives 1.1 times
        // the height and 0.94 times the width.
        clip.ScaleY(Scaled(motion.Stretch, 1, around: 1)).ScaleX(Scaled(motion.Stretch, -0.6f, around: 1));
        // Forwards is negative x because creatures face left. A full lunge of 1 moves the root by
        // -0.3 and turns it 10 degrees.
        clip.SlideX(Scaled(motion.Lunge, -0.3f)).Rotate(Scaled(motion.Lunge, 10));
        // Only a hovering root in a looping motion drifts. Single gestures use Lift for both root
        // roles.
        return clip.SlideY(motion.Loops && bone.Role == BoneRole.Hover ? motion.Drift : motion.Lift);
    }

    /// <summary>
    /// Scale curves need around = 1, since a gesture of 0 must mean unchanged size: a key of 1 with
    /// factor 0.35 becomes 1.35. Time and easing are kept, and the new array leaves the static
    /// table untouched.
    /// </summary>
    private static EasedKey[] Scaled(EasedKey[] keys, float factor, float around = 0) =>
        Array.ConvertAll(keys, key => key with { Value = around + key.Value * factor });

    /// <summary>
    /// Curves that a motion does not set stay empty, and Scaled passes them on empty.
    /// </summary>
    private sealed record Motion(string Name)
    {
        public bool Loops { get; init; }

        /// <summary>How much taller, and thinner, the body grows.</summary>
        public EasedKey[] Stretch { get; init; } = [];

        /// <summary>The leap from the ground in world units.</summary>
        public EasedKey[] Lift { get; init; } = [];

        /// <summary>The bobbing of creatures that hover, in world units.</summary>
        public EasedKey[] Drift { get; init; } = [];

        /// <summary>1 is a full strike forwards.</summary>
        public EasedKey[] Lunge { get; init; } = [];

        /// <summary>1 is limbs raised, head back and jaws open.</summary>
        public EasedKey[] Spread { get; init; } = [];
    }
}
