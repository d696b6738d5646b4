/*
 * Plays cues on a list of registered players that share a master volume, a mute and a pause. A
 * derived class registers its fixed players in CreatePlayers, and others can come and go through
 * RegistPlayer and UnregistPlayer. Play uses the main player; both it and PlayNamed end in
 * PlayWithPlayer, which decides whether the cue may start. Changes to volume or mute are stored
 * first and then handed to the players as their scale.
 */
using Kavo.Foundation;

namespace Kavo.Media.Cues;

/// <summary>What the sound and voice managers share: a list of players under one stored volume, mute and pause.</summary>
public abstract class CueChannelManager<TSelf>(StoredVolume stored, int mainPlayerIndex) : Singleton<TSelf>
    where TSelf : CueChannelManager<TSelf>, new()
{
    public const uint InvalidPlayback = SoundSource.InvalidPlayback;

    private readonly StoredVolume _stored = stored;
    /// <summary>
    /// A position in _players, so the players registered ahead of the main one must stay
    /// registered, or the index points at another player.
    /// </summary>
    private readonly int _mainPlayerIndex = mainPlayerIndex;
    private readonly List<AudioPlayer> _players = [];
    private bool _paused;
    private bool _pausedForApp;

    public static string KeyOfMute => Instance._stored.KeyOfMute;

    public static string KeyOfVolume => Instance._stored.KeyOfVolume;

    public static List<AudioPlayer> Players => Instance._players;

    /// <summary>Shared by every cue that is played and forgotten.</summary>
    public static AudioPlayer MainPlayer => Players[Instance._mainPlayerIndex];

    public static CueSource? MainSource => MainPlayer.Source;

    public static float MainVolume
    {
        get => MainPlayer.Volume;
        set => MainPlayer.Volume = value;
    }

    public static bool IsPaused => Paused;

    /// <summary>
    /// Setting this changes the flag alone; Pause is what also stops and pauses the players.
    /// </summary>
    public static bool Paused
    {
        get => Instance._paused;
        set => Instance._paused = value;
    }

    public static bool IsPausedForApp => PausedForApp;

    /// <summary>Whether the sound was paused already when the application last went to the background.</summary>
    public static bool PausedForApp
    {
        get => Instance._pausedForApp;
        set => Instance._pausedForApp = value;
    }

    public static bool IsMute => Instance._stored.IsMute;

    public static bool Mute
    {
        get => IsMute;
        set
        {
            // Stored first, because ScalePlayers reads the adjusted volume back from the store.
            Instance._stored.IsMute = value;
            ScalePlayers();
        }
    }

    public static float MasterVolume
    {
        get => Instance._stored.Volume;
        set
        {
            Instance._stored.Volume = value;
            ScalePlayers();
        }
    }

    public static float AdjustedMasterVolume => Instance._stored.AdjustedVolume;

    public static uint Play(string? cueSheetName, string? cueName) => PlayNamed(MainPlayer, cueSheetName, cueName);

    /// <summary>A cue with its own volume or pitch needs a player other than the main one.</summary>
    public static uint PlayWithPlayer(
        AudioPlayer? player,
        string cueSheetName,
        string cueName,
        float volume = 1,
        float pitch = 0
    )
    {
        var isPlain = volume == 1 && pitch == 0;
        // A plain cue is refused while paused. A cue with its own volume or pitch is refused on
        // the main player, whose settings are shared, but may start on another player during a
        // pause. So a volume of 0.5 gives InvalidPlayback on MainPlayer at any time.
        if (player is null || (isPlain ? IsPaused : player == MainPlayer))
        {
            return InvalidPlayback;
        }

        var playback = player.PlayWithCue(cueSheetName, cueName, volume, pitch);
        // Plain cues never get here while paused. The others are held at once, so that they are
        // heard after Resume.
        if (IsPaused)
        {
            player.Pause();
        }
        return playback;
    }

    public static bool IsPlaying(uint playback) => CueLibrary.GetStatus(playback) != PlaybackStatus.Removed;

    public static void StopAll() => Players.ForEach(player => player.Stop());

    /// <summary>
    /// The constructor leaves a player disabled, so it is enabled here. It is already in Players
    /// when OnPlayerRegistered runs. A null source gives a null player, which PlayWithPlayer
    /// answers with InvalidPlayback.
    /// </summary>
    public static AudioPlayer? RegistPlayer(CueSource? source)
    {
        if (source is null)
        {
            return null;
        }
        var player = new AudioPlayer(source) { Enabled = true };
        Players.Add(player);
        Instance.OnPlayerRegistered(player);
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

    /// <summary>What the main player was playing ends, and does not come back on resuming.</summary>
    public static void Pause(bool pause = true)
    {
        // A repeated call changes nothing, so pausing twice still needs one Resume.
        if (pause == IsPaused)
        {
            return;
        }
        if (pause)
        {
            MainPlayer.Stop();
        }
        Players.ForEach(player => player.Pause(pause));
        Paused = pause;
    }

    public static void Resume() => Pause(false);

    protected static uint PlayNamed(AudioPlayer? player, string? cueSheetName, string? cueName) =>
        string.IsNullOrEmpty(cueSheetName) || string.IsNullOrEmpty(cueName)
            ? InvalidPlayback
            : PlayWithPlayer(player, cueSheetName, cueName);

    protected static void ScalePlayers() => Players.ForEach(player => player.VolumeScale = AdjustedMasterVolume);

    /// <summary>Registers the fixed players. A manager is made on first use, so it must be ready at once.</summary>
    protected abstract void CreatePlayers();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Node.IsDestroyed)
        {
            CreatePlayers();
        }
    }

    protected virtual void OnPlayerRegistered(AudioPlayer player) { }

    protected override void OnPause(bool paused)
    {
        // The flag is saved before Pause overwrites it. If the sound was playing, false is saved
        // and coming back resumes it; if it was paused, true is saved and it stays paused.
        if (paused)
        {
            _pausedForApp = _paused;
        }
        Pause(paused || _pausedForApp);
    }
}
