namespace Client.DataModel;

/// <summary>One table of every class: what the content builder makes and the backend reads.</summary>
public sealed partial class MasterData
{
    /// <summary>The name of the file that holds all tables, in the folder of the built content.</summary>
    public const string FileName = "masterdata.json";

    private readonly Dictionary<Type, DataAsset> _tables = TableFormat.Classes.Values.ToDictionary(
        tableClass => tableClass,
        TableFormat.Create
    );

    public IEnumerable<DataAsset> Tables => _tables.Values.OrderBy(table => table.Name, StringComparer.Ordinal);

    public static MasterData Load(string contentFolder) =>
        Decode(File.ReadAllBytes(Path.Combine(contentFolder, FileName)));

    public static MasterData Decode(byte[] bytes)
    {
        var data = new MasterData();
        foreach (var table in TableFormat.DecodeAll(bytes))
        {
            data._tables[table.GetType()] = table;
        }
        return data;
    }

    public byte[] Encode() => TableFormat.EncodeAll(Tables);

    public DataAsset Get(Type tableClass) => _tables[tableClass];

    public TTable Get<TTable>()
        where TTable : DataAsset => (TTable)Get(typeof(TTable));

    /// <summary>The items of a reward or a price, in table order.</summary>
    public List<ItemGroupRecord> ItemsOf(long itemGroupId) =>
        ItemGroups.Records.FindAll(item => item.ItemGroupId == itemGroupId);
}
