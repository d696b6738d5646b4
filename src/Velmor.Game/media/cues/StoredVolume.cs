namespace Kavo.Media.Cues;

/// <summary>The player's volume and mute for one kind of sound, as the preference store holds them.</summary>
public sealed record StoredVolume(string KeyOfMute, string KeyOfVolume)
{
    public bool IsMute
    {
        get => Preferences.Plain.GetInt(KeyOfMute) == 1;
        set => Preferences.Plain.SetInt(KeyOfMute, value ? 1 : 0);
    }

    public float Volume
    {
        get => Preferences.Plain.GetFloat(KeyOfVolume, 1);
        set => Preferences.Plain.SetFloat(KeyOfVolume, Maths.Clamp01(value));
    }

    public float AdjustedVolume => IsMute ? 0 : Volume;
}
