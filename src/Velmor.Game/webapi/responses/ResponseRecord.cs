namespace Server;

/// <summary>
/// An object nested in a reply. Unlike the reply's own members, a record's are converted each time they are read, so
/// a fault in one that nothing reads does no harm.
/// </summary>
public abstract class ResponseRecord
{
    public Dictionary<string, object?>? Data { get; set; }
}
