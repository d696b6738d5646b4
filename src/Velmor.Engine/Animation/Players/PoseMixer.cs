namespace Velmor.Engine;

/// <summary>
/// Blends clips into one pose of a tree. A pose is made of layers, each laid over those before it, and a layer of
/// weighted clips. Nothing is allocated once a clip has been bound.
/// </summary>
internal sealed class PoseMixer(Node root)
{
    private readonly Dictionary<(Node, AnimatedProperty), Slot> _slotsByTarget = [];
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<AnimationClip, Binding> _bindings = [];

    /// <summary>Whether a property that no clip drives any more returns to the value it had when first bound.</summary>
    public bool RestoresRestPose { get; set; }

    /// <summary>Adds a clip's values at a moment to the current layer.</summary>
    public void Add(AnimationClip clip, float time, float weight = 1)
    {
        foreach (var (slot, curve) in Bind(clip).Channels)
        {
            slot.LayerSum += curve.Evaluate(time) * weight;
            slot.LayerWeight += weight;
        }
    }

    /// <summary>Lays the clips added since the last call over the pose so far.</summary>
    public void EndLayer(float weight = 1)
    {
        foreach (var slot in _slots)
        {
            if (slot.LayerWeight > 0 && weight > 0)
            {
                var below = slot.IsDriven || !RestoresRestPose ? slot.Value : slot.Rest;
                var share = Math.Min(slot.LayerWeight, 1) * weight;
                slot.Value = float.Lerp(below, slot.LayerSum / slot.LayerWeight, share);
                slot.IsDriven = true;
            }
            slot.LayerSum = slot.LayerWeight = 0;
        }
    }

    /// <summary>Writes the pose to the tree.</summary>
    public void Commit()
    {
        // By index: switching a node on runs its hooks, and they may play another clip.
        for (var i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            var isDriven = slot.IsDriven;
            var isReleased = !isDriven && slot.WasDriven && RestoresRestPose;
            (slot.WasDriven, slot.IsDriven) = (isDriven, false);
            if (isReleased)
            {
                slot.Value = slot.Rest;
            }

            if ((isDriven || isReleased) && !slot.Node.IsDestroyed)
            {
                slot.Set(slot.Value);
            }
        }
    }

    private Binding Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var binding) && binding.Revision == clip.Revision)
        {
            return binding;
        }

        // A later channel for the same property wins, as a rebuilt curve must over the one it replaces.
        var curves = new Dictionary<Slot, Curve>();
        foreach (var channel in clip.Channels)
        {
            if (FindSlot(channel) is { } slot)
            {
                curves[slot] = channel.Curve;
            }
            else
            {
                Log.Missing(
                    "animated property",
                    $"{channel.Property} at {channel.Target?.Path ?? channel.Path} (clip {clip.Name} on {root.Path})"
                );
            }
        }

        return _bindings[clip] = new Binding(clip.Revision, [.. curves.Select(pair => (pair.Key, pair.Value))]);
    }

    private Slot? FindSlot(Channel channel)
    {
        var node = channel.Target ?? (channel.Path.Length == 0 ? root : root.Find(channel.Path));
        if (node is null)
        {
            return null;
        }

        if (
            !_slotsByTarget.TryGetValue((node, channel.Property), out var slot)
            && channel.Property.Bind(node) is { } access
        )
        {
            slot = new Slot(node, access.Set, access.Rest);
            _slotsByTarget.Add((node, channel.Property), slot);
            _slots.Add(slot);
        }
        return slot;
    }

    private sealed record Binding(int Revision, (Slot Slot, Curve Curve)[] Channels);

    /// <summary>One property of one node.</summary>
    private sealed class Slot(Node node, Action<float> set, float rest)
    {
        public Node Node { get; } = node;
        public Action<float> Set { get; } = set;
        public float Rest { get; } = rest;
        public float Value { get; set; } = rest;
        public float LayerSum { get; set; }
        public float LayerWeight { get; set; }
        public bool IsDriven { get; set; }
        public bool WasDriven { get; set; }
    }
}
