/*
 * Computes the reverberation of a track without the track itself. Each frame is cut of its lows,
 * mixed to mono and smeared by the diffusers, then fed into all eight delay lines. What leaves the
 * lines is damped, mixed and pushed back in, and two different sets of lines make the left and
 * right channels.
 */
using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>A hall: diffusers, then eight delay lines that feed one another and lose their treble as they go.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.62f;
    private const float RumbleHertz = 220;

    /// <summary>
    /// The lengths share no common factor, so the echoes of different lines seldom coincide.
    /// </summary>
    private static readonly int[] LineLengths = [887, 1061, 1277, 1499, 1723, 1979, 2251, 2593];
    private static readonly int[] DiffuserLengths = [113, 241, 379];

    /// <summary>The reverberation alone, about as loud as its source.</summary>
    /// <param name="seconds">How long it takes to fall by 60 dB.</param>
    public static Track Of(Track source, float seconds)
    {
        var wet = new Track(source.Frames.Length + Track.FramesIn(seconds));
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new Delay(length));
        var lines = Array.ConvertAll(LineLengths, length => new Delay(length));
        // A line loses its share of the 60 dB on each pass: one that is a tenth of the decay time
        // long loses 6 dB, so long and short lines fade together.
        var feedback = Array.ConvertAll(LineLengths, length =>
            Track.FromDecibels(-60f * length / Track.FramesIn(seconds))
        );
        var outputs = new float[lines.Length];
        // Longer decays bring the feedback nearer 1 and build up more sound, so the output is
        // scaled down to match.
        var level = MathF.Sqrt((1 - feedback[^1] * feedback[^1]) / 4);
        var rumbleCut = new Filter(FilterKind.High);
        rumbleCut.Tune(RumbleHertz, 0.7f);

        for (var i = 0; i < wet.Frames.Length; i++)
        {
            // The tiny offset keeps the tails out of the slow subnormal range.
            var dry = rumbleCut.Process((i < source.Frames.Length ? source.Frames[i] : default) + new Vector2(1e-9f));
            var input = Diffuse(diffusers, (dry.X + dry.Y) / 2 + 1e-12f);

            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                // Each output keeps 0.35 of its last value, which dulls the treble a little more
                // on every pass.
                outputs[n] += (1 - Damping) * (lines[n].Oldest * feedback[n] - outputs[n]);
                sum += outputs[n];
            }
            for (var n = 0; n < lines.Length; n++)
            {
                // Taking a quarter of the sum from each output spreads the sound among the lines
                // without changing its energy: a lone 1 becomes 0.75 in its own line and -0.25 in
                // the other seven. The sum must be complete first, hence the two loops.
                lines[n].Push((n % 3 == 0 ? -input : input) + outputs[n] - sum * 2 / lines.Length);
            }
            wet.Frames[i] =
                level
                * new Vector2(
                    outputs[0] - outputs[2] + outputs[5] - outputs[7],
                    outputs[1] - outputs[3] + outputs[4] - outputs[6]
                );
        }
        return wet;
    }

    private static float Diffuse(Delay[] diffusers, float sample)
    {
        foreach (var delay in diffusers)
        {
            // This must be read before Push, which overwrites that very slot.
            var delayed = delay.Oldest;
            var fed = sample + Diffusion * delayed;
            delay.Push(fed);
            sample = delayed - Diffusion * fed;
        }
        return sample;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        public float Oldest => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            _index = _index + 1 == _samples.Length ? 0 : _index + 1;
        }
    }
}
