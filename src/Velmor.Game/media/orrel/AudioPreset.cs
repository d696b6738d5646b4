namespace Kavo.Media.Orrel;

/// <summary>One request for a music clip. With an empty asset name, it asks for silence.</summary>
public sealed class AudioPreset(
    string assetName,
    CueingType cueing,
    float duration = Cues.AudioPreset.DefaultDuration,
    bool loop = true,
    float volume = 1
) : IMusicPreset<AudioPreset>
{
    public AudioPreset(string assetName, bool loop, float volume = 1)
        : this(assetName, CueingType.Plain, loop: loop, volume: volume) { }

    public string AssetName { get; set; } = assetName;

    public bool Loop { get; set; } = loop;

    public float Volume { get; set; } = Maths.Clamp01(volume);

    public CueingType CueingType { get; set; } = cueing;

    /// <summary>Seconds of each fade.</summary>
    public float Duration { get; set; } = duration;

    Cues.CueingType IMusicPreset<AudioPreset>.Cueing => (Cues.CueingType)CueingType;

    public bool NamesSameMusicAs(AudioPreset other) => AssetName == other.AssetName;
}
