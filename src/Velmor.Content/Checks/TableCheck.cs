using Client.DataModel;

namespace Velmor.Content;

/// <summary>A check of the master tables, with the words in which their rules are written.</summary>
public abstract class TableCheck : IContentCheck
{
    private ContentBuild? _build;

    protected ContentBuild Build => _build ?? throw new InvalidOperationException("The check is not running.");
    protected MasterData Data => Build.Tables.Data;

    public void Check(ContentBuild build)
    {
        _build = build;
        Check();
    }

    protected abstract void Check();

    /// <summary>Reports a fault at the record's line unless the rule holds.</summary>
    protected void Expect(bool holds, object record, string fault)
    {
        if (!holds)
        {
            Build.Fault(Build.Tables.LocationOf(record), fault);
        }
    }

    protected void Require(NameKind kind, object record, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Build.Require(kind, name, Build.Tables.LocationOf(record));
        }
    }
}
