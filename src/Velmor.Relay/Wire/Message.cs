/*
 * Turns a message into MessagePack bytes and back: first the kind as an integer, then one array of
 * fields. Encode and Decode each walk the values recursively, and the two sides mirror each other,
 * so a type added to Write also needs a case in Read or ReadScalar. Arrays may nest, while
 * property tables hold scalars only. A value that cannot be carried throws on the sending side,
 * whereas bad bytes become null on the receiving side.
 */
using System.Buffers;
using MessagePack;

namespace Velmor.Relay;

/// <summary>
/// One message: a kind and a MessagePack array of fields. Receivers take the fields apart with list patterns, so a
/// message of the wrong shape matches nothing.
/// </summary>
internal sealed record Message(MessageKind Kind, params object?[] Fields)
{
    /// <summary>
    /// The field array itself is depth 0, so arrays may nest four levels below it and a fifth is
    /// rejected. This also bounds the recursion of Read.
    /// </summary>
    private const int MaxDepth = 4;

    /// <exception cref="ArgumentException">A field has a type that the relay does not carry.</exception>
    public byte[] Encode()
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.Write((int)Kind);
        Write(ref writer, Fields);
        // The writer holds bytes back until it is flushed; without this the buffer would lack
        // them.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null when the bytes are not exactly one message.</summary>
    public static Message? Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var kind = (MessageKind)reader.ReadInt32();
            var fields = ReadArray(ref reader, 0);
            // Bytes left over after the fields make the whole message invalid.
            return reader.End ? new Message(kind, fields) : null;
        }
        catch (Exception exception)
            when (exception
                    is MessagePackSerializationException
                        or EndOfStreamException
                        or OverflowException
                        or InvalidDataException
            )
        {
            // Covers wrong type codes, input that ends early, a kind too large for an int, and the
            // limits checked below.
            return null;
        }
    }

    /// <summary>
    /// The writer is a struct that tracks its position, so it goes by reference through the
    /// recursion. Depth and length are not checked here: an array of 65 items encodes, but the
    /// receiver decodes it to null.
    /// </summary>
    private static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            // Fixed widths, so that the reader can tell an int from a long.
            case int number:
                writer.WriteInt32(number);
                break;
            case long number:
                writer.WriteInt64(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case byte[] bytes:
                writer.Write(bytes);
                break;
            case PropertyTable table:
                writer.WriteMapHeader(table.Count);
                foreach (var (key, item) in table)
                {
                    writer.Write(key);
                    // ReadTable reads values as scalars, so an array or a table inside a table has
                    // to fail here, at the sender.
                    Write(ref writer, IsScalar(item) ? item : throw Unsupported(item));
                }
                break;
            case object?[] items:
                writer.WriteArrayHeader(items.Length);
                foreach (var item in items)
                {
                    Write(ref writer, item);
                }
                break;
            default:
                throw Unsupported(value);
        }
    }

    /// <summary>
    /// Has to agree with the scalar cases of Write and ReadScalar. RoomDirectory also uses it to
    /// keep nested arrays and tables out of calls and views.
    /// </summary>
    internal static bool IsScalar(object? value) => value is null or bool or int or long or string or byte[];

    private static ArgumentException Unsupported(object? value) =>
        new($"The relay cannot carry a {value?.GetType().Name}.");

    /// <summary>
    /// Only arrays add depth, because a table cannot contain anything that nests.
    /// </summary>
    private static object? Read(ref MessagePackReader reader, int depth) =>
        reader.NextMessagePackType switch
        {
            MessagePackType.Array => ReadArray(ref reader, depth + 1),
            MessagePackType.Map => ReadTable(ref reader),
            _ => ReadScalar(ref reader),
        };

    /// <summary>
    /// Integers are told apart by their wire code, so only the two fixed widths that Write produces
    /// are accepted; a 5 in MessagePack's one-byte form is rejected. The nil case consumes its byte
    /// inside the guard.
    /// </summary>
    private static object? ReadScalar(ref MessagePackReader reader) =>
        reader.NextMessagePackType switch
        {
            MessagePackType.Nil when reader.TryReadNil() => null,
            MessagePackType.Boolean => reader.ReadBoolean(),
            MessagePackType.Integer when reader.NextCode == MessagePackCode.Int32 => (object)reader.ReadInt32(),
            MessagePackType.Integer when reader.NextCode == MessagePackCode.Int64 => (object)reader.ReadInt64(),
            MessagePackType.String => reader.ReadString(),
            MessagePackType.Binary => reader.ReadBytes()?.ToArray(),
            _ => throw new InvalidDataException("Not a relay value."),
        };

    private static object?[] ReadArray(ref MessagePackReader reader, int depth)
    {
        if (depth > MaxDepth)
        {
            throw new InvalidDataException("Nested too deeply.");
        }
        // The length is checked before the allocation, so a header that claims a huge array costs
        // no memory.
        var items = new object?[Bounded(reader.ReadArrayHeader())];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = Read(ref reader, depth);
        }
        return items;
    }

    private static PropertyTable ReadTable(ref MessagePackReader reader)
    {
        var table = new PropertyTable();
        for (var left = Bounded(reader.ReadMapHeader()); left > 0; left--)
        {
            var key = reader.ReadString() ?? throw new InvalidDataException("A property has no key.");
            // A repeated key overwrites the earlier value, so the last one wins.
            table[key] = ReadScalar(ref reader);
        }
        return table;
    }

    /// <summary>
    /// Applies to arrays and tables alike: 64 items pass and 65 throw, which Decode turns into
    /// null.
    /// </summary>
    private static int Bounded(int length) =>
        length <= RelayLimits.CollectionLength ? length : throw new InvalidDataException("Too many items.");
}
