namespace Kavo.Media.Cues;

/// <summary>Names a sound effect.</summary>
public readonly record struct SoundCue(string Sheet, string Name)
{
    public uint Play() => SoundManager.Play(Sheet, Name);

    /// <summary>Plays on a borrowed player, for a sound that has to be stopped.</summary>
    public uint PlayOn(AudioPlayer? player) => SoundManager.PlayWithPlayer(player, Sheet, Name);
}
