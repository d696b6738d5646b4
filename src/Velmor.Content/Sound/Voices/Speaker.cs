using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>
/// A voice that calls out short phrases, spelt as they sound. A buzz at the voice's pitch passes through the moving
/// resonances of a mouth; the phrase's last mark shapes its tune.
/// </summary>
/// <param name="Mouth">Scales the resonances: above 1 for a smaller, younger speaker.</param>
/// <param name="Lilt">Scales the tune.</param>
internal sealed record Speaker(float Note, float Mouth, float Breath, float Speed, float Lilt)
{
    private const int ControlFrames = 32;
    private const float Level = -14;
    private const float LastVowelStretch = 2.1f;
    private const float RoomSeconds = 0.5f;
    private const float RoomGain = 0.15f;

    // How much of the way to its target each quantity moves in a control period.
    private const float MouthAgility = 0.06f;
    private const float PitchAgility = 0.03f;
    private const float LevelAgility = 0.005f;

    public static Speaker Read(Settings line) =>
        new(
            line.ParseNote(line.Text("note") ?? "C4"),
            line.Number("mouth", 1),
            line.Number("breath", 0.05f),
            line.Number("speed", 1),
            line.Number("lilt", 1)
        );

    /// <param name="seed">Chooses among the readings of the phrase.</param>
    public Track Say(string phrase, int seed)
    {
        Phone[] phones = [.. phrase.ToLowerInvariant().SelectMany(Phone.Of), Phone.Pause];
        var lastVowel = Array.FindLastIndex(phones, phone => phone.IsVowel);
        var random = new Random(seed);
        var throat = new Throat(this, FormantsFrom(phones, 0) ?? Vector3.One, seed);
        var track = new Track(0);
        var tune = 0f;

        foreach (var (index, phone) in phones.Index())
        {
            var isLast = index == lastVowel;
            if (phone.IsVowel)
            {
                tune = 3 - 3f * index / phones.Length + random.Next(-1, 3) + (phrase[^1] == '!' ? 2 : 0);
            }
            var target = tune + (isLast ? Cadence(phrase[^1]) : 0);
            var seconds = phone.Seconds * (isLast ? LastVowelStretch : 1) / Speed;
            var sound = throat.Make(phone, FormantsFrom(phones, index), (tune * Lilt, target * Lilt), seconds);
            track.Add(sound, track.Frames.Length, Vector2.One);
            tune = target;
        }
        track.Add(Reverb.Of(track, RoomSeconds), 0, new Vector2(RoomGain));
        return track.Master(Level).TrimEnd();
    }

    private static float Cadence(char mark) =>
        mark switch
        {
            '?' => 7,
            '!' => -2,
            _ => -5,
        };

    private static Vector3? FormantsFrom(Phone[] phones, int index) =>
        phones.Skip(index).FirstOrDefault(phone => phone.Formants is not null)?.Formants;

    /// <summary>The state that carries over from one sound to the next, so that they run together.</summary>
    private sealed class Throat(Speaker speaker, Vector3 formants, int seed)
    {
        private static readonly Vector3 Bandwidths = new(110, 140, 220);

        // The middle resonance is in opposite phase, as it is in a real mouth, so that no notch opens beside it.
        private static readonly Vector3 Strengths = new(1, -1.1f, 0.8f);

        private readonly Filter[] _resonances = [new(FilterKind.Band), new(FilterKind.Band), new(FilterKind.Band)];
        private Filter _hissFilter = new(FilterKind.Band);
        private Oscillator _buzz = new(Wave.Saw, 0, seed);
        private Oscillator _air = new(Wave.Noise, 0, seed + 1);
        private Vector3 _formants = formants;
        private float _bend;
        private float _voice;
        private float _hiss;
        private float _time;

        public Track Make(Phone phone, Vector3? formants, (float From, float To) tune, float seconds)
        {
            var track = new Track((Track.FramesIn(seconds) / ControlFrames + 1) * ControlFrames);
            _hissFilter.Tune(phone.HissHertz, 1.5f);
            for (var start = 0; start < track.Frames.Length; start += ControlFrames)
            {
                _time += (float)ControlFrames / Track.SampleRate;
                _formants = Vector3.Lerp(_formants, formants ?? _formants, MouthAgility);
                _bend += (float.Lerp(tune.From, tune.To, (float)start / track.Frames.Length) - _bend) * PitchAgility;
                Fill(track.Frames.AsSpan(start, ControlFrames), phone);
            }
            return track;
        }

        private void Fill(Span<Vector2> frames, Phone phone)
        {
            var waver = 0.18f * MathF.Sin(_time * 37) + 0.1f * MathF.Sin(_time * 83);
            var hertz = Pitch.ToHertz(speaker.Note + _bend + waver);
            for (var n = 0; n < _resonances.Length; n++)
            {
                // A high voice has few harmonics, and would slip between narrow resonances.
                var centre = _formants[n] * speaker.Mouth;
                _resonances[n].Tune(centre, centre / (Bandwidths[n] + hertz / 4));
            }

            foreach (ref var frame in frames)
            {
                _voice += (phone.Voice - _voice) * LevelAgility;
                _hiss += (phone.Hiss - _hiss) * LevelAgility;
                var air = _air.Next(0);
                var source = new Vector2(_voice * (_buzz.Next(hertz / Track.SampleRate) + speaker.Breath * air));
                frame = _hissFilter.Process(new Vector2(air)) * _hiss * 0.5f;
                for (var n = 0; n < _resonances.Length; n++)
                {
                    frame += _resonances[n].Process(source) * Strengths[n];
                }
            }
        }
    }
}
