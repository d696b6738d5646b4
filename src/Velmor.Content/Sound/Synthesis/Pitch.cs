namespace Velmor.Content.Sound;

/// <summary>Pitches are counted in semitones, with middle C, written C4, at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static float ToHertz(float pitch) => 440 * Ratio(pitch - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a name such as "F#" off the front of the text: its semitones above C, and what follows it.</summary>
    public static (int Class, string Suffix)? ParseClass(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
        {
            return null;
        }
        var natural = Letters.IndexOf(text[0]);
        return text switch
        {
            [_, '#', .. var rest] => (natural + 1, rest),
            [_, 'b', .. var rest] => (natural - 1, rest),
            _ => (natural, text[1..]),
        };
    }

    public static int? ParseNote(string text) =>
        ParseClass(text) is (var pitchClass, [>= '0' and <= '9' and var octave])
            ? pitchClass + (octave - '0' + 1) * Octave
            : null;

    /// <summary>The pitch of that class which lies within half an octave of the centre.</summary>
    public static int Near(int pitchClass, int centre)
    {
        var lowest = centre - Octave / 2;
        return lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;
    }
}
