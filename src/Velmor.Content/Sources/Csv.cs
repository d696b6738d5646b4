/*
 * Fills objects from a table by reflection. ReadRows takes the file's lines without blanks and
 * comments, matches the header's names to properties once, and then has ReadRecord build an object
 * from each later row. Parse converts a cell to its property's type and calls itself for the items
 * of an array. Bad content ends in a ContentException that carries the line's location.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Velmor.Content;

/// <summary>
/// Reads rows of comma-separated values (tab-separated in a ".tsv" file) into records. The first row names the
/// properties, and one that is left out or empty keeps its default. The items of an array are separated by ";".
/// </summary>
public static class Csv
{
    private const char ItemSeparator = ';';

    public static List<(T Record, SourceLocation Location)> ReadRows<T>(this SourceFile file) =>
        [.. file.ReadRows(typeof(T)).Select(row => ((T)row.Record, row.Location))];

    public static List<(object Record, SourceLocation Location)> ReadRows(this SourceFile file, Type recordType)
    {
        var separator = file.Path.EndsWith(".tsv", StringComparison.Ordinal) ? '\t' : ',';
        // Each line is split by itself, so a quoted cell cannot run over several lines. Text
        // writes a line break as \n, which Parse converts.
        var rows = file.Lines().Select(line => (Cells: Split(line.Text, separator), line.Location)).ToList();
        if (rows is not [var header, ..])
        {
            return [];
        }
        // Names must match public properties exactly, including case.
        var columns = Array.ConvertAll(header.Cells, name =>
            recordType.GetProperty(name) ?? throw new ContentException(header.Location, $"unknown column {name}")
        );
        return
        [
            .. rows.Skip(1).Select(row => (ReadRecord(recordType, columns, row.Cells, row.Location), row.Location)),
        ];
    }

    private static string[] Split(string line, char separator)
    {
        using var reader = new Sep(separator)
            .Reader(options => options with { HasHeader = false, Unescape = true, Trim = SepTrim.Outer })
            .FromText(line);
        // The reader stands before the first row until it is moved.
        reader.MoveNext();
        return reader.Current[..].ToStringsArray();
    }

    private static object ReadRecord(Type recordType, PropertyInfo[] columns, string[] cells, SourceLocation location)
    {
        // Zip would silently stop at the shorter of the two, so a missing or extra cell has to be
        // caught first.
        if (cells.Length != columns.Length)
        {
            throw new ContentException(location, $"{cells.Length} cells for {columns.Length} columns");
        }
        // Needs a parameterless constructor, whose defaults remain wherever a cell is empty. Held
        // as an object, even a struct is boxed once and SetValue changes that same box.
        var record = Activator.CreateInstance(recordType)!;
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.Second.Length > 0))
        {
            // Covers text in a number column, a number out of range, such as 300 for a byte, and
            // an unknown enum name.
            try
            {
                column.SetValue(record, Parse(cell, column.PropertyType));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                throw new ContentException(location, $"\"{cell}\" is no value for {column.Name}");
            }
        }
        return record;
    }

    private static object Parse(string cell, Type type)
    {
        if (type.GetElementType() is { } itemType)
        {
            var items = cell.Split(ItemSeparator, StringSplitOptions.TrimEntries);
            var array = Array.CreateInstance(itemType, items.Length);
            // The parsed items form an object array, which an int[] property would refuse; the
            // copy unboxes them into an array of the right type.
            Array.Copy(Array.ConvertAll(items, item => Parse(item, itemType)), array, items.Length);
            return array;
        }
        if (type == typeof(string))
        {
            return cell.Replace("\\n", "\n", StringComparison.Ordinal);
        }
        // Enums need their own branch, as ChangeType does not turn text into one. The invariant
        // culture reads "1.5" alike on every machine.
        return type.IsEnum ? Enum.Parse(type, cell) : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
    }
}
