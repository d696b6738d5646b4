namespace Client.DataModel;

/// <summary>A table whose records are keyed by a number.</summary>
public abstract class NumberTable<TRecord> : Table<long, TRecord>
    where TRecord : class, IRecord<long>
{
    public void Sort() => Records.Sort(static (a, b) => a.Id.CompareTo(b.Id));
}
