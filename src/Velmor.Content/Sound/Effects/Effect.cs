/*
 * Turns an effects source into named effects and renders each one to a finished track. ReadAll
 * takes the destination from the first line; after that a cue line opens an effect, and the stroke
 * lines below it add notes to the newest one. Nothing sounds until Render, which mixes the
 * strokes, lays reverberation over them and masters the result. Each stroke line hires its own
 * instrument, so effects share no note cache and can be rendered on different threads.
 */
using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>A sound effect: a "cue" line, then a line for each stroke with its time, instrument, notes and length.</summary>
internal sealed class Effect
{
    private readonly List<Stroke> _strokes = [];
    private readonly float _level;
    private readonly float _room;
    private readonly float _tailSeconds;
    private readonly float _loopSeconds;

    private Effect(string name, Settings line)
    {
        Name = name;
        _level = line.Number("level", -15);
        _room = line.Number("room", 0.3f);
        _tailSeconds = line.Number("tail", 1);
        _loopSeconds = line.Number("loop", 0);
    }

    public string Name { get; }

    public bool Loops => _loopSeconds > 0;

    /// <summary>Reads a file of effects, whose first line says which sheet or archive they go into.</summary>
    public static (string Destination, List<Effect> Effects) ReadAll(SourceFile file, Orchestra orchestra)
    {
        var lines = file.Lines().Select(line => new Settings(line)).ToList();
        var destination = lines[0].Words is ["into", var name] ? name : throw lines[0].Fault("expected: into SHEET");
        var effects = new List<Effect>();
        foreach (var line in lines.Skip(1))
        {
            switch (line.Words)
            {
                case ["cue", var cue]:
                    effects.Add(new Effect(cue, line));
                    break;
                // A stroke line before the first cue fails this guard and falls through to the
                // fault below.
                case [var time, var instrument, var notes, var length] when effects.Count > 0:
                    effects[^1]
                        .AddStrokes(line, line.ParseNumber(time), orchestra.Hire(instrument, line), notes, length);
                    break;
                default:
                    throw line.Fault("expected: cue NAME, or TIME INSTRUMENT NOTES LENGTH");
            }
            // This has to follow the switch, since the constructor, Hire and AddStrokes mark the
            // settings they know as read.
            line.RejectUnread();
        }
        return (destination, effects);
    }

    public Track Render(float transposition = 0)
    {
        var track = new Track(0);
        foreach (var stroke in _strokes)
        {
            var sound = stroke.Instrument.Play(stroke.Pitch + transposition, stroke.Seconds);
            track.Add(sound, Track.FramesIn(stroke.Time), stroke.Place);
        }
        // The reverberation is computed in full from the dry strokes before it is mixed in, so it
        // never feeds on itself.
        track.Add(Reverb.Of(track, _tailSeconds), 0, new Vector2(_room));
        return Loops ? track.Fold(Track.FramesIn(_loopSeconds)).Master(_level) : track.Master(_level).TrimEnd();
    }

    // Notes joined by commas sound together, or one after another when the line has a step.
    private void AddStrokes(Settings line, float time, Instrument instrument, string notes, string length)
    {
        var (step, place) = (line.Number("step", 0), Track.Panned(line.Number("pan", 0)));
        foreach (var (index, note) in notes.Split(',').Index())
        {
            // With time 0.5 and step 0.1, "C4,E4,G4" starts at 0.5, 0.6 and 0.7 seconds; with step
            // 0 all three start at 0.5.
            _strokes.Add(
                new Stroke(time + index * step, instrument, line.ParseNote(note), line.ParseNumber(length), place)
            );
        }
    }

    private sealed record Stroke(float Time, Instrument Instrument, int Pitch, float Seconds, Vector2 Place);
}
