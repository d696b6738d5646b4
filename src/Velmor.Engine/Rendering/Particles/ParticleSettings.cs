namespace Velmor.Engine;

/// <summary>
/// Describes a particle effect as plain data. Lengths are in the units of the emitter's node, which under a canvas
/// are design pixels; times are seconds and angles degrees.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>The length of one round of emission.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>The wait before the first round.</summary>
    public float Delay { get; init; }

    /// <summary>Starts as if the effect had already run for a particle's whole life.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles for each second of a round.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public int MaxParticles { get; init; } = 256;

    public EmitterShape Shape { get; init; }

    /// <summary>The shape's half size along each axis. Leave one at zero for a disc, a ring or a line.</summary>
    public Vector3 Extent { get; init; }

    /// <summary>The way particles fly. With none, they fly away from the middle of the shape.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>How far a particle may stray from <see cref="Direction"/>, up to 180.</summary>
    public float Spread { get; init; }

    public Interval Life { get; init; } = 1;

    public Interval Speed { get; init; }

    public Interval Size { get; init; } = 1;

    public Interval Rotation { get; init; }

    public Interval Spin { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed is lost: 1 leaves about a third of it after a second.</summary>
    public float Drag { get; init; }

    /// <summary>Turns particles about the emitter: its direction is the axis, its length degrees a second.</summary>
    public Vector3 Orbit { get; init; }

    /// <summary>Colours spaced evenly over a particle's life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Factors on the opacity, spaced evenly over a particle's life.</summary>
    public IReadOnlyList<float> Alphas { get; init; } = [0, 1, 1, 0.6f, 0];

    /// <summary>Factors on the size, spaced evenly over a particle's life.</summary>
    public IReadOnlyList<float> Sizes { get; init; } = [1];

    /// <summary>Above zero, a particle points the way it flies and is longer by this many seconds of flight.</summary>
    public float Stretch { get; init; }

    public ParticleLook Look { get; init; }

    /// <summary>Adds light to what lies behind, where otherwise it covers it. It is read when the emitter is made.</summary>
    public bool Additive { get; init; } = true;

    /// <summary>Lies in the emitter's x-z plane, where otherwise it faces the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Particles stay behind when the emitter moves, and so leave a trail.</summary>
    public bool Trails { get; init; }
}

/// <summary>Where particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere inside an ellipsoid.</summary>
    Ball,

    /// <summary>On the surface of an ellipsoid.</summary>
    Shell,
    Box,
}

/// <summary>The built-in pictures of particles.</summary>
public enum ParticleLook
{
    Glow,
    Dot,
    Star,
    Ring,
    Smoke,
    Shard,
}
