namespace Velmor.Engine;

/// <summary>One live particle, in the space of its emitter.</summary>
internal record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Rotation, float Spin)
{
    public float Age { get; set; }

    /// <summary>Where the emitter stood in the world when the particle was born.</summary>
    public Vector3 Birthplace { get; init; }

    public readonly float Progress => Age / Life;
}
