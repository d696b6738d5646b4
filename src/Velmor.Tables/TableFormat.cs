/*
 * Turns tables into JSON bytes and back, singly or as an array. The class name written with each
 * table picks, through a map built by reflection, the type to create when reading. Both directions
 * run inside a shared wrapper that owns the writer or the parsed document, while a private
 * per-table method handles one object within it.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Client.DataModel;

/// <summary>The stored form of a table: a JSON object with the table's class, its name and its records.</summary>
public static class TableFormat
{
    /// <summary>The asset kind under which archives carry tables.</summary>
    public const string Kind = "table";

    private const string ClassKey = "Class";
    private const string NameKey = "Name";
    private const string RecordsKey = "Records";

    /// <summary>Every table class, by its name.</summary>
    public static IReadOnlyDictionary<string, Type> Classes { get; } =
        typeof(DataAsset)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract)
            .ToDictionary(type => type.Name);

    public static DataAsset Create(Type tableClass) => (DataAsset)Activator.CreateInstance(tableClass)!;

    public static byte[] Encode(DataAsset table) => Write(writer => Write(writer, table));

    /// <exception cref="InvalidDataException">The bytes are not a table.</exception>
    public static DataAsset Decode(byte[] bytes) => Read(bytes, Read);

    internal static byte[] EncodeAll(IEnumerable<DataAsset> tables) =>
        Write(writer =>
        {
            writer.WriteStartArray();
            foreach (var table in tables)
            {
                Write(writer, table);
            }
            writer.WriteEndArray();
        });

    /// <summary>
    /// ToList reads all the tables before the wrapper disposes the document; a lazy sequence would
    /// run too late, and outside the wrapper's catch.
    /// </summary>
    internal static List<DataAsset> DecodeAll(byte[] bytes) =>
        Read(bytes, root => root.EnumerateArray().Select(Read).ToList());

    private static byte[] Write(Action<Utf8JsonWriter> write)
    {
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // Disposing the writer flushes its buffer into the stream, so this block must end before
        // ToArray.
        using (var writer = new Utf8JsonWriter(stream, options))
        {
            write(writer);
        }
        return stream.ToArray();
    }

    private static void Write(Utf8JsonWriter writer, DataAsset table)
    {
        writer.WriteStartObject();
        writer.WriteString(ClassKey, table.GetType().Name);
        writer.WriteString(NameKey, table.Name);
        writer.WritePropertyName(RecordsKey);
        JsonSerializer.Serialize(writer, table.Rows, table.Rows.GetType());
        writer.WriteEndObject();
    }

    private static T Read<T>(byte[] bytes, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // Malformed JSON, an absent property, an unknown class name and a value of the wrong
            // kind all reach the caller as this one exception type.
            throw new InvalidDataException($"Not a master table: {error.Message}", error);
        }
    }

    private static DataAsset Read(JsonElement element)
    {
        var table = Create(Classes[element.GetProperty(ClassKey).ToString()]);
        table.Name = element.GetProperty(NameKey).ToString();
        // A JSON null gives null and is refused below, while an empty array gives a valid table
        // without records.
        var records = element.GetProperty(RecordsKey).Deserialize(table.Rows.GetType()) as IList;
        foreach (var record in records ?? throw new JsonException("The records are missing."))
        {
            // Rows is the table's own get-only list, so it is filled in place, before Map is first
            // built from it.
            table.Rows.Add(record);
        }
        return table;
    }
}
