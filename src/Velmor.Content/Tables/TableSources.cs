/*
 * Gathers the records of the master tables and remembers where each was written. Read, the only
 * way to get an instance, takes the CSV tables first, then the text files, then the cards. Every
 * record passes through Add, which picks the table by the record's type and keeps the first of two
 * with the same id, so the order of reading decides which source wins.
 */
using Client.DataModel;

namespace Velmor.Content;

/// <summary>The master tables as the sources give them, with the place where each record is written.</summary>
public sealed class TableSources
{
    private const string TableFolder = "tables";
    private const string TextFolder = "texts";
    private const string TipPrefix = "TIPS_";

    /// <summary>
    /// Keyed by instance, so that records with equal contents keep their own places.
    /// </summary>
    private readonly Dictionary<object, SourceLocation> _locations = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The place of the first record with each id, by record type, so that a duplicate's fault can
    /// name it.
    /// </summary>
    private readonly Dictionary<(Type, object), SourceLocation> _ids = [];
    private readonly ContentBuild _build;

    private TableSources(ContentBuild build) => _build = build;

    public MasterData Data { get; } = new();

    /// <summary>
    /// Throws for a record that was never added, and so for one that Add refused as a duplicate.
    /// </summary>
    public SourceLocation LocationOf(object record) => _locations[record];

    internal static TableSources Read(ContentBuild build)
    {
        var sources = new TableSources(build);
        sources.ReadEach(build.Sources(TableFolder, "*.csv"), sources.ReadTable);
        sources.ReadEach(build.Sources(TextFolder, "*.txt"), sources.ReadTexts);
        new CardTables(build, sources).Read();
        return sources;
    }

    /// <summary>Adds a record to its table, unless the table has one of that id.</summary>
    internal void Add(object record, SourceLocation location)
    {
        var table = Data.Tables.First(table => table.RecordType == record.GetType());
        // Variance does not reach value types, so a record with a long id is no IRecord<object>
        // and needs its own case. Boxed in the key, the number still compares by value.
        var id = record is IRecord<long> numbered ? numbered.Id : ((IRecord<object>)record).Id;
        if (!_ids.TryAdd((table.RecordType, id), location))
        {
            _build.Fault(location, $"the id {id} is taken by {_ids[(table.RecordType, id)]}");
            return;
        }
        table.Rows.Add(record);
        _locations[record] = location;
    }

    /// <summary>
    /// A tip goes into two tables under one id, which does not clash because ids are kept by record
    /// type.
    /// </summary>
    internal void AddText(string id, string text, SourceLocation location)
    {
        Add(new TextRecord { Id = id, ja = text }, location);
        _build.Provide(NameKind.Text, id);
        if (id.StartsWith(TipPrefix, StringComparison.Ordinal))
        {
            Add(new TextTipsRecord { Id = id, ja = text }, location);
        }
    }

    internal void ReadEach(IEnumerable<SourceFile> files, Action<SourceFile> read)
    {
        foreach (var file in files)
        {
            _build.Try(file.At(), () => read(file));
        }
    }

    /// <summary>"tables/mission.csv" and every file of "tables/mission/" hold rows of the mission table.</summary>
    private void ReadTable(SourceFile file)
    {
        var name = file.FolderBelow(TableFolder) is { Length: > 0 } folder ? folder : file.Name;
        // "mission" looks for "missiontable", in the same case. Without a table there is no record
        // type to read the rows as, so the file is given up.
        var table = Data.Tables.FirstOrDefault(table => table.Name == $"{name}table")
            ?? throw new ContentException(file.At(), $"there is no table {name}");
        foreach (var (record, location) in file.ReadRows(table.RecordType))
        {
            Add(record, location);
        }
    }

    private void ReadTexts(SourceFile file)
    {
        foreach (var (line, location) in file.Lines())
        {
            // Only the first "=" splits, so "A = b = c" gives the id A and the text "b = c". "A ="
            // is accepted as an empty text.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var id, var text] && !id.Contains(' '))
            {
                AddText(id, text.Replace("\\n", "\n", StringComparison.Ordinal), location);
            }
            else
            {
                _build.Fault(location, "expected ID = text");
            }
        }
    }
}
