/*
 * Checks MtRand against a plain Mersenne Twister that UsualSequence writes out. One test draws
 * from both with the same seed and expects them to part at one known draw; the others pin the
 * first default number, the ends of an integer range, and how many numbers a call uses up. The
 * seeds are fixed, so a run repeats the same sequence.
 */
using Kavo.Utility;

namespace Velmor.Game.Tests.Framework;

public sealed class MtRandTests
{
    private const uint DefaultSeed = 5489;

    /// <summary>Where the state of 625 words first gives another number than the usual one of 624.</summary>
    private const int FirstDifferentDraw = 228;

    [Theory]
    [InlineData(DefaultSeed)]
    [InlineData(12345u)]
    public void The_longer_state_follows_the_usual_generator_until_its_228th_draw(uint seed)
    {
        var usual = UsualSequence(seed, FirstDifferentDraw);
        // The default seed goes through the parameterless constructor, so this also ties that
        // constructor to 5489.
        var generator = seed == DefaultSeed ? new MtRand() : new MtRand(seed);

        var drawn = Enumerable.Range(0, FirstDifferentDraw).Select(_ => generator.TakeUInt32()).ToArray();

        // The last draw has index 227, where the usual recurrence reads word (227 + 397) % 624 =
        // 0, already renewed. A state of 625 words still has a word 624 to read there.
        Assert.Equal(usual[..^1], drawn[..^1]);
        Assert.NotEqual(usual[^1], drawn[^1]);
    }

    [Fact]
    public void The_first_draw_of_the_default_seed_is_the_well_known_one() =>
        Assert.Equal(3499211612u, new MtRand().TakeUInt32());

    /// <summary>
    /// The offset from min is what gets cut: from 10 to 0 it runs from 0 to -9, giving 10 down to
    /// 1, so max itself is not drawn.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1, 10)]
    [InlineData(-3, 3, -3, 2)]
    [InlineData(0, 10, 0, 9)]
    [InlineData(5, 5, 5, 5)]
    public void An_integer_range_truncates_toward_zero(int min, int max, int lowest, int highest)
    {
        var generator = new MtRand(7);
        var drawn = Enumerable.Range(0, 2000).Select(_ => generator.Range(min, max)).ToArray();

        Assert.Equal((lowest, highest), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void Every_draw_takes_one_number_whatever_its_kind()
    {
        var (a, b) = (new MtRand(99), new MtRand(99));
        for (var i = 0; i < 1000; i++)
        {
            // Range(5, 5) can only give 5, yet it must use up a number, or a would fall behind b.
            _ = i % 3 == 0 ? a.Range(0f, 1f) : a.Range(5, 5);
            b.TakeUInt32();
        }

        Assert.Equal(a.TakeUInt32(), b.TakeUInt32());
        Assert.Equal(a.DumpString(), b.DumpString());
    }

    /// <summary>The published generator, written plainly.</summary>
    private static uint[] UsualSequence(uint seed, int count)
    {
        const int N = 624;
        const int M = 397;
        var mt = new uint[N];
        mt[0] = seed;
        for (var i = 1; i < N; i++)
        {
            mt[i] = 1812433253u * (mt[i - 1] ^ (mt[i - 1] >> 30)) + (uint)i;
        }
        // The state is renewed just once, so count must not exceed 624.
        for (var i = 0; i < N; i++)
        {
            var y = (mt[i] & 0x80000000u) | (mt[(i + 1) % N] & 0x7FFFFFFFu);
            mt[i] = mt[(i + M) % N] ^ (y >> 1) ^ ((y & 1) * 0x9908B0DFu);
        }
        return
        [
            .. mt.Take(count)
                .Select(y =>
                {
                    y ^= y >> 11;
                    y ^= (y << 7) & 0x9D2C5680u;
                    y ^= (y << 15) & 0xEFC60000u;
                    return y ^ (y >> 18);
                }),
        ];
    }
}
