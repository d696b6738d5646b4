/*
 * Plays background music on the two players of its base class, the current one and another. A
 * request is wrapped in a preset and handed to the base, whose TryPlay call comes back here to
 * look the clip up by name and start it on the current player. Play and Stop act on the current
 * player directly, without a preset. Group, pause and master volume are applied to both players,
 * so that they stay alike when both are in use.
 */
namespace Kavo.Media.Orrel;

/// <summary>Background music from plain clips. It stores no settings, and has no mute.</summary>
public sealed class MusicManager : MusicManagerBase<MusicManager, AudioPlayer, AudioPreset>, IClipManager
{
    private const string VolumeKey = "MusicVolume";

    private readonly AudioMap _audioMap = new();
    private AudioMixer? _mixer;
    private AudioGroup? _mixerGroup;
    private float _masterVolume = 1;

    public static AudioMap AudioMap => Instance._audioMap;

    static AudioRecordType IClipManager.StaticType => AudioRecordType.StaticBGM;

    public static AudioMixer? Mixer
    {
        get => Instance._mixer;
        set => Instance._mixer = value;
    }

    public static AudioGroup? MixerGroup
    {
        get => Instance._mixerGroup;
        // The right-hand side is evaluated once and the same group goes to the field and to both
        // players.
        set => CurrentPlayer.OutputMixerGroup = AnotherPlayer.OutputMixerGroup = Instance._mixerGroup = value;
    }

    /// <summary>Acts through the mixer when there is one, otherwise through the players' scale.</summary>
    public static float MasterVolume
    {
        get => Instance._masterVolume;
        set
        {
            Instance._masterVolume = Maths.Clamp01(value);
            if (Mixer is null)
            {
                ScalePlayers(MasterVolume);
            }
            else
            {
                // ToDecibels does its own clamping, so the raw value gives the same result as the
                // stored one: 0.1 becomes -20 dB, and anything at or below 0.0001 becomes -80 dB.
                Mixer.SetDecibels(VolumeKey, ClipRegistry.ToDecibels(value));
            }
        }
    }

    protected override bool RetriesFailedRequest => true;

    public static void RequestPlay(
        string assetName,
        CueingType cueing = CueingType.Plain,
        float duration = Cues.AudioPreset.DefaultDuration,
        bool loop = true,
        float volume = 1
    ) => RequestPlay(new AudioPreset(assetName, cueing, duration, loop, volume));

    /// <summary>
    /// A stop is a request for an empty asset name, so it takes a cueing and a duration just as a
    /// change of music does.
    /// </summary>
    public static void RequestStop(
        CueingType cueing = CueingType.Plain,
        float duration = Cues.AudioPreset.DefaultDuration
    ) => RequestPlay("", cueing, duration);

    public static void Abort() => Restart(baseVolume: 0);

    public static bool Play(string assetName, bool loop = true, float volume = 1)
    {
        ShareVolume(volume, 1);
        return PlayWithPlayer(CurrentPlayer, assetName, loop, volume);
    }

    public static bool Stop()
    {
        ShareVolume(0, 0);
        return StopWithPlayer(CurrentPlayer);
    }

    public static void Pause(bool pause = true)
    {
        // Set even when the manager is not active, while the players are touched only when it is.
        Paused = pause;
        if (IsActive)
        {
            PauseWithPlayer(CurrentPlayer, pause);
            PauseWithPlayer(AnotherPlayer, pause);
        }
    }

    public static void Resume() => Pause(false);

    public static void Rewind() => CurrentPlayer.Time = 0;

    public static bool PlayWithPlayer(AudioPlayer? player, string assetName, bool loop = true, float volume = 1)
    {
        // Stops the old clip before the lookup, so an unknown name returns false and leaves the
        // player stopped, not playing the earlier music.
        StopWithPlayer(player);
        if (player is null || AudioMap.GetValue(assetName)?.Clip is not { } clip)
        {
            return false;
        }
        player.Clip = clip;
        player.Loop = loop;
        player.Enabled = true;
        // Doubles as the start: it calls Play when the manager is not paused. When it is paused,
        // the clip is only loaded and waits for Resume.
        PauseWithPlayer(player, IsPaused);
        player.Volume = Maths.Clamp01(volume);
        return true;
    }

    public static bool PlayWithPlayer(AudioPlayer? player, AudioPreset preset) =>
        PlayWithPlayer(player, preset.AssetName, preset.Loop, preset.Volume);

    public static void PauseWithPlayer(AudioPlayer? player, bool pause = true)
    {
        if (pause)
        {
            player?.Pause();
        }
        else
        {
            player?.Play();
        }
    }

    protected override AudioPlayer CreatePlayer() => new(Node.Attach<ClipSource>());

    /// <summary>
    /// The result is false when the preset's name has no clip in the map.
    /// </summary>
    protected override bool TryPlay(AudioPreset preset) => PlayWithPlayer(CurrentPlayer, preset);
}
