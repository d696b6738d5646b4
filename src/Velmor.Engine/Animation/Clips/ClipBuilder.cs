namespace Velmor.Engine;

/// <summary>
/// Collects the curves and events of a clip, and converts to the finished <see cref="AnimationClip"/>. Curves apply to
/// the node last chosen with <c>On</c>, at first the player's own.
/// </summary>
public sealed class ClipBuilder
{
    private readonly string _name;
    private readonly List<Channel> _channels = [];
    private readonly List<AnimationEvent> _events = [];
    private string _path = "";
    private Node? _target;
    private float _delay;
    private float _minimumLength;
    private WrapMode _wrapMode;

    internal ClipBuilder(string name) => _name = name;

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Build();

    /// <summary>Chooses the node at a path below the player. The curves that follow start <paramref name="delay"/> late.</summary>
    public ClipBuilder On(string path, double delay = 0) => Choose(path, null, delay);

    public ClipBuilder On(IPart part, double delay = 0) => Choose("", part.Node, delay);

    public ClipBuilder X(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.PositionX, keys);

    public ClipBuilder Y(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.PositionY, keys);

    public ClipBuilder Z(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.PositionZ, keys);

    /// <summary>Turns about z, in the plane of the screen: counter-clockwise degrees.</summary>
    public ClipBuilder Rotate(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.RotationZ, keys);

    public ClipBuilder RotateX(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.RotationX, keys);

    public ClipBuilder RotateY(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.RotationY, keys);

    /// <summary>Scales x and y alike.</summary>
    public ClipBuilder Scale(params ReadOnlySpan<EasedKey> keys) => ScaleX(keys).ScaleY(keys);

    public ClipBuilder ScaleX(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.ScaleX, keys);

    public ClipBuilder ScaleY(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.ScaleY, keys);

    public ClipBuilder ScaleZ(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.ScaleZ, keys);

    /// <summary>Moves the node sideways, measured from where its layout put it.</summary>
    public ClipBuilder SlideX(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.SlideX, keys);

    /// <summary>Moves the node upwards, measured from where its layout put it.</summary>
    public ClipBuilder SlideY(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.SlideY, keys);

    public ClipBuilder Width(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.Width, keys);

    public ClipBuilder Height(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.Height, keys);

    /// <summary>Fades the node with everything below it.</summary>
    public ClipBuilder Alpha(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.Alpha, keys);

    public ClipBuilder Fill(params ReadOnlySpan<EasedKey> keys) => Animate(AnimatedProperty.Fill, keys);

    public ClipBuilder Material(string valueName, params ReadOnlySpan<EasedKey> keys) =>
        Animate(AnimatedProperty.MaterialValue(valueName), keys);

    /// <summary>Drives anything else through code.</summary>
    public ClipBuilder Drive(Action<float> setter, params ReadOnlySpan<EasedKey> keys) =>
        Animate(AnimatedProperty.Custom(setter), keys);

    /// <summary>Changes the colour of the node's own picture or text.</summary>
    public ClipBuilder Tint(params (double Time, Color Color)[] keys)
    {
        EasedKey[] Keys(Func<Color, float> part) =>
            [.. keys.Select(key => new EasedKey((float)key.Time, part(key.Color)))];

        return Animate(AnimatedProperty.ColorR, Keys(color => color.R))
            .Animate(AnimatedProperty.ColorG, Keys(color => color.G))
            .Animate(AnimatedProperty.ColorB, Keys(color => color.B))
            .Animate(AnimatedProperty.ColorA, Keys(color => color.A));
    }

    /// <summary>Switches the node on and off.</summary>
    public ClipBuilder Active(params (double Time, bool IsActive)[] keys) =>
        Animate(
            AnimatedProperty.Active,
            [.. keys.Select(key => new EasedKey((float)key.Time, key.IsActive ? 1 : 0, Ease.Step))]
        );

    public ClipBuilder Animate(AnimatedProperty property, params ReadOnlySpan<EasedKey> keys) =>
        keys.IsEmpty ? this : Animate(property, Curve.Eased(keys));

    public ClipBuilder Animate(AnimatedProperty property, Curve curve)
    {
        var delayed = _delay == 0 ? curve : new Curve(curve.Keys.Select(key => key with { Time = key.Time + _delay }));
        _channels.Add(new Channel(_path, property, delayed) { Target = _target });
        return this;
    }

    /// <summary>Sends a named event to the <see cref="IAnimationEventReceiver"/>s on the player's node.</summary>
    public ClipBuilder Event(double time, string name, string text = "")
    {
        _events.Add(new AnimationEvent((float)time, name, text));
        return this;
    }

    public ClipBuilder Call(double time, Action callback)
    {
        _events.Add(new AnimationEvent((float)time, "") { Callback = callback });
        return this;
    }

    /// <summary>Makes the clip last at least this long.</summary>
    public ClipBuilder Lasting(double seconds)
    {
        _minimumLength = (float)seconds;
        return this;
    }

    public ClipBuilder Loop() => Wrap(WrapMode.Loop);

    public ClipBuilder Wrap(WrapMode mode)
    {
        _wrapMode = mode;
        return this;
    }

    public AnimationClip Build() => new(_name, _channels, _events, _wrapMode, _minimumLength);

    private ClipBuilder Choose(string path, Node? target, double delay)
    {
        (_path, _target, _delay) = (path, target, (float)delay);
        return this;
    }
}
