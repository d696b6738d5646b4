/*
 * Turns lines of text into an animator controller for one model. Read walks the lines in order: a
 * state line opens a clip, and any other line goes through AddTo into the clip opened last, as an
 * event, a choice of face or a curve on one bone. Bones are looked up by name in the model, so the
 * lines fit only a model that has the bones they name. A line that cannot be placed ends the
 * reading with a fault.
 */
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Reads a model's motions and facials. content/models/README.md describes the language.</summary>
internal sealed class MotionSource(ModelData model)
{
    /// <summary>The bone below which each expression hangs on a bone of its own.</summary>
    public const string FaceBone = "Face";

    private const string FacialPrefix = "facial";

    /// <summary>
    /// The axis, set for positions only, picks the part of the bone's rest position that AddCurve
    /// adds to each key.
    /// </summary>
    private static readonly Dictionary<string, (AnimatedProperty Property, int? PositionAxis)> Channels = new()
    {
        ["x"] = (AnimatedProperty.PositionX, 0),
        ["y"] = (AnimatedProperty.PositionY, 1),
        ["z"] = (AnimatedProperty.PositionZ, 2),
        ["rx"] = (AnimatedProperty.RotationX, null),
        ["ry"] = (AnimatedProperty.RotationY, null),
        ["rz"] = (AnimatedProperty.RotationZ, null),
    };

    public AnimatorController Read(IEnumerable<Statement> statements)
    {
        var clips = new List<ClipBuilder>();
        foreach (var statement in statements)
        {
            if (statement.Words is ["state", var name, var seconds, .. var flags])
            {
                // Only the single flag "loop" makes a clip repeat; other or further flags are not
                // reported and leave it playing once.
                clips.Add(
                    Clip.Named(name)
                        .Lasting(statement.Number(seconds))
                        .Wrap(flags is ["loop"] ? WrapMode.Loop : WrapMode.Once)
                );
            }
            else
            {
                AddTo(clips.LastOrDefault() ?? throw statement.Fault("This comes before any state."), statement);
            }
        }

        // This waits until the last line is read, because lines keep adding to the newest clip. A
        // lookup gives an empty group for a missing key, so either layer may end up without
        // states.
        var states = clips
            .Select(clip => AnimatorState.Playing(clip))
            .ToLookup(state => state.Name.StartsWith(FacialPrefix, StringComparison.Ordinal));
        return new AnimatorController(
            [
                new AnimatorLayer("Base Layer", [.. states[false]]),
                new AnimatorLayer("Facial", [.. states[true]], Weight: 0),
            ],
            RestoresRestPose: true
        );
    }

    /// <summary>
    /// "0.5:12" is the value 12 at time 0.5, while a bare "12" is a key at time 0.
    /// </summary>
    private static IEnumerable<(float Time, string Value)> Keys(Statement statement) =>
        statement
            .Words[1..]
            .Select(key => key.Split(':') is [var time, var value] ? (statement.Number(time), value) : (0, key));

    private void AddTo(ClipBuilder clip, Statement statement)
    {
        switch (statement.Words)
        {
            case ["event", var time, var name, .. var text]:
                clip.Event(statement.Number(time), name, string.Join(',', text));
                break;
            case ["face", ..]:
                AddExpressions(clip, statement);
                break;
            case [var target, _, ..]
                when target.Split('.') is [var bone, var channel] && Channels.TryGetValue(channel, out var found):
                AddCurve(clip, BoneNamed(bone, statement), found.Property, found.PositionAxis, statement);
                break;
            default:
                throw statement.Fault("A line is a state, an event, a face, or BONE.CHANNEL with its keys.");
        }
    }

    private void AddCurve(ClipBuilder clip, int bone, AnimatedProperty property, int? positionAxis, Statement statement)
    {
        // Position keys are offsets from rest: with a bone resting at y 1.2, the key "0.5:0.1"
        // puts it at 1.3. Rotation keys are taken as they stand.
        var rest = positionAxis is { } axis ? model.Bones[bone].Position[axis] : 0;
        EasedKey[] keys =
        [
            .. Keys(statement).Select(key => new EasedKey(key.Time, rest + statement.Number(key.Value))),
        ];
        clip.On(model.PathOf(bone)).Animate(property, keys);
    }

    private void AddExpressions(ClipBuilder clip, Statement statement)
    {
        var face = BoneNamed(FaceBone, statement);
        var keys = Keys(statement).Select(key => (key.Time, Bone: BoneNamed(key.Value, statement))).ToList();
        // Every child of the face bone gets a key at each time, on for the named bone and off for
        // its siblings, so a new expression also hides the previous one.
        foreach (var (index, _) in model.Bones.Index().Where(bone => bone.Item.Parent == face))
        {
            clip.On(model.PathOf(index)).Active([.. keys.Select(key => ((double)key.Time, key.Bone == index))]);
        }
    }

    private int BoneNamed(string name, Statement statement) =>
        model.Bones.ToList().FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw statement.Fault($"There is no bone {name}.");
}
