/*
 * Carries what to play and how to change to it; the music state machine reads it through
 * IMusicPreset, and the manager reads the names and volume when it starts the cue.
 */
namespace Kavo.Media.Cues;

/// <summary>One request for music. With an empty sheet or cue name, it asks for silence.</summary>
public sealed class AudioPreset(
    string cueSheetName,
    string cueName,
    CueingType cueing,
    float duration = AudioPreset.DefaultDuration,
    float volume = 1
) : IMusicPreset<AudioPreset>
{
    public const float DefaultDuration = 0.25f;

    /// <summary>
    /// Plain replaces playing music without a fade, but a start from silence still fades in over
    /// the default duration.
    /// </summary>
    public AudioPreset(string cueSheetName, string cueName, float volume = 1)
        : this(cueSheetName, cueName, CueingType.Plain, DefaultDuration, volume) { }

    public string CueSheetName { get; set; } = cueSheetName;

    public string CueName { get; set; } = cueName;

    public float Volume { get; set; } = Maths.Clamp01(volume);

    public CueingType CueingType { get; set; } = cueing;

    /// <summary>Seconds of each fade.</summary>
    public float Duration { get; set; } = duration;

    CueingType IMusicPreset<AudioPreset>.Cueing => CueingType;

    /// <summary>
    /// Cueing, duration and volume do not count, so asking for the current cue at another volume is
    /// still the same music.
    /// </summary>
    public bool NamesSameMusicAs(AudioPreset other) => CueSheetName == other.CueSheetName && CueName == other.CueName;
}
