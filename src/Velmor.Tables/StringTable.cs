namespace Client.DataModel;

/// <summary>A table whose records are keyed by a string.</summary>
public abstract class StringTable<TRecord> : Table<string, TRecord>
    where TRecord : class, IRecord<string>;
