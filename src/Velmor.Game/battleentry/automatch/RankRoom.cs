using Velmor.Relay;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The relay's rank rooms: their lobby, their properties and those of their players.</summary>
public static class RankRoom
{
    public const byte MaxPlayer = 2;
    public const string AutoMatchKeyName = "AutomatchKey";
    public const string RoomPhaseKeyName = "RoomPhase";
    public const string ReadyKeyName = "Ready";
    public const string EnvironmentKeyName = "Environment";
    public const string BattleVersionKeyName = "BattleVersion";
    public const string IsExistBattleVersionKeyName = "IsExistBattleVersion";

    /// <summary>A room that a random join may still find.</summary>
    public const int OpenPhase = 0;

    /// <summary>A room whose master client has met a second player.</summary>
    public const int MatchedPhase = 1;

    public const int NotReady = 0;
    public const int Ready = 1;

    public static Lobby Lobby(string name) => new(name, LobbyKind.AsyncRandom);

    /// <summary>The properties of an open room of a rank group; a random join expects exactly these.</summary>
    public static PropertyTable OpenRoom(long rankGroup, int environment, bool isExistBattleVersion = true) =>
        new()
        {
            [AutoMatchKeyName] = rankGroup,
            [RoomPhaseKeyName] = OpenPhase,
            [EnvironmentKeyName] = environment,
            [IsExistBattleVersionKeyName] = isExistBattleVersion,
        };

    public static RoomOptions Options(long rankGroup, int environment) =>
        new()
        {
            MaxPlayers = MaxPlayer,
            Properties = OpenRoom(rankGroup, environment),
            ListedProperties = [AutoMatchKeyName, RoomPhaseKeyName, EnvironmentKeyName, IsExistBattleVersionKeyName],
        };

    /// <summary>
    /// How this device's battle version stands to the peer's: negative when older, 0 when equal, positive when newer.
    /// Null when the peer's cannot be read as a dotted version, which no battle can be played with.
    /// </summary>
    public static int? CompareBattleVersions(string own, string peer) =>
        Version.TryParse(own, out var mine) && Version.TryParse(peer, out var theirs) ? mine.CompareTo(theirs) : null;

    /// <summary>The distinct rank groups, from that of the highest ranks down; ranks of one value keep table order.</summary>
    public static List<long> RankGroups(IEnumerable<(long Rank, long RankGroup)> ranks) =>
        [.. ranks.OrderByDescending(record => record.Rank).Select(record => record.RankGroup).Distinct()];

    /// <summary>The position of a rank's group in that list; null for a rank that no record has.</summary>
    public static int? GroupIndexOf(IEnumerable<(long Rank, long RankGroup)> ranks, long rank, List<long> groups) =>
        ranks
            .OrderByDescending(record => record.Rank)
            .Cast<(long Rank, long RankGroup)?>()
            .FirstOrDefault(record => record!.Value.Rank == rank)
            is { } found
            ? groups.IndexOf(found.RankGroup)
            : null;
}
