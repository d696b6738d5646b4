using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>Tones that sound together. It keeps each note that it has rendered, as music repeats most of them.</summary>
internal sealed class Instrument(IReadOnlyList<Tone> layers)
{
    private readonly Dictionary<(float Pitch, float Seconds), Track> _notes = [];

    public Track Play(float pitch, float seconds)
    {
        if (!_notes.TryGetValue((pitch, seconds), out var note))
        {
            _notes[(pitch, seconds)] = note = new Track(0);
            foreach (var layer in layers)
            {
                note.Add(ToneRenderer.Render(layer, pitch, seconds), 0, Vector2.One);
            }
        }
        return note;
    }
}
