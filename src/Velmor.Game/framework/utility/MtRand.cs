using System.Globalization;
using System.Text;

namespace Kavo.Utility;

/// <summary>
/// The generator of the battle rules: a Mersenne Twister over 625 words, one more than the published one. Both
/// devices of a battle draw from it in step, so neither it nor its conversions may change by a bit.
/// </summary>
public sealed class MtRand
{
    private const int N = 625;
    private const int M = 397;
    private const uint DefaultSeed = 5489;
    private const double OpenUnit = 1.0 / 4294967296.0;
    private const double ClosedUnit = 1.0 / 4294967295.0;

    private readonly uint[] _state = new uint[N];
    private bool _init;
    private int _p = N;

    /// <summary>A generator that seeds itself at its first draw.</summary>
    public MtRand() { }

    public MtRand(uint s)
    {
        SetSeed(s);
        _init = true;
    }

    public uint Seed { get; private set; }

    public void SetSeed(uint s)
    {
        _state[0] = Seed = s;
        for (var i = 1u; i < N; i++)
        {
            _state[i] = 1812433253u * (_state[i - 1] ^ (_state[i - 1] >> 30)) + i;
        }
        _p = N;
    }

    public uint TakeUInt32()
    {
        if (_p == N)
        {
            GenState();
        }

        var y = _state[_p++];
        y ^= y >> 11;
        y ^= (y << 7) & 0x9D2C5680;
        y ^= (y << 15) & 0xEFC60000;
        return y ^ (y >> 18);
    }

    /// <summary>A number from 0 to 1, both included.</summary>
    public double TakeDouble() => TakeUInt32() * ClosedUnit;

    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => min + (int)((max - min) * (TakeUInt32() * OpenUnit));

    /// <summary>A number between the two, both included.</summary>
    public float Range(float min, float max) => (float)((max - min) * TakeDouble()) + min;

    /// <summary>The state in hexadecimal, eight words to a line.</summary>
    public string DumpString()
    {
        const int WordsPerLine = 8;

        var text = new StringBuilder();
        for (var i = 0; i < N; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{_state[i]:X8}")
                .Append((i + 1) % WordsPerLine == 0 ? '\n' : ' ');
        }
        return text.ToString();
    }

    private static uint Twiddle(uint u, uint v) =>
        (((u & 0x80000000) | (v & 0x7FFFFFFF)) >> 1) ^ ((v & 1) * 0x9908B0DF);

    private void GenState()
    {
        if (!_init)
        {
            SetSeed(DefaultSeed);
            _init = true;
        }

        for (var i = 0; i < N; i++)
        {
            _state[i] = _state[(i + M) % N] ^ Twiddle(_state[i], _state[(i + 1) % N]);
        }
        _p = 0;
    }
}
