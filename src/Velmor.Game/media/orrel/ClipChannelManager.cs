/*
 * Runs a set of clip players for one kind of sound, with static members that all work on the
 * singleton's state. Creation registers the main player, and callers may add others for sounds
 * that loop or change pitch. A play request finds its clip by name in the map, then goes either to
 * a one-shot or to a full start on the chosen player. The pause flag decides what a request does
 * meanwhile, and the master volume reaches the sound through the mixer or the players.
 */
using Kavo.Foundation;

namespace Kavo.Media.Orrel;

/// <summary>Plays plain clips on a list of players under one master volume.</summary>
public abstract class ClipChannelManager<TSelf>(string volumeKey) : Singleton<TSelf>, IClipManager
    where TSelf : ClipChannelManager<TSelf>, new()
{
    private readonly string _volumeKey = volumeKey;
    private readonly AudioMap _audioMap = new();
    private readonly List<AudioPlayer> _players = [];
    private AudioMixer? _mixer;
    private AudioGroup? _mixerGroup;
    private float _masterVolume = 1;
    private bool _paused;

    public static AudioMap AudioMap => Instance._audioMap;

    static AudioRecordType IClipManager.StaticType => AudioRecordType.StaticSE;

    /// <summary>The mixer's parameter for the master volume.</summary>
    public static string VolumeKey => Instance._volumeKey;

    public static AudioMixer? Mixer
    {
        get => Instance._mixer;
        set => Instance._mixer = value;
    }

    public static AudioGroup? MixerGroup
    {
        get => Instance._mixerGroup;
        set => MainPlayer.OutputMixerGroup = Instance._mixerGroup = value;
    }

    public static List<AudioPlayer> Players => Instance._players;

    /// <summary>
    /// The player registered first. Removing it would move the next one into its place, and throws
    /// here if none is left.
    /// </summary>
    public static AudioPlayer MainPlayer => Players[0];

    public static float MainVolume
    {
        get => MainPlayer.Volume;
        set => MainPlayer.Volume = value;
    }

    public static bool IsPaused => Instance._paused;

    /// <summary>Acts through the mixer when there is one, otherwise through the players' scale.</summary>
    public static float MasterVolume
    {
        get => Instance._masterVolume;
        set
        {
            Instance._masterVolume = Maths.Clamp01(value);
            if (Mixer is null)
            {
                // Reads the stored value back, so the players get the clamped level and not the
                // raw argument.
                Players.ForEach(player => player.VolumeScale = MasterVolume);
            }
            else
            {
                // The raw value may be passed because ToDecibels clamps it to 0.0001 to 1: 1 gives
                // 0 dB, 0.5 about -6 dB, and 0 gives -80 dB.
                Mixer.SetDecibels(VolumeKey, ClipRegistry.ToDecibels(value));
            }
        }
    }

    public static AudioPlayer? RegistPlayer(ClipSource? source, string? subPath = null)
    {
        if (source is null)
        {
            return null;
        }
        // A sub path that matches no group, or a missing mixer, leaves null here, and the player
        // then falls back to the manager's group and last to the source's own.
        var group = string.IsNullOrEmpty(subPath) ? null : Mixer?.FindGroups(subPath).FirstOrDefault();
        var player = new AudioPlayer(source)
        {
            OutputMixerGroup = group ?? MixerGroup ?? source.OutputGroup,
            Enabled = true,
        };
        Players.Add(player);
        return player;
    }

    public static void UnregistPlayer(AudioPlayer? player)
    {
        if (player is not null)
        {
            player.Stop();
            player.Enabled = false;
            Players.Remove(player);
        }
    }

    public static bool Play(AudioClip? clip, float volume = 1) => PlayWithPlayer(clip, MainPlayer, volume);

    public static bool Play(string assetName, float volume = 1) => PlayWithPlayer(assetName, MainPlayer, volume);

    public static bool PlayWithPlayer(
        string assetName,
        AudioPlayer? player,
        float volume = 1,
        float pitch = 1,
        bool loop = false
    ) => PlayWithPlayer(AudioMap.GetValue(assetName)?.Clip, player, volume, pitch, loop);

    /// <summary>A clip that loops or has its own pitch needs a player other than the main one.</summary>
    public static bool PlayWithPlayer(
        AudioClip? clip,
        AudioPlayer? player,
        float volume = 1,
        float pitch = 1,
        bool loop = false
    )
    {
        // One-shots share a player without replacing its clip. Looping or a pitch other than 1
        // changes the player itself, which is why the main player is refused for them.
        var isOneShot = pitch == 1 && !loop;
        if (player is null || clip is null || (!isOneShot && player == MainPlayer))
        {
            return false;
        }

        if (!isOneShot)
        {
            player.PlayWithClip(clip, volume, pitch, loop);
            // The clip has just been started, so a paused manager holds it at once, and Resume
            // later lets it go on.
            player.Source.Pause(IsPaused);
        }
        else if (!IsPaused)
        {
            player.PlayOneShot(clip, volume);
        }
        // Also reached for a one-shot asked for during a pause, which is dropped unheard but still
        // counts as accepted.
        return true;
    }

    public static void Pause(bool pause = true)
    {
        if (pause == IsPaused)
        {
            return;
        }

        Instance._paused = pause;
        // Skips index 0, the main player. Its one-shots are stopped for good by a pause, while the
        // others keep their place and go on at resume.
        var others = Players.Skip(1).ToList();
        if (pause)
        {
            MainPlayer.Stop();
            others.ForEach(player => player.Pause());
        }
        else
        {
            others.ForEach(player => player.Resume());
        }
    }

    public static void Resume() => Pause(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Node.IsDestroyed)
        {
            RegistPlayer(Node.Attach<ClipSource>());
        }
    }
}
