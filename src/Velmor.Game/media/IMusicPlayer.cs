namespace Kavo.Media;

/// <summary>What the music state machine needs of a player.</summary>
public interface IMusicPlayer
{
    bool Enabled { get; }

    bool IsPlaying { get; }

    float Volume { get; set; }

    float VolumeScale { get; set; }

    /// <summary>Stops, forgets the music, turns the volume to 0 and disables the player.</summary>
    void Clear();
}
