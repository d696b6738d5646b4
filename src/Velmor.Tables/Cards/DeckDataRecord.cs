namespace Client.DataModel;

/// <summary>A preset deck with the profile of the side that plays it.</summary>
public sealed record DeckDataRecord : IRecord<long>
{
    public const int DeckSize = 20;

    public long Id { get; init; }

    /// <summary>0 when the side is an evoker, 1 when it is a unit.</summary>
    public long SymbolType { get; init; }
    public long SymbolId { get; init; }
    public long CostumeId { get; init; }
    public string NameId { get; init; } = "";
    public string NicknameId { get; init; } = "";
    public string BattleFieldId { get; init; } = "";
    public string BattleBgmId { get; init; } = "";
    public string Name { get; init; } = "";
    public long[] UnitIds { get; init; } = new long[DeckSize];

    /// <summary>The level of each card of <see cref="UnitIds"/>.</summary>
    public byte[] UnitLvs { get; init; } = new byte[DeckSize];
}

/// <summary>The table of <see cref="DeckDataRecord"/>.</summary>
public sealed class DeckDataTable : NumberTable<DeckDataRecord>;
