using System.Text.Json.Serialization;

namespace Velmor.Engine;

/// <summary>A curve that drives one property of the node at <paramref name="Path"/> below the player ("" is its own).</summary>
public sealed record Channel(string Path, AnimatedProperty Property, Curve Curve)
{
    /// <summary>The very node to drive, in place of a path, for a clip that is written beside its layout.</summary>
    [JsonIgnore]
    public Node? Target { get; init; }
}
