namespace Velmor.Content.Sound;

/// <summary>What one player plays in a section. A phrase shorter than its section repeats.</summary>
internal sealed class Phrase(float beatsInBar)
{
    private const float Tolerance = 0.01f;
    private const float AccentGain = 1.35f;
    private const float GhostGain = 0.5f;

    private float _lastLength = 1;

    public List<Step> Steps { get; } = [];

    public float Beats { get; private set; }

    /// <summary>Reads steps such as <c>F#5:1.5</c>. A length holds until the next; "!" accents and "?" softens.</summary>
    public void Append(Settings line)
    {
        foreach (var word in line.Words.Skip(1))
        {
            if (word == "|")
            {
                CheckBarLine(line);
                continue;
            }

            var fields = word.TrimEnd('!', '?').Split(':');
            _lastLength = fields.Length > 1 ? line.ParseNumber(fields[1]) : _lastLength;
            var gain = word[^1] switch
            {
                '!' => AccentGain,
                '?' => GhostGain,
                _ => 1,
            };
            Steps.Add(new Step(fields[0], Beats, _lastLength, gain, line));
            Beats += _lastLength > 0 ? _lastLength : throw line.Fault($"{word} has no length");
        }
    }

    private void CheckBarLine(Settings line)
    {
        if (MathF.Abs(MathF.IEEERemainder(Beats, beatsInBar)) > Tolerance)
        {
            throw line.Fault($"a bar line stands after {Beats} beats");
        }
    }

    /// <summary>
    /// Its symbol is a note, "r" for a rest, "x" for the player's centre note, or follows the harmony: "c" for the
    /// chord, "b" for its bass, a digit for a rung of it.
    /// </summary>
    public sealed record Step(string Symbol, float Beat, float Length, float Gain, Settings Line);
}
