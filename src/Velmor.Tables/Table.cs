using System.Collections;

namespace Client.DataModel;

/// <summary>A list of records that can be looked up by id.</summary>
public abstract class Table<TKey, TRecord> : DataAsset
    where TKey : notnull
    where TRecord : class, IRecord<TKey>
{
    private Dictionary<TKey, TRecord>? _map;

    public List<TRecord> Records { get; } = [];

    /// <summary>
    /// The records by id, built on first use. Only a whole map is kept, so a duplicate id fails every lookup
    /// instead of hiding the records behind it.
    /// </summary>
    public IReadOnlyDictionary<TKey, TRecord> Map => _map ??= Records.ToDictionary(record => record.Id);

    public override Type RecordType => typeof(TRecord);

    public override IList Rows => Records;

    public TRecord? this[TKey id] => Map.GetValueOrDefault(id);
}
