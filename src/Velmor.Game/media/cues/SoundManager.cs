namespace Kavo.Media.Cues;

/// <summary>The sound effects: a system player, the main player, and a pool that lends players of one's own.</summary>
public sealed class SoundManager()
    : CueChannelManager<SoundManager>(new StoredVolume("SoundMute", "SoundVolume"), mainPlayerIndex: 1)
{
    private readonly List<AudioPlayer> _playerPool = [];
    private int _maxPlayersInPool = 10;

    /// <summary>Follows neither the master volume nor the mute.</summary>
    public static AudioPlayer SystemPlayer => Players[0];

    public static float SystemVolume
    {
        get => SystemPlayer.Volume;
        set => SystemPlayer.Volume = value;
    }

    /// <summary>Every player that the pool has made, lent out or not.</summary>
    public static List<AudioPlayer> PlayerPool => Instance._playerPool;

    public static int MaxPlayersInPool
    {
        get => Instance._maxPlayersInPool;
        set => Instance._maxPlayersInPool = value;
    }

    public static uint PlayWithSystemPlayer(string? cueSheetName, string? cueName) =>
        PlayNamed(SystemPlayer, cueSheetName, cueName);

    public static void StopWithPlayer(AudioPlayer? player) => player?.Stop();

    /// <summary>Lends a player until <see cref="DelPlayer"/>; null when all are out.</summary>
    public static AudioPlayer? NewPlayer()
    {
        var player = PlayerPool.Find(pooled => !pooled.Enabled);
        if (player is null)
        {
            if (PlayerPool.Count >= MaxPlayersInPool)
            {
                return null;
            }
            player = new AudioPlayer(Instance.Node.Attach<CueSource>());
            PlayerPool.Add(player);
        }
        Players.Add(player);
        player.Enabled = true;
        player.VolumeScale = AdjustedMasterVolume;
        return player;
    }

    public static void DelPlayer(AudioPlayer? player) => UnregistPlayer(player);

    /// <summary>Whether the players registered now, but for the system player, follow the master volume.</summary>
    public static void SetScalingEnabled(bool valid)
    {
        foreach (var player in Players.Skip(1))
        {
            player.ScalingIsValid = valid;
        }
    }

    protected override void CreatePlayers()
    {
        RegistPlayer(Node.Attach<CueSource>())?.ScalingIsValid = false;
        RegistPlayer(Node.Attach<CueSource>());
        ScalePlayers();
    }
}
