namespace Velmor.Engine;

/// <summary>A named sound of a cue sheet.</summary>
public sealed class Cue
{
    public Cue(AudioClip clip, bool loops = false, bool isStreamed = false)
        : this(clip.Name, clip.Info, loops, isStreamed) => Clip = clip;

    internal Cue(string name, WaveInfo info, bool loops, bool isStreamed) =>
        (Name, Info, Loops, IsStreamed) = (name, info, loops, isStreamed);

    public string Name { get; }

    public WaveInfo Info { get; }

    /// <summary>Repeats until it is stopped, whatever its source says.</summary>
    public bool Loops { get; }

    /// <summary>Its sound lies in the sheet's stream file.</summary>
    public bool IsStreamed { get; }

    /// <summary>Null for a streamed cue whose stream file has not been read.</summary>
    public AudioClip? Clip { get; internal set; }

    internal bool IsLoading { get; set; }
}
