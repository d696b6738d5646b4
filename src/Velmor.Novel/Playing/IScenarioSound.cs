namespace Velmor.Novel;

/// <summary>The game's sound, as the player uses it.</summary>
public interface IScenarioSound
{
    /// <summary>The cue sheet of a kind of sound when the scenario names none.</summary>
    string DefaultCueSheet(SoundKind kind);

    void Play(SoundKind kind, string cueSheet, string cueName);

    void StopMusic();

    void StopVoices();

    bool IsVoicePlaying { get; }
}
