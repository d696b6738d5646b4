namespace Client.DataModel;

/// <summary>A line-up of the normal orb shop.</summary>
public sealed record OrbShopNormalRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>Coins to renew the line-up.</summary>
    public long ResetConsumeCoin { get; init; }
}

/// <summary>The table of <see cref="OrbShopNormalRecord"/>.</summary>
public sealed class OrbShopNormalTable : NumberTable<OrbShopNormalRecord>;
