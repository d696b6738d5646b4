/*
 * Shortens a file by replacing repeated runs with references to earlier bytes, and rebuilds it
 * from the result. CreateCopyBlocks compares the blocks in pairs, sorts the runs it finds by
 * destination and trims them until none overlap; WriteBlocksToStream relies on that order, because
 * it writes the gap before each copy as a literal. Going back, DeflateData or DecompressLZMA first
 * undoes the outer coding if there is one, and ExpandBlocks then replays the records, taking the
 * source of each copy from its own output so far.
 */
using System.IO.Compression;
using SharpCompress.Compressors.LZMA;

namespace Kavo.AssetBundles;

// The repeated runs, and the block stream that records them.
public static partial class AssetBundleCompressor
{
    /// <summary>The shortest run that is worth a reference.</summary>
    private const int MinRun = 16;

    /// <summary>
    /// The top bit of a record's first word marks a copy and the other 31 bits hold the byte count:
    /// 0x80000014 is a copy of 20 bytes, followed by its source offset, and 0x00000014 a literal of
    /// 20 bytes, followed by the bytes.
    /// </summary>
    private const uint CopyFlag = 0x80000000;
    private const int RecordWordSize = 4;
    private const int InflateChunk = 4096;
    private const int WatchdogStepsPerCopy = 3;

    /// <summary>Runs of at least 16 bytes that two blocks share at the same place, none overlapping another.</summary>
    /// <exception cref="InvalidOperationException">"Watchdog stopped": resolving the overlaps took too long.</exception>
    public static List<CopyBlock> CreateCopyBlocks(byte[] input, IReadOnlyList<SrcBlock> blocks)
    {
        var copies = new List<CopyBlock>();
        for (var i = 0; i < blocks.Count; i++)
        {
            // Starting at i + 1 meets each pair once, with the block listed first as the source; 4
            // blocks give 6 comparisons. The blocks must ascend, or copies would refer forward.
            for (var j = i + 1; j < blocks.Count; j++)
            {
                AddSharedRuns(input, blocks[i], blocks[j], copies);
            }
        }
        SortByDestination(copies);
        ResolveOverlaps(copies);
        return copies;
    }

    /// <summary>Literals and copies, back to back, covering the input from its start.</summary>
    public static void WriteBlocksToStream(Stream stream, byte[] input, IReadOnlyList<CopyBlock> copies)
    {
        var position = 0;
        foreach (var copy in copies)
        {
            // When a copy starts right at the position, this writes a literal of count 0, four
            // bytes that ExpandBlocks reads and passes over.
            WriteLiteral(stream, input, position, copy.DstOffset - position);
            stream.Write(uint2bytes(CopyFlag | (uint)copy.Length));
            stream.Write(int2bytes(copy.SrcOffset));
            position = copy.DstEnd;
        }
        if (position < input.Length)
        {
            WriteLiteral(stream, input, position, input.Length - position);
        }
    }

    /// <summary>Restores a file of the given length from its block stream.</summary>
    /// <exception cref="InvalidDataException">The stream does not fit the length, or refers outside what is restored.</exception>
    public static byte[] ExpandBlocks(byte[] blockStream, int length)
    {
        var output = new byte[length];
        var (read, written) = (0, 0);
        while (read < blockStream.Length)
        {
            var word = bytes2uint(Take(blockStream, read, RecordWordSize), 0);
            read += RecordWordSize;
            var count = (int)(word & ~CopyFlag);
            Require(count <= length - written);
            if ((word & CopyFlag) == 0)
            {
                Take(blockStream, read, count).CopyTo(output, written);
                read += count;
            }
            else
            {
                var source = bytes2int(Take(blockStream, read, RecordWordSize), 0);
                read += RecordWordSize;
                // The source must lie wholly within what is already restored: with 100 bytes
                // written, a copy of 20 may start at 80 at the latest.
                Require(source >= 0 && source <= written - count);
                Array.Copy(output, source, output, written, count);
            }
            written += count;
        }
        Require(written == length);
        return output;
    }

    /// <summary>The rest of a DEFLATE stream, inflated.</summary>
    public static byte[] DeflateData(Stream compressed)
    {
        using var inflate = new DeflateStream(compressed, CompressionMode.Decompress);
        using var output = new MemoryStream();
        var chunk = new byte[InflateChunk];
        for (int count; (count = inflate.Read(chunk, 0, chunk.Length)) > 0; )
        {
            output.Write(chunk, 0, count);
        }
        return output.ToArray();
    }

