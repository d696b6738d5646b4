/*
 * Turns each live particle into one textured quad. Draw picks the plane the quads lie in, places
 * each centre in the world, and asks EdgesOf for the two edges and ColorAt for the tint. Size,
 * colour and opacity come from key lists that Sample blends by the particle's progress through its
 * life.
 */
using Velmor.Engine.UI;

namespace Velmor.Engine;

public sealed partial class ParticleEmitter
{
    private static readonly Quaternion FacingDown = Maths.FromEuler(new Vector3(90, 0, 0));

    public override void Draw(DrawList list, Quaternion viewer)
    {
        var texture = Texture ?? ParticlePictures.Of(Settings.Look);
        var plane = Settings.Flat ? Node.Rotation * FacingDown : viewer;
        var scale = Math.Abs(Node.WorldScale.Y);

        foreach (ref readonly var particle in _cloud.Particles)
        {
            var centre = Node.TransformPoint(particle.Position);
            if (Settings.Trails)
            {
                // Cancels the emitter's movement since the birth: born at x = 2 with the emitter
                // now at x = 5, the particle shifts by -3.
                centre += particle.Birthplace - Node.Position;
            }

            var size = particle.Size * Sample(Settings.Sizes, particle.Progress, float.Lerp) * scale;
            var (across, along) = EdgesOf(particle, size, plane);
            var right = Vector3.Transform(new Vector3(across, 0), plane);
            var up = Vector3.Transform(new Vector3(along, 0), plane);
            var paint = new QuadPaint(texture, Material, Box.Unit, ColorAt(particle.Progress));
            AddQuad(list, paint, centre - (right + up) / 2, right, up);
        }
    }

    private static T Sample<T>(IReadOnlyList<T> keys, float progress, Func<T, T, float, T> blend)
    {
        // Five keys at progress 0.7 give place 2.8: key 2 blended 0.8 of the way to key 3. A
        // single key stays constant, but an empty list would throw.
        var place = progress * (keys.Count - 1);
        var index = (int)place;
        return blend(keys[index], keys[Math.Min(index + 1, keys.Count - 1)], place - index);
    }

    private Color ColorAt(float progress)
    {
        var color = Sample(Settings.Colors, progress, Color.Lerp) * Color;
        return color.WithAlpha(color.A * Sample(Settings.Alphas, progress, float.Lerp));
    }

    /// <summary>The lower and the left edge of a particle, in the plane in which it is drawn.</summary>
    private (Vector2 Across, Vector2 Along) EdgesOf(in Particle particle, float size, Quaternion plane)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(particle.Rotation));
        var (heading, length) = (new Vector2(-sin, cos), size);
        if (Settings.Stretch > 0)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, Node.LocalToWorld);
            // Brings the world velocity into the plane's own axes and drops its depth. At speed 4
            // across the plane and a stretch of 0.1, a particle of size 1 becomes 1.4 long.
            var flight = Vector3.Transform(velocity, Quaternion.Conjugate(plane)).XY() * Settings.Stretch;
            heading = flight.Normalized() is var direction && direction != Vector2.Zero ? direction : heading;
            length += flight.Length();
        }
        return (new Vector2(heading.Y, -heading.X) * size, heading * length);
    }
}
