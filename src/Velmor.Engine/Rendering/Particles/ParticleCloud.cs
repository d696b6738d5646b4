/*
 * Keeps one emitter's particles in a list and carries them from birth to end. Emit appends
 * particles with values drawn from the settings, and Advance moves them and drops those whose age
 * has reached their life. Both the stepping loop and the emitter's drawing reach them through the
 * span that Particles returns. Every cloud draws from the same seeded generator, so the order of
 * draws decides what each particle gets.
 */
using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>The live particles of one emitter: their birth, flight and end.</summary>
internal sealed class ParticleCloud
{
    // Particles are decoration, and draw on no generator that the game's rules use.
    private static readonly Random Random = new(1);

    private readonly List<Particle> _particles = [];

    /// <summary>
    /// A view of the list's own storage, so writes through it change the particles. Take a new span
    /// after adding or removing any.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Clear() => _particles.Clear();

    public void Emit(ParticleSettings settings, int count, Vector3 birthplace)
    {
        // Births beyond the cap are dropped, not postponed: with 250 alive, 20 requested and a cap
        // of 256, only 6 are born.
        var total = Math.Min(_particles.Count + count, settings.MaxParticles);
        while (_particles.Count < total)
        {
            var position = PlaceIn(settings.Shape, settings.Extent);
            var particle = new Particle(
                position,
                HeadingFrom(position, settings) * settings.Speed.Draw(Random),
                settings.Life.Draw(Random),
                settings.Size.Draw(Random),
                settings.Rotation.Draw(Random),
                settings.Spin.Draw(Random)
            );
            _particles.Add(particle with { Birthplace = birthplace });
        }
    }

    public void Advance(ParticleSettings settings, float seconds)
    {
        var keptSpeed = MathF.Exp(-settings.Drag * seconds);
        var turn = TurnOf(settings.Orbit * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Rotation += particle.Spin * seconds;
            // Gravity joins before the turn and the drag, and the position below then moves by
            // this new velocity.
            particle.Velocity = Vector3.Transform(particle.Velocity + settings.Gravity * seconds, turn) * keptSpeed;
            particle.Position = Vector3.Transform(particle.Position, turn) + particle.Velocity * seconds;
        }

        // Must follow the loop, since removal shifts items in the storage that the span covers.
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static Quaternion TurnOf(Vector3 axisAndAngle) =>
        axisAndAngle == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(
                Vector3.Normalize(axisAndAngle),
                float.DegreesToRadians(axisAndAngle.Length())
            );

    /// <summary>
    /// For a disc, the square root spreads births evenly by area: a quarter of them land within
    /// half the radius.
    /// </summary>
    private static Vector3 PlaceIn(EmitterShape shape, Vector3 extent) =>
        extent
        * shape switch
        {
            EmitterShape.Box => PointInCube(),
            EmitterShape.Shell => DirectionWithin(extent),
            _ => DirectionWithin(extent) * MathF.Sqrt(Random.NextSingle()),
        };

    private static Vector3 HeadingFrom(Vector3 position, ParticleSettings settings)
    {
        if (settings.Direction == Vector3.Zero)
        {
            return position == Vector3.Zero ? DirectionWithin(Vector3.One) : Vector3.Normalize(position);
        }

        var direction = Vector3.Normalize(settings.Direction);
        var sideways = Vector3.Cross(direction, DirectionWithin(Vector3.One));
        var stray = settings.Spread * MathF.Sqrt(Random.NextSingle());
        // The cross product is a random axis square to the direction. It is zero when both vectors
        // are parallel, and normalizing that would give NaN.
        return sideways == Vector3.Zero
            ? direction
            : Vector3.Transform(direction, TurnOf(Vector3.Normalize(sideways) * stray));
    }

    /// <summary>A random unit vector along only those axes on which the extent is not zero.</summary>
    private static Vector3 DirectionWithin(Vector3 extent)
    {
        if (extent == Vector3.Zero)
        {
            return Vector3.Zero;
        }

        var axes = new Vector3(Math.Sign(extent.X), Math.Sign(extent.Y), Math.Sign(extent.Z));
        Vector3 point;
        do
        {
            // Points beyond the unit sphere are redrawn, or the cube's corners would favour
            // diagonals. An extent on X alone yields one of the two ends.
            point = PointInCube() * axes;
        } while (point.LengthSquared() is 0 or > 1);

        return Vector3.Normalize(point);
    }

    private static Vector3 PointInCube() =>
        new Vector3(Random.NextSingle(), Random.NextSingle(), Random.NextSingle()) * 2 - Vector3.One;
}
