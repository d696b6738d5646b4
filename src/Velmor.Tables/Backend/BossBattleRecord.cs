namespace Client.DataModel;

/// <summary>What a raid on one boss level is fought with.</summary>
public sealed record BossBattleRecord : IRecord<long>
{
    /// <summary>The boss level's id.</summary>
    public long Id { get; init; }
    public long Hp { get; init; }

    /// <summary>The boss's preset deck, which also names the field.</summary>
    public long DeckId { get; init; }
    public string NameTextId { get; init; } = "";
    public string NicknameTextId { get; init; } = "";
    public long BgmId { get; init; }
}

/// <summary>The table of <see cref="BossBattleRecord"/>.</summary>
public sealed class BossBattleTable : NumberTable<BossBattleRecord>, IBackendTable;
