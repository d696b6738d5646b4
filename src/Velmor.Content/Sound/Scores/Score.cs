/*
 * Reads a piece of music in its text notation and renders it as one looping track. The constructor
 * takes the tempo, bar length and level from the first line, then Read handles the rest in order,
 * so a player must be declared before its notes and a section begun before anything is put in it.
 * Render draws timed notes from Notes, which walks the sections in playing order, and mixes them
 * into a dry track and a reverb send. Times stay in beats until Render turns them into seconds.
 */
using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>A piece of music that loops. The notation is described in content/sound/README.md.</summary>
internal sealed class Score
{
    private const float HallSeconds = 2.2f;
    private const float LoudnessWindowSeconds = 3;

    /// <summary>How far each note's level strays, so that repeated notes do not sound mechanical.</summary>
    private const float Unevenness = 0.16f;

    private readonly Dictionary<string, Player> _players = [];
    private readonly Dictionary<string, Section> _sections = [];
    private readonly List<Section> _order = [];
    private readonly float _secondsInBeat;
    private readonly float _beatsInBar;
    private readonly float _level;

    public Score(SourceFile file, Orchestra orchestra)
    {
        var lines = file.Lines().Select(line => new Settings(line)).ToList();
        var head = lines[0];
        Destination = head.Words is ["into", var destination] ? destination : throw head.Fault("expected: into SHEET");
        // Tempo is in beats a minute, so 120 gives 0.5 seconds for each beat.
        _secondsInBeat = 60 / head.Number("tempo", 120);
        _beatsInBar = head.Number("beats", 4);
        _level = head.Number("level", -19);
        head.RejectUnread();

        foreach (var line in lines.Skip(1))
        {
            Read(line, orchestra);
            line.RejectUnread();
        }
    }

    public string Destination { get; }

    public Track Render()
    {
        var length = Track.FramesIn(_order.Sum(section => section.Beats) * _secondsInBeat);
        // The loop is as long as its sections, but the buffer has the hall's length on top, which
        // leaves room for notes and reverberation that ring past the end until Fold brings the
        // track to the loop's length.
        var dry = new Track(length + Track.FramesIn(HallSeconds));
        var send = new Track(dry.Frames.Length);
        // The fixed seed makes every render of the same score identical. One value is drawn for
        // each note, so a change in the order of notes shifts the levels of those that follow.
        var random = new Random(1);

        foreach (var (player, note) in Notes())
        {
            var sound = player.Instrument.Play(note.Pitch, note.Length * _secondsInBeat);
            var start = Track.FramesIn(note.Beat * _secondsInBeat);
            // The random factor lies between 0.84 and 1, so it only ever softens a note.
            var gain = player.Place * note.Gain * (1 - Unevenness * random.NextSingle());
            dry.Add(sound, start, gain);
            send.Add(sound, start, gain * player.Room);
        }
        dry.Add(Reverb.Of(send, HallSeconds), 0, Vector2.One);
        return dry.Fold(length).Master(_level, LoudnessWindowSeconds);
    }

    private IEnumerable<(Player, ScoreNote)> Notes()
    {
        var beat = 0f;
        foreach (var section in _order)
        {
            foreach (var (name, phrase) in section.Phrases)
            {
                // Section times its notes from its own start. After a first section of 16 beats, a
                // note at beat 2 of the second is moved to beat 18.
                foreach (var note in section.Realise(phrase, _players[name].Centre))
                {
                    yield return (_players[name], note with { Beat = beat + note.Beat });
                }
            }
            beat += section.Beats;
        }
    }

    private void Read(Settings line, Orchestra orchestra)
    {
        // The keyword cases come before the players' own, so a player called "chords" or "keep"
        // could not be given notes.
        switch (line.Words)
        {
            case ["player", var name, var instrument]:
                _players[name] = new Player(
                    orchestra.Hire(instrument, line),
                    line.ParseNote(line.Text("centre") ?? "C4"),
                    Track.Panned(line.Number("pan", 0)),
                    line.Number("room", 0.5f)
                );
                break;
            case ["section", var name]:
                Begin(name, line);
                break;
            case ["chords", ..]:
                Current(line).AppendChords(line);
                break;
            case [var name, "as", var section, var source] when _players.ContainsKey(name):
                // The phrase is shared and not copied: both sections then hold the same object.
                Current(line).Phrases[name] = Find(section, line).Phrases.GetValueOrDefault(source)
                    ?? throw line.Fault($"{source} is not in {section}");
                break;
            case ["keep", var section, ..]:
                Keep(Find(section, line), line);
                break;
            case [var name, _, ..] when _players.ContainsKey(name):
                Current(line).AppendNotes(line);
                break;
            default:
                throw line.Fault("not a line of a score, or no such player");
        }
    }

    private void Begin(string name, Settings line)
    {
        // A name used again adds another section to the playing order, and later lookups find the
        // newest.
        _order.Add(_sections[name] = new Section(_beatsInBar));
        if (line.Text("over") is { } other)
        {
            // Only the chords and the length are taken over, not the phrases. Chord lines that
            // follow extend this section alone.
            _sections[name].TakeChords(Find(other, line));
        }
    }

    private void Keep(Section earlier, Settings line)
    {
        // The first two words are "keep" and the section's name; the rest are players.
        foreach (var name in line.Words.Skip(2))
        {
            Current(line).Phrases[name] = earlier.Phrases.GetValueOrDefault(name)
                ?? throw line.Fault($"{name} is not in that section");
        }
    }

    private Section Current(Settings line) => _order.LastOrDefault() ?? throw line.Fault("no section has begun");

    private Section Find(string name, Settings line) =>
        _sections.GetValueOrDefault(name) ?? throw line.Fault($"there is no section {name}");

    private sealed record Player(Instrument Instrument, int Centre, Vector2 Place, float Room);
}
