namespace Velmor.Content.Sound;

/// <summary>A stretch of a score: its chords, which give its length, and a phrase for each player who is in it.</summary>
internal sealed class Section(float beatsInBar)
{
    private readonly List<(float Beat, Chord Chord)> _chords = [];

    public Dictionary<string, Phrase> Phrases { get; } = [];

    public float Beats { get; private set; }

    /// <summary>Reads bars such as <c>Dm | Gm A</c>. The chords of a bar share it equally.</summary>
    public void AppendChords(Settings line)
    {
        foreach (var bar in string.Join(' ', line.Words.Skip(1)).Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var names = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (var (index, name) in names.Index())
            {
                var chord = Chord.Parse(name) ?? throw line.Fault($"{name} is not a chord");
                _chords.Add((Beats + index * beatsInBar / names.Length, chord));
            }
            Beats += beatsInBar;
        }
    }

    public void AppendNotes(Settings line)
    {
        Phrases.TryAdd(line.Words[0], new Phrase(beatsInBar));
        Phrases[line.Words[0]].Append(line);
    }

    public void TakeChords(Section other)
    {
        _chords.AddRange(other._chords);
        Beats = other.Beats;
    }

    /// <summary>The notes that a phrase makes over this section's chords.</summary>
    public IEnumerable<ScoreNote> Realise(Phrase phrase, int centre)
    {
        if (Beats % phrase.Beats != 0)
        {
            throw phrase.Steps[^1].Line.Fault($"a phrase of {phrase.Beats} beats does not fit a section of {Beats}");
        }
        return Enumerable
            .Range(0, (int)(Beats / phrase.Beats))
            .SelectMany(round => phrase.Steps.Select(step => step with { Beat = step.Beat + round * phrase.Beats }))
            .SelectMany(step => Realise(step, centre));
    }

    private IEnumerable<ScoreNote> Realise(Phrase.Step step, int centre)
    {
        var chord = ChordAt(step.Beat);
        return step.Symbol switch
        {
            "r" => [],
            "c" => HoldChords(step, centre),
            "x" => [Note(centre)],
            "b" => [Note(Pitch.Near(chord.Bass, centre))],
            [>= '1' and <= '9' and var digit] => [Note(chord.Rung(digit - '0', centre))],
            _ => [Note(step.Line.ParseNote(step.Symbol))],
        };

        ScoreNote Note(int pitch) => new(step.Beat, step.Length, pitch, step.Gain);
    }

    // A held chord changes when the harmony does.
    private IEnumerable<ScoreNote> HoldChords(Phrase.Step step, int centre)
    {
        var end = step.Beat + step.Length;
        float[] marks = [step.Beat, .. _chords.Select(c => c.Beat).Where(beat => beat > step.Beat && beat < end), end];
        foreach (var (from, to) in marks.Zip(marks.Skip(1)))
        {
            var pitches = ChordAt(from).Voiced(centre);
            foreach (var pitch in pitches)
            {
                yield return new ScoreNote(from, to - from, pitch, step.Gain / MathF.Sqrt(pitches.Length));
            }
        }
    }

    private Chord ChordAt(float beat) => _chords.FindLast(entry => entry.Beat <= beat).Chord;
}

/// <summary>A note of a section, timed in beats.</summary>
internal readonly record struct ScoreNote(float Beat, float Length, int Pitch, float Gain);
