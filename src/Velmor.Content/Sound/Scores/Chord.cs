namespace Velmor.Content.Sound;

/// <summary>A chord such as "Dm7" or "G/B", as pitch classes.</summary>
internal sealed record Chord(int Root, int[] Intervals, int Bass)
{
    private const int TriadSize = 3;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord? Parse(string text)
    {
        var names = text.Split('/');
        if (Pitch.ParseClass(names[0]) is not var (root, quality) || !Qualities.TryGetValue(quality, out var intervals))
        {
            return null;
        }
        return names switch
        {
            [_] => new Chord(root, intervals, root),
            [_, var name] when Pitch.ParseClass(name) is (var bass, "") => new Chord(root, intervals, bass),
            _ => null,
        };
    }

    /// <summary>Every tone, as near the centre as it can be, so that one chord moves smoothly into the next.</summary>
    public int[] Voiced(int centre) => Array.ConvertAll(Intervals, interval => Pitch.Near(Root + interval, centre));

    /// <summary>The triad counted upwards: 1 is the root near the centre, 2 the third, 3 the fifth, 4 the octave.</summary>
    public int Rung(int number, int centre)
    {
        var (octaves, index) = Math.DivRem(number - 1, TriadSize);
        return Pitch.Near(Root, centre) + Intervals[index] + octaves * Pitch.Octave;
    }
}
