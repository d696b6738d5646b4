namespace Kavo.Media.Orrel;

/// <summary>One registered clip, and the archive that it came from.</summary>
public sealed class AudioRecord(AudioRecordType type, string bundleName, AudioClip? clip, string? clipName = null)
{
    public AudioRecordType Type { get; set; } = type;

    public string BundleName { get; set; } = bundleName;

    public string ClipName { get; set; } = string.IsNullOrEmpty(clipName) ? clip?.Name ?? "" : clipName;

    public AudioClip? Clip { get; set; } = clip;
}

/// <summary>A static clip stays registered whichever archives are still needed.</summary>
public enum AudioRecordType
{
    Invalid = -1,
    StaticBGM = 0,
    SingleBGM = 1,
    BundleBGM = 2,
    StaticSE = 3,
    SingleSE = 4,
    BundleSE = 5,
}