    /// <summary>The block stream of an LZMA body: coder properties, the stream's length, then the coded stream.</summary>
    public static byte[] DecompressLZMA(ReadOnlySpan<byte> body)
    {
        const int PrefixSize = LzmaPropertiesSize + RecordWordSize;
        if (body.Length < PrefixSize)
        {
            throw new InvalidDataException("The LZMA header is cut short.");
        }

        var properties = body[..LzmaPropertiesSize].ToArray();
        var length = bytes2int(body[LzmaPropertiesSize..PrefixSize].ToArray(), 0);
        Require(length >= 0);
        var coded = new MemoryStream(body[PrefixSize..].ToArray());
        using var decoder = LzmaStream.Create(properties, coded, coded.Length, length, false);
        var blocks = new byte[length];
        decoder.ReadExactly(blocks);
        return blocks;
    }

    private static void AddSharedRuns(byte[] input, SrcBlock earlier, SrcBlock later, List<CopyBlock> copies)
    {
        var compared = Math.Min(earlier.Length, later.Length);
        var runStart = 0;
        for (var k = 0; k < compared; k++)
        {
            if (input[earlier.Start + k] == input[later.Start + k])
            {
                continue;
            }
            // A mismatch at k closes the run that began at runStart: from 4 to 24 gives 20 bytes,
            // which is recorded, while 4 to 19 gives 15 and is dropped.
            if (k - runStart >= MinRun)
            {
                copies.Add(new CopyBlock(earlier.Start + runStart, later.Start + runStart, k - runStart));
            }
            runStart = k + 1;
        }
    }

    /// <summary>Trims neighbours that overlap: the longer keeps its bytes; at equal lengths, the earlier source.</summary>
    private static void ResolveOverlaps(List<CopyBlock> copies)
    {
        // Trimming and sorting revisit pairs, so the steps are capped: 10 copies allow 30 passes
        // of the loop, and one more throws.
        var budget = WatchdogStepsPerCopy * copies.Count;
        for (var current = 1; current < copies.Count; )
        {
            if (budget-- <= 0)
            {
                throw new InvalidOperationException("Watchdog stopped");
            }

            var (before, after) = (copies[current - 1], copies[current]);
            if (before.DstEnd <= after.DstOffset)
            {
                current++;
                continue;
            }

            var overlap = before.DstEnd - after.DstOffset;
            var beforeKeeps =
                before.Length > after.Length || (before.Length == after.Length && before.SrcOffset <= after.SrcOffset);
            // The later copy gives up its front, so its source and destination both move by the
            // overlap. With before at 100 to 140 and after at 130 to 160, the overlap of 10 leaves
            // after at 140 with 20 bytes. A copy lying wholly inside the other ends with a length
            // of zero or less and is removed.
            if (beforeKeeps)
            {
                (after.SrcOffset, after.DstOffset, after.Length) = (
                    after.SrcOffset + overlap,
                    before.DstEnd,
                    after.Length - overlap
                );
                if (after.Length < MinRun)
                {
                    copies.RemoveAt(current);
                }
                else
                {
                    // The moved start may now lie beyond the next copy's, and comparing neighbours
                    // only works in ascending order.
                    SortByDestination(copies);
                }
            }
            else
            {
                before.Length -= overlap;
                if (before.Length < MinRun)
                {
                    copies.RemoveAt(current - 1);
                    // The removal makes two other copies neighbours, so the index steps back to
                    // compare them; 1 is the lowest index that has a predecessor.
                    current = Math.Max(1, current - 1);
                }
            }
        }
    }

    private static void SortByDestination(List<CopyBlock> copies) =>
        copies.Sort((a, b) => a.DstOffset.CompareTo(b.DstOffset));

    private static void WriteLiteral(Stream stream, byte[] input, int start, int count)
    {
        // A non-negative count leaves the top bit clear, which tells ExpandBlocks that this is a
        // literal.
        stream.Write(int2bytes(count));
        stream.Write(input, start, count);
    }

    private static byte[] Take(byte[] bytes, int start, int count)
    {
        Require(count >= 0 && start + count <= bytes.Length);
        return bytes[start..(start + count)];
    }

    private static void Require(bool holds)
    {
        if (!holds)
        {
            throw new InvalidDataException("The block stream does not fit the unpacked file.");
        }
    }
}
