namespace Velmor.Content.Sound;

/// <summary>One layer of an instrument: a wave, its pitch, a filter and an envelope. Times are in seconds.</summary>
internal sealed record Tone
{
    public Wave Wave { get; init; }

    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.1f;

    /// <summary>Semitones added to every note.</summary>
    public float Shift { get; init; }

    /// <summary>Semitones above the note at its start, gone within <see cref="Settle"/>.</summary>
    public float Drop { get; init; }

    /// <summary>How quickly <see cref="Drop"/>, <see cref="Snap"/> and <see cref="Index"/> die away.</summary>
    public float Settle { get; init; } = 0.05f;

    /// <summary>Semitones travelled over the length of the note.</summary>
    public float Glide { get; init; }

    /// <summary>Semitones by which the middle of the note arches above its ends.</summary>
    public float Arch { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The depth of a flutter in level, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>Of the vibrato and the tremolo, in hertz.</summary>
    public float Rate { get; init; } = 5.3f;

    /// <summary>How many oscillators play, spread across the stereo field and <see cref="Detune"/> semitones.</summary>
    public int Voices { get; init; } = 1;

    public float Detune { get; init; } = 0.1f;

    /// <summary>Of a <see cref="Wave.Fm"/> wave: the modulator's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>Of a <see cref="Wave.Fm"/> wave: the depth of modulation at the start.</summary>
    public float Index { get; init; } = 1;

    public FilterKind Filter { get; init; }

    /// <summary>In hertz, for middle C.</summary>
    public float Cutoff { get; init; } = 2000;

    public float Resonance { get; init; } = 0.7f;

    /// <summary>How far the cutoff follows the note, from 0 to 1.</summary>
    public float Follow { get; init; } = 0.5f;

    /// <summary>Octaves by which the filter opens with the level.</summary>
    public float Open { get; init; }

    /// <summary>Octaves by which the filter is open at the start.</summary>
    public float Snap { get; init; }

    /// <summary>Octaves that the cutoff travels over the length of the note.</summary>
    public float Sweep { get; init; }

    /// <summary>Distortion, before the filter.</summary>
    public float Drive { get; init; }

    public Tone With(Settings settings) =>
        new()
        {
            Wave = settings.Choice("wave", Wave),
            Gain = Gain * settings.Number("gain", 1),
            Attack = settings.Number("attack", Attack),
            Decay = settings.Number("decay", Decay),
            Sustain = settings.Number("sustain", Sustain),
            Release = settings.Number("release", Release),
            Shift = Shift + settings.Number("shift", 0),
            Drop = settings.Number("drop", Drop),
            Settle = settings.Number("settle", Settle),
            Glide = settings.Number("glide", Glide),
            Arch = settings.Number("arch", Arch),
            Vibrato = settings.Number("vibrato", Vibrato),
            Tremolo = settings.Number("tremolo", Tremolo),
            Rate = settings.Number("rate", Rate),
            Voices = (int)settings.Number("voices", Voices),
            Detune = settings.Number("detune", Detune),
            Ratio = settings.Number("ratio", Ratio),
            Index = settings.Number("index", Index),
            Filter = settings.Choice("filter", Filter),
            Cutoff = settings.Number("cutoff", Cutoff),
            Resonance = settings.Number("resonance", Resonance),
            Follow = settings.Number("follow", Follow),
            Open = settings.Number("open", Open),
            Snap = settings.Number("snap", Snap),
            Sweep = settings.Number("sweep", Sweep),
            Drive = settings.Number("drive", Drive),
        };

    /// <summary>The envelope at a time, for a note that is held that long.</summary>
    public float LevelAt(float time, float held)
    {
        var pressed = MathF.Min(time, held);
        var level = pressed < Attack ? pressed / Attack : float.Lerp(Sustain, 1, MathF.Exp((Attack - pressed) / Decay));
        var left = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return level * left * left;
    }
}
