using Kavo.Media.Cues;

namespace Kavo.Media;

/// <summary>What the music state machine needs of a request.</summary>
public interface IMusicPreset<in TSelf>
{
    CueingType Cueing { get; }

    float Duration { get; }

    bool NamesSameMusicAs(TSelf other);
}
