using System.Collections;

namespace Client.DataModel;

/// <summary>A master table, whatever its records are.</summary>
public abstract class DataAsset
{
    protected DataAsset() => Name = GetType().Name.ToLowerInvariant();

    /// <summary>The asset's name: the name of its class in lower case, unless it is one of several.</summary>
    public string Name { get; set; }

    public abstract Type RecordType { get; }

    /// <summary>The records, for code that treats all tables alike.</summary>
    public abstract IList Rows { get; }

    public int Count => Rows.Count;
}
