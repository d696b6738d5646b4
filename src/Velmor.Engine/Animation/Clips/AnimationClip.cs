using System.Text.Json.Serialization;

namespace Velmor.Engine;

/// <summary>Curves and events under a name. Write one with <see cref="Clip.Named"/>.</summary>
public sealed class AnimationClip
{
    private readonly List<Channel> _channels;

    public AnimationClip(
        string name,
        IReadOnlyList<Channel> channels,
        IReadOnlyList<AnimationEvent> events,
        WrapMode wrapMode = WrapMode.Default,
        float minimumLength = 0
    )
    {
        Name = name;
        _channels = [.. channels];
        Events = [.. events.OrderBy(animationEvent => animationEvent.Time)];
        WrapMode = wrapMode;
        MinimumLength = minimumLength;
        Measure();
    }

    public string Name { get; }

    public IReadOnlyList<Channel> Channels => _channels;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    public WrapMode WrapMode { get; set; }

    /// <summary>Lets a clip last beyond its last key and event.</summary>
    public float MinimumLength { get; }

    [JsonIgnore]
    public float Length { get; private set; }

    /// <summary>Counts changes to the channels, so that players know when to bind them again.</summary>
    internal int Revision { get; private set; }

    /// <summary>Gives a property of the node at a path a new curve, in place of any it had. The length follows.</summary>
    public void SetCurve(string path, AnimatedProperty property, Curve curve)
    {
        _channels.RemoveAll(channel => channel.Target is null && channel.Path == path && channel.Property == property);
        _channels.Add(new Channel(path, property, curve));
        Revision++;
        Measure();
    }

    /// <summary>A copy whose curves can be replaced without touching this clip.</summary>
    public AnimationClip Clone() => new(Name, _channels, Events, WrapMode, MinimumLength);

    private void Measure()
    {
        var ends = _channels.Select(channel => channel.Curve.Length).Concat(Events.Select(each => each.Time));
        Length = ends.Append(MinimumLength).Max();
    }
}
