/*
 * Fits the shared music state machine to cue players, and adds a stored master volume, mute and
 * pausing with the application. RequestPlay and RequestStop go through the list and its fades,
 * while Play and Stop act on the current player at once. Both ways meet in PlayWithPlayer, which
 * clears a player before it starts the new cue.
 */
namespace Kavo.Media.Cues;

/// <summary>The background music. Screens queue requests; the fades between them run on real time.</summary>
public sealed class MusicManager : MusicManagerBase<MusicManager, AudioPlayer, AudioPreset>
{
    public const uint InvalidPlayback = SoundSource.InvalidPlayback;
    public const string KeyOfMute = "MusicMute";
    public const string KeyOfVolume = "MusicVolume";

    /// <summary>
    /// Static, so CreatePlayer can read the volume while the singleton is still being made.
    /// </summary>
    private static readonly StoredVolume Stored = new(KeyOfMute, KeyOfVolume);

    private bool _pausedForApp;

    public static CueSource? CurrentSource => CurrentPlayer.Source;

    public static bool IsPausedForApp => PausedForApp;

    /// <summary>Whether the music was paused already when the application last went to the background.</summary>
    public static bool PausedForApp
    {
        get => Instance._pausedForApp;
        set => Instance._pausedForApp = value;
    }

    public static bool IsMute => Stored.IsMute;

    public static bool Mute
    {
        get => IsMute;
        set
        {
            Stored.IsMute = value;
            ScalePlayers(AdjustedMasterVolume);
            ShareVolume(BaseVolume, MoveVolume);
        }
    }

    public static float MasterVolume
    {
        get => Stored.Volume;
        set
        {
            Stored.Volume = value;
            ScalePlayers(AdjustedMasterVolume);
        }
    }

    public static float AdjustedMasterVolume => Stored.AdjustedVolume;

    protected override bool RetriesFailedRequest => false;

    public static void RequestPlay(
        string cueSheetName,
        string cueName,
        CueingType cueing = CueingType.Plain,
        float duration = AudioPreset.DefaultDuration,
        float volume = 1
    ) => RequestPlay(new AudioPreset(cueSheetName, cueName, cueing, duration, volume));

    /// <summary>
    /// Empty names start nothing and leave the player cleared, so silence is reached by the same
    /// path as new music. With Gorge, the old music fades out over the duration and the machine
    /// then stops.
    /// </summary>
    public static void RequestStop(
        CueingType cueing = CueingType.Plain,
        float duration = AudioPreset.DefaultDuration
    ) => RequestPlay("", "", cueing, duration);

    /// <summary>Silences both players, forgets every request and starts the state machine over.</summary>
    public static void Abort() => Restart(baseVolume: 1);

    /// <summary>Plays at once, past the list of requests.</summary>
    public static uint Play(string cueSheetName, string cueName, float volume = 1)
    {
        // The volume also becomes BaseVolume, so later fades work from it; a share of 1 leaves the
        // other player at 0.
        ShareVolume(volume, 1);
        return PlayWithPlayer(CurrentPlayer, cueSheetName, cueName, volume);
    }

    public static bool Stop()
    {
        Requests.Clear();
        // The list now holds the request for silence as its entry 0. Asking next for the music
        // that was just stopped therefore counts as a change and is not dropped.
        RequestStop();
        ShareVolume(0, 0);
        return StopWithPlayer(CurrentPlayer);
    }

    public static void Pause(bool pause = true)
    {
        // This also stops the ticks in OnFrame, so a fade waits together with the sound.
        Paused = pause;
        PauseWithPlayer(CurrentPlayer, pause);
        PauseWithPlayer(AnotherPlayer, pause);
    }

    public static void Resume() => Pause(false);

    public static void Rewind()
    {
        // Stop keeps the cue names, unlike Clear, so Play starts the same cue again.
        CurrentPlayer.Stop();
        CurrentPlayer.Play();
    }

    /// <summary>Works on any player, also one that the manager does not own.</summary>
    public static uint PlayWithPlayer(AudioPlayer? player, string cueSheetName, string cueName, float volume = 1)
    {
        // Done before the names are checked, so empty names still silence and disable the player.
        StopWithPlayer(player);
        if (player is null || string.IsNullOrEmpty(cueSheetName) || string.IsNullOrEmpty(cueName))
        {
            return InvalidPlayback;
        }
        // Clearing has disabled the player. Its pitch is passed back in below, as PlayWithCue
        // would otherwise set it to 0.
        player.Enabled = true;
        return player.PlayWithCue(cueSheetName, cueName, volume, player.Pitch);
    }

    public static uint PlayWithPlayer(AudioPlayer? player, AudioPreset preset) =>
        PlayWithPlayer(player, preset.CueSheetName, preset.CueName, preset.Volume);

    public static void PauseWithPlayer(AudioPlayer? player, bool pause = true) => player?.Pause(pause);

    public static bool IsValidPlayback(uint playback) => CueLibrary.GetStatus(playback) != PlaybackStatus.Removed;

    protected override AudioPlayer CreatePlayer() =>
        new(Node.Attach<CueSource>()) { VolumeScale = AdjustedMasterVolume };

    /// <summary>
    /// The state machine chooses its next state by this answer, so it asks the library about the
    /// playback instead of trusting that the call was made.
    /// </summary>
    protected override bool TryPlay(AudioPreset preset) => IsValidPlayback(PlayWithPlayer(CurrentPlayer, preset));

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // Must be read before Pause changes it; on return, music that was paused beforehand
            // stays paused.
            _pausedForApp = IsPaused;
        }
        Pause(paused || _pausedForApp);
    }
}
